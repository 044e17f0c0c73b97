namespace Corvane.Mono;

/// <summary>The panel at the end of a match: the cup or the die and the words, until the server sends the player on.</summary>
public sealed class MatchEnd : Component
{
    public const string Won = "Match Won";
    public const string Lost = "Match Lost";

    public required LocalizedText words;
    public required Verdict verdict;

    /// <summary>What a game adds to the end, such as the winner's pieces celebrating.</summary>
    public event Action<bool>? Shown;

    public void Show(bool hasWon)
    {
        Object.SetActive(true);
        words.Key = hasWon ? Won : Lost;
        verdict.Announce(hasWon);
        Shown?.Invoke(hasWon);
    }

    /// <summary>
    /// The emblem and its words, <paramref name="y"/> units above the middle of the screen. A table that need not stay in view
    /// is dimmed behind them; over one that stays they lie on a band, or beside each other on a card where the table leaves
    /// only a strip free.
    /// </summary>
    public static SceneObject Build(float size, float raysSize, out MatchEnd end, float y = 0, MatchEndLook look = MatchEndLook.Band)
    {
        var emblem = Verdict.Build(size, raysSize, out var verdict);
        var words = Kit.Text(Won, TextLook.Banner).Keep(out LocalizedText text).Named("Winner");
        var root = look switch
        {
            MatchEndLook.Card => Kit.Row(emblem, words).Named("Game Over").Spaced(48)
                .Padded(new Insets(Theme.Margin, 0, Theme.Margin, Theme.Lip)).On(Surfaces.Panel)
                .Size(940, size + 120).CenteredAt(Anchor.MiddleCenter, 0, y).With(new PopIn()),
            MatchEndLook.Dimmed => Kit.Dimmer("Game Over", Stacked(words.CenteredAt(Anchor.MiddleCenter, 0, y - 130))),
            _ => Stacked(Kit.Box("Band", words.Fill()).With(new Image(MatchArt.Band)).Size(Canvas.Width, 240)
                .CenteredAt(Anchor.MiddleCenter, 0, y - 130)).Named("Game Over"),
        };
        end = root.Add(new MatchEnd { words = text, verdict = verdict });
        return root.Hidden();

        SceneObject Stacked(SceneObject line) =>
            Kit.Box("Verdict", emblem.CenteredAt(Anchor.MiddleCenter, 0, y + 160), line).Fill().With(new PopIn());
    }
}

/// <summary>How the end of a match lies over its table.</summary>
public enum MatchEndLook
{
    /// <summary>Over the dimmed table, which need not stay in view.</summary>
    Dimmed,

    /// <summary>The words on a band across the screen, under the emblem.</summary>
    Band,

    /// <summary>The emblem beside the words, on a card.</summary>
    Card,
}
