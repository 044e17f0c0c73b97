using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Text.Json;
using Corvane.Games.Soccer;
using Corvane.Server.Matches;

namespace Corvane.Server.Games.Soccer;

/// <summary>Marble soccer for two: one shot a turn, until a side has two goals or the clock decides.</summary>
public sealed class SoccerRules : GameRules<SoccerState, SoccerView>
{
    public const int GoalsToWin = 2;
    public const int ExtraTimeSeconds = 60;

    private const float LineUpSeconds = 0.9f;

    // A table starts its pieces a few of its frames after it starts the clock that ends the replay.
    private const float LoadingSeconds = 0.24f;

    private const float AimLineLength = 1.25f;

    public override string Name => "soccer";

    public override IReadOnlyList<string> Actions => [Message.Aim, Message.Move, Message.TutorialStep];

    public override bool HasTutorial => true;

    /// <summary>The ball on the centre spot, and each side in the formation that its player has equipped.</summary>
    public static Vector2[] KickOff(Table table) =>
    [
        Vector2.Zero,
        .. table.Seats.SelectMany((player, side) => Formation.Find(ItemOf(player, InGameItemType.Formation)).Places
            .Select(place => place * Field.Forward(side))),
    ];

    public override SoccerState Start(Table table, IRandom random)
    {
        if (table.IsTutorial)
        {
            return SoccerTutorial.Start();
        }

        var opener = random.Next(2);
        return new SoccerState { Pieces = KickOff(table), Turn = opener, Opener = opener };
    }

    public override int SeatOnTurn(SoccerState state) => state.Turn;

    // An aim is checked here instead: the frame would keep one that came before the start in place of the shot.
    public override bool IsBoundToTurn(string action) => action == Message.Move;

    public override bool ShowsStateAfterRefusing(string action) => action == Message.Move;

    public override bool Apply(SoccerState state, int seat, Intent intent, Step step)
    {
        switch (intent.Action)
        {
            case Message.TutorialStep:
                return SoccerTutorial.Next(state, step);

            // A shot would cut the replay short on the other table, and the aim that a table repeats after its shot would
            // bring the gauge back.
            case Message.Aim or Message.Move when step.EarlierPlaybackSeconds > 0:
                return false;
            case Message.Aim when TryReadAim(state, seat, intent, out var aim):
                step.SendToOthers(seat, Message.Aim, aim);
                return true;
            case Message.Move when TryReadAim(state, seat, intent, out var shot) && (shot.dir.x != 0 || shot.dir.y != 0):
                Shoot(state, shot, step);
                return true;
            default:
                return false;
        }
    }

    public override void TimeOut(SoccerState state, Step step)
    {
        state.Turn = 1 - state.Turn;
        SendMove(Record(state, new Replay(state.Pieces), step), step);
    }

    public override void MatchClockRanOut(SoccerState state, Step step)
    {
        if (state.IsExtraTime || state.Goals[0] != state.Goals[1])
        {
            step.Finish();
            return;
        }

        // Only a full state sets a table's match clock, and it starts the turn ring afresh as well.
        state.IsExtraTime = true;
        step.SetMatchClock(ExtraTimeSeconds);
        step.RestartTurnClock();
        step.SendToAll(Message.Game, FullState(state, step));
    }

    /// <summary>A level match goes to the side that has the ball in the other's half, else to the one that began second.</summary>
    public override IEnumerable<int> Ranking(SoccerState state) => new[] { 1 - state.Opener, state.Opener }
        .OrderByDescending(side => (state.Goals[side], state.Pieces[Field.Ball].Y * Field.Forward(side)));

    public override void AnnounceEnd(SoccerState state, IReadOnlyList<int> ranking, Step step)
    {
        step.Count(ranking[0], "cleanSheets", state.Goals[ranking[0]] > 0 && state.Goals[ranking[1]] == 0 ? 1 : 0);
        foreach (var seat in ranking)
        {
            step.Send(seat, Message.Result, new ResultData { winner = seat == ranking[0] });
        }
    }

