namespace Corvane.Protocol;

/// <summary>The payload of "get_dialogs": what the player has not accepted yet, in the order to show it.</summary>
public sealed class DialogueRoot
{
    public Dialogue[]? dialogs;
}

/// <summary>Something that the server has to tell a player; it stays pending until "acceptDialogue" names its id.</summary>
public struct Dialogue
{
    public int id;
    public DialogueType type;
    public Result[] results;

    /// <summary>
    /// Between an error notice's own title and its text. A notice without one is shown under a title that says something
    /// went wrong; one that states a rule names itself.
    /// </summary>
    public const string TitleBreak = "\n\n";

    /// <summary>By type: the news id, the text to show, the key for "game_result" or the address to open.</summary>
    public string message;
}

/// <summary>What a dialogue is about, which decides how it is shown.</summary>
public enum DialogueType
{
    Shop,
    News,
    Game,
    Error,
    GameResult,
    LeaderBoard,
    ForceUpdate,
}
