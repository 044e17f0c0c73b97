using Corvane.Games.Yatzy;

namespace Corvane.Server.Games.Yatzy;

/// <summary>Exact expectations over the 462 hands of up to five dice, whose order does not matter.</summary>
internal static class DiceOdds
{
    // Sorted by size, so a hand comes after every hand that it contains.
    private static readonly int[][] Hands = [.. Enumerable.Range(0, Scoring.DiceCount + 1).SelectMany(size => HandsOf(size, 1))];

    private static readonly Dictionary<int, int> Indices = Hands.Index().ToDictionary(hand => Key(hand.Item), hand => hand.Index);

    private static readonly int[][] WithOneMore =
        [.. Hands.Select(hand => Enumerable.Range(1, IsFull(hand) ? 0 : 6).Select(face => IndexOf([.. hand, face])).ToArray())];

    private static readonly int[][] WithOneLess =
        [.. Hands.Select(hand => hand.Select((_, die) => IndexOf(hand.Where((_, other) => other != die))).ToArray())];

    private static readonly int[][] Scores =
        [.. Hands.Select(hand => Enumerable.Range(0, Scoring.Categories).Select(category => Scoring.Score(category, hand)).ToArray())];

    public static int IndexOf(IEnumerable<int> faces) => Indices[Key(faces)];

    /// <summary>For each hand, what holding it is worth with this many rolls to go, given the worth of a final hand's scores.</summary>
    public static double[] WorthOfHolds(int rolls, Func<int[], double> worthOfScores)
    {
        var worth = Hands.Select((hand, index) => IsFull(hand) ? worthOfScores(Scores[index]) : 0).ToArray();
        AverageOverRolls(worth);
        for (var roll = 1; roll < rolls; roll++)
        {
            KeepBestHolds(worth);
            AverageOverRolls(worth);
        }

        return worth;
    }

    private static void AverageOverRolls(double[] worth)
    {
        for (var hand = Hands.Length - 1; hand >= 0; hand--)
        {
            if (!IsFull(Hands[hand]))
            {
                worth[hand] = 0;
                foreach (var larger in WithOneMore[hand])
                {
                    worth[hand] += worth[larger] / 6;
                }
            }
        }
    }

    private static void KeepBestHolds(double[] worth)
    {
        for (var hand = 0; hand < Hands.Length; hand++)
        {
            foreach (var smaller in WithOneLess[hand])
            {
                worth[hand] = Math.Max(worth[hand], worth[smaller]);
            }
        }
    }

    private static bool IsFull(int[] hand) => hand.Length == Scoring.DiceCount;

    // Three bits for the count of each face.
    private static int Key(IEnumerable<int> faces) => faces.Sum(face => 1 << (3 * face));

    private static IEnumerable<int[]> HandsOf(int size, int lowestFace) => size == 0
        ? [[]]
        : Enumerable.Range(lowestFace, 7 - lowestFace).SelectMany(face => HandsOf(size - 1, face).Select(rest => (int[])[face, .. rest]));
}
