/*
 * Builds three panels for the card table: the choice to keep or play a drawn card, the verdict of
 * the match, and the switches for table graphics. Each builder lays out its controls, catches them
 * in out variables and hands them to the component that drives the panel. The first two give that
 * component back to UnoTemplate.Build, which passes it on to the game, while the settings
 * component is attached here and stays on its page. All three panels start hidden.
 */
namespace CorvaneUNO;

/// <summary>The card table's interface. Nothing here covers the whole screen: the UNO button must stay within reach.</summary>
internal static class DialogsTemplate
{
    public static SceneObject DrawnCard(PlayerHandCard own, out CorvaneUNODialogGetCard dialog)
    {
        var panel = Kit.Panel(
                Text("Drawn Playable", TextLook.Heading).Keep(out LocalizedText title),
                Kit.Row(Kit.Box("Card").With(new Image(), out var card).Size(180, 270)),
                Kit.Choices(Button("Keep", ButtonStyle.Secondary, out var keep), Button("Play", ButtonStyle.Go, out var play)))
            // Low enough that its top clears the tutorial's longest lesson, which stands above it while the card is on show.
            .Spaced(16).Named("Drawn Card").CenteredAt(Anchor.MiddleCenter, 0, -80).Width(560)
            .With(new PopIn()).With(new CanvasGroup(), out var group);
        // The button labelled "Play" goes into _DrawButton, so that field plays the drawn card in
        // spite of its name.
        return panel.Hidden().With(dialog = new CorvaneUNODialogGetCard
        {
            _config = CardConfig.Standard,
            _title = title,
            _card = card,
            _keepButton = keep,
            _DrawButton = play,
            _ownerHandCard = own,
            _canvasGroup = group,
        });
    }

    public static SceneObject Result(out CorvaneUNODialogResulatGame dialog) =>
        Kit.Panel(Kit.Row(Kit.Picture(Currencies.Cup, 150), Kit.Label("Verdict", TextLook.Title.Wrapped, out var verdict).Grow()))
            .Named("Result").CenteredAt(Anchor.MiddleCenter, 0, 20).Width(640).With(new PopIn()).Hidden()
            .With(dialog = new CorvaneUNODialogResulatGame { _context = verdict });

    /// <summary>
    /// The field names mislead here: _light receives the object that holds the table's shadows, and
    /// _reflectionProbe receives the sheen. Only the panel starts hidden; the button that opens it
    /// stands on the page itself.
    /// </summary>
    public static SceneObject Graphics(PostProcessVolume volume, SceneObject shadows, Sheen sheen)
    {
        // Measured from the right edge, hence negative: the margin plus two touch targets with
        // their gaps, which keeps that strip free to the right of the button.
        const float besideOverlayButtons = -Theme.Margin - (2 * (Theme.Target + Theme.Gap));
        var panel = Kit.Panel(
                SwitchTemplate.Labelled("Table Shadows", MatchArt.Switched("sun"), out var shadow),
                SwitchTemplate.Labelled("Table Reflections", MatchArt.Switched("diamond"), out var reflection),
                SwitchTemplate.Labelled("Table Post Processing", MatchArt.Switched("magic-wand"), out var post))
            .Named("Graphics").Width(600).At(Anchor.LowerRight, -Theme.Margin, MatchLayout.BottomHeight).With(new PopIn()).Hidden();
        return Kit.Page("Table Settings",
                Kit.GlyphButton("OpenGraphics", "sparkle", ButtonStyle.Quiet, out var open).At(Anchor.LowerRight, besideOverlayButtons, 30),
                panel.OnBack(() => panel.SetActive(false), inGame: true))
            .With(new UNOSettings
            {
                _settingPanel = panel,
                _volume = volume,
                _light = shadows,
                _reflectionProbe = sheen,
                _settingButton = open,
                _shadowButton = shadow,
                _postproccesButton = post,
                _reflectionButton = reflection,
            });
    }

    private static SceneObject Text(string key, TextLook look) => Kit.Text(key, look, UnoTemplate.Strings);

    private static SceneObject Button(string key, ButtonStyle style, out Button button) =>
        Kit.Button(key, style, out button, Text(key, TextLook.Strong.On(style))).Padded(new Insets(12, 0, 12, Theme.Lip));
}
