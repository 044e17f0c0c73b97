/*
 * Fills a server with friends, groups, messages and invitations, and takes pictures of the chat
 * pages that show them. Run prepares the friendships and then calls PrivateChat, GroupChat and
 * StandingChats, which share one signed-in player and the other users of the cast. Those users act
 * through their own sessions, while older messages are written straight into the server. Each part
 * begins on the page where the one before it ended, so their order matters.
 */
using Corvane.Harness;
using Corvane.Server.Social;

namespace Corvane.Dev;

/// <summary>Every kind of conversation and row, the two menus, the group's pages and the way to a match.</summary>
public sealed class ChatStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var cast = await SocialCast.Gather(tour);
        cast.Player.Server.Befriend(cast.Player.UserId, cast.Sara.UserId, cast.Kian.UserId, cast.Mina.UserId);
        // PrivateChat ends inside the conversation, which GroupChat leaves with its first Back.
        // GroupChat also makes Mina write in the general chat, which StandingChats then opens.
        await PrivateChat(tour, cast);
        await GroupChat(tour, cast);
        await StandingChats(tour, cast);
    }

    private static async Task PrivateChat(Tour tour, SocialCast cast)
    {
        var (player, _, sara, _, _, _) = cast;
        var (server, me) = (player.Server, player.UserId);
        // The time is the message's age. The first three are over a day older than what is said
        // below, so the conversation spans more than one date.
        server.Write(sara.UserId, me, cast.In("That last roll was unbelievable 🎲", "تاس آخرت باورنکردنی بود 🎲"), TimeSpan.FromHours(26.9));
        // Not passed through In, as the long message below is not either: with both scripts,
        // digits and emoji in them, they test mixed directions in either language.
        server.Write(me, sara.UserId, "من هستم، امتیازم در Yatzy شد 214 😎", TimeSpan.FromHours(26));
        server.WriteInvitation(me, sara.UserId, "ludo", TimeSpan.FromHours(25.5));
        server.Write(
            sara.UserId, me, "I told Kian \"خیلی خوش گذشت\" and now he wants a rematch tonight at 21:30 👨‍👩‍👧", TimeSpan.FromMinutes(175));
        await sara.Ask<Error>("playWithFriendChat", server.FriendlyMatch(me));
        // Sara's invitation goes out before the player opens the chat, so that it is among the
        // rows of the first picture.
        await sara.Flush();
        await player.OpenChat(sara.Session.username);
        await player.Say(cast.In("On my way!", "الان می‌آیم!"));
        await tour.Shot("chat-private", settleSeconds: 6);
        await Draft(player, "InputBar/Message", cast.In("See you at nine", "ساعت نه می‌بینمت"), cast.In("bring dice 🎲", "تاس هم بیار 🎲"));
        await tour.Shot("chat-private-draft");
        // Selects the whole draft and deletes it, so that it does not stay in the field through
        // the later pictures.
        await player.Key(Key.A, KeyModifiers.Control);
        await player.Key(Key.Backspace);
        await player.LongPress("panel_chat/Spoken[0]");
        await tour.Shot("chat-message-menu");
        await player.Tap("MessageMenu/Chat Report");
        await tour.Shot("report-unticked");
        // Ticks a reason between the two pictures, to show the form before and after; closing it
        // afterwards sends no report.
        await player.Tap("ReportModal/Reason[1]");
        await tour.Shot("report");
        await player.Tap("ReportModal/Close");

        await player.Tap("panel_chat/Play");
        await tour.Shot("chat-games");
        await player.Tap("ChatGames/yatzy");
        await tour.Shot("chat-arena");
        await player.Tap("Chat Quick Match");
        await tour.Shot("chat-quick-arena");
        // The quick match page lies over the list of games, so two steps back are needed to reach
        // the conversation.
        await player.Tap("ChatGamesQuick/Back");
        await player.Tap("ChatGames/Back");
    }

    /// <summary>Types a message of two lines without sending it.</summary>
    internal static async Task Draft(Scenario player, string field, string first, string second)
    {
        await player.Type(field, first);
        // Shift with Enter breaks the line and keeps the message in the field, where the second
        // part is added to it.
        await player.Key(Key.Enter, KeyModifiers.Shift);
        await player.Type(field, second);
    }

    private static async Task GroupChat(Tour tour, SocialCast cast)
    {
        var (player, _, sara, kian, mina, omid) = cast;
        var server = player.Server;
        var group = server.NewGroup(cast.In("Game Night", "شب بازی"), player.UserId, sara.UserId, omid.UserId);

        // A private group that the player has only joined: no messages yet, no link, nobody to remove.
        var corner = server.NewGroup(cast.In("Quiet Corner", "گوشهٔ دنج"), sara.UserId, player.UserId);
        server.Get<Groups>().Save(corner with { Accessibility = ChatPrivacy.PrivateChat });
        // The copy made by with goes only to the server, so the local group keeps its old
        // description. The code below needs just its Id, InviteCode and Name, which do not change.
        server.Get<Groups>().Save(group with { Description = cast.In("Every Thursday after dinner.", "هر پنج‌شنبه بعد از شام.") });
        // Omid has to speak before he leaves, and Kian, who is not a founding member, has to join
        // before he speaks. The chat thus shows a message from someone gone, and people leaving
        // and joining.
        await omid.Say(ChatType.Group, group.Id, cast.In("See you all!", "به امید دیدار!"));
        await omid.Ask<Error>("leave_group", group.Id);
        kian.Send("add_to_group_with_link", group.InviteCode);
        await kian.Say(ChatType.Group, group.Id, cast.In("Hi! Who is playing tonight?", "سلام! امشب کی بازی می‌کنه؟"));
        await sara.Ask<Error>("playWithGroupChat", server.FriendlyMatch(group.Id));
        // Sara leaves the matchmaking again while Kian stays, so the group shows one invitation
        // that was given up and one that still stands.
        await sara.Ask<LeaveMatchmaking>("leaveMatchmaking");
        await kian.Ask<Error>("playWithGroupChat", server.FriendlyMatch(group.Id));
        await player.Tap("panel_chat/Back");
        await player.OpenChat(group.Name);
        await tour.Shot("chat-group", settleSeconds: 12);
        await player.Tap("panel_chat/More");
        await tour.Shot("chat-menu");
        await player.Tap("ChatMenu/Group Settings");
        await tour.Shot("group-settings");
        await player.Tap("GroupSettings/Back");
        await player.Tap("panel_chat/Who");
        await tour.Shot("group-info");
        await player.Tap("Group Invite");
        await tour.Shot("group-invite");
        await player.Tap("FriendsList/Close");
        await player.Tap("GroupInfo/Back");
        await player.Tap("panel_chat/Back");

        // Sara is named first for this group and the player second, so its page shows what a plain
        // member sees, unlike the settings and invitation above.
        await player.OpenChat(corner.Name);
        await tour.Shot("chat-group-empty");
        await player.Tap("panel_chat/Who");
        await tour.Shot("group-info-member");
        await player.Tap("GroupInfo/Back");
        await player.Tap("panel_chat/Back");

        var general = server.Get<Conversations>().General.Id;
        await mina.Say(ChatType.Group, general, cast.In("Anyone up for a match?", "کسی بازی می‌کنه؟"));
        await mina.Ask<Error>("playWithGroupChat", server.FriendlyMatch(general));
    }

    private static async Task StandingChats(Tour tour, SocialCast cast)
    {
        // OpenChat goes by the name shown, so both texts must match the general chat's title in
        // their language.
        await cast.Player.OpenChat(cast.In("Town Square", "میدان شهر"));
        await tour.Shot("chat-general");
        await cast.Player.Tap("panel_chat/Back");
        await cast.Player.Tap("panel_friends/Support");
        await tour.Shot("chat-support-empty");
    }
}
