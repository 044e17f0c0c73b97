namespace CorvaneUNO;

/// <summary>What a <see cref="PlayedCard"/> reports.</summary>
public enum Actions
{
    /// <summary>The turn passed with no card to show for it.</summary>
    None = -1,

    /// <summary>A card was drawn and kept.</summary>
    Keep,

    /// <summary>A card without an effect was played.</summary>
    Draw,
    Skip,
    DrawTwo,
    ChangeColor,

    /// <summary>A wild was played; its player stays on turn to choose the colour.</summary>
    DrawedWild,
    DrawedWildFour,
    AfterDrawSetColor,
    AfterDrawFourSetColor,
    UNOChallenge,
    Reverse,
}

/// <summary>The phase of a turn.</summary>
public enum StateGame
{
    KeepOrDraw = 3,
}

/// <summary>The payload of "onPlayedCard": one move, as one player may see it. A user id of 0 is nobody.</summary>
public sealed class PlayedCard
{
    public StateGame state = StateGame.KeepOrDraw;
    public Actions action;
    public RotateDirection rotateDirection;
    public int turnPlayerId;
    public int previousTurnPlayerId;
    public int punishId;

    /// <summary>Who made the challenge.</summary>
    public int punisherId;

    /// <summary>Who may now be challenged for not having called.</summary>
    public int challengeUnoPlayerId;
    public int saidUnoPlayerId;

    /// <summary>Filled only for the player who has to take them.</summary>
    public List<Card> punishCards = [];
    public Card groundCard;
    public int turnTime;

    /// <summary>The recipient's whole hand, with fresh flags.</summary>
    public List<Card> playableCards = [];
}
