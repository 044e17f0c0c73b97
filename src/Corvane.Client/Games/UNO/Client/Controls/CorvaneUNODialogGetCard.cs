namespace CorvaneUNO;

/// <summary>Shows the card that was just drawn, to be kept or played.</summary>
public sealed class CorvaneUNODialogGetCard : Component
{
    /// <summary>Any distance from the camera would do for a point that only has to lie behind a button.</summary>
    private const float ButtonDepth = 10;

    public required CardConfig _config;
    public required LocalizedText _title;
    public required Image _card;
    public required Button _keepButton;
    public required Button _DrawButton;
    public required PlayerHandCard _ownerHandCard;
    public required CanvasGroup _canvasGroup;

    private Card _cardTemp;

    private static CorvaneUNO3D Table => CorvaneUNO3D.Instance;

    public void Set(GetNewCardData data)
    {
        _cardTemp = data.card;
        _title.Key = _cardTemp.isPlayable ? "Drawn Playable" : "Drawn Unplayable";
        SetCard();
        SetOpen(true);
    }

    public void Show() => SetOpen(!Object.ActiveSelf);

    public void SetOpen(bool open)
    {
        Object.SetActive(open);
        _canvasGroup.BlocksPointer = _canvasGroup.Interactable = open && _canvasGroup.Alpha > 0;
        (Table.DialogGetCardIsOpen, Table.TouchIsFree) = (open, !open);
    }

    public void KeepCard()
    {
        CorvaneUNO3DNetwork.instance.RequestKeepCard();
        KeepCardInNoneAction();
    }

    /// <summary>Plays the card.</summary>
    public void DrawCard()
    {
        // The hand is not laid out again, so the cards that the player passed over would stay raised.
        _ownerHandCard.DisableGlowPlayableCards();
        Table.SpawnCardOnTableForPlayGame(_cardTemp, fastSpawn: false);
        CorvaneUNO3DNetwork.instance.RequestPlayCard(_cardTemp);
        Show();
    }

    /// <summary>Keeps the card without a word to the server, which has moved on.</summary>
    public void KeepCardInNoneAction()
    {
        _ownerHandCard.Take(_cardTemp with { isPlayable = false });
        Show();
    }

    /// <summary>Gives the points of the world that lie behind the two buttons.</summary>
    public void EnableButtonForTutorial(bool keepbuttonEnable, bool drawButtonEnable, out Vector3 keepPosition, out Vector3 drawPosition)
    {
        (_keepButton.Interactable, _DrawButton.Interactable) = (keepbuttonEnable, drawButtonEnable);
        (keepPosition, drawPosition) = (Behind(_keepButton), Behind(_DrawButton));
        Log.Info($"Dialog In Tutorial Order {keepbuttonEnable} {drawButtonEnable}");
    }

    public void HideInTutorial(bool hide)
    {
        _canvasGroup.Alpha = hide ? 0 : 1;
        _canvasGroup.BlocksPointer = _canvasGroup.Interactable = !hide;
    }

    protected override void OnCreated()
    {
        _keepButton.Clicked += KeepCard;
        _DrawButton.Clicked += DrawCard;
    }

    private static Vector3 Behind(Button button) => Camera.Main!.ScreenPointToRay(button.Rect.WorldRect.Center).At(ButtonDepth);

    private void SetCard()
    {
        _card.Sprite = _config.GetCardById(_cardTemp.number, _cardTemp.type).faceCard;
        (_keepButton.Interactable, _DrawButton.Interactable) = (true, _cardTemp.isPlayable);
    }
}
