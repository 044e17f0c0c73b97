/*
 * Puts dialogues on the server's pending list for a signed-in player and checks what the client
 * shows of it. The list reaches the client by a push or when the focus of the device changes, and
 * the client shows its entries one at a time. Accepting an entry takes it off the server's list,
 * which the tests read directly or change behind the client's back.
 */
using Corvane.Mono;
using Corvane.Protocol;
using Corvane.Server.Dialogues;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.Client.Tests;

public sealed class DialogueTests
{
    [Fact]
    public async Task DialoguesComeInOrderAndEachIsAcceptedAndLeaves()
    {
        await using var player = await Scenario.SignedIn();
        var pending = player.Server.Get<PendingDialogues>();
        pending.Add(player.UserId, DialogueType.Error, "<b>First</b>");
        pending.Add(player.UserId, DialogueType.LeaderBoard, "", new Result { amount = 0 });
        // The asserts below see the purchase twice for these three results: first with its 40,
        // then without a figure. The result of 0 gets no panel, nor does the leaderboard prize of
        // 0 above.
        pending.Add(player.UserId, DialogueType.Shop, "",
            new() { amount = 40 }, new() { amount = 0 }, new() { amount = 1, type = DialogueResultType.Item });
        pending.Add(player.UserId, DialogueType.ForceUpdate, "https://example.org/update");
        pending.Push(player.UserId);

        await player.UntilSees("<b>First</b>");
        await player.Tap("ErrorDialogue/Accept");
        await player.Wait(0.6f);
        Assert.Equal(["Your purchase", "40", "Continue"], player.VisibleTexts("Dialogues"));
        Assert.False(player.Shows("NavigationBars"));
        await player.Tap("PrizePanel/Continue");
        await player.Wait(0.6f);
        Assert.Equal(["Your purchase", "Continue"], player.VisibleTexts("Dialogues"));
        await player.Key(Key.Escape);
        await player.Tap("UpdateDialogue/Accept");
        await player.Wait(0.2f);

        Assert.Single(player.Host.Device.OpenedAddresses);
        Assert.Empty(player.VisibleTexts("Dialogues"));
        Assert.True(player.Shows("NavigationBars"));
        // Even the dialogue that was never seen must have left the server's list, or it would come
        // again.
        Assert.Empty(pending.Of(player.UserId).dialogs!);
    }

    [Fact]
    public async Task AChangeOfFocusFetchesTheListButLeavesAListedDialogueAlone()
    {
        await using var player = await Scenario.SignedIn();
        var pending = player.Server.Get<PendingDialogues>();
        var first = pending.Add(player.UserId, DialogueType.Error, "First");
        pending.Add(player.UserId, DialogueType.Error, "Second");
        await ChangeFocus(player);
        var shown = player.Find("ErrorDialogue");

        await ChangeFocus(player);
        // Compares the object itself, so a dialogue that was closed and built anew with the same
        // text would fail.
        Assert.Equal([shown], player.FindAll("ErrorDialogue"));

        // Accepted on the server without a tap, so the client learns of it only from the next
        // fetch.
        pending.Accept(player.UserId, first);
        await ChangeFocus(player);
        Assert.Equal((false, true), (player.Sees("First"), player.Sees("Second")));
    }

    [Fact]
    public async Task NewsKeepsItsOrderSurvivesABrokenPictureAndStopsTheList()
    {
        await using var pictures = await PictureServer.Start();
        var article = new Article("hello",
            [new(new("One", "یک")), new(Image: pictures.Address), new(Image: "file:///x"), new(new("Two", "دو"))]);
        var setup = new ScenarioSetup { Services = services => services.AddSingleton(new News([article])) };
        await using var player = await Scenario.SignedIn(setup);
        var pending = player.Server.Get<PendingDialogues>();
        await player.Until(() => player.Shows("NewsDialogue/Picture"));
        pending.Add(player.UserId, DialogueType.Error, "Later");
        await ChangeFocus(player);

        var rows = player.Find<NewsDialogueElement>("NewsDialogue").elementParent.Children;
        // A row without a label is given by its height: the served picture takes 434, and the one
        // that can't be loaded shrinks to 0 without stopping the text after it.
        Assert.Equal(["One", "434", "0", "Two"], rows.Select(row => row.Get<Label>()?.Text ?? $"{row.Rect.Height}"));
        await player.Tap("NewsDialogue/Accept");
        Assert.Empty(player.VisibleTexts("Dialogues"));
        await ChangeFocus(player);
        Assert.Equal((true, false), (player.Sees("Later"), player.Shows("NewsDialogue")));
    }

    /// <summary>
    /// Flips the flag rather than setting it, so that each call is a change, and leaves time for
    /// the answer to arrive and be shown.
    /// </summary>
    private static Task ChangeFocus(Scenario player)
    {
        Device.HasFocus = !Device.HasFocus;
        return player.Wait(0.8f);
    }
}
