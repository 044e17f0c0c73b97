using Corvane.Games.Soccer;

namespace Corvane.Art;

/// <summary>Soccer's items: flags, which are textures of a marble's face, and formations, which only the server lays out.</summary>
public static class SoccerItems
{
    public static IReadOnlyList<Cosmetic> All { get; } =
    [
        .. MarbleFlags.All.Select(flag =>
            new Cosmetic(MarbleFlags.Group, flag.Key, new(() => flag.Value), MarbleModel.Picture(flag.Value))),
        .. FormationPictures.All.Select(board => new Cosmetic(Formation.Group, board.Key, new(() => board.Value), board.Value)),
    ];
}
