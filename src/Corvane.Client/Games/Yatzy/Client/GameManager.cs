/*
 * Ties the table's components together through one static Instance, through which they reach the
 * mirror, the sprites and each other. The server's handlers change the mirror first and then call
 * in here to raise events or to open and close the score rows. Seats are positions in the mirror's
 * player array, and the base class is given the user ids and the seat on turn from there.
 */
using Corvane.Games.Yatzy.Core;

namespace Corvane.Games.Yatzy.Client;

/// <summary>The hub of the Yatzy table: the mirror, the chosen category, and the way to every other component.</summary>
public sealed class GameManager : GameTable
{
    public const int NoAction = -1;

    public PlayerAsset player = new();
    /// <summary>
    /// An index into actionScripts, or NoAction. It is cleared after an entry and at each turn
    /// change, so that a choice does not carry over into another turn.
    /// </summary>
    public int selectedAction = NoAction;
    public required ActionScript[] actionScripts;
    public required Sprite backgroundDefault;
    public required Sprite backgroundPlayerTurn;
    public required Sprite backgroundOpponentTurn;
    public required Sprite backgroundSelect;
    public required Sprite backgroundPlayerPlay;
    public required Sprite backgroundOpponentPlay;
    public required Sprite diceLockedBackground;
    public required Sprite diceUnlockedBackground;
    public required PlayerAndOpponentTitles youTitle;
    public required PlayerAndOpponentTitles themTitle;
    public required DiceRoll diceRoll;
    public required PlayAction playAction;
    public required GameOver gameOver;
    public required Tutorial tutorial;
    public required TurnChange turnChange;
    public required Bonus bonus;

    public event Action? ClearScores;

    public event Action? SetPlayerTemporaryScores;

    public event Action? SetOpponentTemporaryScores;

    public event Action? ClearTemporaryScores;

    public event Action<bool>? SetTurnForAction;

    /// <summary>
    /// Null until OnCreated has run, so nothing may use it earlier.
    /// </summary>
    public static GameManager Instance { get; private set; } = null!;

    /// <summary>
    /// Built from the mirror at each read, in seat order, so it follows a replaced match without
    /// any update.
    /// </summary>
    public override IReadOnlyList<int> SeatUserIds => Array.ConvertAll(player.game.players, seat => seat.id);

    public override int SeatOnTurn => player.game.turn;

    public void OnClearScores() => ClearScores?.Invoke();

    public void OnSetPlayerTemporaryScores() => SetPlayerTemporaryScores?.Invoke();

    public void OnSetOpponentTemporaryScores() => SetOpponentTemporaryScores?.Invoke();

    public void OnClearTemporaryScores() => ClearTemporaryScores?.Invoke();

    public void OnSetTurnForAction(bool isPlayerTurn) => SetTurnForAction?.Invoke(isPlayerTurn);

    /// <summary>Previews the dice in the column of the side on turn, and keeps a chosen cell marked, since Play would enter it.</summary>
    public void ShowPreviews()
    {
        if (Functions.IsCurrentPlayerTurn())
        {
            OnSetPlayerTemporaryScores();
            // NoAction lies outside the array and gives null here, so no cell is marked while
            // nothing is chosen.
            actionScripts.ElementAtOrDefault(selectedAction)?.ShowAsChosen();
        }
        else
        {
            OnSetOpponentTemporaryScores();
        }
    }

    public void ChangeActionScriptsLockStatus(bool status)
    {
        // Rows the own side has filled are passed over, so opening the sheet for a new roll does
        // not make them selectable again.
        foreach (var row in actionScripts.Where(row => !row.playerLocked))
        {
            row.goalButton.Interactable = status;
        }
    }

    protected override void OnCreated() => Instance = this;
}
