namespace Corvane.Mono;

/// <summary>
/// A game that the app can show: the server's name for it, the colour of its tiles, the still life of its pieces on tiles,
/// icons and arenas, and its table.
/// </summary>
public sealed record GameEntry(string Name, Color Color, Func<SceneObject[]> StillLife, Template<CorvaneGame> Table);

/// <summary>The games, one entry each, in the order that the home page shows them.</summary>
internal static class GameList
{
    public static IReadOnlyList<GameEntry> Entries { get; } =
    [
        new("uno", Color.Hex(0xE2384F), GameArt.CardStillLife, CorvaneUNO.UnoTemplate.Build),
        new("ludo", Color.Hex(0x14A565), GameArt.LudoStillLife, Games.Ludo.LudoTemplate.Build),
        new("backgammon", Color.Hex(0xC9701A), GameArt.BackgammonStillLife, Games.Backgammon.BackgammonTemplate.Build),
        new("yatzy", Color.Hex(0x7A2BE0), GameArt.YatzyStillLife, Games.Yatzy.YatzyTemplate.Build),
        new("soccer", Color.Hex(0x1673E0), GameArt.SoccerStillLife, Games.Soccer.SoccerTemplate.Build),
    ];

    /// <summary>By the game's name in any letter case.</summary>
    public static GameEntry? Find(string? name) =>
        Entries.FirstOrDefault(entry => string.Equals(entry.Name, name, StringComparison.OrdinalIgnoreCase));

    public static List<CorvaneGameList> All() => [.. Entries.Select(entry => new CorvaneGameList(entry.Name, entry.Table))];
}
