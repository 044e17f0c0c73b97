/*
 * Builds the board as four groups of anchors: ring cells, start slots, final slots and homes. Each
 * anchor gets a position from LudoPlan and a collider with an InputReciever, whose type and index
 * tell what was tapped. The groups also go out as BoardPoints, from which LudoTemplate fills the
 * table's lists.
 */
using Corvane.Games.Ludo.Client;

namespace Corvane.Games.Ludo;

/// <summary>The board with the anchors of its slots, which are also what can be tapped.</summary>
internal static class BoardTemplate
{
    private static readonly Vector3 SlotSize = new(1, 0.84f, 1);

    public static SceneObject Build(out BoardPoints points)
    {
        points = new BoardPoints
        {
            cells = Group("Cells", Track.RingCells, Cell),
            startCells = Group("Starts", Track.Seats, Start),
            finalCells = Group("Finals", Track.Seats, seat => Group($"Final {seat}", Track.Pieces, slot => Final(seat, slot))),
            homeCells = Group("Homes", Track.Seats, Home),
        };
        return new SceneObject("Board").With(LudoBoardModels.Plate(), points.cells, points.startCells, points.finalCells, points.homeCells);
    }

    /// <summary>
    /// Children are added in ascending order, so a child's place in its group is its cell, seat or
    /// slot number. Lists made from the children depend on that.
    /// </summary>
    private static SceneObject Group(string name, int count, Func<int, SceneObject> child) =>
        new SceneObject(name).With([.. Enumerable.Range(0, count).Select(child)]);

    private static SceneObject Cell(int index) => new SceneObject($"Cell {index}").Placed(LudoPlan.Cell(index))
        .With(new CellScript { index = index }).Tappable(InputReciever.Cell, index, SlotSize);

    /// <summary>
    /// The script carries the index just before the seat's first cell, so a first cell of 13 gives
    /// 12, while a tap reports the seat.
    /// </summary>
    private static SceneObject Start(int seat) => new SceneObject($"Start {seat}").Placed(LudoPlan.Start(seat))
        .Showing(LudoBoardModels.StartSlot, seat)
        .With(new CellScript { index = Track.FirstCells[seat] - 1 }).Tappable(InputReciever.StartCell, seat, SlotSize);

    /// <summary>
    /// Both the script and the tap carry the slot alone; the seat shows only in the parent group.
    /// </summary>
    private static SceneObject Final(int seat, int slot) => new SceneObject($"Slot {slot}").Placed(LudoPlan.Final(seat, slot))
        .Showing(LudoBoardModels.FinalSlot, seat)
        .With(new CellScript { index = slot }).Tappable(InputReciever.FinalCell, slot, SlotSize);

    /// <summary>
    /// One collider spans the whole home, so a tap on any of its slots reports the seat.
    /// </summary>
    private static SceneObject Home(int seat) =>
        Group($"Home {seat}", Track.Pieces, slot => new SceneObject($"Slot {slot}").Placed(LudoPlan.HomeSlot(seat, slot)))
            .Placed(LudoPlan.Home(seat)).Showing(LudoBoardModels.Home, seat)
            .Tappable(InputReciever.HomeCell, seat, new Vector3(2 * LudoPlan.HomeRadius, SlotSize.Y, 2 * LudoPlan.HomeRadius));

    /// <summary>
    /// The mesh is made for seat 0 and turned a quarter for each further seat: seat 2 gets 180
    /// degrees.
    /// </summary>
    private static SceneObject Showing(this SceneObject anchor, Mesh ofFirstSeat, int seat) =>
        anchor.With(new MeshRenderer(ofFirstSeat.Rotated(0, 90 * seat, 0), LudoArt.EmptySeat));

    private static SceneObject Tappable(this SceneObject anchor, string type, int index, Vector3 size) =>
        anchor.With(new BoxCollider { Size = size }).With(new InputReciever { type = type, index = index });
}
