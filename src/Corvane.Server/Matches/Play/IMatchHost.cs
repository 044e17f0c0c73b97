namespace Corvane.Server.Matches;

/// <summary>The outside world as a <see cref="Referee"/> needs it.</summary>
public interface IMatchHost
{
    /// <summary>Stores a step, and the rewards of those for whom it ends the match, all or nothing. Throws if it could not.</summary>
    void Store(Progress progress, Ending? ending);

    void Send(TableEvent tableEvent);

    /// <summary>Sends a seat back to the menu.</summary>
    void Dismiss(int seat);

    /// <summary>Leaves a notice that the seat's player is shown on the menu, before anything the match leaves afterwards.</summary>
    void Tell(int seat, Bilingual notice);
}
