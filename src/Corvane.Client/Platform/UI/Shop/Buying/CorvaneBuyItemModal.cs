using System.Globalization;

namespace Corvane.Mono;

/// <summary>Shows one thing on sale, with its price and a live preview, and buys it.</summary>
public sealed partial class CorvaneBuyItemModal : Component
{
    /// <summary>A flat picture has no margin of its own, as a preview has.</summary>
    private const float FlatPictureScale = 0.72f;

    public required Label titleText;
    public required SceneObject buyWord;
    public required Label amountText;
    public required Image itemImage;
    public required Image priceImage;
    public required Label priceText;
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

    public void Initialize(BuyStuff buyStuffData, Sprite? itemSprite, string datasetGroup, string datasetId, int priceType, int price)
    {
        Dispose();
        Object.SetActive(true);
        buyButton.RemoveAllListeners();
        buyButton.Clicked += () => OnBuyButtonClicked(buyStuffData);
        replayButton.RemoveAllListeners();
        replayButton.Clicked += OnReplayButtonClicked;
        (_datasetGroup, _datasetId, _itemSprite, _currentItemType) = (datasetGroup, datasetId, itemSprite, buyStuffData.type);

        Describe(buyStuffData);
        PriceTag.Show(priceText, priceImage, price, priceSprites.ElementAtOrDefault(priceType), isFree: price <= 0);
        buyWord.SetActive(price > 0);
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

    protected override void OnDisabled() => Dispose();

    private void ShowPicture(Sprite? picture, float scale) =>
        (itemImage.Sprite, itemImage.Object.LocalScale) = (picture, new Vector3(scale));

    private void Describe(BuyStuff stuff)
    {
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
