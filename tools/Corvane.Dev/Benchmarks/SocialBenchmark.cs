/*
 * Fills a server with friends, a group and its messages, then measures the friends page and the
 * chat in the app. After that it starts a separate server, writes a million messages straight into
 * its database and times single pages read over a peer's connection. The two halves share no
 * state, and the first one's app is disposed before the second begins.
 */
using System.Diagnostics;
using Corvane.Harness;
using Corvane.Mono.CharacterCreator;
using Corvane.Server.Storage;

namespace Corvane.Dev;

/// <summary>Long lists of contacts and of messages, and a page out of a very large history.</summary>
public sealed class SocialBenchmark : Benchmark
{
    private const int Contacts = 200;
    private const int ShownMessages = 500;
    private const int StoredMessages = 1_000_000;
    private const int PagesRead = 500;

    public override async Task Run(Report report)
    {
        await LongLists(report);
        await LargeHistory(report);
    }

    private static async Task LongLists(Report report)
    {
        await using var app = await Scenario.SignedIn();
        int[] friends = [.. Enumerable.Range(0, Contacts)
            .Select(index => app.Server.NewAccount(avatar: AvatarContent.Shuffled(index % 2 == 0 ? _Gender.Men : _Gender.Women)).userId)];
        app.Server.Befriend(app.UserId, friends);
        Array.ForEach(friends, friend => app.Server.Write(friend, app.UserId, "One more round?"));
        // The first 20 friends are the members, which the index line % 20 below relies on.
        var group = app.Server.NewGroup("Club", app.UserId, friends[..20]);
        for (var line = 0; line < ShownMessages; line++)
        {
            // Alternates left-to-right text with an emoji and right-to-left text, so that both
            // kinds are laid out while scrolling.
            var text = line % 2 == 0 ? $"Round {line} was close 🎲" : "امشب کی بازی می‌کنه؟";
            app.Server.Write(line % 4 == 0 ? app.UserId : friends[line % 20], group.Id, text);
        }

        await app.OpenFriends();
        // Strictly more than the 200 friends, so at least one further entry must be listed before
        // measuring starts.
        await app.Until(() => app.FindAll("Contact").Count > Contacts);
        await report.Scrolling($"friends page, {Contacts} contacts", app);

        // The measurement has scrolled the list, so it is put back to its start before the tap on
        // the group.
        app.Find<ScrollView>("panel_friends").Progress = 0;
        await app.TapText("Club");
        // The chat does not show all 500 at once: going to the start and turning the wheel there
        // is repeated until enough are present.
        while (app.FindAll("Spoken").Count < ShownMessages)
        {
            await app.Wait(0.3f);
            app.Find<ScrollView>("panel_chat/Messages").Progress = 0;
            await app.Wheel(Canvas.Size / 2, 1);
        }

        // From the middle, the wheel has room to move the list both ways.
        app.Find<ScrollView>("panel_chat/Messages").Progress = 0.5f;
        await report.Scrolling($"chat, {ShownMessages} messages", app);
        await report.Still($"chat, {ShownMessages} messages", app);
    }

    private static async Task LargeHistory(Report report)
    {
        await using var server = await ServerUnderTest.Start();
        var reader = await server.NewPeer();
        var group = server.NewGroup("Club", reader.UserId, [.. Enumerable.Range(0, 9).Select(_ => server.NewAccount().userId)]);

        // Every tenth message is the group's; the rest are spread over a thousand other conversations.
        server.Get<Database>().Execute(
            """
            WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < @StoredMessages)
            INSERT INTO messages (conversation, sender_id, receiver_id, type, text, lobby_id, game, sent_at)
            SELECT iif(n % 10 = 0, @Id, 1000 + n % 1000), @UserId, @Id, 0, 'Message number ' || n, '', '', n FROM numbers
            """,
            new { StoredMessages, group.Id, reader.UserId });

        var costs = new double[PagesRead];
        for (var page = 0; page < PagesRead; page++)
        {
            var start = Stopwatch.GetTimestamp();
            // Offsets rise in steps of 2,000, from 2,000 for page 0 to 1,000,000 for page 499, so
            // the reads cover the whole range.
            var data = await reader.Read(ChatType.Group, group.Id, offset: StoredMessages / PagesRead * (page + 1));
            // A page without exactly ten messages ends the benchmark, so that a cheap, incomplete
            // read cannot lower the median.
            costs[page] = data.chatBoxes.Count == 10
                ? Stopwatch.GetElapsedTime(start).TotalMilliseconds
                : throw new DriverException("A page was short.");
        }

        report.AtMost("history page from a million messages, median round trip", Report.Percentile(costs, 0.5), 5, "ms");
    }
}
