/*
 * Keeps the cards of the match and finds them by user id. When the player info is ready,
 * ProfileSetup removes the old cards and builds new ones, each tied to the portrait slot of its
 * seat. Two orders are in play: _profileList and inGameProfiles go by seat, while the children of
 * profilesParent go by place in the row. Calls for an unknown user do nothing; those that go
 * through Expect also log an error.
 */
namespace Corvane.Mono;

/// <summary>Builds a card for each player. The games mark turns, run turn rings and show scores through it, by user id.</summary>
public sealed class InGameProfileManager : Component
{
    /// <summary>
    /// Serves both the announcement and the scaling of the cards.
    /// </summary>
    private const float TurnSeconds = 0.5f;

    /// <summary>Builds the card for a place in the row, out of so many.</summary>
    public required Func<int, int, InGameProfileInstance> cardTemplate;
    public required Template avatarTemplate;
    public required SceneObject profilesParent;
    public required InGameProfile[] inGameProfiles;
    public float turnSizeMultiplier = 1.1f;

    /// <summary>Puts the local player's card first, whatever their seat.</summary>
    public bool localPlayerFirst;

    /// <summary>
    /// The card at an index belongs to the slot in inGameProfiles at the same index.
    /// </summary>
    private readonly List<InGameProfileInstance> _profileList = [];
    private InGamePlayerInfo _inGamePlayerInfo = null!;

    public static InGameProfileManager Instance { get; private set; } = null!;

    private static int LocalUser => CorvaneNetwork.Instance._userId;

    /// <summary>In seat order.</summary>
    public IReadOnlyList<InGameProfileInstance> GetProfileInstances() => _profileList;

    public void ChangeTurn(int userId)
    {
        // May be null for a user without a card; the announcement then says ??? in white.
        var onTurn = Find(userId);
        var name = onTurn?.profileUsername ?? "???";
        var isLocal = userId == LocalUser;
        InGameUI.Instance.ShowAnnouncement(new InGameAnnouncement
        {
            englishText = isLocal ? "Your Turn!" : LeadingLeftToRight(name) + " Turn!",
            farsiText = isLocal ? "نوبت شما" : "نوبت " + name,
            duration = TurnSeconds,
            textColor = onTurn?.profileColor ?? Color.White,
        });
        if (isLocal && CorvaneSettingData.instance.vibrationOn)
        {
            CorvaneVibration.Vibrate();
        }

        // Every card is told, not just the one on turn, so that the previous player's card shrinks
        // back and its alert stops.
        _profileList.ForEach(card => card.SetTurn(card.profileID == userId, turnSizeMultiplier, TurnSeconds));
    }

    /// <summary>Runs this player's ring from so many seconds left, and stops all others.</summary>
    public void SetTimer(int userId, int timerMaxValue, int timerCurrentValue)
    {
        // All rings stop first, so at most one runs, and none if the user has no card.
        _profileList.ForEach(card => card.StopTimer());
        Find(userId)?.StartTimer(timerMaxValue, timerCurrentValue);
    }

    /// <summary>For the end of a match, when nobody is on turn any more.</summary>
    public void StopTimers() => _profileList.ForEach(card =>
    {
        // The ring goes first: while it runs, its next frame can switch the alert back on.
        card.StopTimer();
        card.StopAlert();
    });

    public void SetScore(int userId, int score) => Expect(userId)?.SetScore(score);

    public void SetScore(int userId, int currentScore, int maxScore, string separator) =>
        Expect(userId)?.SetScore(currentScore, maxScore, separator);

    public void DisableProfileAlert(int userId) => Expect(userId)?.StopAlert();

    public void SetPlayerVoiceMessageStatus(int userId, bool status) => Expect(userId)?.playerTalkingObject.SetActive(status);

    public void ShowMessage(int id, string message)
    {
        // Fades out the other bubbles, so that one message is up at a time. If the sender already
        // has a bubble, ShowMessage turns its fade around.
        ClearMessages();
        Find(id)?.ShowMessage(message);
    }

