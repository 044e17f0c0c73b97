namespace Corvane.Games.Soccer;

/// <summary>Turns the server's records into the match on screen: the replays, the turn and the score.</summary>
public sealed partial class CorvaneSoccer : GameTable
{
    private const int NoSide = -1;
    private const int TweenCapacity = 10_000;

    /// <summary>The local player may shoot now.</summary>
    public bool Turn;

    /// <summary>The ball, then marbles 1 to 10.</summary>
    public required List<MovableObject> _marbles;
    public required CorvaneSoccerPowerRange _soccerPowerRange;
    public required PostProcessVolume _volumePostpro;
    public SoccerTutorialManager? tutorial;

    private List<Player> _playersData = [];
    private int _userId;
    private int _leftscore;
    private int _rightscore;
    private int _turnTime;
    private int _maxTurnTime;
    private Tween? _replayTween;
    private CorvaneSoccerEventsManager _soccerEventsManager = null!;
    private Movement _movements = new();
    private Routine? _loading;

    /// <summary>Every piece has its new frames, and all start together.</summary>
    public event Action? DoArrangeMarble;

    public static CorvaneSoccer Instance { get; private set; } = null!;

    /// <summary>The side whose turn it is, or comes after the replay.</summary>
    public int _turnSide { get; private set; } = NoSide;

    public int _playerSide { get; private set; } = NoSide;

    /// <summary>A replay is playing, and the turn changes when it ends.</summary>
    public bool IsReplaying => Animations.IsBusy;

    public override IReadOnlyList<int> SeatUserIds => _playersData.ConvertAll(player => player.id);

    public override int SeatOnTurn => _turnSide;

    /// <summary>A turn change that is already pending keeps its time, and then goes by the newest record.</summary>
    public void ChangeTurnAndEnableRings(float time)
    {
        if (Animations.IsBusy)
        {
            return;
        }

        Animations.IsBusy = true;
        Animations.After(() => GiveTurnTo(_turnSide));
        _replayTween = Tweens.After(time, () => Animations.IsBusy = false).For(Object);
    }

    public void ChangeTurnInTutorial() => GiveTurnTo(0);

    public void ChangeTurn(int playerturn, int turnIndex)
    {
        Turn = playerturn == _userId;
        if (Turn)
        {
            Announce("Your Turn");
            AudioManager.Instance?.PlayOneShot(Sounds.YourTurn);
        }

        _turnSide = turnIndex;
        ShowTurn(_maxTurnTime, _turnTime);
    }

    public void TurnOff() => Turn = false;

    public void EnableRingEffectForRangeId(int side) =>
        _marbles.FindAll(piece => Field.SideOf(piece._Id) == side).ForEach(piece => piece.EnableRingEffect());

    public void DisableAllMarbleRingEffect() => _marbles.ForEach(piece => piece.DisableRingEffect());

    public void SetScoreboard(List<Player> players)
    {
        _playerSide = NoSide;
        foreach (var (side, player) in players.Index())
        {
            if (player.id == _userId)
            {
                (_leftscore, _playerSide) = (player.score, side);
            }
            else
            {
                _rightscore = player.score;
            }

            InGameProfileManager.Instance.SetScore(player.id, player.score);
        }
    }

    public Vector3 FindMarblePositionById(int id) => FindPiece(id)?.Object.Position ?? Vector3.Zero;

    public Vector3 GetPostionMarbleById(int id) => FindPiece(id)?.GetPostion() ?? Vector3.Zero;

    public bool CheckMarbleOwner(int id) => Field.SideOf(id) == _playerSide;

