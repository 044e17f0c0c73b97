namespace Corvane.Protocol;

/// <summary>The identity of a match: arrives with "startGame" and goes back unchanged with "gameReady".</summary>
public struct CorvaneGameConfig
{
    public int gameId;
    public string gameName;

    /// <summary>The arena's id; 0 marks a tutorial.</summary>
    public int settingId;
}
