using Corvane.Games.Ludo.Settings;

namespace Corvane.Games.Ludo.Client;

/// <summary>The hub of the Ludo table: the mirror, the animation flags, and the way to every other component.</summary>
public sealed partial class GameManager : Component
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

    /// <summary>Holds back taps on pieces, and the server's events.</summary>
    public bool pathWalkAnimationIsPlaying;

    /// <summary>Holds back taps on pieces only.</summary>
    public bool diceAnimationIsPlaying;

    private readonly Queue<Action> _waiting = [];
    private bool _startBannersShown;

    public event Action? OnDeactivePiecesEffect;

    public event Action<int>? OnPlayerWin;

    public static GameManager Instance { get; private set; } = null!;

    public void PathAnimationStart() => pathWalkAnimationIsPlaying = true;

    public void PathAnimationComplete() => pathWalkAnimationIsPlaying = false;

    public void DiceAnimationStart() => diceAnimationIsPlaying = true;

    public void DiceAnimationComplete() => diceAnimationIsPlaying = false;

    public void OnDeActivePiecesEffect_Handler() => OnDeactivePiecesEffect?.Invoke();

    public void OnPlayerWin_Handler(int seat) => OnPlayerWin?.Invoke(seat);

    /// <summary>Plays an event back as soon as no walk is running and every earlier event has had its turn.</summary>
    public void AfterWalks(Action playback)
    {
        _waiting.Enqueue(playback);
        PlayWhatWaits();
    }

    /// <summary>Before a full state: whatever is playing or waiting belongs to an older board.</summary>
    public void StopPlayback()
    {
        _waiting.Clear();
        walkPath.PathSequence?.Kill();
        diceRoll.dice3D.Settle();
        pathWalkAnimationIsPlaying = diceAnimationIsPlaying = false;
    }

    /// <summary>Marks the seat on turn: the die's ring, cue and skin, the camera, and the card with its clock.</summary>
    public void ShowTurn(int secondsLeft)
    {
        var (isMyTurn, userId) = (player.IsCurrentPlayerTurn(), player.GetPlayerTurnId());
        diceRoll.dice3D.ChangeRingEffectColor(player.game.turn);
        diceRoll.dice3D.ChangeRollReadyEffectStatus(isMyTurn);
        cam.DoTurnCameraAnimation(isMyTurn);
        InGameProfileManager.Instance.ChangeTurn(userId);
        InGameProfileManager.Instance.SetTimer(userId, player.game.maxTurnTime, secondsLeft);
        inGameStaticItem.ChangeItem(userId);
    }

    public void GetEmoe(PlayEmote emoteData)
    {
        foreach (var figure in pieceObjects.Where(figure => player.GetPlayerIdByType(figure.piece.type) == emoteData.userId))
        {
            figure.DoEmote(emoteData.emote.datasetId);
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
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
        InGameAction rule = piecesToWin > 1
            ? new()
            {
                englishText = "First Player to Bring All Three Home Wins!",
                farsiText = "اولین بازیکنی که هر سه مهره را به آخر برساند برنده است!",
            }
            : new() { englishText = "First Player to Reach the End Wins!", farsiText = "اولین بازیکنی که به آخر برسد برنده است!" };
        InGameUI.Instance.ShowAction(
            rule with { duration = 0.5f },
            new() { englishText = "READY?", farsiText = "آماده؟", duration = 0.35f },
            new() { englishText = "GO!", farsiText = "برووووو!", duration = 0.25f, highlight = true });
    }

    protected override void OnEnabled() => CorvaneNetwork.Instance.OnGetEmote += GetEmoe;

    protected override void OnFrame() => PlayWhatWaits();

    protected override void OnDisabled() => CorvaneNetwork.Instance?.OnGetEmote -= GetEmoe;

    private void PlayWhatWaits()
    {
        while (!pathWalkAnimationIsPlaying && _waiting.TryDequeue(out var playback))
        {
            Stage.Guard(playback);
        }
    }
}
