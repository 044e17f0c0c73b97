using Corvane.Server.Matches;
using CorvaneUNO;
using Result = CorvaneUNO.Result;

namespace Corvane.Server.Games.Uno;

/// <summary>Everything that the tables are told. Until the end, a seat is sent no card but its own and the top of the pile.</summary>
internal sealed class UnoReports(UnoState state, Step step)
{
    private const int Nobody = 0;

    private IEnumerable<int> Seats => step.Table.SeatNumbers;

    public void Game(int seat) => step.Send(seat, Message.Game, new UNOGame
    {
        isTutorial = step.Table.IsTutorial,
        rotateDirection = state.Direction,
        players = [.. Seats.Select(each => new Player { id = Id(each), username = Name(each), cardCount = state.Hands[each].Count })],
        groundCard = state.Top(),
        turnPlayerId = Id(state.Turn),

        // The table starts every later ring from this time too.
        turnTime = step.TurnSeconds,
        maxTurnTime = step.TurnSeconds,
        totalTime = step.MatchSecondsLeft,
    });

    public void Hands(int seat)
    {
        step.Send(seat, Message.GetPlayerCards, new PlayersHand
        {
            ownerPlayerCards = state.Flagged(seat, UnoCards.Sorted(state.Hands[seat])),
            opponentsDeckData = CountsOf(Seats.Where(other => other != seat)),
            firstConnection = !state.HasBegun,
        });
        if (seat == state.Turn)
        {
            DrawnCard();
        }

        // Only the record of a move puts the hammer over someone who may be challenged.
        if (state.Exposed is { } exposed && exposed != seat)
        {
            Tell(seat, new UnoMove(Actions.None, exposed));
        }
    }

    public void DrawnCard()
    {
        if (state.FlaggedDrawn() is { } card)
        {
            step.Send(state.Turn, Message.GetNewCard, new GetNewCardData { card = card });
        }
    }

    /// <summary>The receiver's own count is among them: nothing else keeps it current on their player card.</summary>
    public void Counts(int seat) => step.Send(seat, Message.OpponentsCardCount, new UpdateDeckOpponnet { opponentsDeckData = CountsOf(Seats) });

    public void Tell(int seat, UnoMove move)
    {
        step.Send(seat, Message.OnPlayedCard, new PlayedCard
        {
            action = move.Action,
            rotateDirection = state.Direction,
            turnPlayerId = step.Finishes ? Nobody : Id(state.Turn),
            previousTurnPlayerId = Id(move.Actor),
            punishId = Id(move.Punished),
            punisherId = move.Action == Actions.UNOChallenge ? Id(move.Actor) : Nobody,
            challengeUnoPlayerId = Id(state.Exposed),
            punishCards = seat == move.Punished ? state.Flagged(seat, move.Penalty ?? []) : [],
            groundCard = state.Top(),
            turnTime = step.TurnSeconds,
            playableCards = step.Finishes ? state.Hands[seat] : state.Flagged(seat, state.Hands[seat]),
        });
        Counts(seat);
    }

    public void TellOthers(int seat, UnoMove move) => Seats.Where(other => other != seat).ToList().ForEach(other => Tell(other, move));

    public void TellAll(UnoMove move) => Seats.ToList().ForEach(seat => Tell(seat, move));

    public void AutoKept(int seat, Card card)
    {
        step.Send(seat, Message.AutoKeep, new KeepAutoCardData { card = card, previousTurnPlayerId = Id(seat), turnPlayerId = Id(state.Turn) });
        Counts(seat);
    }

    public void Call(int seat) => step.SendToAll(Message.SayUno, new UNOSiad { userId = Id(seat) });

    public void End(IReadOnlyList<int> ranking)
    {
        step.SendToAll(Message.CardsOfPlayers, new CardsOfPlayers
        {
            cardsOfPlayers = [.. Seats.Select(seat => new PlayerCard { userId = Id(seat), cards = UnoCards.Sorted(state.Hands[seat]) })],
        });

        // The tables take the lowest score for the winner's, so whoever gave up with a lower one is left out.
        var scored = ranking.Where(seat => state.Score(seat) >= state.Score(ranking[0]));
        step.SendToAll(Message.GameResult, new GameResult
        {
            result = [.. scored.Select(seat => new Result { username = Name(seat), userId = Id(seat), score = state.Score(seat) })],
        });
    }

    private int Id(int? seat) => seat is { } taken ? step.Table.Seats[taken].UserId : Nobody;

    private string Name(int seat) => step.Table.Seats[seat].Name;

    private List<OpponnetDeckData> CountsOf(IEnumerable<int> seats) =>
        [.. seats.Select(seat => new OpponnetDeckData { userId = Id(seat), cardsCount = state.Hands[seat].Count })];
}

/// <summary>One move, by seat numbers, before it is put into each table's record.</summary>
internal sealed record UnoMove(Actions Action, int Actor, int? Punished = null, List<Card>? Penalty = null);
