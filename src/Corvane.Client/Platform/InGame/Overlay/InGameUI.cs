/*
 * Connects the match overlay's buttons to its panels, sound settings, voice chat and leave
 * questions, and passes banners, announcements and clock times on to the components that show
 * them. OnCreated publishes Instance, attaches the listeners and starts the player muted;
 * OnStarted collects the areas that count as the overlay and, a frame later, adapts it to a
 * tutorial. From then on OnFrame closes the open panels when a tap ends outside those areas.
 * Settings, chat and emotes exclude one another through Flip, while the leave questions open
 * through Ask or the back key.
 */
namespace Corvane.Mono;

/// <summary>The overlay of every match: banners, announcements and the clock for the game, and the player's own controls.</summary>
public sealed class InGameUI : Component
{
    public required CanvasGroup boxesCanvasGroup;
    public required Button settingsButton;
    public required SceneObject settingsMenu;
    public required Button openChatButton;
    public required SceneObject chatPanel;
    public required Button openEmoteButton;
    public required SceneObject emotePanel;
    public required Button surrenderButton;
    public required Button backToMenuButton;
    public required InGameProfileDropdownInstance voiceChatToggle;
    public required VoiceSensivityIndicator voiceSensivityIndicator;
    public required InGameActionManager inGameActionManager;
    public required InGameAnnouncementManager inGameAnnouncement;
    public required InGameProfileDropdownInstance _sfxToggle;
    public required InGameProfileDropdownInstance _musicToggle;
    public required SceneObject timeBox;
    public required CorvaneTimer gameTimer;
    public required CorvaneExitGameModal exitGameModal;
    public required SceneObject surrenderModal;
    public required SceneObject backToMenuModal;
    public required UserProfilePanel userProfilePanel;
    public required Report report;
    public required Button exitTutorialButton;
    public required SceneObject bottomActionsObject;

    /// <summary>Where a tap leaves the panels open.</summary>
    public readonly List<RectFrame> ignoreObjects = [];

    /// <summary>
    /// Set in OnCreated, so it is null until the first overlay has been created.
    /// </summary>
    public static InGameUI Instance { get; private set; } = null!;

    private static CorvaneSettingData Settings => CorvaneSettingData.instance;

    private const string SurrenderKey = "Match Surrender";
    private const string LessonKey = "Match Leave Lesson";

    /// <summary>
    /// Looked up through the parents at each call, so the overlay must already hang under a
    /// CorvaneGame; without one this throws.
    /// </summary>
    private bool IsTutorial => Object.GetInParents<CorvaneGame>()!.IsTutorial;

    public void ShowAction(params InGameAction[] actions) => inGameActionManager.ShowAction(actions);

    public void ShowAnnouncement(params InGameAnnouncement[] announcements) => inGameAnnouncement.ShowAnnouncement(announcements);

    public void HideAnnouncement() => inGameAnnouncement.Hide();

    public void ShowTimer(bool show) => timeBox.SetActive(show);

    public void SetTimer(float seconds) => gameTimer.Set(seconds, isCoolDown: true, TimerType.MinutesSeconds, ":");

    /// <summary>
    /// The other panels close first, so the profile does not open on top of them.
    /// </summary>
    public void OpenUserProfile(int userId)
    {
        CloseAll();
        userProfilePanel.Object.SetActive(true);
        userProfilePanel.Initialize(userId);
    }

    public void CloseEmotePanel() => emotePanel.SetActive(false);

    /// <summary>
    /// Covers the panels and the profile settings only; an open leave question stays until it is
    /// answered or closed.
    /// </summary>
    public void CloseAll()
    {
        emotePanel.SetActive(false);
        chatPanel.SetActive(false);
        settingsMenu.SetActive(false);
        InGameProfileManager.Instance.CloseAllProfileSettings();
    }

    public void Surrender() => Ask(surrenderModal);

    public void BackToMenu() => Ask(backToMenuModal);

    public void ShowExitGameModal() => exitGameModal.Show(true);

    /// <summary>
    /// A normal match gets the box with both ways out. A tutorial gets the surrender box, whose
    /// texts PrepareForTutorial has changed to those of leaving a lesson.
    /// </summary>
    public void OnBackButtonClicked() => (IsTutorial ? surrenderModal : exitGameModal.Object).SetActive(true);

    /// <summary>
    /// Derives the wanted state from what the switch shows now. Switching off needs no permission
    /// and takes effect at once; switching on without microphone permission ends here and is
    /// finished by the request's callback.
    /// </summary>
    public void ToggleAllowVoiceChat()
    {
        var isOn = !voiceChatToggle.GetActiveStatus();
        if (isOn && !Device.Permissions.IsGranted(Permission.Microphone))
        {
            // The switch shows what the others can hear: it stays off while the question is open, and after "Not now".
            Device.Permissions.Request(
                (_, granted) =>
                {
                    // The answer can come much later: by then the overlay may be gone, or an
                    // earlier answer may already have switched the voice on.
                    if (granted && IsLive && !voiceChatToggle.GetActiveStatus())
                    {
                        SwitchVoice(true);
                    }
                },
                Permission.Microphone);
            return;
        }

        SwitchVoice(isOn);
    }

    /// <summary>
    /// Keeps the switch, the mute state and the microphone's animation in step, so change them
    /// through here. Voice chat is started only when it is not running yet; switching off merely
    /// mutes it, and the next switch on unmutes it.
    /// </summary>
    private void SwitchVoice(bool isOn)
    {
        var voice = CorvaneVoiceChatManager.Instance;
        voiceChatToggle.ChangeStatus(isOn);
        if (isOn && !voice.startedVoiceChat)
        {
            voice.StartVoiceChat();
        }

        voice.ChangeMuteStatusLocalPlayer(!isOn);
        voiceSensivityIndicator.EnableVoiceIndicator(isOn);
    }

