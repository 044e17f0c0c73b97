/*
 * Builds the object tree of the match overlay in code and ties its pieces to one InGameUI
 * component. Build nests the small builders below it, and each hands back through out parameters
 * the buttons, groups and components that it made. Once the tree stands, those pieces fill
 * InGameUI's required fields, so nothing has to be searched for by name. A MatchLayout decides the
 * heights of banners and announcements and whether the clock shows at first. Panels, questions,
 * banners and announcements start hidden, and InGameUI or the managers bring them up.
 */
namespace Corvane.Mono;

/// <summary>The overlay: cards and clock at the top, buttons in the bottom corners, and the panels that open above those.</summary>
internal static class InGameUITemplate
{
    private const int CanvasOrder = 100;
    private const float ButtonsFromBottom = 30;
    /// <summary>
    /// The step from one corner button to the next: the second one stands at the margin plus this.
    /// </summary>
    private const float ButtonPitch = Theme.Target + Theme.Gap;

    public static SceneObject Build(MatchLayout layout)
    {
        // Arguments are evaluated from left to right, so each out variable is filled by the time
        // the tree is complete. Banners use the announcements' height when the layout gives none
        // of their own. "Boxes" starts without blocking the pointer because both of its panels are
        // hidden; InGameUI turns blocking on while one is open. The exit button shares its
        // position with the settings button and stays hidden outside tutorials.
        var overlay = Kit.Screen("InGameUI", CanvasOrder,
            PlayerCardsTemplate.Build(layout, Clock(layout, out var timer).Keep(out var clock)),
            Banners(out var banners).CenteredAt(Anchor.MiddleCenter, 0, layout.BannerHeight ?? layout.AnnouncementHeight),
            Announcements(out var announcements).CenteredAt(Anchor.MiddleCenter, 0, layout.AnnouncementHeight),
            Kit.Page("BottomActions",
                EmojiButton("OpenChat", "💬", out var openChat).At(Anchor.LowerLeft, Theme.Margin, ButtonsFromBottom),
                EmojiButton("OpenEmotes", "😄", out var openEmotes).At(Anchor.LowerLeft, Theme.Margin + ButtonPitch, ButtonsFromBottom),
                SwitchTemplate.Square("Voice", MatchArt.Microphone, out var voice)
                    .At(Anchor.LowerRight, -Theme.Margin - ButtonPitch, ButtonsFromBottom)).Keep(out var bottomActions),
            EmojiButton("OpenSettings", "⚙️", out var openSettings).At(Anchor.LowerRight, -Theme.Margin, ButtonsFromBottom),
            Kit.SmallButton("Match Exit Tutorial", ButtonStyle.Danger, out var exitTutorial)
                .At(Anchor.LowerRight, -Theme.Margin, ButtonsFromBottom).Hidden(),
            Kit.Page("Boxes",
                Popup(MatchChatTemplate.Build(out var chat), Anchor.LowerLeft).Keep(out var chatPanel),
                Popup(EmotePanelTemplate.Build(), Anchor.LowerLeft).Keep(out var emotePanel))
                .With(new CanvasGroup { BlocksPointer = false }, out var boxes).With(chat),
            Popup(
                Kit.Panel(
                    SwitchTemplate.Labelled("Match Sound Effects", MatchArt.Speaker, out var sfx),
                    SwitchTemplate.Labelled("Match Music", MatchArt.Music, out var music),
                    Kit.Button("Match Back To Menu", ButtonStyle.Secondary, out var backToMenu),
                    Kit.Button("Match Surrender", ButtonStyle.Danger, out var surrender)).Named("SettingsMenu").Width(600),
                Anchor.LowerRight).Keep(out var settingsMenu),
            UserProfileTemplate.Build(inGame: true).Hidden().Keep(out UserProfilePanel userProfile),
            ReportTemplate.Build(inGame: true).Hidden().Keep(out Report report),
            LeaveModalTemplates.Exit(out var exitModal),
            LeaveModalTemplates.Surrender().Keep(out var surrenderModal),
            LeaveModalTemplates.BackToMenu().Keep(out var backToMenuModal));

        // Comes after the tree because it needs the finished pieces. The voice indicator is added
        // to the icon's own object: it takes the Image from there, and its swelling scales the
        // icon without the button around it. A new required field in InGameUI must be filled here,
        // or this does not compile.
        var ui = overlay.Add(new InGameUI
        {
            boxesCanvasGroup = boxes,
            settingsButton = openSettings,
            settingsMenu = settingsMenu,
            openChatButton = openChat,
            chatPanel = chatPanel,
            openEmoteButton = openEmotes,
            emotePanel = emotePanel,
            surrenderButton = surrender,
            backToMenuButton = backToMenu,
            voiceChatToggle = voice,
            voiceSensivityIndicator = voice.icon.Object.Add(new VoiceSensivityIndicator()),
            inGameActionManager = banners,
            inGameAnnouncement = announcements,
            _sfxToggle = sfx,
            _musicToggle = music,
            timeBox = clock,
            gameTimer = timer,
            exitGameModal = exitModal,
            surrenderModal = surrenderModal,
            backToMenuModal = backToMenuModal,
            userProfilePanel = userProfile,
            report = report,
            exitTutorialButton = exitTutorial,
            bottomActionsObject = bottomActions,
        });
        // The overlay's own answer to the back key. Popups and questions register answers of their
        // own, which close just themselves.
        return overlay.OnBack(ui.OnBackButtonClicked, inGame: true);
    }

