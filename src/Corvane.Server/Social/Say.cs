/*
 * Holds each text as a pair, English first and Persian second, so a change to one needs the same
 * change to the other. Fixed sentences are fields; those that carry a name are methods, and pass
 * it through Apart in both languages. Several refusals share one text on purpose of their callers'
 * checks, so look at where a text is used before making its wording more exact.
 */
namespace Corvane.Server.Social;

/// <summary>What the social commands tell a player, in both languages.</summary>
internal static class Say
{
    public static readonly Bilingual SupportName = new("Support", "پشتیبانی");
    public static readonly Bilingual GeneralName = new("Town Square", "میدان شهر");
    public static readonly Bilingual GeneralDescription =
        new("Where every Corvane player meets. Be kind!", "پاتوق همهٔ بازیکنان. مهربان باش!");

    public static readonly Bilingual NoSuchUser = new("There is no such player.", "چنین بازیکنی وجود ندارد.");
    public static readonly Bilingual NotYourself = new("You can't be your own friend.", "نمی‌توانی با خودت دوست شوی.");
    public static readonly Bilingual TakesNoFriends = new("This player takes no friend requests.", "این بازیکن درخواست دوستی نمی‌پذیرد.");
    public static readonly Bilingual AlreadyFriends = new("You are friends already.", "شما از قبل با هم دوست هستید.");
    /// <summary>
    /// Refuses a group invitation, which may only go to a friend.
    /// </summary>
    public static readonly Bilingual NotFriends = new("This player is not your friend.", "این بازیکن دوست تو نیست.");
    public static readonly Bilingual TooManyFriends = new("One of you has too many friends.", "فهرست دوستان یکی از شما پر است.");
    /// <summary>
    /// Either the sender's outgoing list or the recipient's incoming one may be the full one.
    /// </summary>
    public static readonly Bilingual TooManyRequests = new("Too many requests are waiting.", "درخواست‌های بی‌پاسخ بیش از حد است.");
    /// <summary>
    /// Also the answer to a request that belongs to other people, so it must not hint that the
    /// request exists.
    /// </summary>
    public static readonly Bilingual NoSuchRequest = new("This request is no longer open.", "این درخواست دیگر باز نیست.");
    /// <summary>
    /// Shared by friend links and group links, so it names neither.
    /// </summary>
    public static readonly Bilingual BadLink = new("This link is not valid.", "این لینک معتبر نیست.");
    public static readonly Bilingual SearchTooLong = new("No name is that long.", "هیچ نامی به این بلندی نیست.");

    /// <summary>
    /// Covers a group that does not exist as well as one that the caller is not in.
    /// </summary>
    public static readonly Bilingual NotYourChat = new("You are not in this conversation.", "تو در این گفت‌وگو نیستی.");
    public static readonly Bilingual BadMessage = new("This message is empty or too long.", "این پیام خالی یا بیش از حد بلند است.");

    /// <summary>
    /// Stands for any failed check of the form, a description that is too long included.
    /// </summary>
    public static readonly Bilingual BadGroup =
        new("A group needs a short name and a picture.", "گروه به یک نام کوتاه و یک تصویر نیاز دارد.");
    /// <summary>
    /// A member of a public group, who may otherwise invite, gets this for inviting a banned
    /// player.
    /// </summary>
    public static readonly Bilingual NotAdmin = new("Only the group's admin can do that.", "فقط مدیر گروه می‌تواند این کار را بکند.");
    public static readonly Bilingual NotAMember = new("This player is not in the group.", "این بازیکن عضو گروه نیست.");
    /// <summary>
    /// Said to the one who invites, about somebody else; AlreadyJoined is for the one who tries to
    /// join.
    /// </summary>
    public static readonly Bilingual AlreadyMember = new("Already a member of this group.", "از قبل عضو این گروه است.");
    public static readonly Bilingual AlreadyJoined = new("You are in this group already.", "تو از قبل عضو این گروه هستی.");
    public static readonly Bilingual GroupFull = new("This group is full.", "این گروه پر است.");
    public static readonly Bilingual TooManyGroups = new("You are in too many groups.", "تعداد گروه‌هایت بیش از حد است.");
    /// <summary>
    /// Shown to a banned player who follows the group's link.
    /// </summary>
    public static readonly Bilingual Removed = new("You were removed from this group.", "تو از این گروه حذف شده‌ای.");

    /// <summary>
    /// Also what somebody sees who writes too fast, so it gives no reason.
    /// </summary>
    public static readonly Bilingual BadReport = new("This report could not be sent.", "این گزارش ارسال نشد.");
    public static readonly Bilingual Reported = new("Thank you. Your report was sent.", "ممنون. گزارشت ارسال شد.");

    public static readonly Bilingual FriendRequestTitle = new("Friend request", "درخواست دوستی");
    public static readonly Bilingual NewFriendTitle = new("New friend", "دوست تازه");
    /// <summary>
    /// The titles go to the notifier together with a sentence from the methods below, here
    /// InvitesToPlay.
    /// </summary>
    public static readonly Bilingual GameInvitationTitle = new("Let's play!", "بیا بازی کنیم!");
    public static readonly Bilingual GroupInvitationTitle = new("Group invitation", "دعوت به گروه");

    /// <summary>
    /// Apart adds the Unicode marks U+2068 and U+2069, first strong isolate and its end, so "Ali"
    /// becomes five characters, two of them invisible. Compare or measure names before they come
    /// through here.
    /// </summary>
    public static Bilingual WantsToBeFriends(string name) => new($"{Apart(name)} wants to be your friend.", $"{Apart(name)} می‌خواهد با تو دوست شود.");

    /// <summary>
    /// Used when a link is followed again, where only a request goes out; NowFriends is for the
    /// first time.
    /// </summary>
    public static Bilingual Asked(string name) => new($"Friend request sent to {Apart(name)}.", $"درخواست دوستی برای {Apart(name)} ارسال شد.");

    public static Bilingual NowFriends(string name) => new($"You and {Apart(name)} are now friends.", $"تو و {Apart(name)} حالا دوست هستید.");

    public static Bilingual InvitesToPlay(string name) => new($"{Apart(name)} invites you to a match.", $"{Apart(name)} تو را به بازی دعوت کرده است.");

    /// <summary>
    /// The player and the group are set apart one by one, since each name may run in its own
    /// direction.
    /// </summary>
    public static Bilingual InvitesToGroup(string name, string group) =>
        new($"{Apart(name)} invites you to {Apart(group)}.", $"{Apart(name)} تو را به گروه {Apart(group)} دعوت کرده است.");

    public static Bilingual InvitedBy(string name) => new($"Invited by {Apart(name)}", $"دعوت از طرف {Apart(name)}");

    public static Bilingual YouInvited(string name) => new($"You invited {Apart(name)}", $"دعوت برای {Apart(name)}");

    /// <summary>
    /// Sent only after the commit, so nobody reads it about a join that was rolled back.
    /// </summary>
    public static Bilingual Joined(string group) => new($"You joined {Apart(group)}.", $"عضو گروه {Apart(group)} شدی.");

    // A name is set apart from the sentence around it, so that its own direction cannot move the words beside it.
    private static string Apart(string name) => $"\u2068{name}\u2069";
}
