/*
 * Follows a stored dialogue and a news entry from first listing to acceptance, through another
 * user's attempt to accept and a server restart in between.
 */
using Corvane.Server.Dialogues;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.Server.Tests.Dialogues;

public sealed class DialogueTests
{
    [Fact]
    public async Task DialoguesStayUntilTheirOwnerAcceptsThemAndNewsComesLastAndOnce()
    {
        await using var server = await ServerUnderTest.Start(services: services => services.AddSingleton(News.FromDataFile()));
        var (owner, other) = (await server.NewPeer(), await server.NewPeer());
        var news = Assert.Single(await owner.Dialogues());
        var prize = server.Get<PendingDialogues>().Add(owner.UserId, DialogueType.Shop, "", new Result { amount = 5 });

        // The other peer names the owner's dialogue. The Flush lets that attempt be handled before
        // the restart, so the listing afterwards shows it had no effect.
        other.Send("acceptDialogue", prize);
        await other.Flush();
        await server.Restart();
        var listed = await owner.Dialogues();
        // The prize was added after the news had been listed, yet it comes first.
        Assert.Equal([prize, news.id], listed.Select(dialogue => dialogue.id));
        Assert.Equal(5, listed[0].results[0].amount);
        Assert.StartsWith("Welcome", (await owner.Ask<NewsDialogueDataParent>("news-data", news.message)).dialogElements[0].text);
        Assert.Empty((await owner.Ask<NewsDialogueDataParent>("news-data", "unknown")).dialogElements);

        owner.Send("acceptDialogue", prize);
        owner.Send("acceptDialogue", news.id);
        Assert.Empty(await owner.Dialogues());
    }
}
