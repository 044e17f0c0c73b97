using Corvane.Games.Soccer;

namespace Corvane.Art;

/// <summary>A soccer marble: a lacquered puck in its side's colour, with a flag for a face. It rests on y = 0.</summary>
public static class MarbleModel
{
    public const string FlagProperty = "_TopTexture";

    private const float Radius = Field.MarbleRadius;
    private const float FaceRadius = Radius * 0.74f;
    private const float Height = 0.3f;
    private const int Segments = 40;

    // Alpha 0 keeps the foot and the bezel white under the side's colour.
    private static readonly Mesh Body = Mesh.Merge(
        MeshKit.Lathe([new(Radius - 0.02f, 0), new(Radius, 0.05f), new(Radius - 0.01f, 0.11f)], Segments).Tinted(Color.White.WithAlpha(0)),
        MeshKit.Lathe([new(Radius - 0.01f, 0.11f), new(Radius - 0.01f, 0.21f), new(Radius - 0.06f, Height), new(0, Height)], Segments),
        MeshKit.Lathe([new(FaceRadius + 0.025f, Height), new(FaceRadius - 0.02f, Height + 0.025f)], Segments)
            .Tinted(Color.White.WithAlpha(0)));

    private static readonly Mesh Face = MeshKit
        .Lathe([new(FaceRadius - 0.015f, Height + 0.02f), new(FaceRadius / 2, Height + 0.05f), new(0, Height + 0.06f)], Segments)
        .Mapped(point => new Vector2(0.5f) + new Vector2(point.X, -point.Z) / (2 * FaceRadius));

    /// <summary>The face is the renderer's first material: it holds the flag and turns with the marble's spin.</summary>
    public static SceneObject Build(Texture? flag = null, Color? side = null)
    {
        var face = new Material("Marble") { TextureProperty = FlagProperty, Transparent = true, Gloss = 0.3f };
        face.Texture = flag ?? MarbleFlags.All[MarbleFlags.DefaultId];
        return new SceneObject("Marble")
            .With(new MeshRenderer(Face, face).Add(Body, new Material { Color = side ?? Toys.Blue, Gloss = 0.7f }));
    }

    /// <summary>A marble on its shadow, as the shop shows a flag.</summary>
    public static Sprite Picture(Texture flag) => ModelPicture.Of(() => Build(flag).With(new BlobShadow(Radius * 2.45f)), pitch: 56);
}
