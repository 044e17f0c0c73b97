namespace CorvaneUNO;

/// <summary>The payload of "getPlayerCards": one's own cards, and how many the others hold.</summary>
public struct PlayersHand()
{
    public List<Card> ownerPlayerCards = [];
    public List<OpponnetDeckData> opponentsDeckData = [];

    /// <summary>The first deal of the match, which is played out; a resend just appears.</summary>
    public bool firstConnection;
}

/// <summary>The size of one player's hand.</summary>
public struct OpponnetDeckData
{
    public int userId;
    public int cardsCount;
}

/// <summary>The payload of "opponentsCardCount".</summary>
public struct UpdateDeckOpponnet()
{
    public List<OpponnetDeckData> opponentsDeckData = [];
}

/// <summary>The payload of "getNewCard": a drawn card, to be kept or played.</summary>
public sealed class GetNewCardData
{
    public Card card;
}

/// <summary>The payload of "autoKeep": the card that was drawn and kept for a player whose time ran out.</summary>
public sealed class KeepAutoCardData
{
    public Card card;
    public int previousTurnPlayerId;
    public int turnPlayerId;
}

/// <summary>The payload of "cardsOfPlayers": every hand, once the match is over.</summary>
public sealed class CardsOfPlayers
{
    public List<PlayerCard> cardsOfPlayers = [];
}

/// <summary>One player's hand, face up.</summary>
public sealed class PlayerCard
{
    public int userId;
    public List<Card> cards = [];
}
