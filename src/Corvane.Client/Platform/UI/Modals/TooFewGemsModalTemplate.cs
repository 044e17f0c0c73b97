/*
 * Builds the box with a paragraph whose price and balance are filled in by
 * CorvaneTooFewGemsModal.Show. The shop button carries its own NavigateToShop, aimed at the gem
 * group of the bundle category, so the modal has only to hide itself on that click.
 */
namespace Corvane.Mono;

/// <summary>The box that explains a price in gems that the balance does not reach.</summary>
public static class TooFewGemsModalTemplate
{
    public static SceneObject Build() =>
        Kit.Modal("TooFewGems", "Too Few Gems Title", out var close,
            Kit.Picture(Currencies.Gem, 200),
            Kit.Paragraph("Too Few Gems Text").Keep(out LocalizedText explanation),
            Kit.Choices(
                Kit.Button("Modal Reject", ButtonStyle.Secondary, out var no).Named("Not Now"),
                Kit.Button("Too Few Gems Shop", ButtonStyle.Go, out var shop).Named("Shop")
                    .With(new NavigateToShop { pageIndex = ShopPanelCategoryManager.BundleCategory, groupId = (int)StuffType.Gem })))
        .OnBack(close.Click)
        .With(new CorvaneTooFewGemsModal { _explanation = explanation, _shopButton = shop, _noButton = no, _closeButton = close });
}
