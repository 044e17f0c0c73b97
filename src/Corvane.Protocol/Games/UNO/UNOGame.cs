namespace CorvaneUNO;

/// <summary>The way that the turn goes round; clockwise is the order of <see cref="UNOGame.players"/>.</summary>
public enum RotateDirection
{
    None = -1,
    ClockWise,
    AntiClockWise,
}

/// <summary>The payload of "game": the table without the hands. Times are in seconds.</summary>
public sealed class UNOGame
{
    public bool isTutorial;
    public RotateDirection rotateDirection;
    public List<Player> players = [];

    /// <summary>Always empty: nobody may see the deck.</summary>
    public List<Card> cards = [];

    /// <summary>The top of the pile.</summary>
    public Card groundCard;
    public int turnPlayerId;
    public int turnTime;

    /// <summary>What is left of the match.</summary>
    public int totalTime;
    public int maxTurnTime;
}

/// <summary>One seat of the table.</summary>
public sealed class Player
{
    public int id;
    public string username = "";
    public string avatar = "";
    public int cardCount;
}

/// <summary>The payload of "sayUno".</summary>
public sealed class UNOSiad
{
    public int userId;
}

/// <summary>The payload of "tutorialStep", in the card game and in soccer.</summary>
public struct UNOTutorial
{
    public int step;
}
