/*
 * Plays soccer by dragging marbles, while the base class decides when to move and supplies the
 * bot's plan. Table and server are each reduced to one string of positions and scores. The two
 * strings being equal is what ends the wait for playback, and the same comparison backs the base
 * class's check of the table. FindScoringShot bypasses the bot and searches with the server-side
 * simulation.
 */
using Corvane.Games.Soccer;
using Corvane.Server.Games.Soccer;
using Corvane.Server.Matches;
using Shot = Corvane.Games.Soccer.Aim;

namespace Corvane.Driver;

/// <summary>Plays the soccer table.</summary>
public sealed class SoccerPlayer(Scenario app) : TablePlayer(app, "soccer")
{
    public SoccerState State => new SoccerRules().Load(Match.Progress.State);

    public static CorvaneSoccer Table => CorvaneSoccer.Instance;

    /// <summary>
    /// Turn alone is not enough: the marbles must also stand where the stored state has them, so no
    /// drag starts amid a playback.
    /// </summary>
    protected override bool AwaitsMove => Table.Turn && DescribeTable() == DescribeServer();

    public static Vector2 OnScreen(Vector2 place) => Camera.Main!.WorldToScreen(new Vector3(place, 0));

    /// <summary>Pulls a marble back for this shot, and keeps hold of it.</summary>
    public async Task Pull(Shot shot)
    {
        var marble = Table.FindMarblePositionById(shot.marbleId).XY();
        await App.Press(OnScreen(marble));
        // The pointer goes opposite to the shot, by power times FullLevel in world units: power
        // 0.5 pulls half of FullLevel.
        await App.MoveTo(OnScreen(marble - ((Vector3)shot.dir).XY().Normalized() * shot.power * CorvaneSoccerPowerRange.FullLevel), 0.3f);
    }

    public async Task Shoot(Shot shot)
    {
        await Pull(shot);
        await App.Release();
    }

    /// <summary>A shot of the side on turn that puts the ball in the other's goal, and still does when a drag rounds it a little.</summary>
    public Shot? FindScoringShot()
    {
        var state = State;
        // Full power is tried first. Offsets shift the aim sideways by up to 0.8 units at the
        // ball: from 4 units away, steps are 0.005 rad and the limits ±0.2 rad.
        var shots =
            from power in (float[])[1, 0.85f]
            from id in Field.MarblesOf(state.Turn)
            let toBall = state.Pieces[Field.Ball] - state.Pieces[id]
            from offset in Enumerable.Range(-40, 81)
            let angle = MathF.Atan2(toBall.Y, toBall.X) + offset * 0.02f / toBall.Length()
            where ((float[])[0, -0.0005f, 0.0005f])
                .All(slip => ShotSimulation.Run(state.Pieces, Towards(id, angle + slip, power)).Scorer == state.Turn)
            select Towards(id, angle, power);
        // The query is lazy, so simulation stops at the first shot that passes.
        return shots.FirstOrDefault();

        static Shot Towards(int id, float angle, float power) =>
            new() { marbleId = id, dir = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0), power = power };
    }

    protected override Task Perform(IReadOnlyList<Intent> plan) => plan[^1].TryRead<Shot>(out var shot) ? Shoot(shot) : Task.CompletedTask;

    protected override string DescribeTable() =>
        Describe(Table._marbles.Select(piece => piece.Object.Position.XY()), Match.Table.Seats.Select(seat => ScoreOnCard(seat.UserId)));

    protected override string DescribeServer() => Describe(State.Pieces, State.Goals.Select(goals => $"{goals}"));

    private static string Describe(IEnumerable<Vector2> pieces, IEnumerable<string> scores) =>
        $"{string.Join(' ', pieces.Select(place => (Thousandths(place.X), Thousandths(place.Y))))}; {string.Join(':', scores)}";

    /// <summary>
    /// Whole thousandths hide float noise: 1.2341 and 1.2344 both become 1234.
    /// </summary>
    private static int Thousandths(float value) => (int)MathF.Round(value * 1000);
}
