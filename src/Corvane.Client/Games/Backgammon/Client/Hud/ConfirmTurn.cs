/*
 * Sends the server the player's confirmation of the turn, after hiding the confirm and undo
 * buttons so that neither can be tapped again while the answer is on its way.
 */
using Corvane.Games.Backgammon.Server;

namespace Corvane.Games.Backgammon.Client;

/// <summary>The button that makes the turn's moves final.</summary>
public sealed class ConfirmTurn : Component
{
    public required Button button;

    public void ButtonSetActive(bool isShown) => button.Object.SetActive(isShown);

    public void OnConfirmTurn()
    {
        ButtonSetActive(false);
        GameManager.Instance.hud.undoMove.ButtonSetActive(false);
        NetworkManager.Instance.CorvaneSend(Message.CONFIRM_MOVES);
    }

    protected override void OnStarted() => button.Clicked += OnConfirmTurn;
}
