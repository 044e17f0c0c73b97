namespace CorvaneUNO;

// Playing back one move, behind the table's gate: none is shown while resent hands are dealt, a frame for each card, since the
// move is about cards that may not be there yet. The turn is handed over once the move's cards have flown, again behind the
// gate; a move that comes in the meantime (a challenge, or a card played on the turn that it confirms) is shown at once, as
// the server sends it, and keeps a hand-over of its own.
public sealed partial class CorvaneUNO3D
{
    private const float HandOverSeconds = 2;

    private int _newestTurnUserId;

    private static CorvaneUNOTableEffect Effects => CorvaneUNOTableEffect.Instance;

    private static string? SoundOf(PlayedCard played) => played.action switch
    {
        Actions.None or Actions.UNOChallenge => null,
        Actions.Keep => "keepcard",
        Actions.Draw => "normaldraw",
        Actions.AfterDrawSetColor or Actions.AfterDrawFourSetColor => ((CardType)played.groundCard.type).ToString().ToLowerInvariant(),
        _ => played.groundCard.number switch
        {
            Card.Skip => "skip",
            Card.Reverse => "reverse",
            Card.DrawTwo => "draw2",
            Card.Wild => "changecolor",
            Card.WildDrawFour => "draw4",
            _ => null,
        },
    };

    private static void PlayCard(PlayerHandCard? seat, Card card)
    {
        seat?.PlayDrawCardAnimation();
        seat?.PlayByType(card);
    }

    private static void ShowPenalty(PlayerHandCard seat, CorvaneTableEffectType kind, PlayedCard played) =>
        Effects.ShowTableEffectWihtWhoPunishedEffect(kind, played.groundCard.type, seat._Side);

    private void Replay(PlayedCard played)
    {
        _newestTurnUserId = played.turnPlayerId;
        if (played.action is not (Actions.DrawedWild or Actions.DrawedWildFour))
        {
            ShowTurn(played.turnPlayerId);
        }

        // After a time-out the player must not go on acting until the hand-over.
        Turn &= played.turnPlayerId == userId;
        if (played.action == Actions.None && DialogGetCardIsOpen)
        {
            _dialogGetNewCard.KeepCardInNoneAction();
            _ownerHandCard.DisableGlowPlayableCards();
        }

        _playerHandCards.ForEach(hand => hand.ShowHammerInUNOChallenge(hand == Opponent(played.challengeUnoPlayerId)));
        var sound = SoundOf(played);
        if (sound is not null)
        {
            PlaySound(sound);
        }

        ShowOpponentsMove(played);
        ShowPunishment(played);
        if (played.action is Actions.AfterDrawSetColor or Actions.AfterDrawFourSetColor)
        {
            ChangeGroundCard(played.groundCard);
            PlaySound(sound!);
            (played.action == Actions.AfterDrawSetColor ? _wildColorPicker : _drawFourColorPicker).Fall();
        }

        ShowDirection(played.rotateDirection, played.groundCard);
        _ownerHandCard.UpadatePlayableCardFromServer(played.playableCards);
        StartRoutine(HandOverLater(played));
    }

    private IEnumerator<Wait> HandOverLater(PlayedCard played)
    {
        yield return Wait.RealSeconds(HandOverSeconds);
        Animations.After(() => HandOver(played));
    }

    // Whoever challenges on their turn may have played since, and must not be handed that turn again.
    private void HandOver(PlayedCard played)
    {
        if (played.turnPlayerId != userId || _newestTurnUserId == userId)
        {
            SetTurnByUserID(played.turnPlayerId);
        }
    }

    // The local player's own card is on the pile already.
    private void ShowOpponentsMove(PlayedCard played)
    {
        var previous = Opponent(played.previousTurnPlayerId);
        switch (played.action)
        {
            case Actions.Keep:
                previous?.PlayDrawCardAnimation();
                previous?.Take(1);
                break;
            case Actions.Draw or Actions.Skip or Actions.DrawTwo:
                PlayCard(previous, played.groundCard);
                break;
            case Actions.Reverse when previous is not null:
                PlayCard(previous, played.groundCard);
                Effects.ShowTableEffect(CorvaneTableEffectType.reverse, played.groundCard.type);
                break;
            case Actions.DrawedWild or Actions.DrawedWildFour when Opponent(played.turnPlayerId) is { } chooser:
                chooser.PlayChallangeAnimation();
                chooser.PlayByType(played.groundCard);
                break;
        }
    }

    private void ShowPunishment(PlayedCard played)
    {
        if (played.punisherId == userId || played.action == Actions.UNOChallenge)
        {
            HandOf(played.punisherId)?.PlayPunishOtherPlayerForSayUno();
        }

        if (HandOf(played.punishId) is not { } punished)
        {
            return;
        }

        switch (played.action)
        {
            case Actions.Skip when played.previousTurnPlayerId != userId:
                ShowPenalty(punished, CorvaneTableEffectType.skip, played);
                break;
            case Actions.DrawTwo or Actions.AfterDrawFourSetColor:
                var isTwo = played.action == Actions.DrawTwo;
                punished.PlayAngryAnimation();
                Give(punished, isTwo ? 2 : 4, played);
                ShowPenalty(punished, isTwo ? CorvaneTableEffectType.drawTwo : CorvaneTableEffectType.drawFour, played);
                break;
            case Actions.UNOChallenge:
                punished.PlayUNOChalleged();
                Give(punished, 2, played);
                break;
        }
    }

    private void Give(PlayerHandCard seat, int count, PlayedCard played)
    {
        if (seat == _ownerHandCard)
        {
            seat.Take([.. played.punishCards]);
        }
        else
        {
            seat.Take(count);
        }
    }
}