    public override void Show(SoccerState state, int seat, Step step)
    {
        step.Send(seat, Message.Game, FullState(state, step));
        SoccerTutorial.Remind(state, step);
    }

    public override SoccerView View(SoccerState state, int seat, Table table) =>
        new(MayShoot(state, seat), seat, state.Pieces, state.IsKickOff);

    public override IEnumerable<BotMove> Plan(SoccerView view, IRandom random) => view.MayShoot ? SoccerBot.Plan(view, random) : [];

    private static bool MayShoot(SoccerState state, int seat) => state.Turn == seat && !SoccerTutorial.IsReading(state);

    private static bool TryReadAim(SoccerState state, int seat, Intent intent, [NotNullWhen(true)] out Aim? aim) =>
        intent.TryRead(out aim)
        && MayShoot(state, seat)
        && Field.SideOf(aim.marbleId) == seat
        && aim.power is >= 0 and <= 1
        && float.IsFinite(((Vector3)aim.dir).LengthSquared());

    private static void Shoot(SoccerState state, Aim shot, Step step)
    {
        var shooter = state.Turn;
        var replay = ShotSimulation.Run(state.Pieces, shot);
        var isFoul = replay.Scorer is not null && state.IsKickOff;
        state.Turn = 1 - shooter;
        if (replay.Scorer is { } scorer && !isFoul)
        {
            state.Goals[scorer]++;
            state.Turn = 1 - scorer;
            step.Count(shooter, "goals", scorer == shooter ? 1 : 0);
        }

        if (state.Lesson is not null)
        {
            replay.Glide(SoccerTutorial.AfterShot(state), LineUpSeconds);
        }
        else if (replay.Scorer is not null)
        {
            replay.Glide(KickOff(step.Table), LineUpSeconds);
        }

        replay.Hold(LoadingSeconds);
        state.IsKickOff = replay.Scorer is not null && state.Lesson is null;
        state.Pieces = replay.End;
        var record = Record(state, replay, step);
        record.sounds = replay.ToEvents(step.Table.Seats[shooter].UserId, step.Table.Seats[replay.Scorer ?? shooter].UserId, isFoul);
        step.Count(shooter, "shots");
        SendMove(record, step);
        SoccerTutorial.AfterShotSent(state, step);
        step.Pause(replay.Seconds);
        step.RestartTurnClock();
        if (state.Goals.Max() >= GoalsToWin || (state.IsExtraTime && state.Goals[0] != state.Goals[1]))
        {
            step.Finish();
        }
    }

    private static void SendMove(CorvaneSoccerData record, Step step) =>
        step.SendToAll(Message.Move, JsonSerializer.SerializeToUtf8Bytes(record, Wire.Options));

    /// <summary>
    /// Only a replay places a table's pieces, so the full state is a replay in which they stand still.
    /// It lasts as long as the shot that the other table may still be showing, and so holds the turn back.
    /// </summary>
    private static CorvaneSoccerData FullState(SoccerState state, Step step)
    {
        var still = new Replay(state.Pieces);
        still.Hold((float)step.EarlierPlaybackSeconds + Replay.FrameSeconds);
        return Record(state, still, step);
    }

    private static CorvaneSoccerData Record(SoccerState state, Replay replay, Step step) => new()
    {
        gameStep = ++state.GameStep,
        movements = replay.ToMovement(),
        deltaTime = Replay.FrameSeconds,
        totalFrame = replay.FrameCount,
        players = [.. step.Table.Seats.Select((player, side) => new Player
        {
            id = player.UserId,
            username = player.Name,
            flag = ItemOf(player, InGameItemType.FlagSkin) ?? "",
            score = state.Goals[side],
            aim = AimLineLength,
            power = 1,
        })],
        turn = state.Turn,

        // A table uses these two for every later turn, so they cannot tell how much of this one is left.
        turnTime = step.TurnSeconds,
        maxTurnTime = step.TurnSeconds,
        totalTime = step.MatchSecondsLeft,
    };

    private static string? ItemOf(Seat player, InGameItemType type) => Array.Find(player.Items, item => item.type == type).datasetId;
}
