/*
 * Assembles the whole card game: the 3D table, the screen over it, the audio and the components
 * that run them. Build creates the network link and the anchors first, then the seats, the camera
 * with all that it carries, the world and the screen, because each stage needs objects that an
 * earlier one gave back through out variables. The game, player controller and tutorial components
 * come last, and their references to the link are closed in both directions once all of them
 * exist. MatchLayerTemplate then wraps the result into the game that is returned.
 */
namespace CorvaneUNO;

/// <summary>The card game: a round table seen from the local player's chair, with their hand held up in front of the camera.</summary>
public static class UnoTemplate
{
    /// <summary>
    /// Names the string table that the dialogs, the signs and the tutorial look their texts up in.
    /// </summary>
    internal const string Strings = "UNO";

    /// <summary>
    /// Used both to aim the camera and to tilt the signs, which would no longer face the lens if
    /// the two differed.
    /// </summary>
    private const float CameraPitch = 42;
    private const float CameraDistance = 62;
    /// <summary>
    /// The number of audio sources for effects, and so how many can sound without sharing a source.
    /// </summary>
    private const int EffectChannels = 6;

    /// <summary>
    /// The deck, its shadow and the point cards leave from are all derived from this place, so they
    /// move together. PilePlace does the same for the pile, its shadow, the landing point and the
    /// not-allowed mark.
    /// </summary>
    private static readonly Vector3 DeckPlace = new(-3.7f, 0, -0.3f);
    private static readonly Vector3 PilePlace = new(2.5f, 0.08f, -0.3f);

    public static CorvaneGame Build()
    {
        // Created before everything else because the call button takes it. Its own table and
        // tutorial are filled in only after those components exist, near the end of this method.
        var link = new CorvaneUNO3DNetwork();
        var (wood, lacquer) = (new Material(), new Material());
        // The pile anchor has no place of its own, since it becomes a child of "Pile Place" below
        // and takes its position and scale from there. The other two stand directly in the world:
        // the landing point at height 0.08 + 0.6 = 0.68, and the deck top at 2.
        var anchors = new TableAnchors(
            Deck: new SceneObject("Deck Top").Placed(DeckPlace + (Vector3.UnitY * 2)),
            Pile: new SceneObject("Pile"),
            Effect: new SceneObject("Landing").Placed(PilePlace + (Vector3.UnitY * 0.6f)));
        var seats = SeatTemplate.BuildAll(anchors, lacquer, out var ownHolder, out var own, out var opponents);
        // Children of the camera are placed in its own space, with z as the distance in front of
        // it, so the hand, the call button and the pickers keep their place on screen. The pickers
        // at 31 lie behind the hand at 28.
        var lens = Lens().With(
            ownHolder.Placed(0, -6.15f, 28),
            ControlsTemplate.CallButton(link, own, out var callButton).Placed(4.6f, -3.75f, 30.5f),
            ControlsTemplate.Picker("Wild Picker", Card.Wild, out var wildPicker).Placed(0, -0.7f, 31),
            ControlsTemplate.Picker("Draw Four Picker", Card.WildDrawFour, out var fourPicker).Placed(0, -0.7f, 31),
            Darkening(out var darkening));
        // The sheen is given the same two materials that the table and the chairs are built with,
        // so it can act on both without searching the scene.
        var (volume, sheen) = (new PostProcessVolume(), new Sheen(wood, lacquer));
        var world = new SceneObject("Table").With(volume).With(sheen).With(
            lens,
            CardRoom.Table(wood),
            Shadows(opponents).Keep(out var shadows),
            seats,
            anchors.Deck,
            anchors.Effect,
            new SceneObject("Pile Place").Placed(PilePlace).Scaled(1.12f).With(anchors.Pile),
            ControlsTemplate.Deck(own, out var deck).Placed(DeckPlace).Scaled(1.1f),
            EffectsTemplate.Arrow(out var arrow),
            EffectsTemplate.Trail([own, .. opponents], out var trail),
            EffectsTemplate.NotAllowed(out var notAllowed).Placed(PilePlace + (Vector3.UnitY * 2)));
        // Built after the world because the dialogs need the volume, the shadows and the player's
        // hand, and before the signs because those need the floating text.
        var screen = Kit.Screen("UNO", order: 0,
            FloatingText.Build(out var floatingText),
            DialogsTemplate.Graphics(volume, shadows, sheen),
            DialogsTemplate.DrawnCard(own, out var drawnCard),
            DialogsTemplate.Result(out var result),
            MatchEnd.Build(220, raysSize: 460, out var matchEnd, y: -640, MatchEndLook.Card),
            TutorialWidgets.Dialog(out var lesson, out var next, out var anywhere),
            TutorialWidgets.Pointer(out var pointer));

        world.With(EffectsTemplate.Signs(floatingText, CameraPitch)).With(link).With(new CorvaneUNO3D
        {
            _corvaneNetwork = link,
            _ownerHandCard = own,
            _playerHandCards = opponents,
            Card3D = CardTemplate.Build,
            _DeckPosition = anchors.Deck,
            _TablePosition = anchors.Pile,
            _changeTurnEffect = trail,
            _corvaneUNOArrow = arrow,
            _dialogGetNewCard = drawnCard,
            _dialoggameresualt = result,
            _wildColorPicker = wildPicker,
            _drawFourColorPicker = fourPicker,
            _volumePostpro = volume,
            matchEnd = matchEnd,
            _waitPositionCam = new Vector3(0, -0.6f, 1.8f),
            _waitRotationCam = new Vector3(8, 0, 0),
        }, out var table).With(new CorvaneUNO3DPlayerController
        {
            _ownerHandCard = own,
            _inCorrectCardEffect = notAllowed,
            _cardLayerMask = 1 << CardTemplate.Layer,
            _holdTouchSensivity = 0.25f,
        }).With(new CorvaneTutorialManager
        {
            _dimmerEffect = darkening,
            _nextStepButton = next,
            _nextStepBackgroundObject = anywhere.Object,
            _nextStepBackgroundButton = anywhere,
            _nextStepButtonSpeedMotion = 5,
            _nextStepButtonSpeedthreshold = 0.04f,
            _corvaneUNO3DNetwork = link,
            _tutorialDialog = lesson,
            _tutorialPointer = pointer,
            _ownerHandCards = own,
            _dialog = drawnCard,
            _table = anchors.Effect,
            _deck = deck,
            _sayUNObutton = callButton,
        }, out var tutorial);
        (link.table, link.tutorial, table.link, tutorial.link) = (table, tutorial, link, link);

        var layout = new MatchLayout { ShowsEmotesOnCards = false, MirrorsCards = false, AnnouncementHeight = -205 };

        // The game's own manager has the music; the shared one is there for the buttons, and silences the menu.
        return MatchLayerTemplate.Build("UNO Match", layout, world, screen, Audio(), AudioManagerTemplate.Build(music: null));
    }

