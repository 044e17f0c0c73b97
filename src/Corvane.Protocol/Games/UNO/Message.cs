/*
 * Fixes the strings that label the card game's traffic; being constants, they are compiled into
 * each assembly that uses them, so a changed value needs both ends rebuilt.
 */
namespace CorvaneUNO;

/// <summary>The channel's names: the intents, then what the server reports.</summary>
public static class Message
{
    /// <summary>
    /// Also labels data sent to a player: a PlayersHand travels under this name.
    /// </summary>
    public const string GetPlayerCards = "getPlayerCards";
    public const string GetNewCard = "getNewCard";
    public const string PlayCard = "playCard";
    public const string KeepNewCard = "keepNewCard";
    public const string SetColor = "setColor";
    public const string ChallengeSayUno = "challengeSayUno";
    public const string SayUno = "sayUno";
    public const string OpponentsCardCount = "opponentsCardCount";
    public const string TutorialStep = "tutorialStep";

    public const string Game = "game";
    public const string OnPlayedCard = "onPlayedCard";
    public const string AutoKeep = "autoKeep";
    public const string WildShowColor = "wildShowColor";
    public const string WildDrawFourShowColor = "wildDrawFourShowColor";
    public const string CardsOfPlayers = "cardsOfPlayers";
    /// <summary>
    /// Inside this class the bare name means this string, not the payload class GameResult.
    /// </summary>
    public const string GameResult = "gameResult";
}
