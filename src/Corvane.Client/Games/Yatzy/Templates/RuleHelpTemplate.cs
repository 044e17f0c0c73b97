/*
 * Builds the hidden help bubble and the table of rules that RuleDescriptionManager fills it from.
 * Five highlight boxes and five faces are made once and handed to the manager, which swaps sprites
 * and switches highlights for each category. The rules stand in category order, since the manager
 * looks them up by the index it is given.
 */
using Corvane.Games.Yatzy.Client;
using static Corvane.Games.Yatzy.YatzyTemplate;

namespace Corvane.Games.Yatzy;

/// <summary>The bubble that explains a category.</summary>
internal static class RuleHelpTemplate
{
    // An example is five faces; those before the blank are the ones that score.
    private static readonly (string Name, string Example)[] Rules =
    [
        ("Ones", "111 35"), ("Twos", "222 46"), ("Threes", "333 15"), ("Fours", "444 26"), ("Fives", "555 13"), ("Sixes", "666 24"),
        ("Three of a Kind", "555 23"), ("Four of a Kind", "4444 1"), ("Yatzy", "66666"), ("Full House", "33355"),
        ("Small Straight", "1234 6"), ("Large Straight", "23456"), ("Chance", "24566"),
    ];

    public static SceneObject Build()
    {
        // Made into an array so that the row and the manager get the same boxes; a lazy query
        // would build a second set.
        var highlights =
            Enumerable.Range(0, Scoring.DiceCount).Select(_ => Kit.Box("Scores").With(new Image(YatzyArt.ChosenCell)).Fill()).ToArray();
        var faces = Array.ConvertAll(highlights, _ => Kit.Picture(null, 92).CenteredAt(Anchor.MiddleCenter, 0, 2));
        // Each highlight is placed before its face, so that it lies behind it.
        var example =
            Kit.Row([.. highlights.Zip(faces, (highlight, face) => Kit.Box("Example", highlight, face).Size(116, 120))]).Spaced(10);
        var cross = Kit.Picture(Marks.Cross, 36).Set<Image>(image => image.Color = Theme.Quiet).At(Anchor.UpperRight, -34, -34).Floating();
        // The first rule's texts only fill the labels while the bubble is hidden; Initialize sets
        // both keys before they matter.
        var bubble = Kit.Panel(
                Text(Rules[0].Name, TextLook.Heading.In(Theme.Ink)).Keep(out LocalizedText name),
                Text(Rules[0].Name, TextLook.Body.Wrapped.In(Theme.Ink)).Keep(out LocalizedText description),
                example,
                cross)
            .Named("Bubble").Spaced(16).Set<Image>(image => image.Sprite = YatzyArt.Bubble).Width(720).At(Anchor.UpperCenter, 0, -64)
            .Clickable(out var close).With(new PopIn());
        // The point has no size, so moving it puts the bubble's anchor exactly at the given
        // position.
        var point = Kit.Box("Point", bubble.Hidden()).Size(0).CenteredAt(Anchor.MiddleCenter);
        // The names are also string keys: "Ones" gives the title and "Ones Rule" the description.
        // Renaming a rule here therefore needs matching entries in the string table.
        return Kit.Page("Rule Help", point).LeftToRight().With(new RuleDescriptionManager
        {
            descriptionPanelTransform = point,
            ruleNameLocalization = name,
            ruleDescriptionLocalization = description,
            closePanelButton = close,
            diceImages = Array.ConvertAll(faces, face => face.Require<Image>()),
            diceHighlightObject = highlights,
            diceSprites = YatzyArt.Faces,
            ruleDescription = [.. Rules.Select(rule => new RuleDescription(rule.Name, $"{rule.Name} Rule", DiceOf(rule.Example)))],
        });
    }

    /// <summary>
    /// "111 35" splits into "111", group 0 and highlighted, and "35", group 1 and plain.
    /// Subtracting '1' turns the digit '3' into 2, which is Three. Without a blank all five faces
    /// are highlighted. Each example needs one digit per slot: more would overrun the manager's
    /// arrays, and fewer would leave faces of the rule shown before.
    /// </summary>
    private static DicePossibilities[] DiceOf(string example) =>
    [
        .. example.Split(' ').SelectMany((faces, group) =>
            faces.Select(face => new DicePossibilities((DicePossibilitiesEnum)(face - '1'), isActive: group == 0))),
    ];
}
