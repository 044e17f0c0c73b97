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
    /// The emblem over its words, <paramref name="y"/> units above the middle of the screen. A table that need not stay in view
    /// is dimmed behind them; over one that stays, the words lie on a band.
    /// </summary>
    public static SceneObject Build(float size, float raysSize, out MatchEnd end, float y = 0, bool dimsTable = false)
    {
        var emblem = Verdict.Build(size, raysSize, out var verdict).CenteredAt(Anchor.MiddleCenter, 0, y + 160);
        var words = Kit.Text(Won, TextLook.Banner).Keep(out LocalizedText text).Named("Winner");
        var line = dimsTable
            ? words.CenteredAt(Anchor.MiddleCenter, 0, y - 130)
            : Kit.Box("Band", words.Fill()).With(new Image(MatchArt.Band)).Size(Canvas.Width, 240).CenteredAt(Anchor.MiddleCenter, 0, y - 130);
        var panel = Kit.Box("Verdict", emblem, line).Fill().With(new PopIn());
        var root = dimsTable ? Kit.Dimmer("Game Over", panel) : panel.Named("Game Over");
        end = root.Add(new MatchEnd { words = text, verdict = verdict });
        return root.Hidden();
    }
}
