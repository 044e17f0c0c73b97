/*
 * Takes one signed-in player through a lobby and on to the result page, with the other people
 * played by pushed messages instead of real clients. The same three made-up guests serve as
 * friends in the list, as arrivals in the lobby and as rivals on the podium. The lobby has to be
 * opened by taps before anything is pushed to it. ShowResult then stages each podium without a
 * match being played.
 */
using Corvane.Mono.CharacterCreator;

namespace Corvane.Dev;

/// <summary>The lobby as it fills, its friend list, and the podium.</summary>
public sealed class LobbyStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var player = tour.Use(await Scenario.SignedIn(tour.Language));
        string[] names = tour.Language == "en" ? ["Sara", "Kian", "Mina Rostami"] : ["سارا", "کیان", "مینا رستمی"];
        // The guests get the ids 901, 902 and 903 and the levels 3, 8 and 13; the second is a man,
        // the others are women.
        LobbyPlayerInfo[] guests = [.. names.Select((name, i) => new LobbyPlayerInfo
        {
            playerId = 901 + i,
            playerName = name,
            playerLevel = 3 + 5 * i,
            character = AvatarContent.Shuffled(i == 1 ? _Gender.Men : _Gender.Women),
        })];
        await player.Tap("panel_games/yatzy");
        await player.Tap("panel_matchmaking/With Friends");
        await tour.Shot("lobby-alone", settleSeconds: 2.2f);
        await player.Tap("panel_lobby/Invite 1");
        await tour.Shot("lobby-friends-none");
        // Fills the open list directly with the guests, after the empty list has been
        // photographed. The callback does nothing, as no friend is picked here.
        CorvanePlayWithFriends.Instance.InstantiateFriendListElement(new UserList { friends = [.. guests.Select(Friend)] }, _ => { }, null);
        await tour.Shot("lobby-friends");
        await player.Tap("FriendsList/Close");

        // The taps opened a lobby for yatzy; this message describes one for ludo with the player
        // as its admin. A capacity of 4 leaves room for exactly the three guests.
        await player.Push("update_lobby", new JoinToLobby { gameName = "ludo", arenaLevel = 3, capacity = 4, adminId = player.UserId });
        await tour.Shot("lobby-for-four");
        await player.Push("add_to_lobby", guests[0]);
        await tour.Shot("lobby-arriving");
        await player.Push("add_to_lobby", guests[1]);
        await player.Push("add_to_lobby", guests[2]);
        // Sent once the third guest is in. The two shots that follow wait 2.2 and then a further
        // 3.5 seconds, so they show two moments after the same message.
        await player.Push("lobby_is_filled", new LobbyReadyData { time = 5 });
        await tour.Shot("lobby-full", settleSeconds: 2.2f);
        await tour.Shot("lobby-starting", settleSeconds: 3.5f);

        // Taken from the session, so that the results carry the player's real id among the made-up
        // ones.
        var me = new LobbyPlayerInfo
        {
            playerId = player.UserId,
            playerName = player.Session.username,
            playerLevel = 1,
            character = player.Session.character
        };
        ShowResult(me, guests[0]);
        await tour.Shot("podium-first-view");
        await tour.Shot("podium-won", settleSeconds: 3.9f);
        ShowResult(guests[2], me, guests[1]);
        await tour.Shot("podium-of-three", settleSeconds: 7);
        ShowResult(guests[0], guests[1], me, guests[2]);
        await tour.Shot("podium-of-four", settleSeconds: 7);
    }

    /// <summary>
    /// The index gives each friend a different look: ranks -1, 12 and 25, the status values 0, 1
    /// and 2, and only the second friend offline.
    /// </summary>
    private static FriendData Friend(LobbyPlayerInfo guest, int index) => new()
    {
        id = guest.playerId,
        name = guest.playerName,
        level = guest.playerLevel,
        ccd = guest.character,
        online = index != 1,
        rank = index * 13 - 1,
        status = (FriendListStatus)index,
    };

    /// <summary>
    /// The order of the arguments is the ranking. The first gets rank 1 with 190 coins, 20 cups and
    /// 40 xp; all others get no coins, lose 5 cups and get 15 xp. With guests[2], me, guests[1] the
    /// player comes second.
    /// </summary>
    private static void ShowResult(params LobbyPlayerInfo[] ranking)
    {
        // The page is loaded before its manager is used, and again for each result, so every
        // podium starts from a newly loaded page.
        CorvaneUIManager.Instance!.LoadPage("Panel_WinLose");
        WinLoseManager.Instance!.GetGameResult(new GameResult
        {
            players = [.. ranking.Select((one, place) => new PlayerGameResult
            {
                id = one.playerId,
                name = one.playerName,
                level = one.playerLevel,
                character = one.character,
                rank = place + 1,
                coin = place == 0 ? 190 : 0,
                cup = place == 0 ? 20 : -5,
                xp = place == 0 ? 40 : 15,
            })],
        });
    }
}
