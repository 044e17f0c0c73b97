using Corvane.Games.Yatzy;

namespace Corvane.Server.Games.Yatzy;

/// <summary>A Yatzy match: the dice on the table and both columns of the sheet.</summary>
public sealed class YatzyState
{
    /// <summary>All 0 before the turn's first roll.</summary>
    public int[] Faces { get; set; } = new int[Scoring.DiceCount];

    /// <summary>The dice that were held for the last roll.</summary>
    public int[] Held { get; set; } = [];

    public int RollsLeft { get; set; } = Scoring.RollsPerTurn;

    public int Turn { get; set; }

    /// <summary>The seat that began. The other one wins a tie.</summary>
    public int Opener { get; set; }

    /// <summary>By seat and category.</summary>
    public int[][] Sheets { get; set; } = [EmptySheet(), EmptySheet()];

    /// <summary>Absent outside the tutorial.</summary>
    public YatzyLesson? Lesson { get; set; }

    public bool HasRolled => RollsLeft < Scoring.RollsPerTurn;

    public int Bonus(int seat) => Scoring.UpperSum(Sheets[seat]) >= Scoring.BonusThreshold ? Scoring.BonusPoints : 0;

    public int Total(int seat) => Sheets[seat].Where(points => points > 0).Sum() + Bonus(seat);

    private static int[] EmptySheet() => [.. Enumerable.Repeat(Scoring.Unused, Scoring.Categories)];
}

/// <summary>What a player decides on: the dice and their own column.</summary>
public sealed record YatzyView(bool MayPlay, int[] Faces, int RollsLeft, int[] Sheet);
