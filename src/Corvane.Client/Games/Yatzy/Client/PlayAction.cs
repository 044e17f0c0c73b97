/*
 * Sends the chosen category to the server and writes the server's answer into the mirror and the
 * sheet. Play changes nothing by itself; OnPlayAction handles entries of both sides, choosing the
 * column by whose turn it is. It relies on the mirror's turn still naming the side that played, so
 * it has to run before the turn change.
 */
using Corvane.Games.Yatzy.Server;

namespace Corvane.Games.Yatzy.Client;

/// <summary>The play button, and the entry on the sheet that the server answers it with.</summary>
public sealed class PlayAction : Component
{
    private const int Particles = 5;

    public required Button playActionButton;
    public required Sprite diceParticleSprite;
    public required RectFrame diceBackgroundRectTransform;

    public void Play()
    {
        // The choice is cleared once an entry arrives, so a further tap then sends nothing.
        if (GameManager.Instance.selectedAction is var category and not GameManager.NoAction)
        {
            GameManager.Instance.link.CorvaneSend(Message.PlayAction, category);
        }
    }

    public void OnPlayAction(ActionPlay action)
    {
        var table = GameManager.Instance;
        var player = Functions.GetPlayerByTurn(Functions.GetTurn());
        var row = table.actionScripts[action.actionNumber];
        // This comes before the bonus update in EnterOwn and EnterOpponents, which sums these
        // points; later, the new entry would be missing from the sum.
        player.actionPoints[action.actionNumber] = action.score;
        var cell = Functions.IsCurrentPlayerTurn() ? EnterOwn(row, action) : EnterOpponents(row, action);

        Functions.AddPlayerScore(Functions.GetTurn(), action.score);
        CorvaneUIParticle.Instance?.Play(diceParticleSprite, diceBackgroundRectTransform, cell.Object, Particles);
        table.OnClearTemporaryScores();
        table.diceRoll.ChangeDicesLockStatus();
        // By now the score holds both the entry and a bonus that the entry may have earned, as
        // both were added to this same player.
        InGameProfileManager.Instance.SetScore(player.id, player.score);

        // The turn is spent, so nothing may preview or roll these dice again while the entry is shown.
        table.diceRoll.diceRollButton.Object.SetActive(false);
        table.selectedAction = GameManager.NoAction;
        table.ChangeActionScriptsLockStatus(false);
        table.diceRoll.ChangeDicesLockedStatus(false);
    }

    protected override void OnCreated() => playActionButton.Clicked += Play;

    private static Image EnterOwn(ActionScript row, ActionPlay action)
    {
        GameManager.Instance.bonus.UpdatePlayerBonus();
        row.SetPlayerScore(action.score);
        row.LockPlayer();
        if (action.actionNumber == Scoring.YatzyCategory)
        {
            InGameUI.Instance.ShowAnnouncement(BothLanguages.Announcement("Yatzy Scored", YatzyTemplate.Strings, 0.5f));
        }

        return row.playerBackgroundImage;
    }

    private static Image EnterOpponents(ActionScript row, ActionPlay action)
    {
        GameManager.Instance.bonus.UpdateOpponentBonus();
        row.SetOpponentScore(action.score);
        row.LockOpponent();
        return row.opponentBackgroundImage;
    }
}
