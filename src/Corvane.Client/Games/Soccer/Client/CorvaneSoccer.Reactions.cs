/*
 * Plays the sounds, animations and announcements for goals, fouls and emotes, and closes the match
 * with its result. The handlers are subscribed in OnStarted and get a user id, from which
 * Characters picks the avatar concerned and the one facing it. ShowResult first stops what is left
 * of the replay and the turn, and ends the match after a short delay.
 */
namespace Corvane.Games.Soccer;

// How the table answers goals, fouls, emotes and the result.
public sealed partial class CorvaneSoccer
{
    private const float ResultSeconds = 0.9f;

    public required GoalFeedback _FeedbackGoalProfile;

    public void OnGoalFeedBack() => _FeedbackGoalProfile.Play();

    /// <summary>
    /// Both can be null until initializeCharacter has built them, so callers use them with a null
    /// check.
    /// </summary>
    private (CorvaneSoccerCharacter? Theirs, CorvaneSoccerCharacter? Other) Characters(bool isLocal) =>
        isLocal ? (_refOwnerCharacter, _refOpponentCharacter) : (_refOpponentCharacter, _refOwnerCharacter);

    private void OnGoal(int userId)
    {
        var (scorer, other) = Characters(userId == _userId);
        _soccerEventsManager.PlaySoundEffect((int)EventType.Goal);
        scorer?.DoAnimationGoal();
        other?.DoAnimationReceiveGoal();
        if (userId == _userId)
        {
            CorvaneUIParticle.Instance?.PlayConfettiFullscreen();
        }

        OnGoalFeedBack();
        Announce("Goal");
    }

    private void OnFoul(int userId)
    {
        var (offender, other) = Characters(userId == _userId);
        _soccerEventsManager.PlaySoundEffect((int)EventType.Foul);
        offender?.DoAnimationFoul();
        other?.DoAnimationShowFoul();
        Announce("Foul");
    }

    private void PlayEmote(PlayEmote played)
    {
        var emote = played.emote;
        Log.Info($"DatasetId{emote.datasetId}......:DatasetGroup:{emote.datasetGroup}......ItemID{emote.itemId} User:{played.userId}");
        // An id that is not the local player's counts as the opponent's.
        Characters(played.userId == _userId).Theirs?.DoEmote(emote.datasetId);
    }

    public void ShowResult(ResultData result)
    {
        // The last shot's turn change would announce a turn over the result; its score is all that is still wanted of it.
        _replayTween?.Kill();
        Animations.Clear();
        // Also renews _leftscore and _rightscore, so it must come before the score text below is
        // built.
        SetScoreboard(_playersData);
        EndTurn();

        var (winner, loser) = Characters(result.winner);
        winner?.DoAnimationWinner();
        loser?.DoAnimationLoser();
        AudioManager.Instance?.PlayOneShot(SoccerSounds.FullTime);
        // The local player's score stands first, so a match won by two goals to one reads 2:1 for
        // the winner and 1:2 for the loser.
        var score = $"{_leftscore}:{_rightscore}";
        InGameUI.Instance.ShowAnnouncement(new InGameAnnouncement { englishText = score, farsiText = score, duration = 1 });

        // After the whistle and the score.
        Invoke(() => EndMatch(result.winner), ResultSeconds);
    }
}
