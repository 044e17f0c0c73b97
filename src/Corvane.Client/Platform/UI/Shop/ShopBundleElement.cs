/*
 * Shows one thing for sale and carries what the buy modal needs to sell it. A SetValues overload
 * fills the card through Fill and UpdateData, and SetItemImage supplies the picture later. The
 * button is off from OnAttached until that load completes, and stays off if WithholdFromSale was
 * called before then. Whether the card is sold or still counting down is kept only in the
 * visibility of its badge and countdown tag, which OpenBuyModal reads back on a press.
 */
using System.Globalization;

namespace Corvane.Mono;

/// <summary>The card of a bundle or an item. Pressing it opens the buy modal.</summary>
public sealed class ShopBundleElement : Element
{
    public required Image elementBackgroundImage;
    public required Image elementItemImage;
    public required Label elementValueText;
    public required Label elementPriceText;
    public required CorvaneTimer timer;
    public required SceneObject elementRemainingTimeImage;
    public required SceneObject soldBadgeObject;
    public required Button buyItemButton;
    public required Image priceImage;
    public required Image sexImage;
    public required SceneObject legendaryEffect;

    /// <summary>By <see cref="CharacterItemSex"/>.</summary>
    public required Sprite[] sexImages;

    private BuyStuff _buyStuffData;
    private PriceType _priceType;
    private int _price;
    private string _itemDatasetGroup = "";
    private string _itemDatasetId = "";
    /// <summary>
    /// Null until the load in SetItemImage completes, and also after a failed load.
    /// </summary>
    private Sprite? _itemImage;
    private bool _hasPrice = true;

    public int itemId { get; private set; }

    /// <summary>Fills the card of a bundle.</summary>
    public void SetValues(
        int id, int value, int price, PriceType priceType, int remainingTime, bool sold, Sprite? backgroundImage, BuyStuff buyStuffData)
    {
        // A null background leaves the sprite that the card already has.
        elementBackgroundImage.Sprite = backgroundImage ?? elementBackgroundImage.Sprite;
        Fill(id, value, price, priceType, buyStuffData);
        UpdateData(remainingTime, sold);
    }

    /// <summary>Fills the card of an item.</summary>
    public void SetValues(
        int id, int value, int price, int remainingTime, bool sold, ItemTier tier,
        string datasetGroup, string datasetId, BuyStuff buyStuffData)
    {
        (_itemDatasetGroup, _itemDatasetId) = (datasetGroup, datasetId);
        var colors = ShopManager.Instance.elementTierColor;
        // A tier outside the table takes the nearest colour: with five colours, tier 7 uses index
        // 4. The table must not be empty, since Math.Clamp throws when its maximum is below its
        // minimum.
        elementBackgroundImage.Color = colors[Math.Clamp((int)tier, 0, colors.Length - 1)];
        legendaryEffect.SetActive(tier == ItemTier.Legendary);
        Fill(id, value, price, buyStuffData.priceType, buyStuffData);
        UpdateData(remainingTime, sold);
        // The delay comes from the card's place among its siblings, so the card should already be
        // in its pack when this runs.
        HandleAnimation();
    }

    /// <summary>For something that came without a price: it is shown, but cannot be bought.</summary>
    public void WithholdFromSale()
    {
        // Call this before the picture has loaded, because the flag is read only when the load
        // completes.
        _hasPrice = false;
        priceImage.Object.Parent!.SetActive(false);
    }

    public void SetSex(CharacterItemSex sex)
    {
        // Unisex and any value without a badge both give null, and the next line then hides the
        // image.
        sexImage.Sprite = sex == CharacterItemSex.Unisex ? null : sexImages.ElementAtOrDefault((int)sex);
        sexImage.Object.SetActive(sexImage.Sprite is not null);
    }

    public void SetItemImage(AssetLoad<Sprite> load) => load.OnCompleted(done =>
    {
        // The load can outlast the card, for instance when the shop closes and its categories are
        // cleared.
        if (IsDestroyed)
        {
            return;
        }

        if (done.Asset is null)
        {
            Log.Error("Failed to load!");
        }

        elementItemImage.Sprite = _itemImage = done.Asset;
        // A failed load still gets here, so a priced card can be opened without a picture. Waiting
        // until now means that _itemImage is settled before a press hands it to the modal.
        buyItemButton.Interactable = _hasPrice;
    });

