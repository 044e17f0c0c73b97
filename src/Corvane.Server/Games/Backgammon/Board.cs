using Corvane.Games.Backgammon.Server;

namespace Corvane.Server.Games.Backgammon;

/// <summary>Which piece stands where. The tables follow pieces by id, which a <see cref="Position"/> does not know.</summary>
public sealed class Board
{
    private static readonly int[] OpeningPlaces = [24, 24, 13, 13, 13, 13, 13, 8, 8, 8, 6, 6, 6, 6, 6];

    /// <summary>Piece ids, bottom first, by type and by that type's own numbering of places.</summary>
    public List<int>[][] Stacks { get; set; } = [];

    public static Board Opening() => Of(OpeningPlaces, OpeningPlaces);

    /// <summary>From the places of each type's pieces; those not listed are borne off.</summary>
    public static Board Of(int[] first, int[] second) => new() { Stacks = [Side(0, first), Side(1, second)] };

    /// <summary>The index on the wire of a type's place; the bar lies one step before the first point.</summary>
    public static int IndexOf(int type, int place) => type == 0 ? place - 1 : State.PointCount - place;

    public Board Copy() => new() { Stacks = [.. Stacks.Select(side => side.Select(stack => stack.ToList()).ToArray())] };

    public Position SeenBy(int type) => Position.Of(Places(type), Places(1 - type));

    public int Count(int type, int place) => Stacks[type][place].Count;

    public Piece Top(int type, int place) => new() { type = type, id = Stacks[type][place][^1] };

    /// <summary>The place at whose top a type's piece stands; -1 for a covered or foreign one.</summary>
    public int PlaceOfTop(int type, int id) => Array.FindIndex(Stacks[type], stack => stack is [.., var top] && top == id);

    /// <summary>Plays a legal step, and reports it as the tables replay it.</summary>
    public List<MoveAction> Play(int type, DieMove move)
    {
        List<MoveAction> actions = [];
        var (from, to) = (IndexOf(type, move.From), IndexOf(type, move.To));
        if (SeenBy(type).IsHit(move))
        {
            var victim = Shift(1 - type, Position.Opposite(move.To), Position.Bar);
            actions.Add(new MoveAction { type = MoveAction.Hit, piece = victim, position = to, from = to });
        }

        var kind = move.From == Position.Bar ? MoveAction.Recover : move.To == Position.Off ? MoveAction.Bear : MoveAction.Move;
        actions.Add(new MoveAction { type = kind, piece = Shift(type, move.From, move.To), position = to, from = from, to = to });
        return actions;
    }

    public State ToRecord() => new()
    {
        points = [.. Enumerable.Range(1, State.PointCount)
            .Select(place => new Point { pieces = [.. Pieces(0, place), .. Pieces(1, Position.Opposite(place))] })],
        bar = [new() { pieces = Pieces(0, Position.Bar) }, new() { pieces = Pieces(1, Position.Bar) }],
        outside = [new() { pieces = Pieces(0, Position.Off) }, new() { pieces = Pieces(1, Position.Off) }],
    };

    private static List<int>[] Side(int type, int[] places)
    {
        List<int>[] stacks = [.. Enumerable.Range(0, Position.Bar + 1).Select(_ => new List<int>())];
        for (var piece = 0; piece < Position.PiecesPerSide; piece++)
        {
            stacks[places.ElementAtOrDefault(piece)].Add((type * Position.PiecesPerSide) + piece + 1);
        }

        return stacks;
    }

    private IEnumerable<int> Places(int type) => Stacks[type].SelectMany((stack, place) => stack.Select(_ => place));

    private Piece[] Pieces(int type, int place) => [.. Stacks[type][place].Select(id => new Piece { type = type, id = id })];

    private Piece Shift(int type, int from, int to)
    {
        var piece = Top(type, from);
        Stacks[type][from].Remove(piece.id);
        Stacks[type][to].Add(piece.id);
        return piece;
    }
}
