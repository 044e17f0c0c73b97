namespace Corvane.Server.Matchmaking;

/// <summary>Why a player cannot have the match that they asked for.</summary>
internal static class Refusals
{
    public static readonly Bilingual NoSuchArena = new("This arena is not open.", "این میدان باز نیست.");
    public static readonly Bilingual TooFewCoins = new("You don't have enough coins for this arena.", "برای این میدان سکهٔ کافی نداری.");
    public static readonly Bilingual LobbyGone = new("This lobby is full or no longer open.", "این لابی پر شده یا دیگر باز نیست.");
    public static readonly Bilingual NotTheHost = new("Only the lobby's host can invite.", "فقط میزبان لابی می‌تواند دعوت کند.");
    public static readonly Bilingual NotAFriend = new("You can only invite your friends.", "فقط دوستانت را می‌توانی دعوت کنی.");
    public static readonly Bilingual MatchOver = new("This match is over.", "این بازی تمام شده است.");

    /// <summary>The app only logs a refused request, so the player is also shown an alert.</summary>
    public static Error RefuseAloud(this Caller caller, Bilingual reason)
    {
        caller.Alert(reason);
        return caller.Refuse(reason);
    }
}
