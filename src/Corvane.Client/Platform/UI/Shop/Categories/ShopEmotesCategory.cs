/*
 * Fetches the emotes and groups them into packs by emoteItemType. After an accepted reply each
 * emote gets a card, and the chips are set once the packs exist, since HandleDynamicFilters
 * enables one chip for each pack.
 */
namespace Corvane.Mono;

/// <summary>The emotes.</summary>
public sealed class ShopEmotesCategory : ShopCategory
{
    private static readonly string[] groupNames = ["Emote"];

    public required CategoryFilter emotesCategoryFilter;

    protected override CategoryFilter Filter => emotesCategoryFilter;

    protected override ref bool Ready => ref Shop.emoteItemReady;

    public void ReceiveEmotes() => Request<RootEmoteItem>("shop_get_items_by_emotes", OnReceiveEmoteElements);

    public void OnReceiveEmoteElements(RootEmoteItem root)
    {
        if (!Accept(root.error, root.allItems.Length))
        {
            return;
        }

        foreach (var emote in root.allItems)
        {
            var card = NewCard(emote, "emotes");
            // The type serves as both pack id and title index: 0 gives "Emote", anything else the
            // title "Other".
            PackFor(emote.emoteItemType, groupNames.ElementAtOrDefault(emote.emoteItemType)).AddToPack(card.Object);
            FillItemCard(card, emote, ShopItemType.Emote);
        }

        Pager.LoadFilter();
        HandleDynamicFilters();
    }
}
