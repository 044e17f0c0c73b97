namespace Corvane.Mono;

/// <summary>
/// What every game's central component shares: who sits where, whose turn it is, how a turn is shown on the cards, the clock
/// and the skins, the gate that waits for animations, and the end of the match.
/// </summary>
public abstract class GameTable : Component
{
    /// <summary>What the table's parts send their intents with.</summary>
    public GameLink link = null!;

    /// <summary>They wear the equipped skin of the player on turn.</summary>
    public InGameMaterialItem[] turnSkins = [];

    /// <summary>The panel that says who won; a game hooks what it adds to <see cref="MatchEnd.Shown"/>.</summary>
    public MatchEnd? matchEnd;

    public AnimationGate Animations { get; } = new();

    public static int MyUserId => CorvaneNetwork.Instance.GetUserID();

    /// <summary>The user id in each seat, in the server's order.</summary>
    public abstract IReadOnlyList<int> SeatUserIds { get; }

    public abstract int SeatOnTurn { get; }

    /// <summary>The local player's seat; -1 for someone who does not play.</summary>
    public int MySeat => SeatOf(MyUserId);

    public bool IsMyTurn => MySeat >= 0 && MySeat == SeatOnTurn;

    /// <summary>A table that follows the turn by user id, as the card game does, says so here.</summary>
    public virtual int UserOnTurn => UserIn(SeatOnTurn);

    /// <summary>Covers the table until it has laid out the first state.</summary>
    public static void Uncover() => CorvaneFadeScreen.Instance?.FadeOut();

    public int SeatOf(int userId) => SeatOf(SeatUserIds, userId);

    /// <summary>The seat of a user among the ones given, in the server's order; -1 when they have none.</summary>
    public static int SeatOf(IReadOnlyList<int> seatUserIds, int userId)
    {
        for (var seat = 0; seat < seatUserIds.Count; seat++)
        {
            if (seatUserIds[seat] == userId)
            {
                return seat;
            }
        }

        return -1;
    }

    /// <summary>The user id in a seat; 0 for a seat that the table does not have.</summary>
    public int UserIn(int seat) => SeatUserIds.ElementAtOrDefault(seat);

    public bool IsOnTurn(int seat) => seat == SeatOnTurn;

    public bool IsMine(int seat) => seat >= 0 && seat == MySeat;

    /// <summary>Marks the seat on turn: its card with the announcement and the ring, and the skins.</summary>
    public void ShowTurn(int maxSeconds, int secondsLeft)
    {
        var userId = UserOnTurn;
        InGameProfileManager.Instance.ChangeTurn(userId);
        InGameProfileManager.Instance.SetTimer(userId, maxSeconds, secondsLeft);
        Array.ForEach(turnSkins, skin => skin.ChangeItem(userId));
    }

    /// <summary>Shows the panel at the end of the match, once the animations are done.</summary>
    public void EndMatch(bool hasWon) => Animations.After(() => matchEnd?.Show(hasWon));
}
