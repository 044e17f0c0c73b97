using Corvane.Games.Yatzy.Server;

namespace Corvane.Games.Yatzy.Core;

/// <summary>Holds the table's mirror of the server's match, which every handler replaces or edits.</summary>
public sealed class PlayerAsset
{
    public Game game = new();
}
