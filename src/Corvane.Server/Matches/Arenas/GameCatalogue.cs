namespace Corvane.Server.Matches;

/// <summary>A game's rules together with its arenas, which are read from Games/Arenas/&lt;name&gt;.json.</summary>
public sealed class GameEntry
{
    // A tutorial's turn never runs out, but the table still needs a length for its turn ring.
    private const int TutorialRingSeconds = 3600;

    public GameEntry(IGameRules rules)
    {
        Rules = rules;
        (Id, Arenas) = DataFiles.Catalogue<ArenasFile>($"Games/Arenas/{rules.Name}.json");
    }

    public IGameRules Rules { get; }

    public int Id { get; }

    public string Name => Rules.Name;

    public IReadOnlyList<Arena> Arenas { get; }

    /// <summary>The first arena, without its stakes and clocks.</summary>
    public Arena Tutorial => new()
    {
        Id = Arena.TutorialId,
        Type = Arena.Quick,
        Level = Arenas[0].Level,
        Name = new Bilingual("Tutorial", "آموزش"),
        Description = Arenas[0].Description,
        Capacity = Rules.TutorialSeats,
        TurnSeconds = TutorialRingSeconds,
        Options = Arenas[0].Options,
    };

    private sealed record ArenasFile(int GameId, IReadOnlyList<Arena> Arenas);
}

/// <summary>The games that this server offers.</summary>
public sealed class GameCatalogue(IEnumerable<IGameRules> games)
{
    public IReadOnlyList<GameEntry> All { get; } = [.. games.Select(rules => new GameEntry(rules)).OrderBy(game => game.Id)];

    public GameEntry? Find(string? name) => All.FirstOrDefault(game => string.Equals(game.Name, name, StringComparison.OrdinalIgnoreCase));
}
