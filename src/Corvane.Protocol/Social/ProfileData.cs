/*
 * Holds a user's profile totals and per-game records as plain mutable data that can be blanked in
 * place.
 */
namespace Corvane.Protocol;

/// <summary>The reply of "profile".</summary>
public sealed class ProfileData
{
    public string image = "";
    public string name = "";
    public int level;
    public int soft_currency;
    public int hard_currency;
    public int wins;

    /// <summary>The age of the account.</summary>
    public int age;

    public int friends;
    public int id;
    public List<GamePlayedDetailData> games = [];

    public bool error { get; set; }

    /// <summary>
    /// Needs an explicit call: the class does not implement IDisposable, so a using statement
    /// cannot run it.
    /// </summary>
    public void Dispose()
    {
        image = "";
        name = "";
        level = 0;
        soft_currency = 0;
        hard_currency = 0;
        wins = 0;
        age = 0;
        // Empties the same list instance, so anyone else holding it loses the entries too; a null
        // list throws.
        games.Clear();
    }
}

/// <summary>A user's record in one game.</summary>
public sealed class GamePlayedDetailData
{
    public string image = "";
    public string name = "";
    public int level;
    public int current_xp;
    public int max_xp;
    public int wins;
    public int played;
    public int rank;
}
