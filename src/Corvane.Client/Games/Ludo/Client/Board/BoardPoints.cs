using Corvane.Games.Ludo.Server;

namespace Corvane.Games.Ludo.Client;

/// <summary>The anchors of all slots. A piece's object is a child of the anchor that it stands on.</summary>
public sealed class BoardPoints
{
    /// <summary>From an anchor up to the feet of its piece.</summary>
    public static readonly Vector3 Standing = new(0, 0.42f, 0);

    /// <summary>Child i is ring cell i.</summary>
    public required SceneObject cells;

    /// <summary>A child for each seat.</summary>
    public required SceneObject startCells;

    /// <summary>A child for each seat, whose children are its slots.</summary>
    public required SceneObject finalCells;

    /// <inheritdoc cref="finalCells"/>
    public required SceneObject homeCells;

    public SceneObject Cell(int index) => cells.Children[index];

    public SceneObject Start(int type) => startCells.Children[type];

    public SceneObject Final(int type, int slot) => finalCells.Children[type].Children[slot];

    public SceneObject Home(int type, int slot) => homeCells.Children[type].Children[slot];

    /// <summary>One less than the seat's first ring cell, so that adding a roll gives the cell that it reaches.</summary>
    public int GetStartCellIndex(int type) => Start(type).Require<CellScript>().index;

    public CellScript GetCell(int index) => Cell(index).Require<CellScript>();

    /// <summary>The marker of a final slot, counted through all seats.</summary>
    public CellScript GetFinalCell(int index) => Final(index / Track.Pieces, index % Track.Pieces).Require<CellScript>();

    public Piece? GetCellPiece(int index) => Cell(index).GetInChildren<PieceScript>()?.piece;
}

/// <summary>Marks an anchor with its index.</summary>
public sealed class CellScript : Component
{
    public int index;
}