    /// <summary>
    /// Backs off 62 units from a point 2.3 above the table's centre, along the direction of view,
    /// so the camera looks straight at that point. With a pitch of 42 degrees it stands about 2.3 +
    /// 41.5 = 43.8 high and 46.1 back. Changing the pitch therefore swings the camera around the
    /// table without losing its aim.
    /// </summary>
    private static SceneObject Lens() => new SceneObject("Camera").Turned(CameraPitch, 0, 0)
        .Placed(new Vector3(0, 2.3f, 0) - Maths.Euler(CameraPitch, 0, 0).Rotate(Vector3.UnitZ * CameraDistance))
        .With(new Camera { Near = 5, Far = 120, Backdrop = CardRoom.Backdrop });

    /// <summary>
    /// A dark sheet that the tutorial switches on and off. It is drawn outside the stencil window
    /// only, so an open DimmerMask leaves a bright hole in it. At distance 10 it lies beyond the
    /// near plane at 5 and in front of the hand at 28, and sort order 100 puts it above the signs
    /// at 10 and 11.
    /// </summary>
    private static SceneObject Darkening(out SpriteRenderer sheet)
    {
        var material = new Material { Color = TableSigns.Darkening, Unlit = true, Transparent = true, Stencil = StencilUse.Outside };
        sheet = new SpriteRenderer(material) { Size = new Vector2(10), SortOrder = 100, Enabled = false };
        return new SceneObject("Darkening").Placed(0, 0, 10).With(sheet);
    }

    /// <summary>
    /// Gathers the shadows under one parent, which the graphics settings receive as a single
    /// object. The pile's height of 0.08 is dropped to 0, so its shadow lies flat on the table.
    /// </summary>
    private static SceneObject Shadows(List<PlayerHandCard> opponents) => new SceneObject("Shadows").With(
    [
        new SceneObject("Under Table").Placed(0, CardRoom.FloorHeight, -1).With(new BlobShadow(38)),
        new SceneObject("Under Deck").Placed(DeckPlace).With(BlobShadow.Square(4, 6)),
        new SceneObject("Under Pile").Placed(PilePlace with { Y = 0 }).With(new BlobShadow(8)),
        .. opponents.Select(ShadowOf),
    ]);

    /// <summary>
    /// Reads the hand's position, so the hand must already stand in its seat, which
    /// SeatTemplate.BuildAll has seen to. Adding the shadow to the hand's furnishings ties it to
    /// that opponent, as is done with the chair.
    /// </summary>
    private static SceneObject ShadowOf(PlayerHandCard hand)
    {
        var shadow = new SceneObject("Under Hand").Placed(hand.Object.Position with { Y = 0 }).With(new BlobShadow(3.5f));
        hand.Furnishings.Add(shadow);
        return shadow;
    }

    private static SceneObject Audio()
    {
        var audio = new SceneObject("Table Audio");
        return audio.With(new CorvaneUNOAudioManager
        {
            _backgroundAudioSource = audio.Add(new AudioSource { Loop = true }),
            _audioSources = [.. Enumerable.Range(0, EffectChannels).Select(_ => audio.Add(new AudioSource()))],
            _backgroundAudioClips = Entries([UnoSounds.Music]),
            _audioClips = Entries(UnoSounds.Cues),
            _audioClipsFA = Entries(UnoSounds.PersianCues),
        });

        // The id is the clip's index in its list, so reordering a list changes its ids. The two
        // cue lists are numbered separately, each from 0, and clips at the same index share an id.
        static CorvaneUNOAudioClip[] Entries(AudioClip[] clips) =>
            [.. clips.Select((clip, id) => new CorvaneUNOAudioClip(id, clip.Name, clip))];
    }
}

/// <summary>Where cards come from, what they are played onto, and where their effect bursts.</summary>
internal sealed record TableAnchors(SceneObject Deck, SceneObject Pile, SceneObject Effect);
