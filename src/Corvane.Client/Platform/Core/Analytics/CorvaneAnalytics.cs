/*
 * Turns user actions into named events and writes them through AnalyticsFile. Each public method
 * picks a name and parameters; Send adds the current user's id from CorvaneNetwork, and SendFor
 * frames the parameters, appends one entry and logs the name. LoginMethod goes straight to SendFor
 * with an id from its caller, and SetUserStore writes properties rather than events. Callers reach
 * the component through instance, which is null until the first one is created.
 */
using System.Globalization;
using Parameter = (string Name, object? Value);

namespace Corvane.Mono;

/// <summary>Reports what the user does. Every event carries the user's id first and the local date last.</summary>
public sealed class CorvaneAnalytics : Component
{
    /// <summary>
    /// The id used by the latest event.
    /// </summary>
    private int _userid;

    public static CorvaneAnalytics instance { get; private set; } = null!;

    /// <summary>
    /// Evaluated afresh for each event. Both values are null while there is no UI manager, but the
    /// names are still written.
    /// </summary>
    private static Parameter[] Pages =>
        [("PreviousPage", CorvaneUIManager.Instance?._previousPage), ("LastPage", CorvaneUIManager.Instance?._currentPage)];

    public void LoginMethod(LoginMethod method, int userId) => SendFor(userId, "LoginMethod", [("LoginMethod", method.ToString())]);

    public void UserOnline() => Send("UserOnline");

    public void ProfileIconClicked() => Send("ProfileIconClicked", Pages);

    public void ChatIconClicked() => Send("ChatIconClicked");

    public void LeaderBoardIconClicked() => Send("LeaderBoardIconClicked");

    public void ShopIconClicked() => Send("ShopIconClicked", Pages);

    public void LeaderBoardSectionClicked(string Section, int userRank) =>
        Send("LeaderBoardSectionClicked", ("Section", Section), ("UserRank", userRank));

    public void GameIconClicked(string gameName, int gameId) => Send("GameIconClicked", [.. Game(gameName, gameId), .. Pages]);

    public void OnStartGame(string gameName, int gameId) => Send("GameStarted", Game(gameName, gameId));

    public void OnEndGame(string gameName, int gameId) => Send("GameCompleted", Game(gameName, gameId));

    public void ProfileEditStyleclick() => Send("ProfileEditStyleclick");

    public void ProfileEditStyleDone() => Send("ProfileEditStyleDone");

    public void DailyReward() => Send("DailyReward");

    public void GemItemClick(string gemId, int coins, int gems) => Send("GemItemClick", [("GemId", gemId), .. Balances(coins, gems)]);

    public void CoinItemClick(string coinId, int coins, int gems) => Send("CoinItemClick", [("CoinItemID", coinId), .. Balances(coins, gems)]);

    public void ShopGameIconClick(int coins, int gems) => Send("ShopGameIconClick", Balances(coins, gems));

    public void ShopGamesItemClick(string itemId, float itemCost, int coins, int gems) =>
        Send("ShopGamesItemClick", [("ItemID", itemId), ("ItemCost", itemCost), .. Balances(coins, gems)]);

    public void SetUserStore(StoreType store)
    {
        (string Property, string Value, string Profile)? market = store switch
        {
            StoreType.GooglePlayStore => ("Market3", "Google", "Google"),
            StoreType.CafeBazaarStore => ("Market", "bazzar", "Bazzar"),
            StoreType.MyketStore => ("Market2", "Myket", "Myket"),
            _ => null,
        };
        // Matches only when a market was found. MyketStore, for example, writes three entries:
        // Market2 = Myket, dimension 1 = Myket and the profile id Myket. Any other store value
        // writes none and is only logged.
        if (market is var (property, value, profile))
        {
            AnalyticsFile.Append("userProperty", property, value);
            AnalyticsFile.Append("customDimension", "1", profile);
            AnalyticsFile.Append("userProfile", "id", profile);
        }

        Log.Info($"User Profile Set For Event :{store}");
    }

    /// <summary>
    /// The first component created keeps the place; later ones do not replace it.
    /// </summary>
    protected override void OnCreated() => instance ??= this;

    private static Parameter[] Game(string gameName, int gameId) => [("GameId", gameId), ("GameName", gameName)];

    /// <summary>
    /// Both arguments are ints, so swapped balances would compile unnoticed; coins come first
    /// throughout.
    /// </summary>
    private static Parameter[] Balances(int coins, int gems) => [("CoinBalance", coins), ("GemBalance", gems)];

    /// <summary>
    /// Needs CorvaneNetwork.Instance to exist, since the id is read at the moment of the event.
    /// </summary>
    private void Send(string name, params Parameter[] parameters) => SendFor(CorvaneNetwork.Instance.GetUserID(), name, parameters);

    private void SendFor(int userId, string name, Parameter[] parameters)
    {
        _userid = userId;
        // For user 42, OnStartGame("Chess", 7) gives UserID 42, GameId 7, GameName Chess and then
        // date. The date's format follows the device's culture, so it can differ between entries.
        Parameter[] all = [("UserID", _userid), .. parameters, ("date", Time.Now.DateTime.ToString(CultureInfo.CurrentCulture))];
        // Names within an event must be unique, and none may be UserID or date, because
        // ToDictionary throws on a duplicate key.
        AnalyticsFile.Append("event", name, all.ToDictionary());
        Log.Info("CorvaneAnalytics:" + name);
    }
}

/// <summary>The store that the build is made for.</summary>
public enum StoreType
{
    GooglePlayStore = 0,
    CafeBazaarStore = 1,
    MyketStore = 2,
}

/// <summary>How the user signed in.</summary>
public enum LoginMethod
{
    Guest = 0,
    Google = 1,
    PhoneNumber = 2,
}
