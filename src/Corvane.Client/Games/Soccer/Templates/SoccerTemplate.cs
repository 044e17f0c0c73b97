/*
 * Assembles the scene of a soccer match and ties its components together. Build makes the stadium,
 * camera, pieces, gauge and screen first, because the CorvaneSoccer match takes references to
 * them. The tutorial and the network link follow, and the references that run in a circle are
 * closed by assignment. Last, the parts are hung under one table object, which goes to
 * MatchLayerTemplate along with the screen and the sounds.
 */
namespace Corvane.Games.Soccer;

/// <summary>The soccer table. The pitch lies in the world's x-y plane, and up is -z.</summary>
public static class SoccerTemplate
{
    internal const string Strings = "Soccer";
    /// <summary>
    /// A layer number, shared with the marbles' colliders in PiecesTemplate. The controller needs
    /// it as a mask, so it is shifted below: 1 &lt;&lt; 8 is 256.
    /// </summary>
    internal const int MarbleLayer = 8;

    /// <summary>
    /// Kept apart from the marbles' layer so that the controller can look for either by its own
    /// mask. The surface on it is centred at z = 0.5 and 1 thick, so its upper face lies at z = 0,
    /// level with the pitch.
    /// </summary>
    private const int TouchLayer = 9;
    private const float AvatarSize = 1.3f;
    /// <summary>
    /// How many event sounds can overlap before SelectChanel has to cut one off.
    /// </summary>
    private const int SoundChannels = 10;

    public static CorvaneGame Build()
    {
        // The stadium is modelled with y up; the turn of -90 degrees about x takes its +y to -z,
        // which is up here.
        var stadium = new SceneObject("Stadium").With(Upright(Stadium.Build(out var spectators)));
        var view = new SceneObject("Camera")
            .With(new Camera { FieldOfView = 51, Near = 5, Far = 60, ClearColor = SoccerArt.Night }, out var camera)
            .With(new PostProcessVolume { DepthOfField = new(0.4f), Bloom = new(0.3f) }, out var volume);
        // The list holds the ball first and then the marbles by id, so movables[1] is marble 1.
        // The ball's lookup and the cast to CorvaneSoccerMarbleT2 below depend on that order.
        var pieces = PiecesTemplate.Build(stadium, out var movables);
        var gauge = GaugeTemplate.Build(out var powerRange);
        var screen = Kit.Screen("Soccer", order: 0, FloatingText.Build(out var words),
            MatchEnd.Build(220, raysSize: 460, out var matchEnd, y: -420, MatchEndLook.Card));

        var match = new CorvaneSoccer
        {
            _marbles = movables,
            _soccerPowerRange = powerRange,
            _volumePostpro = volume,
            matchEnd = matchEnd,
            _camera = view,
            _enviroment = stadium,
            _ownerAvatar = AvatarPlace("Own Avatar"),
            _opponentAvatar = AvatarPlace("Opponent Avatar"),
            _flags = [.. MarbleFlags.All.Select(flag => new MarbleFlag(flag.Key, flag.Value))],
            _FeedbackGoalProfile = new GoalFeedback
            {
                Ball = movables[Field.Ball].Object,
                Camera = camera,
                Burst = Upright(new SceneObject("Goal Burst")).Add(SoccerArt.GoalBurst()),
                Words = words,
                Crowd = spectators.Add(new Crowd()),
            },
        };
        match.MirrorEnviroment(0);
        var tutorial = Tutorial(screen, (CorvaneSoccerMarbleT2)movables[1]);
        match.tutorial = tutorial.Require<SoccerTutorialManager>();

        // The controller stands above everything else, so that it has started before the pieces ask for it.
        var link = new CorvaneSoccerNetwork { table = match, tutorial = match.tutorial };
        // Match and tutorial had to exist before the link could be given them, so their own
        // references to it can be filled in only now.
        match.link = match.tutorial.link = link;
        // Being referenced by the match does not put an object in the scene: avatars, goal burst
        // and the rest must also be added here. The screen is not among them, as it is passed on
        // separately.
        var table = new SceneObject("Soccer Table").With(link)
            .With(match).With(match._FeedbackGoalProfile)
            .With(new CorvaneSoccerController
            {
                _powerRange = powerRange,
                _corvaneSoccer = match,
                _soccerNetwork = link,
                _touchLayer = 1 << TouchLayer,
                _marbleLayer = 1 << MarbleLayer,
            })
            .With(view, stadium, pieces, gauge, TouchSurface(), match._ownerAvatar.Object, match._opponentAvatar.Object)
            .With(match._FeedbackGoalProfile.Burst.Object, Events(), tutorial);

        // The result reads own score first, so the cards keep that order in Persian too.
        return MatchLayerTemplate.Build("Soccer Match", new MatchLayout { Cards = CardLayout.Versus, MirrorsCards = false },
            table, screen, AudioManagerTemplate.Build(music: null, [.. SoccerSounds.Events, SoccerSounds.Flick, SoccerSounds.FullTime]));
    }

