/*
 * Rebuilds the table in two stages. OnGameReady starts SetUp, which seats the players, asks for
 * the hands, shows the turn and then uncovers the table. The hands arrive through
 * OnGetPlayerCards, which starts Deal. Seating has to come first, because Deal finds each opponent
 * by the user id that Seat wrote.
 */
namespace CorvaneUNO;

// Laying the table out from the server's full state: at the start, after a reconnection, and after a refused move.
public sealed partial class CorvaneUNO3D
{
    private const int OppositeSeat = 1;

    private Routine? _deal;

    public void ClearSceneDataOnReconnect()
    {
        // Routines stop before the clearing, or a deal under way could go on to put cards into the
        // emptied hands.
        StopAllRoutines();
        Turn = false;
        ClearPile();
        ClearHands();
    }

    public void OnGameReady(UNOGame game)
    {
        // The hand-overs that are still to come belong to moves which this record already includes.
        StopAllRoutines();
        Animations.Clear();
        StartRoutine(SetUp(game));
    }

    private IEnumerator<Wait> SetUp(UNOGame game)
    {
        (IsTutorial, _turnTime, _maxTurnTime) = (game.isTutorial, game.turnTime, game.maxTurnTime);
        ShowDirection(game.rotateDirection, game.groundCard);
        Seat(game.players);
        yield return Wait.EndOfFrame;

        _corvaneNetwork.RequestForGetHandCards();
        ShowTurn(game.turnPlayerId);
        InGameUI.Instance.ShowTimer(!IsTutorial);
        InGameUI.Instance.SetTimer(game.totalTime);
        SetTurnByUserID(game.turnPlayerId);
        if (Turn)
        {
            Announce("Your Turn");
        }

        // SetTurnByUserID has just scheduled a run of the light trail. This cancels it and sets
        // the trail down at the seat at once, so it must come afterwards.
        if (HandOf(game.turnPlayerId) is { } seat)
        {
            _changeTurnEffect.SyncPlaceEffectWithOutNotify(seat._Side);
        }

        yield return Wait.RealSeconds(0.1f);
        Uncover();
    }

    private void Seat(List<Player> players)
    {
        var owner = players.FindIndex(player => player.id == userId);
        if (owner < 0)
        {
            Log.Error($"User {userId} has no seat at this table.");
            return;
        }

        _ownerHandCard.userId = userId;
        // The hands run left, opposite, right, and are filled in playing order from the player
        // after the owner. With players A, B, C, D and owner C, they get D, A, B. With two players
        // the slice starts at index 1, so the only opponent sits opposite.
        var firstSeat = players.Count == 2 ? OppositeSeat : 0;
        foreach (var (player, hand) in players[(owner + 1)..].Concat(players[..owner]).Zip(_playerHandCards[firstSeat..]))
        {
            hand.userId = player.id;
        }

        _playerHandCards.ForEach(hand => hand.Furnishings.ForEach(thing => thing.SetActive(hand.userId != 0)));
    }

    // Two resends can arrive within one frame, and only the later may be dealt.
    public void OnGetPlayerCards(PlayersHand hands, Card groundCard)
    {
        _deal?.Stop();
        _deal = StartRoutine(Deal(hands, groundCard));
    }

    private IEnumerator<Wait> Deal(PlayersHand hands, Card groundCard)
    {
        var fast = !hands.firstConnection;
        ClearHands();
        // This must follow ClearHands, which lowers both pickers and frees touches. The picker
        // rises whoever is on turn, since its buttons ignore presses off turn.
        if (groundCard.IsWild())
        {
            (groundCard.number == Card.Wild ? _wildColorPicker : _drawFourColorPicker).Show();
        }

        // Only a resend holds back the moves that wait in Animations; a first deal lets them
        // through. A Deal that replaces this one sets the flag anew and releases it at its own
        // end.
        Animations.IsBusy = fast;
        yield return Wait.FixedStep;

        SpawnCardOnTableForPlayGame(groundCard, fast);
        hands.opponentsDeckData.ForEach(count =>
            Opponent(count.userId)?.DoSpawnCardsByCount(count.cardsCount, fast, arrangeCard: false, showPlayableCards: false));
        ShowCounts(hands.opponentsDeckData);
        _ownerHandCard.DoSpawnCardsByCardsData(hands.ownerPlayerCards, fast, arrangeCard: false, showPlayableCards: !groundCard.IsWild());
        // The score shown for a player is the number of cards held, so 7 cards give 7.
        Profiles.SetScore(userId, hands.ownerPlayerCards.Count);
        if (!fast)
        {
            PlaySound("shuffle", pitch: 1.5f);
        }

        yield return Wait.While(() => _ownerHandCard.IsDealing || _playerHandCards.Exists(hand => hand.IsDealing));
        Animations.IsBusy = false;
    }

    private void ClearHands()
    {
        CloseControls();
        _ownerHandCard.ClearData();
        _playerHandCards.ForEach(hand => hand.ClearData());
    }

    /// <summary>
    /// Each of these calls also sets TouchIsFree to true, so anything that should block touches has
    /// to be opened after them.
    /// </summary>
    private void CloseControls()
    {
        _dialogGetNewCard.SetOpen(false);
        _drawFourColorPicker.Fall();
        _wildColorPicker.Fall();
    }
}
