namespace Corvane.Games.Ludo.Client;

// Readying the board for a full state.
public sealed partial class GameManager
{
    public required SceneObject board;

    // Each of these is by seat.
    public required SceneObject[] homeCells;
    public required SceneObject[] finalCells;
    public required MeshRenderer[] startCells;
    public required Material[] playerCellMaterials;

    /// <summary>Colours the areas of the seats that have a player.</summary>
    public void SetUpCells()
    {
        for (var seat = 0; seat < player.game.players.Length; seat++)
        {
            Log.Info($"{seat}");
            var slots = homeCells[seat].GetAllInChildren<MeshRenderer>().Concat(finalCells[seat].GetAllInChildren<MeshRenderer>());
            foreach (var slot in slots.Append(startCells[seat]))
            {
                slot.SharedMaterial = playerCellMaterials[seat];
            }
        }
    }

    /// <summary>Turns the board so that every player has their own seat in front.</summary>
    public void SetPlayerPlaySide() => board.Euler = new Vector3(0, -90 * MySeat, 0);

    public void ClearBoard()
    {
        pieceObjects.ForEach(figure => figure.Object.Destroy());
        pieceObjects.Clear();
    }
}
