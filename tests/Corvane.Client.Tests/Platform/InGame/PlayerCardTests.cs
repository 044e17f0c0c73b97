/*
 * Tests the player cards and announcements by calling InGameProfileManager and InGameUI directly
 * at a two-player table, then reading texts, scales and visibility. Announcements, banners, timers
 * and scores change over time, so successive waits add up to points on one timeline, and altering
 * one shifts those after it. GetProfileInstances lists the rival's card first and the player's own
 * second. The friendship test works by taps instead and compares the result with the server's
 * record.
 */
using Corvane.Mono;
using Corvane.Protocol;

namespace Corvane.Client.Tests;

public sealed class PlayerCardTests
{
    private static InGameProfileManager Cards => InGameProfileManager.Instance;

    [Fact]
    public async Task ATurnIsAnnouncedInTheSeatsColourAndReplacesTheLastAnnouncement()
    {
        await using var player = await Scenario.SignedIn();
        var rival = await player.SitAtBareTable();
        var text = InGameUI.Instance.inGameAnnouncement.mainText;
        // An id without a seat, here -1, is announced as ??? in white. The turns change 0.2
        // seconds apart, while the former announcement is still up, so each must replace both
        // words and colour.
        foreach (var (user, words, color) in new[]
        {
            (-1, "??? Turn!", Color.White),
            (rival.UserId, "Sara Turn!", Color.Bytes(137, 2, 223)),
            (player.UserId, "Your Turn!", Color.Bytes(125, 202, 2)),
        })
        {
            Cards.ChangeTurn(user);
            await player.Wait(0.2f);
            Assert.Equal((words, color), (text.Text, text.Color));
        }

        // At 0.95 seconds after the last change the announcement still stands at full size; at 1.3
        // seconds it is hidden.
        await player.Wait(0.75f);
        Assert.Equal((true, Vector3.One), (player.Sees("Your Turn!"), text.Object.WorldScale));
        // The rival's card, whose turn came just before, has to be back at 1 while the player's is
        // enlarged.
        Assert.Equal([1, Cards.turnSizeMultiplier], Cards.GetProfileInstances().Select(card => card.Object.LocalScale.X));
        await player.Wait(0.35f);
        Assert.False(text.Object.ActiveInHierarchy);
    }

    [Fact]
    public async Task BannersPassInOrderAndLeaveNothingBehind()
    {
        await using var player = await Scenario.SignedIn();
        await player.SitAtBareTable();
        // The next call throws this five-second banner out instead of queuing behind it, whereas
        // the two banners given in one call follow each other.
        InGameUI.Instance.ShowAction(new InGameAction { englishText = "Replaced", duration = 5 });
        InGameUI.Instance.ShowAction(
            new() { englishText = "Ready", duration = 0.5f },
            new() { englishText = "Go", duration = 0.6f, highlight = true });
        await player.Wait(0.5f);
        Assert.Equal(["Ready"], player.VisibleTexts("Actions"));
        await player.Wait(1.15f);
        // A highlighted banner carries its text twice, hence two entries for one banner.
        Assert.Equal(["Go", "Go"], player.VisibleTexts("Actions"));
        await player.Wait(0.8f);
        Assert.Equal((false, 0), (player.Shows("Actions"), InGameUI.Instance.inGameActionManager.actionParent.Children.Count));
    }

