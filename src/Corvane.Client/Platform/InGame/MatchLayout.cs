namespace Corvane.Mono;

/// <summary>How the player cards stand at the top of the screen.</summary>
public enum CardLayout
{
    /// <summary>Two to four in seat order, each with its score as a badge. The clock hangs below them.</summary>
    Row,

    /// <summary>Two facing each other, the local player first, with large scores at the sides. The clock sits between them.</summary>
    Versus,
}

/// <summary>What a game chooses about the overlay.</summary>
public sealed record MatchLayout
{
    /// <summary>The room that the cards take at the top of the screen; a table keeps what can be tapped out of it.</summary>
    public const float TopHeight = 280;

    /// <summary>The room that the buttons take in the bottom corners.</summary>
    public const float BottomHeight = 170;

    public CardLayout Cards { get; init; }

    /// <summary>Whether the match clock shows from the start; <see cref="InGameUI.ShowTimer"/> changes it.</summary>
    public bool ShowsClock { get; init; }

    /// <summary>Turn it off where the cards must stay over the sides of a board, which never mirrors.</summary>
    public bool MirrorsCards { get; init; } = true;

    /// <summary>Pops an emote's icon on its sender's card. A table whose avatars act emotes out may do without.</summary>
    public bool ShowsEmotesOnCards { get; init; } = true;

    /// <summary>How far above the middle of the screen announcements and banners appear.</summary>
    public float AnnouncementHeight { get; init; } = 120;

    /// <summary>Another height for the banners, where they play at the same time as an announcement.</summary>
    public float? BannerHeight { get; init; }
}
