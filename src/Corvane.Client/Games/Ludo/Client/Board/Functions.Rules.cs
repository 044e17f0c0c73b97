using Corvane.Games.Ludo.Server;

namespace Corvane.Games.Ludo.Client;

/// <summary>Whether the one candidate of an area can move.</summary>
public readonly record struct MovablePiece(bool valid, Piece piece);

/// <summary>A piece that can move, and the ring cell or final slot where it stands.</summary>
public readonly record struct CellsMovablePiece(bool valid, Piece piece, int cellIndex);

// Which pieces a roll can move. The server decides; these only say what to highlight and what a tap means.
public static partial class Functions
{
    public static MovablePiece HomeCellsMovablePiece(int type, int dice) =>
        HomeCellPieceCount(type) > 0 && dice == Track.Six && !StartCellPieceExist(type)
            ? new MovablePiece(true, GetHomeCellPiece(type))
            : new MovablePiece(false, new Piece());

    public static MovablePiece StartCellMovablePiece(int type, int dice) =>
        new(dice > 0 && StartCellPieceExist(type) && MayLandOn(Points.GetStartCellIndex(type) + dice, type), GetStartCellPiece(type));

    public static List<CellsMovablePiece> CellsMovablePieces(int type, int dice) =>
    [
        .. from entry in GetGame().cells.Index()
           where BelongsTo(entry.Item, type)
           let cell = Points.GetCell(entry.Index).index
           where MayLandOn((cell + dice) % Track.RingCells, type) && HasRoomAt(entry.Item.counter + dice, type)
           select new CellsMovablePiece(true, entry.Item, cell),
    ];

    public static List<CellsMovablePiece> FinalCellsMovablePieces(int type, int dice)
    {
        List<CellsMovablePiece> movable = [];
        var slots = FinalsOf(type);
        foreach (var (slot, piece) in slots.SkipLast(1).Index().Where(entry => IsPiece(entry.Item)))
        {
            Log.Info($"Cell index => {slot}");
            Log.Info($"Dice => {dice}");
            Log.Info($"Sum => {slot + dice}");
            Log.Info($"Final cell piece length => {slots.Length}");
            if (slot + dice < slots.Length && !IsPiece(slots[slot + dice]))
            {
                movable.Add(new CellsMovablePiece(true, piece, slot));
            }
        }

        return movable;
    }

    /// <summary>For the mirror's last roll: the home piece, the start piece, those on the ring, those in the final slots.</summary>
    public static List<Piece> GetMovablePieces(int type)
    {
        var dice = GetGame().dice;
        MovablePiece[] offTheRing = [HomeCellsMovablePiece(type, dice), StartCellMovablePiece(type, dice)];
        return
        [
            .. offTheRing.Where(candidate => candidate.valid).Select(candidate => candidate.piece),
            .. CellsMovablePieces(type, dice).Concat(FinalCellsMovablePieces(type, dice)).Select(candidate => candidate.piece),
        ];
    }

    private static bool MayLandOn(int cell, int type) => !BelongsTo(GetGame().cells[cell], type);

    private static bool HasRoomAt(int counter, int type)
    {
        if (counter is < Track.FirstFinal or > Track.LastFinal)
        {
            return counter <= Track.RingCells;
        }

        Log.Info($"counterSum => {counter} - 36 = {counter - Track.FirstFinal}");
        return !IsPiece(FinalsOf(type)[counter - Track.FirstFinal]);
    }
}
