using CorvaneUNO;

namespace Corvane.Art;

/// <summary>A playing card: upright, centred on its object, with its face towards -z.</summary>
public static class CardModel
{
    public const float Width = 2;
    public const float Height = 3;
    public const float Corner = 0.22f;

    /// <summary>From the face to the back.</summary>
    public const float Thickness = 0.01f;

    private static readonly Mesh Face = Sheet(Width, Height, Corner);
    private static readonly Mesh Back = Face.Rotated(0, 180, 0).Moved(0, 0, Thickness);

    /// <summary>Material 0 is the back and its border, material 1 the face.</summary>
    public static MeshRenderer Renderer(Texture? face = null, Texture? back = null) =>
        new MeshRenderer(Back, new Material { Texture = back ?? CardBacks.Classic, Unlit = true })
            .Add(Face, new Material { Texture = face, Unlit = true });

    /// <summary>A card to look at, as in a preview.</summary>
    public static SceneObject Build(Texture? back = null) =>
        new SceneObject("Card").With(Renderer(CardFaces.Of(CardType.Wild, Card.WildDrawFour), back));

    /// <summary>A one-sided rounded rectangle that reads from -z.</summary>
    internal static Mesh Sheet(float width, float height, float corner) =>
        MeshKit.Sheet(Outlines.RoundedRectangle(width, height, corner, 4));
}
