namespace Corvane.Mono;

/// <summary>The icon of a game.</summary>
public sealed record GameImage(string gameName, Sprite image);
