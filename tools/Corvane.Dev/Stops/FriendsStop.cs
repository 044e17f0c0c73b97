/*
 * Takes pictures of the friends page as it fills up: first without friends or requests, then the
 * search, the waiting requests, the chats and the form for a new group. The other users of the
 * cast send their requests through their own sessions, while friendships and most messages are set
 * directly on the server. The empty pages must come first, since nothing here removes what was
 * added.
 */
using Corvane.Harness;

namespace Corvane.Dev;

/// <summary>The friends page, empty and full, with the search and the form for a new group.</summary>
public sealed class FriendsStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var cast = await SocialCast.Gather(tour);
        var (player, _, sara, kian, mina, omid) = cast;
        var server = player.Server;
        await player.OpenFriends();
        await tour.Shot("friends-none");
        await player.Tap("Friends Requests");
        await tour.Shot("requests-none");

        server.Befriend(player.UserId, sara.UserId, kian.UserId);
        // Mina is left out of the friendships above, so that hers stays a request.
        await mina.Ask<Error>("addFriend", player.Session.username);
        await player.Tap("panel_friends/Add Friend");
        await tour.Shot("search-empty", settleSeconds: 6);
        // Names no field, so the text goes to the one that has the focus in the search just
        // opened. A single common letter finds several people, and the third result is tapped
        // below.
        await player.Type(cast.In("i", "ی"));
        await player.Wait(1);
        await player.Tap("AddFriendModal/Result[2]/Action");
        await tour.Shot("search-results");
        await Search(cast.In("Nobody at all", "هیچ‌کس"));
        await tour.Shot("search-nobody");
        await Search(cast.In("Somebody with a far too long name", "کسی با نامی بسیار بسیار بسیار طولانی"));
        await tour.Shot("search-error");
        await player.Tap("AddFriendModal/Close");

        var club = server.NewGroup(cast.In("Ludo Legends", "اسطوره‌های منچ"), kian.UserId);
        // The requests page needs entries of several kinds: Mina's friendship, this invitation to
        // a group, and Sara's to a match.
        await kian.Ask<Error>("add_user_to_group", new SendGroupInvite { groupId = club.Id, userId = player.UserId });
        await sara.Ask<Error>("playWithFriendChat", server.FriendlyMatch(player.UserId));
        await sara.Ask<Error>("playWithFriendRequest", player.UserId);
        await tour.Shot("requests", settleSeconds: 12);

        var night = server.NewGroup(cast.In("Game Night", "شب بازی"), player.UserId, sara.UserId, omid.UserId);
        var round = cast.In("Who is in for one more round?", "کی پایهٔ یک دست دیگر است؟");
        // 119 stored messages and the one sent below make 120, enough for a badge of three digits.
        for (var line = 0; line < 119; line++)
        {
            server.Write(omid.UserId, night.Id, round);
        }

        // Sent rather than stored, so that the badges count them all.
        await omid.Say(ChatType.Group, night.Id, round);

        server.Write(player.UserId, kian.UserId, cast.In("Good game! 😎", "بازی خوبی بود 😎"));
        await player.Tap("Friends Chats");
        await tour.Shot("friends");

        await player.Tap("Group Create Title");
        await player.Tap("CreateGroup/Group Create");
        await player.Type("CreateGroup/Name", cast.In("Dice Club", "باشگاه تاس"));
        await player.Tap("CreateGroup/rocket");
        await tour.Shot("group-create");

        async Task Search(string text)
        {
            // Selects the old text first, so that typing replaces it, and then gives the search a
            // second to answer.
            await player.Tap("AddFriendModal/Name");
            await player.Key(Key.A, KeyModifiers.Control);
            await player.Type(text);
            await player.Wait(1);
        }
    }
}
