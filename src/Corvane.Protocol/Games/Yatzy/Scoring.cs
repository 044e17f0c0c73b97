namespace Corvane.Games.Yatzy;

/// <summary>What five dice are worth in each category. The table's previews and the server's sheet must agree, so both use this.</summary>
public static class Scoring
{
    public const int DiceCount = 5;
    public const int RollsPerTurn = 3;
    public const int Categories = 13;
    public const int UpperCategories = 6;
    public const int YatzyCategory = 8;
    public const int Unused = -1;
    public const int BonusThreshold = 63;
    public const int BonusPoints = 50;

    /// <summary>The score of a category by its row on the sheet; -1 when there is no such row.</summary>
    public static int Score(int category, int[] dice) => category switch
    {
        0 => GetOnesScore(dice),
        1 => GetTwosScore(dice),
        2 => GetThreesScore(dice),
        3 => GetFoursScore(dice),
        4 => GetFivesScore(dice),
        5 => GetSixesScore(dice),
        6 => GetThreeOfAKindScore(dice),
        7 => GetFourOfAKindScore(dice),
        YatzyCategory => GetYatzyScore(dice),
        9 => GetFullHouseScore(dice),
        10 => GetSmallStraightScore(dice),
        11 => GetLargeStraightScore(dice),
        12 => GetChanceScore(dice),
        _ => -1,
    };

    /// <summary>The points written so far into Ones to Sixes, which count towards the bonus.</summary>
    public static int UpperSum(IEnumerable<int> points) => points.Take(UpperCategories).Where(score => score > 0).Sum();

    public static int GetOnesScore(int[] dice) => SumOf(1, dice);

    public static int GetTwosScore(int[] dice) => SumOf(2, dice);

    public static int GetThreesScore(int[] dice) => SumOf(3, dice);

    public static int GetFoursScore(int[] dice) => SumOf(4, dice);

    public static int GetFivesScore(int[] dice) => SumOf(5, dice);

    public static int GetSixesScore(int[] dice) => SumOf(6, dice);

    public static int GetThreeOfAKindScore(int[] dice) => 3 * FaceShownBy(3, dice);

    public static int GetFourOfAKindScore(int[] dice) => 4 * FaceShownBy(4, dice);

    public static int GetYatzyScore(int[] dice) => FaceShownBy(DiceCount, dice) > 0 ? 50 : 0;

    /// <summary>Three of one face and two of another; five equal dice count too.</summary>
    public static int GetFullHouseScore(int[] dice) => dice.All(face => dice.AsSpan().Count(face) >= 2) ? 25 : 0;

    public static int GetSmallStraightScore(int[] dice) => HasRun(4, dice) ? 30 : 0;

    public static int GetLargeStraightScore(int[] dice) => HasRun(5, dice) ? 40 : 0;

    public static int GetChanceScore(int[] dice) => dice.Sum();

    private static int SumOf(int face, int[] dice) => face * dice.AsSpan().Count(face);

    private static int FaceShownBy(int atLeast, int[] dice) => dice.FirstOrDefault(face => dice.AsSpan().Count(face) >= atLeast);

    private static bool HasRun(int length, int[] dice) => dice.Any(first => Enumerable.Range(first, length).All(dice.Contains));
}