    public void UpdateData(int remainingTime, bool sold)
    {
        HandleItemRemainingTime(remainingTime);
        HandleSoldBadge(sold);
    }

    /// <summary>Buys without asking.</summary>
    public static void Buy(BuyStuff buyStuffData) => ShopManager.Instance.shopIpg.OnBuyStuff(buyStuffData);

    public void HandleItemValue(int value)
    {
        elementValueText.Text = value.ToString(CultureInfo.InvariantCulture);
        elementValueText.Object.SetActive(value > 0);
    }

    /// <summary>
    /// The first price type only decides whether the card says "Free"; the second picks the
    /// currency icon, with none for a value outside the table. Fill passes the same type for both.
    /// </summary>
    public void HandleItemPrice(int price, PriceType priceType, PriceType elementPriceType) => PriceTag.Show(
        elementPriceText, priceImage, price, ShopManager.Instance.elementPriceImages.ElementAtOrDefault((int)elementPriceType),
        isFree: priceType == PriceType.Free);

    public void HandleItemRemainingTime(int remainingTime)
    {
        // Zero means no time limit. The timer then keeps its old reading, which is why
        // OpenBuyModal checks the tag before it reads the clock.
        elementRemainingTimeImage.SetActive(remainingTime != 0);
        if (remainingTime != 0)
        {
            Log.Info($"{remainingTime}");
            timer.Set(remainingTime, isCoolDown: true, TimerType.HoursMinutesSeconds, ":");
        }
    }

    public void HandleSoldBadge(bool sold) => soldBadgeObject.SetActive(sold);

    public void HandleAnimation()
    {
        Object.LocalScale = Vector3.Zero;
        // Cards appear one after another: the first starts after 0.25 seconds and the fourth after
        // 0.55, each growing for 0.25.
        Object.ScaleTo(1, 0.25f).Delayed(0.25f + 0.1f * Object.SiblingIndex).Unscaled();
    }

    public void HandleAnalytics()
    {
        // Joins the two numbers, so stuff type 2 with id 17 gives "2_17", whatever the device's
        // culture. A purchase that matches no case below is not reported.
        var id = FormattableString.Invariant($"{(int)_buyStuffData.stuffType}_{_buyStuffData.stuffId}");
        var balances = CorvaneApp.instance.currentPlayerCurrencies;
        var (coins, gems) = (balances.soft_currency, balances.hard_currency);
        switch (_buyStuffData.stuffType, _buyStuffData.type)
        {
            case (StuffType.Gem, _):
                CorvaneAnalytics.instance.GemItemClick(id, coins, gems);
                break;
            case (StuffType.Coin, _):
                CorvaneAnalytics.instance.CoinItemClick(id, coins, gems);
                break;
            case (StuffType.Item, ShopItemType.Dice or ShopItemType.Marble or ShopItemType.Formation or ShopItemType.UnoEffect):
                CorvaneAnalytics.instance.ShopGamesItemClick(id, _price, coins, gems);
                break;
        }
    }

    // A card may be filled, get its picture and see its countdown end all while its pack is hidden, so nothing here waits to be shown.
    protected override void OnAttached()
    {
        buyItemButton.Interactable = false;
        buyItemButton.Clicked += OpenBuyModal;
        // Hiding the tag also makes OpenBuyModal pass 0 seconds from then on.
        timer.OnFinished += () => elementRemainingTimeImage.SetActive(false);
    }

    private void Fill(int id, int value, int price, PriceType priceType, BuyStuff buyStuffData)
    {
        (itemId, _price, _priceType, _buyStuffData) = (id, price, priceType, buyStuffData);
        HandleItemValue(value);
        HandleItemPrice(price, priceType, priceType);
    }

    /// <summary>
    /// Hands over the card's state at the moment of the press. A clock at 1:02:03 gives 3600 + 120
    /// + 3 + 1 = 3724 seconds, and a hidden countdown gives 0.
    /// </summary>
    private void OpenBuyModal()
    {
        // The modal's clock takes a second at once, as this card's did when it started.
        var secondsLeft = elementRemainingTimeImage.ActiveSelf ? (timer.H * 3600) + (timer.M * 60) + timer.S + 1 : 0;
        CorvaneModalManager.Instance?.InitializeBuyItem(
            _buyStuffData, _itemImage, _itemDatasetGroup, _itemDatasetId, (int)_priceType, _price,
            owned: soldBadgeObject.ActiveSelf, secondsLeft);
        HandleAnalytics();
    }
}
