/*
 * Runs the buy modal from opening to purchase. Initialize clears the last item, binds the buttons
 * to the new one, writes title and price, and starts the preview that HandleItemType picks by item
 * type. ShowOffer decides between a price, an owned note and a countdown, and runs again when the
 * countdown ends. Buying hands the record to ShopIPG and hides the modal; hiding it leads to
 * OnDisabled, which stops the timer and the preview.
 */
using System.Globalization;

namespace Corvane.Mono;

/// <summary>Shows one thing on sale, with its price and a live preview, and buys it.</summary>
public sealed partial class CorvaneBuyItemModal : Component
{
    /// <summary>A flat picture has no margin of its own, as a preview has.</summary>
    private const float FlatPictureScale = 0.72f;

    public required Label titleText;
    public required SceneObject buyWord;
    public required SceneObject waitWord;
    public required Label amountText;
    public required Image itemImage;
    public required Image priceImage;
    public required Label priceText;

    /// <summary>Counts down, in the price's place, while the same thing cannot be bought again.</summary>
    public required CorvaneTimer waitTimer;
    public required Button buyButton;
    public required Button closeButton;
    public required Button replayButton;
    public required RenderTexture itemPreviewRenderTexture;
    public required Camera cam;
    public required AudioSource audioSource;

    /// <summary>By <see cref="PriceType"/>.</summary>
    public required Sprite?[] priceSprites;

    private ShopItemType _currentItemType;
    private string _datasetGroup = "";
    private string _datasetId = "";
    private Sprite? _itemSprite;
    private Action? _offerAgain;

    /// <param name="owned">The item is the player's already.</param>
    /// <param name="secondsLeft">Until the same thing may be bought again; 0 when it may be bought now.</param>
    public void Initialize(
        BuyStuff buyStuffData, Sprite? itemSprite, string datasetGroup, string datasetId, int priceType, int price,
        bool owned = false, float secondsLeft = 0)
    {
        Dispose();
        Object.SetActive(true);
        // The modal is reused from item to item, so the old listeners must go, or one click would
        // also buy the items shown before.
        buyButton.RemoveAllListeners();
        buyButton.Clicked += () => OnBuyButtonClicked(buyStuffData);
        replayButton.RemoveAllListeners();
        replayButton.Clicked += OnReplayButtonClicked;
        (_datasetGroup, _datasetId, _itemSprite, _currentItemType) = (datasetGroup, datasetId, itemSprite, buyStuffData.type);

        Describe(buyStuffData);
        ShowOffer(priceType, price, owned, secondsLeft);
        // The camera's texture is the default. HandleItemType replaces it with the flat sprite for
        // types without a live preview, so this must come first.
        ShowPicture(itemPreviewRenderTexture, 1);
        HandleItemType();
    }

    public void HandleItemType()
    {
        replayButton.Object.SetActive(_currentItemType is ShopItemType.Dice or ShopItemType.UnoEffect);
        Action<string, string> preview = _currentItemType switch
        {
            ShopItemType.Dice => HandleDicePreview,
            ShopItemType.Marble => HandleMarblePreview,
            ShopItemType.CharacterItem => HandleCharacterCategory3DPreview,
            ShopItemType.Emote => HandleEmoteCategory3DPreview,
            ShopItemType.UnoEffect => HandleUnoEffectPreview,
            _ => (_, _) => ShowPicture(_itemSprite, FlatPictureScale),
        };
        preview(_datasetGroup, _datasetId);
    }

    public void OnBuyButtonClicked(BuyStuff buyStuffData)
    {
        ShopManager.Instance.shopIpg.OnBuyStuff(buyStuffData);
        Object.SetActive(false);
    }

    public void OnReplayButtonClicked()
    {
        Dispose();
        HandleItemType();
    }

    protected override void OnStarted() => closeButton.Clicked += () => Object.SetActive(false);

    protected override void OnDisabled()
    {
        waitTimer.Cancel();
        Dispose();
    }

    // The server refuses what the player owns, and a bundle during its countdown, so neither is offered.
    private void ShowOffer(int priceType, int price, bool owned, float secondsLeft)
    {
        waitTimer.Cancel();
        // Removal needs the very delegate that was added, which is why it is kept in a field. It
        // must happen before the field is replaced, or the end of this countdown would also bring
        // back the offer of an earlier item.
        waitTimer.OnFinished -= _offerAgain;
        _offerAgain = () => ShowOffer(priceType, price, owned: false, secondsLeft: 0);
        // Owned wins over a countdown. With a price of 50 and 90 seconds left, the button is off
        // and the timer runs; at its end _offerAgain comes back with 0 seconds, and the price of
        // 50 appears. A price of 0 is offered too, but without the buy word.
        var isOffered = !owned && secondsLeft <= 0;
        buyButton.Interactable = isOffered;
        buyWord.SetActive(isOffered && price > 0);
        waitWord.SetActive(!owned && secondsLeft > 0);
        if (isOffered)
        {
            PriceTag.Show(priceText, priceImage, price, priceSprites.ElementAtOrDefault(priceType), isFree: price <= 0);
            return;
        }

        priceImage.Object.SetActive(false);
        // Localized text is wanted here only for the owned note; during a countdown it is off, to
        // leave the label to the timer.
        priceText.GetLocalizeStringEvent().Enabled = owned;
        if (owned)
        {
            priceText.SetReferenceByKey("Shop Owned");
        }
        else
        {
            waitTimer.OnFinished += _offerAgain;
            waitTimer.Set(secondsLeft, isCoolDown: true, TimerType.HoursMinutesSeconds, ":");
        }
    }

    private void ShowPicture(Sprite? picture, float scale) =>
        (itemImage.Sprite, itemImage.Object.LocalScale) = (picture, new Vector3(scale));

    private void Describe(BuyStuff stuff)
    {
        // An item of type Dice gives the key "Buy Dice"; a value that ShopItemType does not define
        // gives "Buy Other", so that no key is built from a bare number.
        titleText.SetReferenceByKey(stuff switch
        {
            { stuffType: StuffType.Gem } => "Gems",
            { stuffType: StuffType.Coin } => "Coins",
            _ => $"Buy {(Enum.IsDefined(stuff.type) ? stuff.type : ShopItemType.Other)}",
        });
        amountText.Text = stuff.amount.ToString(CultureInfo.InvariantCulture);
        amountText.Object.SetActive(stuff.stuffType != StuffType.Item);
    }
}