    protected override void OnStarted()
    {
        Tweens.Reserve(TweenCapacity, TweenCapacity);
        if (Instance is not null)
        {
            return;
        }

        Instance = this;
        var link = CorvaneSoccerNetwork.instance;
        CorvaneNetwork.Instance.OnGetEmote += PlayEmote;
        _userId = link.userId;
        _soccerEventsManager = CorvaneSoccerEventsManager.Instance;
        _soccerEventsManager.OnGoal += OnGoal;
        _soccerEventsManager.OnFoul += OnFoul;
        InGamePlayerInfo.Instance.OnPlayerInfoReady += players => StartRoutine(initializeCharacter(players));
        _volumePostpro.SetEffectsActive(CorvaneSettingData.instance.postProcessing);
    }

    protected override void OnDestroyed() => CorvaneNetwork.Instance?.OnGetEmote -= PlayEmote;

    private static void Announce(string key) => InGameUI.Instance.ShowAnnouncement(BothLanguages.Announcement(key, SoccerTemplate.Strings, 1));

    public void OnGameReady(CorvaneSoccerData state) => StartRoutine(GameReady(state));

    public void Move(CorvaneSoccerData shot)
    {
        var next = shot.players.ElementAtOrDefault(shot.turn);
        EndTurn();
        _soccerPowerRange.SetPowerFlowArrow(next?.power ?? 0);
        Replay(shot);
        if (shot.totalFrame > 2)
        {
            (next?.id != _userId ? _refOwnerCharacter : _refOpponentCharacter)?.DoAnimationPass();
        }
    }

    private IEnumerator<Wait> GameReady(CorvaneSoccerData state)
    {
        Replay(state);
        SetScoreboard(state.players);
        MirrorEnviroment(_playerSide);
        SetFlagPlayers(state.players);
        (_turnTime, _maxTurnTime) = (state.turnTime, state.maxTurnTime);

        // A tutorial has no clock, and would otherwise get a stopped one back with every reconnection.
        InGameUI.Instance.ShowTimer(state.totalTime > 0);
        InGameUI.Instance.SetTimer(state.totalTime);
        yield return Wait.RealSeconds(0.1f);
        Uncover();
    }

    /// <summary>The turn is used up, so its ring must not go on counting and ticking through the replay.</summary>
    private void EndTurn()
    {
        TurnOff();
        _soccerPowerRange.HidePowerRange();
        DisableAllMarbleRingEffect();
        InGameProfileManager.Instance.StopTimers();
    }

    private void Replay(CorvaneSoccerData record)
    {
        // The previous replay jumps to its end: a record without frames would otherwise leave the pieces half way.
        _loading?.Stop();
        for (var i = 0; i < _marbles.Count; i++)
        {
            _marbles[i].SkipTo(FramesOf(i).FindLast(MovableObject.IsWhole));
        }

        (_playersData, _turnSide, _movements) = (record.players, record.turn, record.movements);
        _loading = StartRoutine(MarbleReloadPositionData());
        _soccerEventsManager.InvokeEvents(record.sounds, record.totalFrame, record.deltaTime);
        ChangeTurnAndEnableRings(record.deltaTime * record.totalFrame);
    }

    private IEnumerator<Wait> MarbleReloadPositionData()
    {
        for (var i = 0; i < _marbles.Count; i++)
        {
            _marbles[i].ReloadFrame(FramesOf(i));
            yield return Wait.NextFrame;
        }

        DoArrangeMarble?.Invoke();
    }

    private List<Frame> FramesOf(int index) => _movements.marbles.ElementAtOrDefault(index)?.frames ?? [];

    private void GiveTurnTo(int side)
    {
        _replayTween = null;
        if (tutorial?.HoldsTheTurn == true)
        {
            EndTurn();
        }
        else if (_playersData.ElementAtOrDefault(side) is { } player)
        {
            // After a reconnection the turn may have passed without a replay, which is what clears the rings and the gauge.
            if (player.id != _userId || !Turn)
            {
                EndTurn();
            }

            ChangeTurn(player.id, side);
            EnableRingEffectForRangeId(side);
        }

        SetScoreboard(_playersData);
    }

    private MovableObject? FindPiece(int id) => _marbles.FindLast(piece => piece._Id == id);
}
