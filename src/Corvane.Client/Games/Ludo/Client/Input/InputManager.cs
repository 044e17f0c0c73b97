/*
 * Turns a finished tap into a roll or a move. OnFrame filters the touch, InputTouch names what
 * lies under it, and Dispatch passes it on if it is the local player's turn. A slot's handler
 * checks for itself that a piece there can move and that no animation is running.
 */
namespace Corvane.Games.Ludo.Client;

/// <summary>Hands the local player's taps to the die or to the handler of the slot.</summary>
public sealed class InputManager : Component
{
    public TouchHome touchHome = new();
    public TouchStartCell touchStartCell = new();
    public TouchCell touchCell = new();
    public TouchFinalCell touchFinalCell = new();

    protected override void OnFrame()
    {
        // Looks at the first touch alone, and just in the frame where it ends.
        if (Input.Touches is [{ Phase: TouchPhase.Ended, OverInterface: false } touch, ..] && HitTest.At(touch.Position) is null)
        {
            Dispatch(InputTouch.GetTouc(touch.Position, GameManager.Instance.cam.cam.Require<Camera>()));
        }
    }

    private void Dispatch(TouchStatus tapped)
    {
        var table = GameManager.Instance;
        // Without players there is no turn to judge, so the tap is dropped first.
        if (!tapped.available || table.player.game.players.Length == 0)
        {
            return;
        }

        if (!table.IsMyTurn)
        {
            Log.Info($"<color=green> Player Turn => {table.player.GetPlayerTurnName()}</color>");
        }
        else if (tapped.type == InputReciever.Dice)
        {
            table.diceRoll.RollDice();
        }
        else
        {
            // A type without a handler gives null, and the tap does nothing.
            HandlerOf(tapped.type)?.Touch(tapped.index);
        }
    }

    private SlotTouch? HandlerOf(string type) => type switch
    {
        InputReciever.HomeCell => touchHome,
        InputReciever.StartCell => touchStartCell,
        InputReciever.Cell => touchCell,
        InputReciever.FinalCell => touchFinalCell,
        _ => null,
    };
}