    private static SceneObject EmojiButton(string name, string emoji, out Button button) =>
        Kit.IconButton(name, Kit.Emoji(emoji, 70), ButtonStyle.Quiet, out button);

    /// <summary>Stands a panel above the buttons of a bottom corner, hidden until one of them opens it.</summary>
    private static SceneObject Popup(SceneObject panel, Anchor corner) => panel
        .At(corner, corner == Anchor.LowerLeft ? Theme.Margin : -Theme.Margin, MatchLayout.BottomHeight)
        .With(new PopIn()).OnBack(() => panel.SetActive(false), inGame: true).Hidden();

    /// <summary>
    /// The clock is built even when the layout hides it, so the timer can be set at any time and
    /// InGameUI.ShowTimer can reveal it later.
    /// </summary>
    private static SceneObject Clock(MatchLayout layout, out CorvaneTimer timer)
    {
        var clock = Kit.Clock(out timer, width: 168);
        clock.SetActive(layout.ShowsClock);
        return clock;
    }

    /// <summary>
    /// Banner is passed as a method, not as a finished object, so the manager builds a fresh one
    /// for each action. The CanvasGroup sits on the outer box, so the band's picture and the
    /// banners within it fade together. Hidden until the manager's FadeIn.
    /// </summary>
    private static SceneObject Banners(out InGameActionManager manager) =>
        Kit.Box("Actions", Kit.Page("Banners").Keep(out var parent)).With(new Image(MatchArt.Band)).With(new CanvasGroup(), out var group)
            .With(new InGameActionManager { inGameActionInstance = Banner, actionParent = parent, canvasGroup = group }, out manager)
            .Size(Canvas.Width, 240).Hidden();

    /// <summary>
    /// The CanvasGroup looks idle here, but InGameActionManager.Echo requires it on the copy that
    /// it fades out.
    /// </summary>
    private static InGameActionInstance Banner() =>
        Kit.Label("Banner", TextLook.Banner.Wrapped, out var text).Size(820, 220).With(new CanvasGroup())
            .Add(new InGameActionInstance { actionText = text });

    /// <summary>
    /// Rim and text fill the same box and get the same words, so the rim's outline lines up with
    /// the letters. One group holds both, which lets them scale and fade as one. The glow has a
    /// separate group because the manager shrinks it away while the words still hold.
    /// </summary>
    private static SceneObject Announcements(out InGameAnnouncementManager manager) =>
        Kit.Box("Announcement",
            Kit.Box("Glow").With(new Image(Surfaces.Spot) { Alpha = 0.8f }).With(new CanvasGroup(), out var glow).Size(560, 220),
            Kit.Box("Words",
                Kit.Label("Rim", MatchArt.AnnouncementRim, out var rim).Fill(),
                Kit.Label("Text", MatchArt.Announcement, out var text).Fill()).With(new CanvasGroup(), out var group).Size(980, 260))
        .With(manager = new() { mainText = text, rimText = rim, mainTextCanvasGroup = group, glowCanvasGroup = glow })
        .Hidden();
}
