/*
 * Holds what one player's card shows and animates it. SetData ties the card to a user, and that id
 * decides whether it is the local player's, whose face cannot be tapped and whose ring feeds the
 * alert. StartTimer fills the ring, then OnFrame drains it through RunRing until it hides itself.
 * A changed score is counted towards its new value by the tween in _counting, and the chat bubble
 * fades in, then out by a delayed call.
 */
using System.Globalization;

namespace Corvane.Mono;

/// <summary>One player's card: portrait, name, score, turn ring and chat bubble.</summary>
public sealed partial class InGameProfileInstance : Component
{
    private const int LongestName = 15;
    private const float BubbleFade = 0.25f;

    // The ring's two ends lie behind the name plate.
    private const float EmptyFill = 0.15f;
    private const float FullFill = 0.85f;

    /// <summary>The ring moves in steps of about a pixel, so that a table at rest is not redrawn in every frame.</summary>
    private const float RingSteps = 240;

    public required Label nameText;
    public required Label scoreText;
    public required SceneObject scoreParentObject;
    public required Button backgroundButton;
    public required Image backgroundImage;
    public required Image levelBackgroundImage;
    public required SceneObject timerParent;
    public required Image timerMain;
    public required Image timerGlow;
    public Color maxTimerColor = MatchArt.RingFull;
    public Color minTimerColor = MatchArt.RingEmpty;
    public required Image avatar;
    public required CanvasGroup profileMessageObject;
    public required Label profileMessageText;
    public float messageDisableTime = 2.5f;
    public float widestMessage = 400;
    public required InGameProfileAlert inGameProfileAlert;
    public required SceneObject playerTalkingObject;

    /// <summary>
    /// Seconds left, counted down here frame by frame from the value that StartTimer was given.
    /// </summary>
    private float _timerValue;
    private float _timerMaxValue;
    /// <summary>
    /// The target of the last single-number score, which the label may still be counting towards.
    /// The overload with a maximum leaves it alone.
    /// </summary>
    private int _currentScore;
    private Tween? _counting;

    public int profileID { get; private set; }

    public Color profileColor { get; private set; }

    public string profileUsername { get; private set; } = "";

    private bool IsLocalPlayer => profileID == CorvaneNetwork.Instance._userId;

    public void SetData(string profileName, Sprite background, Color color, RenderTexture picture, int id, FriendStatus friendStatus)
    {
        (profileID, profileUsername, profileColor) = (id, profileName, color);
        CorvaneUiText.UpdateText(nameText, profileName, LongestName);
        backgroundImage.Sprite = background;
        levelBackgroundImage.Color = color;
        avatar.Sprite = picture;
        addFriendButton.ChangeStatus(friendStatus == FriendStatus.IsFriend);
        // The local player's own card opens no menu.
        backgroundButton.Interactable = !IsLocalPlayer;
    }

    public void SetScore(int score)
    {
        scoreParentObject.SetActive(true);
        // An older count must stop first, or it would go on writing over the new score.
        _counting?.Kill();
        // Nothing to count, but the text is still written: a first score of 0 equals the initial
        // value, and a repeated 40 ends a running count from 10 to 40 at once.
        if (score == _currentScore)
        {
            WriteScore(score);
            return;
        }

        _counting = Tweens.Value(_currentScore, score, 0.5f, WriteScore).For(Object)
            .OnStart(() => scoreText.Object.ScaleTo(1.5f, 0.15f))
            .Finally(() => scoreText.Object.ScaleTo(1, 0.15f));
        // Set at once and not when the count ends. If 55 arrives while 10 is counting to 40, the
        // next count starts from 40.
        _currentScore = score;
    }

    public void SetScore(int currentScore, int maxScore, string separator)
    {
        scoreParentObject.SetActive(true);
        _counting?.Kill();
        CorvaneUiText.UpdateText(scoreText, Digits(currentScore), Digits(maxScore), separator, -1);
    }

    public void ShowMessage(string text)
    {
        profileMessageText.Text = text;
        // Measured after the text is set, since the width follows from it: a short message gets a
        // narrow bubble, a long one stops at widestMessage.
        profileMessageText.Object.Width(MathF.Min(profileMessageText.PreferredWidth, widestMessage));
        FadeBubble(1);
        // Must follow FadeBubble, which cancels any pending hide. So a second message gets its
        // full time, and this new call is not cancelled with the old one.
        Invoke(DisableMessage, messageDisableTime);
    }

    public void DisableMessage() => FadeBubble(0);

    public void SetTurn(bool status, float multiplier, float duration)
    {
        if (!status)
        {
            StopAlert();
        }

        Object.ScaleTo(status ? multiplier : 1, duration);
    }

    /// <summary>A turn without a limit, as in a tutorial, shows no ring.</summary>
    public void StartTimer(int timerMaxValue, int timerCurrentValue)
    {
        (_timerMaxValue, _timerValue) = (timerMaxValue, timerCurrentValue);
        // A hidden ring also makes RunRing return early, so a maximum of 0 is never divided by.
        timerParent.SetActive(timerMaxValue > 0);
        // Draws the starting position now instead of in the next frame.
        RunRing(0);
    }

    public void StopTimer() => timerParent.SetActive(false);

    public void StopAlert() => inGameProfileAlert.StopAlert();

    public void StartPlayerTalk() => playerTalkingObject.SetActive(true);

    public void StopPlayerTalk() => playerTalkingObject.SetActive(false);

    protected override void OnFrame() => RunRing(Time.Delta);

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void WriteScore(float score) => scoreText.Text = Digits((int)MathF.Round(score));

    private void FadeBubble(float alpha)
    {
        CancelInvoke(DisableMessage);
        // A fade that still runs the other way would fight the new one over the alpha.
        profileMessageObject.Object.KillTweens();
        profileMessageObject.FadeTo(alpha, BubbleFade);
    }

    private void RunRing(float seconds)
    {
        if (!timerParent.ActiveSelf)
        {
            return;
        }

        _timerValue -= seconds;
        // Rounded to whole steps; in a turn of 30 seconds one step is 0.125 seconds. With 7.05
        // seconds left, 56.4 becomes 56, left is about 0.233 and the fill about 0.313.
        var left = MathF.Round(_timerValue / _timerMaxValue * RingSteps) / RingSteps;
        timerMain.FillAmount = timerGlow.FillAmount = Maths.Lerp(EmptyFill, FullFill, left);
        timerMain.Color = timerGlow.Color = Color.Lerp(minTimerColor, maxTimerColor, Maths.Clamp01(left));
        // Other players' rings run too, but only the local player is warned.
        if (IsLocalPlayer)
        {
            inGameProfileAlert.Handle(_timerValue);
        }

        // At zero the ring hides itself, which also ends the work in later frames.
        timerParent.SetActive(_timerValue > 0);
    }
}