    [Fact]
    public async Task TheRingRunsDownAndOnlyTheOwnCardTicks()
    {
        await using var player = await Scenario.SignedIn();
        var rival = await player.SitAtBareTable();
        var own = Cards.GetProfileInstances()[1];
        Cards.SetTimer(rival.UserId, 30, 3);
        await player.Wait(1);
        // Of 24 seconds 13 are left, so one second later the ring stands at 12 / 24 = 0.5.
        // Starting this timer also takes the ring off the rival's card.
        Cards.SetTimer(player.UserId, 24, 13);
        await player.Wait(1);
        Assert.Equal(0.5f, own.timerMain.FillAmount, 0.005f);
        Assert.Equal((false, 0), (player.Shows("Card0/Ring"), Ticks()));

        // Now 7.8 seconds have run, 5.2 are left and four ticks have sounded. Another 5.3 seconds
        // take the timer past zero, where the ring goes and the alert comes on.
        await player.Wait(6.8f);
        Assert.Equal(4, Ticks());
        await player.Wait(5.3f);
        Assert.Equal((false, true), (player.Shows("Card1/Ring"), own.inGameProfileAlert.alertIsOn));
        Cards.ChangeTurn(rival.UserId);
        Cards.SetTimer(player.UserId, 0, 0);
        await player.Frames();
        Assert.False(own.inGameProfileAlert.alertIsOn);

        int Ticks() => player.SoundsPlayed.Count(name => name == Sounds.Tick.Name);
    }

    [Fact]
    public async Task ScoresCountUpAndTheLatestWins()
    {
        await using var player = await Scenario.SignedIn();
        await player.SitAtBareTable(new MatchLayout { Cards = CardLayout.Versus });
        // In this layout the card at index 1 shows its score under the name Card0, which is why
        // the path below differs from the index.
        var score = Cards.GetProfileInstances()[1].scoreText;
        Assert.False(player.Shows("Score"));
        Cards.SetScore(player.UserId, 100);
        await player.Wait(0.25f);
        Assert.InRange(int.Parse(score.Text), 1, 99);
        // Arrives while the count towards 100 is under way and must turn it to 40. The id 12345
        // has no card, so that call logs an error and leaves the score alone.
        Cards.SetScore(player.UserId, 40);
        Cards.SetScore(12345, 9);
        await player.Wait(0.7f);
        Assert.Equal(["40"], player.VisibleTexts("Card0/Score"));
        Assert.Equal(Vector3.One, score.Object.LocalScale);
        Assert.Contains((LogLevel.Error, "Requested profile does not exist. Profile ID: 12345"), player.Logged);
    }

    [Fact]
    public async Task ACardsSwitchAsksForAFriendshipAndTakesItBack()
    {
        await using var player = await Scenario.SignedIn();
        var rival = await player.SitAtBareTable();
        var befriended = Cards.GetProfileInstances()[0].addFriendButton;
        // Asks the server, so a switch that merely looks right does not pass. It is read as soon
        // as the switch flips, so the record must have changed by then.
        FriendStatus Status() => player.Server.Get<Server.Matches.IFriendships>().StatusOf(player.UserId, rival.UserId);

        // Opens the card's drop-down, which holds the AddFriend switch and needs no reopening
        // between the two taps.
        await player.Tap("Card0/Face");
        await player.Tap("Card0/AddFriend");
        await player.Until(befriended.GetActiveStatus);
        Assert.Equal(FriendStatus.RequestFriend, Status());

        await player.Tap("Card0/AddFriend");
        await player.Until(() => !befriended.GetActiveStatus());
        Assert.Equal(FriendStatus.NotFriend, Status());
    }

    [Fact]
    public async Task RebuiltCardsLeaveNoOldAvatarOrRectangle()
    {
        await using var player = await Scenario.SignedIn();
        var rival = await player.SitAtBareTable();
        var rectangles = InGameUI.Instance.ignoreObjects.Count;
        await player.Reseat(new PlayerInfo { id = 900, name = "Kian" }, new PlayerInfo { id = player.UserId, name = "Me" });
        await player.Frames(2);
        Assert.Equal(["Kian", "Me"], player.VisibleTexts("Cards"));
        Assert.Equal(rectangles, InGameUI.Instance.ignoreObjects.Count);
        // Of four stands the first two hold one avatar each; a 2 would mean that an old avatar
        // stayed beside the new one.
        Assert.Equal([1, 1, 0, 0], player.FindAll("Booth/Stand").Select(stand => stand.Children.Count));
        Assert.Null(Cards.GetAvatarRenderTexture(rival.UserId));
    }
}
