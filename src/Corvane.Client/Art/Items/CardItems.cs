/*
 * Joins card backs and card effects into one list of cosmetics, skins first. A skin's texture
 * serves twice, as the asset that is loaded and as the back that Fan paints, while an effect
 * brings its own picture.
 */
using SkiaSharp;

namespace Corvane.Art;

/// <summary>The card game's items: skins, which are textures of card backs, and effects, which are templates.</summary>
public static class CardItems
{
    public static IReadOnlyList<Cosmetic> All { get; } =
    [
        .. CardBacks.All.Select(skin => new Cosmetic(CardBacks.Group, skin.Key, new(() => skin.Value), Fan(skin.Value))),
        .. CardEffects.All.Select(effect =>
            new Cosmetic(CardEffects.Group, effect.Key, AssetReference.ToTemplate(effect.Value.Build), effect.Value.Picture)),
    ];

    private static Sprite Fan(Texture back) => Sprite.Painted(new Vector2(100), canvas =>
    {
        // The pivot at y 96 lies below the card's foot at 87, so the cards spread at the top. The
        // upright one comes last to lie in front.
        var card = SKRect.Create(25, 12, 50, 75);
        foreach (var degrees in (float[])[-14, 14, 0])
        {
            canvas.Save();
            canvas.RotateDegrees(degrees, 50, 96);
            canvas.Box(card, 6, Brush.Blurred(Theme.Well.WithAlpha(0.45f), 1.5f));
            back.Paint(canvas, card);
            canvas.Restore();
        }
    });
}
