namespace Corvane.Server.Games.Backgammon;

/// <summary>One die played by the piece that stands <paramref name="From"/> pips from leaving the board.</summary>
public readonly record struct DieMove(int From, int Die)
{
    public int To => Math.Max(From - Die, Position.Off);
}

/// <summary>
/// The board as the player on turn sees it. Each side numbers places by its own distance from leaving: 0 is borne off, 1 to 6 are
/// its home and 25 is the bar. A side is packed four bits to a place, so that positions are cheap to copy and compare.
/// </summary>
public readonly record struct Position
{
    public const int Off = 0;
    public const int HomeSize = 6;
    public const int Bar = 25;
    public const int PiecesPerSide = 15;

    private readonly UInt128 _own;
    private readonly UInt128 _other;

    private Position(UInt128 own, UInt128 other) => (_own, _other) = (own, other);

    public bool IsWon => Own(Off) == PiecesPerSide;

    /// <summary>The place of the own piece that has farthest to go.</summary>
    public int Rearmost => (int)UInt128.Log2(_own) / 4;

    /// <summary>The same board from the other chair.</summary>
    public Position Reversed => new(_other, _own);

    /// <summary>The pips that the own side needs to bear everything off.</summary>
    public int Pips
    {
        get
        {
            var pips = 0;
            for (var place = 1; place <= Bar; place++)
            {
                pips += place * Own(place);
            }

            return pips;
        }
    }

    /// <summary>From the place of each piece of either side, in that side's own numbering.</summary>
    public static Position Of(IEnumerable<int> own, IEnumerable<int> other) => new(Pack(own), Pack(other));

    /// <summary>The other side's number for a point.</summary>
    public static int Opposite(int place) => Bar - place;

    public int Own(int place) => Count(_own, place);

    /// <summary>The other side's pieces on a point of the own numbering; their bar is place 0.</summary>
    public int Other(int place) => Count(_other, Opposite(place));

    /// <summary>Whether the step is possible in itself, whatever it does to the rest of the roll.</summary>
    public bool Allows(DieMove move) =>
        Own(move.From) > 0
        && (move.From == Bar || Own(Bar) == 0)
        && (move.To > Off ? Other(move.To) < 2 : Rearmost <= HomeSize && (move.From == move.Die || move.From == Rearmost));

    public bool IsHit(DieMove move) => move.To > Off && Other(move.To) == 1;

    public Position After(DieMove move) =>
        new(_own - One(move.From) + One(move.To), IsHit(move) ? _other - One(Opposite(move.To)) + One(Bar) : _other);

    public override string ToString() => $"{Describe(_own)} against {Describe(_other)}";

    private static UInt128 One(int place) => UInt128.One << (4 * place);

    private static int Count(UInt128 side, int place) => (int)(side >> (4 * place)) & 15;

    private static UInt128 Pack(IEnumerable<int> places) => places.Aggregate(UInt128.Zero, (side, place) => side + One(place));

    private static string Describe(UInt128 side) => string.Join(' ', Enumerable.Range(0, Bar + 1)
        .Where(place => Count(side, place) > 0).Select(place => $"{place}x{Count(side, place)}"));
}
