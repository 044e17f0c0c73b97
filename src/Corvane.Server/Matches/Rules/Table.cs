namespace Corvane.Server.Matches;

/// <summary>What stays the same throughout a match: where it is played and by whom.</summary>
public sealed record Table(Arena Arena, IReadOnlyList<Seat> Seats)
{
    public bool IsTutorial => Arena.Id == Arena.TutorialId;

    /// <summary>The seat numbers, from 0.</summary>
    public IEnumerable<int> SeatNumbers => Enumerable.Range(0, Seats.Count);

    /// <summary>The seat of a user; -1 for a stranger.</summary>
    public int SeatOf(int userId) => SeatNumbers.FirstOrDefault(seat => Seats[seat].UserId == userId, -1);
}

/// <summary>A player as they were when the match began, with the items that they had equipped for it.</summary>
public sealed record Seat(int UserId, string Name, int Level, CCD Character, Item[] Items, bool IsBot);
