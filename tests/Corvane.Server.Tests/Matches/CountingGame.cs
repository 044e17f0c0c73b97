using Corvane.Server.Matches;

namespace Corvane.Server.Tests.Matches;

/// <summary>The smallest game with every feature of the frame: on your turn you gain a point, and five points win.</summary>
internal sealed class CountingGame : GameRules<CountingGame.Tally, bool>
{
    public const int TurnSeconds = 10;
    public const int PlaybackSeconds = 2;

    public override string Name => "counting";

    public override IReadOnlyList<string> Actions => ["add", "aim"];

    public override double OpeningSeconds => 0;

    public static Arena ArenaFor(int seats, int matchSeconds = 0) => new()
    {
        Id = 1,
        Type = Arena.Quick,
        Level = 1,
        Name = new("", ""),
        Description = new("", ""),
        Capacity = seats,
        TurnSeconds = TurnSeconds,
        MatchSeconds = matchSeconds,
    };

    public override Tally Start(Table table, IRandom random) =>
        new() { Points = new int[table.Seats.Count], Order = [.. table.SeatNumbers] };

    public override int SeatOnTurn(Tally state) => state.Order[0];

    public override bool IsBoundToTurn(string action) => action == "add";

    public override bool ShowsStateAfterRefusing(string action) => action == "add";

    public override bool Apply(Tally state, int seat, Intent intent, Step step)
    {
        if (intent.Action == "aim")
        {
            step.SendToOthers(seat, "aim", new byte[] { (byte)'1' });
            return true;
        }

        step.SendToAll("added", ++state.Points[seat]);
        if (state.Points[seat] == 5)
        {
            step.Finish();
        }

        step.Pause(PlaybackSeconds);
        TimeOut(state, step);
        return true;
    }

    public override void TimeOut(Tally state, Step step)
    {
        state.Order = [.. state.Order.Skip(1), state.Order[0]];
        step.SendToAll("turn", state.Order[0]);
    }

    public override void Forfeit(Tally state, int seat, Step step) => state.Order.Remove(seat);

    public override IEnumerable<int> Ranking(Tally state) => Enumerable.Range(0, state.Points.Length).OrderBy(seat => -state.Points[seat]);

    public override void AnnounceEnd(Tally state, IReadOnlyList<int> ranking, Step step) => step.SendToAll("winner", ranking[0]);

    public override void Show(Tally state, int seat, Step step) => step.Send(seat, "game", step.TurnSecondsLeft);

    public override bool View(Tally state, int seat, Table table) => SeatOnTurn(state) == seat;

    public override IEnumerable<BotMove> Plan(bool view, IRandom random) => view ? [new(1, new("aim")), new(1, new("add"))] : [];

    public sealed class Tally
    {
        public int[] Points { get; set; } = [];

        public List<int> Order { get; set; } = [];
    }
}
