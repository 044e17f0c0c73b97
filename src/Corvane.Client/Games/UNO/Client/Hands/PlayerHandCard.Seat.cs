/*
 * Seats a player behind the hand once the player list arrives, and passes the game's events on to
 * their avatar. The announcement starts a routine that waits for the hand's user id, looks that
 * player up, starts equipping their items and then sets up the avatar. Items load in a routine of
 * their own, so a slow draw effect does not hold the avatar back.
 */
namespace CorvaneUNO;

// The person behind the hand: their avatar and what they have equipped. Poses asked for before the avatar exists are dropped.
public sealed partial class PlayerHandCard
{
    public required CorvaneAvatarInGame AvatarInSceneRef;
    public required AddressableDataSetScriptableObject _unoEffectRefrences;

    /// <summary>The chair and the shadow of the hand, which an empty seat does without.</summary>
    public readonly List<SceneObject> Furnishings = [];

    private InGamePlayerInfo? inGamePlayerInfo;
    private AssetReference? handler_DrawEffect;
    private Template? _drawEffect;
    private Texture _cardBack = CardBacks.Classic;

    public event Action<Texture>? OnCardBackChanged;

    /// <summary>
    /// Null until TakeSeat has set up the avatar. It also marks the seat as taken, so a later
    /// announcement changes nothing.
    /// </summary>
    public UNOCharacter? _character { get; private set; }

    public void SetDrawEffect(Template effect) => _drawEffect = effect;

    public void GetChallengeUNO()
    {
        // The avatar reports a tap whoever it belongs to; one on the local player's own avatar
        // ends here.
        if (!_IsOwner)
        {
            CorvaneUNO3DNetwork.instance.RequestchallengeUnoForOpponnet(userId);
        }
    }

    /// <summary>A late call also takes the hammer away, as the player can no longer be challenged.</summary>
    public void SaidUNO()
    {
        _character?.ShowSiadUNOEffect();
        ShowHammerInUNOChallenge(false);
    }

    public void ShowHammerInUNOChallenge(bool active) => _character?.ShowHammer(active);

    public void EnableCharacterTurnEffect(bool enable) => _character?.EnableTurnEffect(enable);

    public void PlayDrawCardAnimation() => _character?.DoAnimationPlayCard(true);

    public void PlayAngryAnimation() => _character?.DoAnimationAngry(true);

    public void PlayUNOChalleged() => _character?.DoAnimationHitHammer(true);

    public void PlayChallangeAnimation() => _character?.DoAnimationChallange(true);

    public void PlayPunishOtherPlayerForSayUno() => _character?.DoAnimationPunishOtherPlayerForDontSayUNO(true);

    protected override void OnEnabled()
    {
        inGamePlayerInfo = InGamePlayerInfo.Instance;
        inGamePlayerInfo.OnPlayerInfoReady += OnPlayerInfoReady;
    }

    protected override void OnDisabled()
    {
        // Unsubscribes from the instance kept in OnEnabled, the same one that was subscribed to.
        inGamePlayerInfo?.OnPlayerInfoReady -= OnPlayerInfoReady;
        inGamePlayerInfo = null;
        handler_DrawEffect?.Release();
    }

    private void OnPlayerInfoReady(PlayerInfo[] players) => StartRoutine(TakeSeat(players));

    private IEnumerator<Wait> TakeSeat(PlayerInfo[] players)
    {
        // An id of 0 means that the hand has no player yet, and the list can arrive before the id
        // does.
        yield return Wait.While(() => userId == 0);
        if (_character is not null || Array.Find(players, player => player.id == userId) is not { } player)
        {
            yield break;
        }

        StartRoutine(EquipItems(player.items));
        // Has to run before refAvatar is read on the next line.
        AvatarInSceneRef.InitializeForUNO(player.character);
        _character = AvatarInSceneRef.refAvatar!.Require<UNOCharacter>();
        _character.Object.LocalScale = Vector3.One;
        // From here on a tap on the avatar reaches GetChallengeUNO.
        _character.refPlayerHand = this;
    }

    private IEnumerator<Wait> EquipItems(Item[] items)
    {
        foreach (var skin in items.Where(item => item.type == InGameItemType.CardSkin))
        {
            // An id with no known back keeps the current one. With several skins, the last known
            // one wins.
            _cardBack = CardBacks.All.GetValueOrDefault(skin.datasetId, _cardBack);
            // Repaints the cards already in the hand; the event hands the same back to its
            // subscribers.
            Cards.ForEach(card => card.ChangeBack(_cardBack));
            OnCardBackChanged?.Invoke(_cardBack);
        }

        foreach (var effect in items.Where(item => item.type == InGameItemType.UnoEffect))
        {
            handler_DrawEffect = _unoEffectRefrences.GetReference(effect.datasetGroup, effect.datasetId);
            var load = handler_DrawEffect.Load<Template>();
            yield return Wait.Until(() => load.IsDone);
            // A load that yields nothing keeps the effect set before, if there was one.
            _drawEffect = load.Asset ?? _drawEffect;
            Log.Info((load.Asset is null ? "Draw Effect Not Equip For User: " : "Draw Effect Equip For User: ") + userId);
        }
    }
}