    /// <summary>Stands a model that was made with y up on the pitch.</summary>
    internal static SceneObject Upright(SceneObject model) => model.Turned(-90, 0, 0);

    /// <summary>
    /// Figure is handed over as a method, not as a finished object, so each call makes a new
    /// figure. Both kinds of avatar get the same one.
    /// </summary>
    private static CorvaneAvatarInGame AvatarPlace(string name) =>
        new SceneObject(name).Scaled(AvatarSize).Add(new CorvaneAvatarInGame { def_men = Figure, def_women = Figure });

    /// <summary>
    /// AvatarStance looks up CorvaneSoccerCharacter on this same object, so the two belong
    /// together. It also works out the figure's position from its parent's, so move the avatar's
    /// place and not the figure.
    /// </summary>
    private static SceneObject Figure() =>
        AvatarModels.Empty(CorvaneSoccerCharacter.Controller, shadow: false).With(new CorvaneSoccerCharacter()).With(new AvatarStance());

    /// <summary>Far wider than the view, since a drag goes on outside the window.</summary>
    private static SceneObject TouchSurface() =>
        new SceneObject("Touch Surface").Placed(0, 0, 0.5f).With(new BoxCollider { Size = new(1000, 1000, 1) }).OnLayer(TouchLayer);

    /// <summary>
    /// The sources and their manager sit on one object; the initializer adds 2 + 10 = 12 sources
    /// before the manager itself is added. The clip list opens with null because it is indexed by
    /// event type: type 0 has no sound, and type 1 gets the first of SoccerSounds.Events.
    /// </summary>
    private static SceneObject Events()
    {
        var events = new SceneObject("Events");
        return events.With(new CorvaneSoccerEventsManager
        {
            _ambientAudioSource = events.Add(new AudioSource { Loop = true, Volume = SoccerSounds.AmbienceVolume }),
            _ambientAudioClips = SoccerSounds.Ambience,
            _backgroundAudioSource = events.Add(new AudioSource { Loop = true }),
            _backgroundAudioClips = SoccerSounds.Music,
            _audioClips = [null, .. SoccerSounds.Events],
            _audioSources = [.. Enumerable.Range(0, SoundChannels).Select(_ => events.Add(new AudioSource()))],
        });
    }

    private static SceneObject Tutorial(SceneObject screen, CorvaneSoccerMarbleT2 marble)
    {
        // Dialog and pointer belong to the screen, not to the tutorial's object, and the manager
        // reaches them only through these out variables.
        screen.With(
            TutorialWidgets.Dialog(out var dialog, out var next, out var anywhere, top: 1080), TutorialWidgets.Pointer(out var pointer));
        // Starts disabled, so the pitch is not darkened until the lesson switches it on. Its
        // object is placed at z = -5, which is above the pitch because up is -z.
        var dimmer = new SpriteRenderer(texture: null) { Size = new(40), Color = SoccerArt.Dimmer, SortOrder = 100, Enabled = false };
        return new SceneObject("Tutorial").Placed(0, 0, -5).With(dimmer).With(new SoccerTutorialManager
        {
            _dimmerEffect = dimmer,
            _nextStepButton = next,
            _nextStepBackgroundButton = anywhere,
            _nextStepButtonSpeedMotion = 5,
            _nextStepButtonSpeedthreshold = 0.04f,
            marble = marble,
            _tutorialDialog = dialog,
            _tutorialPointer = pointer,
        });
    }
}
