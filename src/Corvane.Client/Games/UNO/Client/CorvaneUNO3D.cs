namespace CorvaneUNO;

/// <summary>The card table: it turns the server's events into what the player sees, and knows when the player may act.</summary>
public sealed partial class CorvaneUNO3D : GameTable
{
    public required CorvaneUNO3DNetwork _corvaneNetwork;
    public required PlayerHandCard _ownerHandCard;

    /// <summary>Left, opposite and right. A seat whose user id is 0 is empty.</summary>
    public required List<PlayerHandCard> _playerHandCards;
    public required CorvaneUNOChangeTurnEffect _changeTurnEffect;
    public required CorvaneUNOArrow _corvaneUNOArrow;
    public required CorvaneUNODialogGetCard _dialogGetNewCard;
    public required CorvaneUNODialogResulatGame _dialoggameresualt;
    public required CorvaneUNOColorPicker _wildColorPicker;
    public required CorvaneUNOColorPicker _drawFourColorPicker;
    public required PostProcessVolume _volumePostpro;

    // The local hand's pose on turn and off it.
    public Vector3 _playPositionCam;
    public Vector3 _playRotationCam;
    public Vector3 _waitPositionCam;
    public Vector3 _waitRotationCam;
    public float _speedChangeCam = 0.35f;
    public Ease _easeCam = Ease.OutCubic;

    private int userId;
    private int _turnTime;
    private int _maxTurnTime;
    private int _turnUserId;

    public static CorvaneUNO3D Instance { get; private set; } = null!;

    public bool IsTutorial { get; private set; }

    /// <summary>The local player is on turn, and has not acted yet.</summary>
    public bool Turn { get; set; }

    /// <summary>No colour picker or drawn card waits for an answer.</summary>
    public bool TouchIsFree { get; set; } = true;

    public bool DialogGetCardIsOpen { get; set; }

    /// <summary>The hand and the deck take touches.</summary>
    public bool AwaitsMove => Turn && TouchIsFree;

    public override IReadOnlyList<int> SeatUserIds => _corvaneNetwork.gamedata.players.ConvertAll(player => player.id);

    public override int SeatOnTurn => SeatOf(_turnUserId);

    public override int UserOnTurn => _turnUserId;

    private static InGameProfileManager Profiles => InGameProfileManager.Instance;

    public void SetTurn(bool turn) => Turn = turn;

    /// <summary>Turns the arrow round for the player's own reverse card, ahead of the server's word.</summary>
    public void SetRotationAndColorArrow(Card card)
    {
        if (card.number == Card.Reverse)
        {
            var wasClockwise = _corvaneUNOArrow.GetDirection() == RotateDirection.ClockWise;
            _corvaneUNOArrow.SetDirection(wasClockwise ? RotateDirection.AntiClockWise : RotateDirection.ClockWise);
        }
    }

    protected override void OnCreated() => _volumePostpro.SetEffectsActive(CorvaneSettingData.instance.postProcessing);

    // The link and the pickers end with the table, so only the app's own event has to be left again.
    protected override void OnStarted()
    {
        Instance = this;
        userId = _corvaneNetwork.userId;
        CorvaneNetwork.Instance.OnGetEmote += OnEmote;
        _wildColorPicker.OnSelectColor += _corvaneNetwork.RequestChangeColor;
        _drawFourColorPicker.OnSelectColor += _corvaneNetwork.RequestChangeColor;
    }

    protected override void OnDisabled()
    {
        CorvaneNetwork.Instance?.OnGetEmote -= OnEmote;
        _corvaneUNOArrow.KillRotate();
    }

    private static void PlaySound(string name, float pitch = 1) => CorvaneUNOAudioManager.Instance.PlaySoundByName(name, 1, pitch);

    public void OnUpdateDeckOpponnet(UpdateDeckOpponnet counts) => ShowCounts(counts.opponentsDeckData);

    public void OnPlayedCard(PlayedCard played) => Animations.After(() => Replay(played));

    private static void ShowCounts(List<OpponnetDeckData> counts) =>
        counts.ForEach(count => Profiles.SetScore(count.userId, count.cardsCount));

    private static void Announce(string key) => InGameUI.Instance.ShowAnnouncement(BothLanguages.Announcement(key, UnoTemplate.Strings, 1));

    private PlayerHandCard? Opponent(int id) => id == 0 ? null : _playerHandCards.Find(hand => hand.userId == id);

    private PlayerHandCard? HandOf(int id) => id == userId ? _ownerHandCard : Opponent(id);

    private void ShowTurn(int turnUserId)
    {
        if (HandOf(turnUserId) is null)
        {
            Profiles.StopTimers();
            return;
        }

        _turnUserId = turnUserId;
        ShowTurn(_maxTurnTime, _turnTime);
    }

    private void SetTurnByUserID(int turnUserId)
    {
        var seat = HandOf(turnUserId);
        _ownerHandCard.EnableCharacterTurnEffect(false);
        _playerHandCards.ForEach(hand => hand.EnableCharacterTurnEffect(false));
        Turn = seat == _ownerHandCard;
        _ownerHandCard.ShowPlayableCards();
        if (seat is not null)
        {
            _changeTurnEffect.move(_corvaneUNOArrow.GetDirection(), seat._Side);
            seat.EnableCharacterTurnEffect(true);
        }

        var hand = _ownerHandCard.Object;
        hand.KillTweens();
        hand.LocalMoveTo(Turn ? _playPositionCam : _waitPositionCam, _speedChangeCam).Eased(_easeCam);
        hand.LocalRotateTo(Turn ? _playRotationCam : _waitRotationCam, _speedChangeCam).Eased(_easeCam);
    }

    private void ShowDirection(RotateDirection direction, Card groundCard)
    {
        _corvaneUNOArrow.SetDirection(direction);
        _corvaneUNOArrow.SetColorArrow(groundCard.type);
    }

    public void OnAutoKeepCard(KeepAutoCardData kept)
    {
        ShowTurn(kept.turnPlayerId);
        SetTurnByUserID(kept.turnPlayerId);
        _ownerHandCard.Take(kept.card);
    }

    public void OnSaidUNO(UNOSiad call)
    {
        HandOf(call.userId)?.SaidUNO();
        PlaySound("uno");
    }

    public void OnCardsOfPlayers(CardsOfPlayers hands) =>
        hands.cardsOfPlayers.ForEach(hand => Opponent(hand.userId)?.ShowFaceCards(hand.cards));

    private void OnEmote(PlayEmote played) => HandOf(played.userId)?._character?.DoEmote(played.emote.datasetId);

    public void OnGameResult(GameResult result)
    {
        // A deal that is stopped half way would hold the gate, and the end behind it, for good.
        StopAllRoutines();
        Animations.Clear();
        CloseControls();
        _ownerHandCard.DisableGlowPlayableCards();
        SetTurnByUserID(0);
        Profiles.StopTimers();
        InGameUI.Instance.ShowTimer(false);
        Announce("End Game");
        if (result.Winner() is { } winner)
        {
            EndMatch(winner.userId == userId);
            _dialoggameresualt.ShowWinner(winner.username, isLocal: winner.userId == userId);
        }
    }
}
