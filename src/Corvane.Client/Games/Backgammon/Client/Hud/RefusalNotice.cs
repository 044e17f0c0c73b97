using Corvane.Games.Backgammon.Server;

namespace Corvane.Games.Backgammon.Client;

/// <summary>Says why the server turned down something that the table offered, and lights the movable pieces again.</summary>
public sealed class RefusalNotice : Component
{
    private const float ShownSeconds = 1.8f;

    public required LocalizedText reasonText;

    public void OnRefused(MoveRefusal reason)
    {
        var table = GameManager.Instance;
        reasonText.Key = $"Refused {reason}";
        table.hud.blockedPanel.Show(ShownSeconds);
        table.ClearSelection();
        table.AddFunctionToRunAfterAnimations(Functions.ShowMovablePieces);
    }
}
