using Corvane.Games.Yatzy;
using Corvane.Games.Yatzy.Server;
using Corvane.Server.Matches;

namespace Corvane.Server.Games.Yatzy;

/// <summary>Holds the dice with the best expected gain this turn, and spends the category that it will miss least.</summary>
public static class YatzyBot
{
    // Roughly what each category yields when it is kept for a later turn.
    private static readonly double[] WorthKeeping = [2, 5, 8.5, 12, 15.5, 19, 11, 8, 14, 19, 26, 29, 22];

    // What a point above or below three of a face does to the chance of the bonus.
    private const double BonusWeight = 0.8;

    public static Intent Decide(YatzyView view)
    {
        if (view.RollsLeft == Scoring.RollsPerTurn)
        {
            return Intent.Of(Message.RollDice, Array.Empty<int>());
        }

        var held = view.RollsLeft > 0 ? BestHold(view) : null;
        return held is { Length: < Scoring.DiceCount }
            ? Intent.Of(Message.RollDice, held)
            : Intent.Of(Message.PlayAction, BestCategory(view.Faces, view.Sheet));
    }

    public static int BestCategory(int[] faces, int[] sheet) =>
        OpenCategories(sheet).MaxBy(category => Gain(category, Scoring.Score(category, faces), BonusIsOpen(sheet)));

    private static int[] BestHold(YatzyView view)
    {
        var open = OpenCategories(view.Sheet);
        var bonusIsOpen = BonusIsOpen(view.Sheet);
        var worth = DiceOdds.WorthOfHolds(view.RollsLeft, scores => open.Max(category => Gain(category, scores[category], bonusIsOpen)));

        // All five come first, so that a finished hand is scored instead of being rolled for nothing.
        return Enumerable.Range(0, 1 << Scoring.DiceCount).Reverse()
            .Select(mask => Enumerable.Range(0, Scoring.DiceCount).Where(die => (mask >> die & 1) == 1).ToArray())
            .MaxBy(held => Math.Round(worth[DiceOdds.IndexOf(held.Select(die => view.Faces[die]))], 6))!;
    }

    private static double Gain(int category, int points, bool bonusIsOpen)
    {
        var towardsBonus = category < Scoring.UpperCategories && bonusIsOpen ? points - (3 * (category + 1)) : 0;
        return points - WorthKeeping[category] + (BonusWeight * towardsBonus);
    }

    private static bool BonusIsOpen(int[] sheet) => Scoring.UpperSum(sheet) < Scoring.BonusThreshold;

    private static int[] OpenCategories(int[] sheet) =>
        [.. Enumerable.Range(0, Scoring.Categories).Where(category => sheet[category] == Scoring.Unused)];
}
