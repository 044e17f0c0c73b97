using Corvane.Server.Matches;
using CorvaneUNO;

namespace Corvane.Server.Games.Uno;

/// <summary>The moves of the game. Those that a player asks for return false when the rules forbid them.</summary>
internal sealed class UnoMoves(UnoState state, Step step)
{
    /// <summary>A table hands the turn over this long after each record.</summary>
    private const double HandOverSeconds = 2;
    private const double DrawSeconds = 0.6;

    private readonly UnoReports _reports = new(state, step);
    private readonly int _seat = state.Turn;

    /// <summary>Deck and pile could not cover this move's penalty.</summary>
    private bool _ranShort;

    private List<Card> Hand => state.Hands[_seat];

    public bool Draw()
    {
        if (state.IsColorOpen() || state.Drawn is not null)
        {
            return false;
        }

        if (TryDraw())
        {
            _reports.DrawnCard();
        }
        else
        {
            PassTurn(new UnoMove(Actions.None, _seat));
        }

        return true;
    }

    public bool Keep()
    {
        if (state.Drawn is null)
        {
            return false;
        }

        KeepDrawn();
        PassTurn(new UnoMove(Actions.Keep, _seat));
        return true;
    }

    public bool Play(Card asked)
    {
        var card = asked with { isPlayable = false };
        if (!(state.Drawn is { } drawn ? drawn == card : Hand.Contains(card)) || !state.MayPlay(card))
        {
            return false;
        }

        if (state.Drawn is not null)
        {
            // The other tables take a played card out of the hand that they show, so they must see it go in first.
            KeepDrawn();
            _reports.TellOthers(_seat, new UnoMove(Actions.Keep, _seat));
            step.Pause(DrawSeconds);
        }

        Hand.Remove(card);
        state.Pile.Add(card);
        state.Color = (CardType)card.type;
        state.HasBegun = true;
        state.Exposed = Hand.Count == 1 && !state.Called.Contains(_seat) ? _seat : null;
        step.Count(_seat, "cards");
        step.Count(_seat, card.IsWild() ? "wilds" : "actionCards", card.number >= Card.Skip ? 1 : 0);
        TakeEffect(card);
        return true;
    }

    public bool ChooseColor(CardType color)
    {
        if (!state.IsColorOpen() || !UnoCards.Colors.Contains(color))
        {
            return false;
        }

        state.Color = color;
        var isFour = state.Pile[^1].number == Card.WildDrawFour;
        PassTurn(isFour ? Punish(Actions.AfterDrawFourSetColor, 4) : new UnoMove(Actions.AfterDrawSetColor, _seat));
        return true;
    }

    public bool Call(int seat)
    {
        if (!state.MayCall(seat))
        {
            return false;
        }

        state.Called.Add(seat);
        state.Exposed = state.Exposed == seat ? null : state.Exposed;
        step.Count(seat, "unoCalls");
        _reports.Call(seat);
        return true;
    }

    public bool Challenge(int challenger, int accused)
    {
        if (accused != state.Exposed || accused == challenger)
        {
            return false;
        }

        state.Exposed = null;
        step.Count(challenger, "challenges");
        Tell(new UnoMove(Actions.UNOChallenge, challenger, accused, Give(accused, 2)));
        return true;
    }

    /// <summary>Ends the turn of someone who is not there. It never plays a card, since their table would go on showing it.</summary>
    public void StandIn()
    {
        var dialogIsOpen = state.Drawn is not null;
        if (state.IsColorOpen())
        {
            ChooseColor(UnoBot.BestColor(Hand));
        }
        else if (dialogIsOpen || TryDraw())
        {
            var card = KeepDrawn();
            state.Turn = state.After(_seat);
            _reports.TellOthers(_seat, new UnoMove(Actions.Keep, _seat));
            if (dialogIsOpen)
            {
                _reports.Tell(_seat, new UnoMove(Actions.None, _seat));
            }
            else
            {
                _reports.AutoKept(_seat, card);
            }

            HandOver();
        }
        else
        {
            PassTurn(new UnoMove(Actions.None, _seat));
        }
    }

    /// <summary>Puts a drawn card into the hand when the match ends before its player has chosen.</summary>
    public void KeepUndecided()
    {
        if (state.Drawn is not null)
        {
            KeepDrawn();
            _reports.TellOthers(_seat, new UnoMove(Actions.Keep, _seat));
            _reports.Tell(_seat, new UnoMove(Actions.None, _seat));
        }
    }

    private void TakeEffect(Card card)
    {
        if (Hand.Count == 0)
        {
            step.Finish();
            _reports.TellAll(new UnoMove(Actions.Draw, _seat));
        }
        else if (card.IsWild())
        {
            var isFour = card.number == Card.WildDrawFour;
            _reports.TellAll(new UnoMove(isFour ? Actions.DrawedWildFour : Actions.DrawedWild, _seat));

            // The picker takes no tap before the hand-over, so it should not rise sooner.
            HandOver();
            step.Send(_seat, isFour ? Message.WildDrawFourShowColor : Message.WildShowColor);
        }
        else if (card.number == Card.Reverse)
        {
            state.Direction = state.Direction == RotateDirection.ClockWise ? RotateDirection.AntiClockWise : RotateDirection.ClockWise;
            var isDuel = state.After(state.After(_seat)) == _seat;
            PassTurn(new UnoMove(Actions.Reverse, _seat, isDuel ? state.After(_seat) : null));
        }
        else
        {
            PassTurn(card.number switch
            {
                Card.Skip => Punish(Actions.Skip, 0),
                Card.DrawTwo => Punish(Actions.DrawTwo, 2),
                _ => new UnoMove(Actions.Draw, _seat),
            });
        }
    }

    private UnoMove Punish(Actions action, int cards) => new(action, _seat, state.After(_seat), Give(state.After(_seat), cards));

    private List<Card> Give(int seat, int count)
    {
        var cards = state.Take(count, step.Random);
        state.Hands[seat].AddRange(cards);
        _ranShort = cards.Count < count;
        if (cards.Count > 0)
        {
            state.Called.Remove(seat);
        }

        return cards;
    }

    private bool TryDraw()
    {
        state.Exposed = null;
        state.HasBegun = true;
        if (state.Take(1, step.Random) is not [var card])
        {
            return false;
        }

        state.Drawn = card;
        state.Called.Remove(_seat);
        return true;
    }

    private Card KeepDrawn()
    {
        var card = state.Drawn!.Value;
        Hand.Add(card);
        state.Drawn = null;
        return card;
    }

    /// <summary>Whoever is punished loses their turn.</summary>
    private void PassTurn(UnoMove move)
    {
        state.Turn = state.After(move.Punished ?? _seat);
        Tell(move);
    }

    private void Tell(UnoMove move)
    {
        _reports.TellAll(move);
        HandOver();
        if (_ranShort)
        {
            // The other tables have shown the whole penalty, since no record tells them its size.
            step.Table.SeatNumbers.Where(seat => seat != move.Punished).ToList().ForEach(_reports.Hands);
        }
    }

    private void HandOver()
    {
        step.Pause(HandOverSeconds);
        step.RestartTurnClock();
    }
}
