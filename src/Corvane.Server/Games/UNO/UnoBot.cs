using Corvane.Server.Matches;
using CorvaneUNO;

namespace Corvane.Server.Games.Uno;

/// <summary>What one seat knows. Its cards carry their flags.</summary>
/// <param name="NextHandSize">How many cards the player after this seat holds.</param>
/// <param name="Challengeable">The user id of another player who failed to call.</param>
/// <param name="Scripted">In the tutorial, the moves that the script wants of this seat now.</param>
public sealed record UnoView(
    int UserId,
    bool IsOnTurn,
    bool IsColorOpen,
    bool MayCall,
    IReadOnlyList<Card> Hand,
    Card? Drawn,
    int NextHandSize,
    int? Challengeable,
    Intent[]? Scripted);

/// <summary>Follows its longest colour, saves its wilds, attacks a short hand, and is a little forgetful about calls.</summary>
internal static class UnoBot
{
    private const double CallChance = 0.8;
    private const double ChallengeChance = 0.35;
    private const double ScriptedSeconds = 0.7;

    public static IEnumerable<BotMove> Plan(UnoView view, IRandom random)
    {
        if (view.Scripted is { } script)
        {
            return script.Select(intent => new BotMove(ScriptedSeconds, intent));
        }

        List<Intent> intents = [];
        if (view.Challengeable is { } userId && random.NextDouble() < ChallengeChance)
        {
            intents.Add(Intent.Of(Message.ChallengeSayUno, userId));
        }

        if (view.IsOnTurn)
        {
            var move = Decide(view);
            if (move.Action == Message.PlayCard && view.MayCall && (view.Hand.Count > 1 || view.Drawn is not null)
                && random.NextDouble() < CallChance)
            {
                intents.Add(Intent.Of(Message.SayUno, view.UserId));
            }

            intents.Add(move);
        }

        return [.. intents.Select(intent => new BotMove(0.25 + (0.6 * random.NextDouble()), intent))];
    }

    public static CardType BestColor(IReadOnlyList<Card> hand) =>
        UnoCards.Colors.MaxBy(color => hand.Count(card => card.type == (int)color));

    private static Intent Decide(UnoView view)
    {
        if (view.IsColorOpen)
        {
            return Intent.Of(Message.SetColor, (int)BestColor(view.Hand));
        }

        if (view.Drawn is { } drawn)
        {
            return drawn.isPlayable ? Intent.Of(Message.PlayCard, drawn) : new Intent(Message.KeepNewCard);
        }

        var playable = view.Hand.Where(card => card.isPlayable).ToList();
        return playable.Count == 0 ? new Intent(Message.GetNewCard) : Intent.Of(Message.PlayCard, playable.MaxBy(card => Worth(card, view)));
    }

    private static double Worth(Card card, UnoView view)
    {
        var attack = view.NextHandSize <= 2 && card.number is Card.Skip or Card.DrawTwo or Card.WildDrawFour ? 100 : 0;
        var followers = card.IsWild() ? -1 : view.Hand.Count(other => other.type == card.type);
        return attack + followers + (UnoCards.Points(card) / 100.0);
    }
}