    public void SfxButtonClick()
    {
        // The setting is asked for the opposite of what the icon shows, and the icon is then drawn
        // from the setting itself, so the two agree even if the setting did not change.
        Settings.ChangeGamedSoundEffects(!_sfxToggle.GetActiveStatus());
        _sfxToggle.ChangeStatus(Settings.sfxsoundOn);
    }

    public void MusicButtonClick()
    {
        Settings.ChangeGameBackgroundSound(!_musicToggle.GetActiveStatus());
        _musicToggle.ChangeStatus(Settings.musicOn);
    }

    /// <summary>
    /// True when the point lies in a listed area whose object is switched on. A closed panel does
    /// not count, so a tap where it would stand is a tap outside. The name of the first match is
    /// logged.
    /// </summary>
    public bool CheckTouchOnUI(float x, float y)
    {
        var touched = ignoreObjects.Find(rect => rect.Object.ActiveSelf && rect.Contains(new Vector2(x, y)));
        if (touched is not null)
        {
            Log.Info(touched.Object.Name);
        }

        return touched is not null;
    }

    protected override void OnCreated()
    {
        Instance = this;
        settingsButton.Clicked += () => Flip(settingsMenu);
        openChatButton.Clicked += () => FlipBox(chatPanel);
        openEmoteButton.Clicked += () => FlipBox(emotePanel);
        surrenderButton.Clicked += Surrender;
        backToMenuButton.Clicked += BackToMenu;
        // Switch and microphone both start off, before the listener is attached, so the player is
        // heard only after a tap on the switch.
        voiceChatToggle.ChangeStatus(false);
        CorvaneVoiceChatManager.Instance.ChangeMuteStatusLocalPlayer(true);
        voiceChatToggle.AddButtonListener(ToggleAllowVoiceChat);
        _sfxToggle.ChangeStatus(Settings.sfxsoundOn);
        _sfxToggle.AddButtonListener(SfxButtonClick);
        _musicToggle.ChangeStatus(Settings.musicOn);
        _musicToggle.AddButtonListener(MusicButtonClick);
    }

    protected override void OnStarted()
    {
        // The buttons are listed along with their panels: otherwise a tap on one would close
        // everything here as well as flip its panel, and the two would work against each other.
        ignoreObjects.AddRange(
            settingsButton.Rect, settingsMenu.Rect, openChatButton.Rect, chatPanel.Rect, openEmoteButton.Rect, emotePanel.Rect,
            exitGameModal.Rect, surrenderModal.Rect, backToMenuModal.Rect, exitTutorialButton.Rect);
        StartRoutine(AdaptToMatch());
    }

    protected override void OnFrame()
    {
        // Looks at the first touch only, in the frame in which it ends; with no touches the
        // pattern does not match.
        if (Input.Touches is [{ Phase: TouchPhase.Ended } touch, ..] && !CheckTouchOnUI(touch.Position.X, touch.Position.Y))
        {
            CloseAll();
        }
    }

    // The room is left only when "home" answers, and the microphone must not stay open without its switch until then.
    protected override void OnDestroyed() => CorvaneVoiceChatManager.Instance?.ChangeMuteStatusLocalPlayer(true);

    // The game learns which match it is only at the end of the frame that made it.
    private IEnumerator<Wait> AdaptToMatch()
    {
        yield return Wait.NextFrame;
        if (IsTutorial)
        {
            PrepareForTutorial();
        }
    }

    private void PrepareForTutorial()
    {
        // The back key still asks through the surrender box, but in a lesson there is nothing to lose.
        foreach (var text in surrenderModal.GetAllInChildren<LocalizedText>().ToList())
        {
            // Only the prefix is exchanged: "Match Surrender Title" becomes "Match Leave Lesson
            // Title". Texts with another prefix, such as "Match Keep Playing", stay as they are.
            if (text.Key.StartsWith(SurrenderKey, StringComparison.Ordinal))
            {
                text.SetReferenceByKey(LessonKey + text.Key[SurrenderKey.Length..]);
            }
        }

        // Chat, emotes and voice go as one group. The exit button stands in the same corner as the
        // settings button, so one has to be hidden when the other is shown.
        bottomActionsObject.SetActive(false);
        settingsButton.Object.SetActive(false);
        exitTutorialButton.Object.SetActive(true);
        exitTutorialButton.Clicked += () =>
        {
            // The match is left before the menu is opened, without a question in between.
            CorvaneNetwork.Instance.LeaveMatch();
            CorvaneApp.instance.BackToMenu();
        };
    }

    /// <summary>
    /// The settings menu holds the buttons that lead here, so it is closed before the question
    /// appears.
    /// </summary>
    private void Ask(SceneObject question)
    {
        settingsMenu.SetActive(false);
        question.SetActive(true);
    }

    /// <summary>
    /// Opens the panel if it was closed and shuts it if it was open; the other two shut either way.
    /// With chat open, a tap on emotes closes chat and opens emotes, and a second tap leaves all
    /// three closed.
    /// </summary>
    private void Flip(SceneObject panel)
    {
        foreach (var other in new[] { settingsMenu, chatPanel, emotePanel })
        {
            other.SetActive(other == panel && !panel.ActiveSelf);
        }
    }

    private void FlipBox(SceneObject panel)
    {
        Flip(panel);
        InGameProfileManager.Instance.ClearMessages();
        // Read after Flip, so this is the new state: the group around chat and emotes takes the
        // pointer only while the panel just flipped is open.
        boxesCanvasGroup.BlocksPointer = panel.ActiveSelf;
    }
}
