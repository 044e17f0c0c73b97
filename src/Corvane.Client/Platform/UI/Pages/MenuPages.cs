/*
 * Two tables bind the names used by LoadPage and LoadFloatPage to the templates that build the
 * objects. An entry holds the template method, not its result, so nothing is built until the page
 * is first needed, and the built root is then kept. Pages and float pages are searched apart,
 * which lets panel_leaderboard stand in both with different templates.
 */
namespace Corvane.Mono;

/// <summary>Every page and float page of the main menu, one to a line.</summary>
public static class MenuPages
{
    /// <summary>
    /// The two flags ask for the top and the bottom navigation bar, in that order:
    /// panel_matchmaking shows the top bar alone.
    /// </summary>
    public static Page[] Pages() =>
    [
        new("panel_games", GamesPanelTemplate.Build, true, true),
        new("panel_CCAndLogin", CCAndLoginPanelTemplate.Build, false, false),
        new("panel_shop", ShopTemplate.Build, true, true),
        new("panel_matchmaking", MatchMakingPanelTemplate.Build, true, false),
        new("panel_friends", FriendPanelTemplate.Build, true, true),
        new("panel_chat", ChatPanelTemplate.Build, false, false),
        new("panel_lobby", LobbyTemplate.Build, false, false),
        new("Panel_WinLose", WinLoseTemplate.Build, true, false),
        new("panel_leaderboard", LeaderboardTemplate.Global, true, true),
        new("LuckyWheel", LuckyWheel.LuckyWheelTemplate.Build, false, false),
    ];

    /// <summary>
    /// The order here does not decide what lies on top, as LoadFloatPage moves a page to the front
    /// when it opens. FriendsList and panel_playwithfriend share a template, yet each entry builds
    /// its own object.
    /// </summary>
    public static FloatPage[] FloatPages() =>
    [
        new("panel_setting", SettingPanelTemplate.Build),
        new("panel_inventory", InventoryTemplate.Build),
        new("panel_phoneloginsetting", PhoneLoginInSettingTemplate.Build),
        new("panel_profile", ProfilePanelTemplate.Build),
        new("AddFriendProgress", AddFriendProgressTemplate.Build),
        new("UserProfile", UserProfileTemplate.Build),
        new("CreateGroup", GroupFormTemplates.Creation),
        new("ChatGames", ChatGamesTemplates.Games),
        new("ChatGamesArena", ChatGamesTemplates.FriendlyArenas),
        new("ChatGamesQuick", ChatGamesTemplates.QuickArenas),
        new("panel_quest", QuestPanelTemplate.Build),
        new("panel_leaderboard", LeaderboardTemplate.OfArena),
        new("FriendsList", FriendsListTemplate.Build),
        new("panel_playwithfriend", FriendsListTemplate.Build),
    ];
}
