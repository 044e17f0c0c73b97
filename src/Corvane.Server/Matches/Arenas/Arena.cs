namespace Corvane.Server.Matches;

/// <summary>One stake level of a game, as its arenas file gives it.</summary>
public sealed record Arena
{
    public const int TutorialId = 0;
    public const string Quick = "quick";

    /// <summary>Unique among all games.</summary>
    public required int Id { get; init; }

    /// <summary>"quick" for the arena page, "friendly" for chats.</summary>
    public required string Type { get; init; }

    public required int Level { get; init; }

    public required Bilingual Name { get; init; }

    public required Bilingual Description { get; init; }

    public required int Capacity { get; init; }

    public required int TurnSeconds { get; init; }

    /// <summary>0 for no match clock.</summary>
    public int MatchSeconds { get; init; }

    public int Cost { get; init; }

    public int WinnerCoin { get; init; }

    public int WinnerCup { get; init; }

    public int LoserCup { get; init; }

    /// <summary>The cups that fill this arena's progress bar.</summary>
    public int MaxCup { get; init; }

    /// <summary>Settings that only the game's own rules read.</summary>
    public Dictionary<string, int> Options { get; init; } = [];

    public Ground AsGround(int cups, Language language) => new()
    {
        id = Id,
        name = Name.In(language),
        description = Description.In(language),
        currentCup = Math.Min(cups, MaxCup),
        maxCup = MaxCup,
        winnerCup = WinnerCup,
        winnerCoin = WinnerCoin,
        loserCup = LoserCup,
        loserCoin = Cost,
        cost = Cost,
        enable = true,
        capacity = Capacity,
        level = Level,
        type = Type,
    };
}
