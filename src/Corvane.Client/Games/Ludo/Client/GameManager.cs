using Corvane.Games.Ludo.Settings;

namespace Corvane.Games.Ludo.Client;

/// <summary>The hub of the Ludo table: the mirror, the animation flags, and the way to every other component.</summary>
public sealed partial class GameManager : GameTable
{
    private const int FrameRate = 120;

    public readonly List<PieceScript> pieceObjects = [];
    public PlayerAsset player = new();
    public required CameraScript cam;
    public required BoardPoints boardPoints;
    public required DiceRoll diceRoll;
    public required BoardSetup boardSetup;
    public required WalkPath walkPath;
    public required InGameMaterialItem inGameStaticItem;

    /// <summary>Holds back taps on pieces only.</summary>
    public bool diceAnimationIsPlaying;

    private bool _startBannersShown;

    public event Action? OnDeactivePiecesEffect;

    public event Action<int>? OnPlayerWin;

    public static GameManager Instance { get; private set; } = null!;

    /// <summary>Holds back taps on pieces, and the server's events: the table's animation gate.</summary>
    public bool pathWalkAnimationIsPlaying => Animations.IsBusy;

    public override IReadOnlyList<int> SeatUserIds => player.SeatUserIds;

    public override int SeatOnTurn => player.game.turn;

    public void PathAnimationStart() => Animations.IsBusy = true;

    public void PathAnimationComplete() => Animations.IsBusy = false;

    public void DiceAnimationStart() => diceAnimationIsPlaying = true;

    public void DiceAnimationComplete() => diceAnimationIsPlaying = false;

    public void OnDeActivePiecesEffect_Handler() => OnDeactivePiecesEffect?.Invoke();

    public void OnPlayerWin_Handler(int seat) => OnPlayerWin?.Invoke(seat);

    /// <summary>Plays an event back as soon as no walk is running and every earlier event has had its turn.</summary>
    public void AfterWalks(Action playback) => Animations.After(playback);

    /// <summary>Before a full state: whatever is playing or waiting belongs to an older board.</summary>
    public void StopPlayback()
    {
        Animations.Clear();
        walkPath.PathSequence?.Kill();
        diceRoll.dice3D.Settle();
        diceAnimationIsPlaying = false;
    }

    /// <summary>Marks the seat on turn: the die's ring, cue and skin, the camera, and the card with its clock.</summary>
    public void ShowTurn(int secondsLeft)
    {
        diceRoll.dice3D.ChangeRingEffectColor(player.game.turn);
        diceRoll.dice3D.ChangeRollReadyEffectStatus(IsMyTurn);
        cam.DoTurnCameraAnimation(IsMyTurn);
        ShowTurn(player.game.maxTurnTime, secondsLeft);
    }

    public void GetEmoe(PlayEmote emoteData)
    {
        foreach (var figure in pieceObjects.Where(figure => UserIn(figure.piece.type) == emoteData.userId))
        {
            figure.DoEmote(emoteData.emote.datasetId);
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        turnSkins = [inGameStaticItem];
        Device.Screen.TargetFrameRate = FrameRate;
    }

    /// <summary>The start banners, once the first full state has told the arena's rule.</summary>
    public void ShowStartBanners(int piecesToWin)
    {
        if (_startBannersShown)
        {
            return;
        }

        _startBannersShown = true;
        InGameUI.Instance.ShowAction(
            BothLanguages.Action(piecesToWin > 1 ? "Rule All Home" : "Rule First Home", LudoTemplate.Strings, 0.5f),
            BothLanguages.Action("Ready", LudoTemplate.Strings, 0.35f),
            BothLanguages.Action("Go", LudoTemplate.Strings, 0.25f, highlight: true));
    }

    protected override void OnEnabled() => CorvaneNetwork.Instance.OnGetEmote += GetEmoe;

    protected override void OnDisabled() => CorvaneNetwork.Instance?.OnGetEmote -= GetEmoe;
}
