/*
 * Looks at one player's profile and then at the same kind of card for three different people. The
 * cast is gathered first, and two of its members use the player's invite code before the profile
 * is opened, so that the invite page has progress to show. The friend's card is reached through a
 * chat, the stranger's and the player's own by user id.
 */
using Corvane.Harness;
using Corvane.Server.Accounts;

namespace Corvane.Dev;

/// <summary>The own profile, the invite page, and the cards of a friend, of a stranger before and after asking, and of oneself.</summary>
public sealed class ProfileStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var (player, _, sara, kian, _, omid) = await SocialCast.Gather(tour);
        foreach (var friend in new[] { sara, kian })
        {
            friend.Send("add_friend_with_invite_link", player.Server.Get<Users>().Get(player.UserId).InviteCode);
            // Awaited for each friend, so that the request is on its way before the pages that
            // depend on it are opened.
            await friend.Flush();
        }

        await player.Tap("Tab Profile");
        await tour.Shot("profile", settleSeconds: 12);
        await player.Tap("Profile Invite");
        await tour.Shot("invite-progress");
        await player.Tap("AddFriendProgress/Back");

        await player.OpenChat(sara.Session.username);
        await player.Tap("panel_chat/Who");
        await tour.Shot("card-friend");
        await player.Tap("UserProfile/Back");
        UserProfilePanel.Open(omid.UserId);
        await tour.Shot("card-stranger");
        // Asks for friendship on the card that is already open, so the two shots of the stranger
        // differ only by the request.
        await player.Tap("UserProfile/Friendship");
        await tour.Shot("card-asked");
        UserProfilePanel.Open(player.UserId);
        await tour.Shot("card-own");
    }
}
