namespace Corvane.Server.Rewards;

/// <summary>A card that was picked, under the id it was dealt with.</summary>
public sealed record WheelPrize(int Id, WheelCard Card);

/// <summary>One user's run, as it is stored.</summary>
public sealed record WheelRun
{
    /// <summary>Counts the user's runs, and names this one in the ledger.</summary>
    public int Number { get; init; } = 1;

    /// <summary>
    /// <c>InProcess</c> while cards lie face down. Between turns, and before the first, it is <c>PaidFine</c>: nothing is owed,
    /// and the app waits for the player. Giving up ends the run as <c>Failed</c>.
    /// </summary>
    public LuckyWheelStatus Status { get; init; } = LuckyWheelStatus.PaidFine;

    /// <summary>The packs from which a card has been picked.</summary>
    public int Picks { get; init; }

    public int Fines { get; init; }

    public WheelPrize[] Prizes { get; init; } = [];

    /// <summary>Set when the run is over.</summary>
    public DateTimeOffset? RestsUntil { get; init; }

    internal bool CanGoOn => Status is LuckyWheelStatus.InProcess or LuckyWheelStatus.PaidFine;

    internal int Step => Status == LuckyWheelStatus.InProcess ? Picks + 1 : Picks;

    internal WheelRun Successor => new() { Number = Number + 1 };
}
