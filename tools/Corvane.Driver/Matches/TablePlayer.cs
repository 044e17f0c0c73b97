using Corvane.Art;
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;
using Corvane.Server.Connections;
using Corvane.Server.Matches;

namespace Corvane.Driver;

/// <summary>
/// Plays one game's table by pointer, taking the server's bot as its adviser. A game says how its table is read and how a move is
/// tapped; the ways into and out of a match are the same for all.
/// </summary>
public abstract class TablePlayer(Scenario app, string game)
{
    private const float LongestWaitForTurn = 300;
    private const float LongestPlayback = 10;

    private readonly SeededRandom _whims = new(1);
    private Match? _match;

    public Scenario App => app;

    public string Game => game;

    /// <summary>The server's side of the match on screen; it stays available when the match is over.</summary>
    public Match Match => _match = app.Server.Get<RunningMatches>().CurrentOf(app.UserId) ?? _match
        ?? throw new DriverException("The player is in no match.");

    public int Seat => Match.Table.SeatOf(app.UserId);

    /// <summary>The table is on screen and waits for a move that the server would take.</summary>
    public bool HasMove => CorvaneApp.instance._GameIsRun && AwaitsMove && Advice().Count > 0;

    /// <summary>The table has finished its playback and waits for this player.</summary>
    protected abstract bool AwaitsMove { get; }

    public static TablePlayer Of(Scenario app, string game) => game switch
    {
        "uno" => new UnoPlayer(app),
        "ludo" => new LudoPlayer(app),
        "backgammon" => new BackgammonPlayer(app),
        "yatzy" => new YatzyPlayer(app),
        "soccer" => new SoccerPlayer(app),
        _ => throw new DriverException($"Nobody here plays \"{game}\"."),
    };

    /// <summary>From the home page through the arena page and the lobby, declining the tutorial.</summary>
    public async Task EnterFromHome(int arenaIndex = 0)
    {
        await app.Tap($"panel_games/{game}");
        for (var arena = 0; arena < arenaIndex; arena++)
        {
            await app.Tap("panel_matchmaking/Next");
        }

        await app.Tap("panel_matchmaking/Play");
        await app.Wait(0.5f);
        if (!app.Shows("panel_lobby"))
        {
            await app.Tap("Tutorial Offer/No");
        }

        await UntilSeated();
    }

    /// <summary>Straight to the table, with this player in seat 0 unless <paramref name="userIds"/> seats them otherwise.</summary>
    public async Task Enter(int arenaIndex = 0, params int[] userIds)
    {
        var match = app.Server.StartMatch(game, arenaIndex, userIds.Length > 0 ? userIds : [app.UserId]);
        app.Server.Get<Presence>().Push(app.UserId, "startGame", match.Config);
        await UntilSeated();
    }

    /// <summary>Straight to a table for two, against a bot or another user.</summary>
    public Task EnterAs(int side, int? rivalId = null)
    {
        var rival = rivalId ?? app.Server.NewBot().Id;
        return side == 0 ? Enter(0, app.UserId, rival) : Enter(0, rival, app.UserId);
    }

    /// <summary>From the home page, by accepting the offer that a newcomer gets.</summary>
    public async Task EnterTutorial()
    {
        await app.Tap($"panel_games/{game}");
        await app.Tap("panel_matchmaking/Play");
        await app.Tap("Tutorial Offer/Yes");
        await UntilSeated();
    }

    /// <summary>Waits until the match has begun and its table is uncovered.</summary>
    public async Task UntilSeated()
    {
        await app.Until(() => CorvaneApp.instance._GameIsRun && CorvaneFadeScreen.Instance is { FadeCanvas.Alpha: 0 }, what: "the table");
        _ = Match;
    }

    /// <summary>Waits until the player has a move to make, or the match is over; false in that case.</summary>
    public async Task<bool> UntilMyMove()
    {
        await app.Until(() => Match.Progress.IsOver || HasMove, LongestWaitForTurn, "the player's move");
        return !Match.Progress.IsOver;
    }

    /// <summary>Makes the move that a bot would, and fails if the taps did not move the match on.</summary>
    public async Task MakeMove()
    {
        var before = Match.Progress;
        await Perform(Advice());
        await app.Until(() => Match.Progress != before, seconds: 2, "the server to take the move");
    }

    /// <summary>Fails unless the table comes to show the server's state within the time of a playback.</summary>
    public async Task ExpectTableToMatchServer()
    {
        for (var deadline = Time.UnscaledElapsed + LongestPlayback; DescribeTable() != DescribeServer(); await app.Frames())
        {
            if (Time.UnscaledElapsed > deadline)
            {
                throw new DriverException($"The table shows\n{DescribeTable()}\nbut the server holds\n{DescribeServer()}");
            }
        }
    }

    /// <summary>The score on a player's card.</summary>
    public string ScoreOnCard(int userId) =>
        InGameProfileManager.Instance.GetProfileInstances().Single(card => card.profileID == userId).scoreText.Text;

    /// <summary>The value on top of a die's model; -1 while it does not lie flat.</summary>
    protected static int FaceUp(SceneObject die) => Enumerable.Range(1, 6).FirstOrDefault(
        face => MathF.Abs(Quaternion.Dot(Maths.Euler(DieModel.RotationFor(face)), die.LocalRotation)) > 0.9999f, -1);

    /// <summary>What is on screen, read from the widgets and models rather than from the table's mirror.</summary>
    protected abstract string DescribeTable();

    /// <summary>The stored state as this seat should see it, in the same words as <see cref="DescribeTable"/>.</summary>
    protected abstract string DescribeServer();

    /// <summary>Taps or drags what the bot planned; the last intent is the one that counts.</summary>
    protected abstract Task Perform(IReadOnlyList<Intent> plan);

    private List<Intent> Advice() => Match.Advise(app.UserId, _whims);
}
