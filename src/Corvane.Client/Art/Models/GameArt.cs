using System.Collections.Concurrent;
using SkiaSharp;

namespace Corvane.Art;

/// <summary>Each game as a small still life of its pieces, and the pictures taken of it.</summary>
public static class GameArt
{
    private static readonly ConcurrentDictionary<string, Sprite> Illustrations = [];
    private static readonly ConcurrentDictionary<string, Sprite> Icons = [];
    private static readonly ConcurrentDictionary<string, Texture> Portals = [];

    /// <summary>The server's names of the games, in the order that the home page shows them.</summary>
    public static IReadOnlyList<string> Games { get; } = [.. GameList.Entries.Select(entry => entry.Name)];

    /// <summary>About 2.6 units wide, on y = 0, seen from -z. A game without one of its own gets a die.</summary>
    public static SceneObject StillLife(string gameName) =>
        new SceneObject("Pieces").With(GameList.Find(gameName)?.StillLife() ?? [Die(1, 0, 0, yaw: 30)]);

    public static SceneObject[] CardStillLife() =>
        [FanCard(0, Toys.Blue, "7"), FanCard(1, Toys.Green, "+2"), FanCard(2, Toys.Yellow, "3"), FanCard(3, Toys.Red, "9")];

    public static SceneObject[] LudoStillLife() =>
    [
        Toys.Pawn(Toys.Yellow).Placed(-0.15f, 0, 0.7f),
        Toys.Pawn(Toys.Red).Placed(0.65f, 0, -0.1f).Scaled(1.08f),
        Die(6, -0.62f, -0.45f, yaw: 28).Scaled(0.8f),
    ];

    public static SceneObject[] BackgammonStillLife() =>
    [
        Toys.Checkers(Toys.Ebony, Toys.Ebony, Toys.Ebony, Toys.Ivory).Placed(0.45f, 0, 0.45f).Scaled(1.35f),
        Toys.Checkers(Toys.Ivory).Placed(0.55f, 0, -0.8f),
        Die(5, -0.7f, -0.35f, yaw: -24).Scaled(0.78f),
    ];

    public static SceneObject[] YatzyStillLife() =>
        [Die(5, -0.66f, -0.1f, yaw: 26), Die(3, 0.62f, -0.2f, yaw: -32).Scaled(0.9f), TossedDie()];

    public static SceneObject[] SoccerStillLife() =>
    [
        Toys.Ball().Placed(0.45f, 0, 0.45f).Scaled(1.45f),
        Toys.Marble(Toys.Red).Placed(-0.7f, 0, -0.3f).Scaled(1.15f),
        Toys.Marble(Toys.Yellow).Placed(0.55f, 0, -0.8f).Scaled(0.85f),
    ];

    /// <summary>The still life on a clear ground, for tiles.</summary>
    public static Sprite Illustration(string gameName) => Illustrations.GetOrAdd(gameName,
        game => Picture(game).ToSprite(new Vector2(game == "uno" ? 400 : 280, 256), $"illustration {game}"));

    /// <summary>The still life on a square of the game's colour.</summary>
    public static Sprite Icon(string gameName) => Icons.GetOrAdd(gameName, game => Sprite.Painted(new Vector2(100), canvas =>
    {
        var color = Theme.GameColor(game);
        canvas.Box(new SKRect(0, 0, 100, 100), 26, Brush.Radial(new SKPoint(50, 60), 70, color.Lighter(0.3f), color));
        Picture(game).Paint(canvas, new SKRect(5, 5, 95, 95));
    }, $"icon {game}"));

    /// <summary>The still life in a whirl of the game's colour, as the lobby's portal shows it.</summary>
    public static Texture Portal(string gameName) => Portals.GetOrAdd(gameName, game => Texture.Painted(512, 512, canvas =>
    {
        var color = Theme.GameColor(game);
        canvas.Disc(256, 256, 400,
            Brush.Radial(new SKPoint(256, 256), 270, color.Lighter(0.65f), color.Lighter(0.1f), color.Darker(0.35f)));
        for (var arm = 0; arm < 10; arm++)
        {
            canvas.RotateDegrees(36, 256, 256);
            canvas.Shape("M256 256 Q400 200 420 -10 L500 70 Q430 230 256 256 Z", Brush.Solid(Color.White.WithAlpha(0.1f)));
        }

        if (Games.Contains(game))
        {
            Picture(game).Paint(canvas, new SKRect(86, 70, 426, 390));
        }
    }));

    private static ModelPicture Picture(string game) => new(() => StillLife(game), Pitch: game == "uno" ? 14 : 32, Margin: 0.13f);

    private static SceneObject Die(int value, float x, float z, float yaw) => DieModel.Resting(value).Placed(x, 0, z).Turned(0, yaw, 0);

    private static SceneObject TossedDie() => DieModel.Build().Placed(0.1f, 1.45f, 0.45f).Turned(-50, 30, 24).Scaled(0.92f);

    private static SceneObject FanCard(int index, Color color, string value)
    {
        var turn = Maths.Euler(14, 0, 24 - index * 16);
        var card = Toys.Card(color, value).Placed(new Vector3(0, -1.3f, -0.4f) + turn.Rotate(new Vector3(0, 2.3f, -0.06f * index)));
        card.LocalRotation = turn;
        return card.With(new SceneObject("Shadow").Placed(-0.04f, -0.03f, 0.03f).Turned(-90, 0, 0).With(BlobShadow.Square(0.98f, 1.42f)));
    }
}