    public void ClearMessages() => _profileList.ForEach(card => card.DisableMessage());

    public void CloseAllProfileSettings() => _profileList.ForEach(card => card.CloseProfileSettings());

    /// <summary>
    /// A slot keeps its id after its card is gone, so the card is looked up first. The answer is
    /// null for a user without one.
    /// </summary>
    public RenderTexture? GetAvatarRenderTexture(int id) =>
        Find(id) is null ? null : Array.Find(inGameProfiles, slot => slot.id == id)?.avatarRenderTexture;

    public void ProfileSetup(PlayerInfo[] players)
    {
        RemoveCards();
        // Players beyond the number of slots get no card.
        var seated = players.Take(inGameProfiles.Length).ToList();
        // The sort is stable, so the others keep their seat order: seats A, B, Local become Local,
        // A, B.
        var places = seated.OrderBy(player => localPlayerFirst && player.id == LocalUser ? 0 : 1).ToList();
        foreach (var (seat, player) in seated.Index())
        {
            // Place and seat can differ. A local player in seat 1 of 2 who goes first is built for
            // place 0 but keeps the colour and portrait slot of seat 1.
            var card = cardTemplate(places.IndexOf(player), seated.Count);
            var slot = inGameProfiles[seat];
            slot.id = player.id;
            var color = CorvaneGame.GetPlayerColor(seat);
            card.SetData(player.name, slot.backGroundImage, color, slot.avatarRenderTexture, player.id, player.friendStatus);
            slot.avatar.Initialize(player.character, avatarTemplate);
            InGameUI.Instance.ignoreObjects.AddRange(card.Rect, card.dropDownObject.Rect);
            _profileList.Add(card);
        }

        // Added in a second pass, because the loop above runs by seat and the row needs its
        // children by place.
        places.ForEach(player => profilesParent.Add(_profileList[seated.IndexOf(player)].Object));
    }

    /// <summary>
    /// Kept in a field so that OnDisabled unsubscribes from the same object that OnEnabled
    /// subscribed to.
    /// </summary>
    protected override void OnCreated() => _inGamePlayerInfo = InGamePlayerInfo.Instance;

    protected override void OnEnabled()
    {
        Instance = this;
        _inGamePlayerInfo.OnPlayerInfoReady += ProfileSetup;
    }

    protected override void OnDisabled() => _inGamePlayerInfo.OnPlayerInfoReady -= ProfileSetup;

    /// <summary>
    /// New cards reuse the slots' textures, so these are released here and not in RemoveCards.
    /// </summary>
    protected override void OnDestroyed() => Array.ForEach(inGameProfiles, slot => slot.avatarRenderTexture.Release());

    /// <summary>
    /// A name that starts with a right-to-left letter would turn the whole line around and move the
    /// English word to its other side. The mark in front keeps the line left to right.
    /// </summary>
    private static string LeadingLeftToRight(string name) => Scripts.HasRightToLeftLetter(name) ? Scripts.LeftToRightMark + name : name;

    private void RemoveCards()
    {
        foreach (var card in _profileList)
        {
            // Undoes what ProfileSetup added, for the card and for everything inside it, such as
            // the drop-down.
            InGameUI.Instance.ignoreObjects.RemoveAll(rect => rect.Object.IsWithin(card.Object));
            card.Object.Destroy();
        }

        _profileList.Clear();
        // The figures stand in the booths and not in the cards, so destroying the cards does not
        // remove them.
        Array.ForEach(inGameProfiles, slot => slot.avatar.Object.DestroyChildren());
    }

    private InGameProfileInstance? Find(int userId) => _profileList.Find(card => card.profileID == userId);

    private InGameProfileInstance? Expect(int userId)
    {
        var card = Find(userId);
        if (card is null)
        {
            Log.Error($"Requested profile does not exist. Profile ID: {userId}");
        }

        return card;
    }
}
