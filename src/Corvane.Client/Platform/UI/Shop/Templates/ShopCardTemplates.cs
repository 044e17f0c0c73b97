/*
 * Lays out the blocks of the shop and the cards that fill them, and attaches the component that
 * drives each. Pack makes a title over a grid, and cards join that grid through
 * ShopItemPack.AddToPack. BundleCard and ItemCard share one layout in Card and differ only in the
 * size and height of the picture. The templates leave texts and pictures empty, for SetData,
 * SetValues and SetItemImage to fill in later.
 */
namespace Corvane.Mono;

/// <summary>The shop's packs and their cards.</summary>
public static class ShopCardTemplates
{
    /// <summary>
    /// The grid in Pack applies this height; the cards set none themselves.
    /// </summary>
    private const float CardHeight = 336;

    public static ShopItemPack Pack() =>
        Kit.Column(
                Kit.Label("Title", TextLook.Title.Start, out var title).Height(84),
                Kit.Grid(3, CardHeight).Keep(out var cards))
            .Spaced(12)
            .Add(new ShopItemPack { itemPackName = title, itemParent = cards });

    /// <summary>
    /// The picture ends 16 below the card's centre (70 - 172 / 2), which keeps it above the middle
    /// of the value text at 36 below. An item's larger picture reaches 59 below.
    /// </summary>
    public static ShopBundleElement BundleCard() => Card(pictureSide: 172, pictureRise: 70);

    public static ShopBundleElement ItemCard() => Card(pictureSide: 210, pictureRise: 46);

    /// <summary>
    /// Picture and caption just miss each other on a card 336 high: the picture ends 5 above the
    /// centre, and the caption's top lies 160 from the bottom edge, 8 below the centre.
    /// </summary>
    public static ShopMoreItemCard MoreCard() =>
        Kit.Box("Show All",
                Kit.Picture(null, 130).CenteredAt(Anchor.MiddleCenter, 0, 70).Keep(out Image picture),
                Kit.Label("Caption", TextLook.Strong.Wrapped, out var caption).AlongBottom(130, offset: 30, margin: 18))
            .On(Surfaces.Card).Clickable(out var button)
            .Add(new ShopMoreItemCard { previewImage = picture, showAllItemText = caption, showMoreItemButton = button });

    private static ShopBundleElement Card(float pictureSide, float pictureRise)
    {
        // Later children are drawn over earlier ones, so the rays must stay ahead of the picture.
        // Rays, sex, countdown and sold badge start hidden, and a bundle's rays stay so, since
        // only the item overload of SetValues touches them.
        var card = Kit.Box("Card",
                Kit.Picture(Surfaces.Rays, 300).Named("Rays").CenteredAt(Anchor.MiddleCenter, 0, 20)
                    .With(new Spin(20)).Hidden().Keep(out var rays),
                LitPicture(pictureSide, pictureRise, out var picture),
                Kit.Label("Value", TextLook.Title.Outlined(), out var value).CenteredAt(Anchor.MiddleCenter, 0, -36),
                Kit.Picture(null, 62).Named("Sex").At(Anchor.UpperLeft, 16, -18).Hidden().Keep(out Image sex),
                Tag("Price", Surfaces.Pill, Kit.Picture(null, 52).Keep(out Image currency),
                    Kit.Label("Amount", TextLook.Strong, out var price)),
                Tag("Countdown", Surfaces.Pill, Kit.Glyph("clock", 40, Theme.Accent), Kit.Timer(TextLook.Strong, out var timer).Width(184))
                    .Hidden().Keep(out var countdown),
                Tag("Sold", ShopArt.OwnedTag, Kit.Picture(Marks.Tick, 34), Kit.Text("Shop Owned", TextLook.Strong.On(ButtonStyle.Go)))
                    .Hidden().Keep(out var sold))
            .With(new Image(ShopArt.Card) { BlocksPointer = true }, out var background)
            .Clickable(out var button);
        // The button is off while the picture loads, and for good on a card withheld from sale;
        // greying would dim the card in both cases.
        button.GreysWhenOff = false;
        // The countdown and sold tags are passed whole, so that hiding one takes its surface
        // along. For the price only the icon is passed, and WithholdFromSale hides its parent, so
        // the icon must remain a direct child of the price tag.
        return card.Add(new ShopBundleElement
        {
            elementBackgroundImage = background,
            elementItemImage = picture,
            elementValueText = value,
            elementPriceText = price,
            timer = timer,
            elementRemainingTimeImage = countdown,
            soldBadgeObject = sold,
            buyItemButton = button,
            priceImage = currency,
            sexImage = sex,
            sexImages = ShopArt.SexBadges,
            legendaryEffect = rays,
        });
    }

    /// <summary>
    /// The picture is centred in its light, so both rise together. The light is a fifth larger: a
    /// side of 210 gives 252.
    /// </summary>
    internal static SceneObject LitPicture(float side, float rise, out Image picture) =>
        Kit.Box("Light", Kit.Picture(null, side).CenteredAt(Anchor.MiddleCenter).Keep(out picture))
            .With(new Image(Surfaces.Spot) { Color = ShopArt.Backlight }).CenteredAt(Anchor.MiddleCenter, 0, rise).Size(side * 1.2f);

    /// <summary>The tags lie on one another, so that a later one takes the place of the price.</summary>
    internal static SceneObject Tag(string name, Sprite surface, params ReadOnlySpan<SceneObject> content) =>
        Kit.Row(content).Named(name).Spaced(12).With(new Image(surface)).AlongBottom(76, offset: 28, margin: 20);
}
