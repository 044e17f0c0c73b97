namespace Corvane.Art;

/// <summary>An item that dresses a game, under the (group, id) by which the server names it.</summary>
/// <param name="Asset">What a table or a preview loads: a texture for a skin, a template for an effect.</param>
/// <param name="Picture">For the shop, the inventory and prizes: about square, on a clear ground.</param>
public sealed record Cosmetic(string Group, string Id, AssetReference Asset, Sprite Picture);
