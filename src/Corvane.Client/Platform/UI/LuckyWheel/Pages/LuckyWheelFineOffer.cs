namespace Corvane.Mono.LuckyWheel;

/// <summary>The icon of a currency in which a fine can be asked.</summary>
public readonly record struct LuckyWheelFinePriceType(PriceType type, Sprite priceSprite);

/// <summary>The button that pays to go on, with its price. The fine page, the give-up page and the timer panel each have one.</summary>
public sealed class LuckyWheelFineOffer : Component
{
    public required Button continueButton;
    public required Label fineAmountText;
    public required Image fineTypeImage;
    public required SceneObject fineLoadingObject;
    public required LuckyWheelFinePriceType[] priceSprites;

    private int _showing;
    private LuckyWheelFineData? _fine;

    public event Action? Paid;

    /// <summary>Shows the button and asks for its price, or hides it.</summary>
    public void Show(bool offered)
    {
        Object.SetActive(offered);
        if (offered)
        {
            AcknowledgeFineAmount();
        }
    }

    public void AcknowledgeFineAmount()
    {
        SetLoadingStatus(true);
        Ask<LuckyWheelFineData>("luckyWheel-getFine", OnLuckyWheelFineReceived);
    }

    public void OnLuckyWheelFineReceived(LuckyWheelFineData fine)
    {
        JsonLog.Info(fine);
        if (fine.error)
        {
            LuckyWheelManager.LogRefusal(fine.msg);
            return;
        }

        SetLoadingStatus(false);
        _fine = fine;
        fineAmountText.Text = $"{fine.amount}";
        fineTypeImage.Sprite = priceSprites.Where(row => row.type == fine.priceType).Select(row => row.priceSprite).FirstOrDefault();
    }

    public void SetLoadingStatus(bool loading)
    {
        fineLoadingObject.SetActive(loading);
        fineTypeImage.Object.SetActive(!loading);
        fineAmountText.Object.SetActive(!loading);
        continueButton.Interactable = !loading;
    }

    public void OnContinueButtonClicked() => Ask<Error>("luckyWheel-payFine", OnPayFineReceived);

    public void OnPayFineReceived(Error reply)
    {
        var gems = CorvaneApp.instance.currentPlayerCurrencies.hard_currency;
        if (reply.error && _fine is { priceType: PriceType.Gem, amount: var price } && gems < price)
        {
            CorvaneModalManager.Instance?.ShowTooFewGems(price, gems);
        }
        else if (reply.error)
        {
            LuckyWheelManager.LogRefusal(reply.msg);
        }
        else
        {
            Paid?.Invoke();
        }
    }

    protected override void OnCreated() => continueButton.Clicked += OnContinueButtonClicked;

    protected override void OnDisabled() => (_showing, _fine) = (_showing + 1, null);

    /// <summary>A reply that comes after the offer has gone is dropped.</summary>
    private void Ask<T>(string command, Action<T> handler)
    {
        var showing = _showing;
        CorvaneNetwork.SendWithCallback<T>(command, reply =>
        {
            if (showing == _showing)
            {
                handler(reply);
            }
        });
    }
}
