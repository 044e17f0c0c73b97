/*
 * Tests what surrounds the pages of the menu: notices, modals, the bars with their balances and
 * badges, and the particle effects. Each test signs a player in and then calls the managers
 * through their shared instances or pushes a message from the server, and reads the result from
 * the visible texts and objects. Several kill all tweens or stop the game's clock on the way, to
 * show that the final state doesn't depend on an animation.
 */
using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;

namespace Corvane.Client.Tests;

public sealed class ShellTests
{
    private static CorvaneModalManager Modals => CorvaneModalManager.Instance!;

    [Fact]
    public async Task TheLastNoticeDecidesAndClosesOnRealTime()
    {
        await using var player = await Scenario.SignedIn();
        Modals.ShowNotifModal("First", 1.5f, Color.Red);
        await player.Wait(1);
        // Shown at 1 second for 2 seconds, so it must last until 3, although the first notice
        // would have ended at 1.5. The checks at 2.9 and 3.1 seconds enclose that moment. The
        // alpha of 0 must not make the notice invisible.
        Modals.ShowNotifModal("Second", 2, Color.Green.WithAlpha(0));
        // From here scaled time stands still, so only real time can close the notice.
        Time.Scale = 0;
        Tweens.KillAll();
        await player.Wait(1.9f);
        Assert.Equal(["Second"], player.VisibleTexts("Toast"));
        Assert.Equal(Color.Green, Modals._notifModal._renderer.Color);

        await player.Wait(0.2f);
        Assert.False(player.Shows("Toast"));
    }

    [Fact]
    public async Task ATakenNameIsRefusedAndAFreeOneIsKept()
    {
        await using var player = await Scenario.SignedIn(new ScenarioSetup { Name = "Arman" });
        player.Server.NewAccount("Sara");
        Modals.ShowEditModal();
        await player.Type("EditModal/Name", "Sara");
        await player.Tap("EditModal/Rename Save");
        await player.Until(() => player.Shows("Rename Refused"));
        Assert.Equal("Arman", CorvaneNetwork.Instance._username);

        await player.Key(Key.Escape);
        Modals.ShowEditModal();
        // The refusal belongs to the last attempt and must not greet the user when the modal is
        // opened again.
        Assert.False(player.Shows("Rename Refused"));
        await player.Type("EditModal/Name", "کیان");
        // Enter saves just as the button does.
        await player.Key(Key.Enter);
        await player.Until(() => !player.Shows("EditModal"));
        Assert.Equal("کیان", CorvaneNetwork.Instance._username);
    }

    [Fact]
    public async Task UnfinishedGamesAreListedOnceAndARowAsksOnce()
    {
        await using var player = await Scenario.SignedIn();
        var gameId = player.Server.StartMatch("yatzy", 0, player.UserId).Config.gameId;
        Modals.ShowUserGamesModal();
        // Hides the modal and opens it again at once, so two requests for the list can be under
        // way; their answers together must still give one row.
        Modals._userGamesModal.Object.SetActive(false);
        Modals.ShowUserGamesModal();
        await player.Wait(0.5f);
        Assert.Single(player.FindAll("UserGamesModal/UnfinishedGame"));
        Assert.Contains(Localization.Current.Get("yatzy"), player.VisibleTexts("UserGamesModal/UnfinishedGame"));

        await player.Tap("UserGamesModal/Play");
        Assert.Contains($"{gameId}", Assert.Single(player.Sent, command => command.StartsWith("playUnfinishedGame")));
    }

    [Fact]
    public async Task BalancesEndOnTheLatestValuesAndParticlesLeaveNothingBehind()
    {
        await using var player = await Scenario.SignedIn();
        var (bars, effects) = (NavigationBarsManager.Instance!, CorvaneUIParticle.Instance!);
        bars.UpdateDataTopNavigationBar(new PlayerCurrencies { soft_currency = 900, hard_currency = 9 });
        await player.Wait(0.2f);
        // Arrives while the figures may still be counting towards 900 and 9. With the tweens
        // killed below, the bar must still end on these values.
        bars.UpdateDataTopNavigationBar(new PlayerCurrencies { soft_currency = 123456789, hard_currency = 3, level = 2, xp = 5 });
        effects.Play(CorvaneResource.CUP, bars.Rect);
        effects.Play(CorvaneResource.XP, bars.Rect);
        effects.PlayConfettiFullscreen();
        effects.PlayConfettiFullscreen();
        Tweens.KillAll();
        await player.Wait(0.6f);

        Assert.Equal(["2", "5/0", "123456789", "3"], player.VisibleTexts("TopBar"));
        var emitters = effects.Object.GetAllInChildren<UIParticleEmitter>().ToList();
        // Four effects leave three emitters, and only the first has a target to fly to, the level
        // icon.
        Assert.Equal([bars.levelIconTransform, null, null], emitters.Select(emitter => emitter.Attractor));
        Assert.All(emitters, emitter => Assert.True(emitter.ParticleCount > 5));
        await player.Wait(4.5f);
        Assert.Empty(effects.Object.Children);
    }

    [Fact]
    public async Task AModalOfAPageDarkensAndLocksTheBarsUntilItClosesAndOneOverThemLeavesThemBe()
    {
        await using var player = await Scenario.SignedIn();
        var bars = NavigationBarsManager.Instance!.barsGroup!;
        // Taken while nothing covers the tab. TapAt presses a point on the screen, so whatever
        // lies on top gets the press, as it would under a finger.
        var shopTab = player.Find("Tab Shop").Rect.WorldRect.Center;
        Modals.ShowUserGamesModal();
        await player.Wait(0.5f);
        Assert.Equal(1, bars.Alpha);

        await player.Key(Key.Escape);
        // This panel belongs to a page and lies below the bars, so the bars have to be dimmed and
        // locked separately; the modal before it covers them itself.
        player.Stage.Live<Mono.LuckyWheel.LuckyWheelStart>().Single().luckyWheelTimerPanel.Initialize(60, isActive: false);
        await player.Wait(0.5f);
        Assert.Equal(1 - Theme.Dim.A, bars.Alpha, 3);
        await player.TapAt(shopTab);
        Assert.True(player.Shows("panel_games"));

        await player.Key(Key.Escape);
        await player.Wait(0.5f);
        Assert.Equal(1, bars.Alpha);
        // The same point works again, which shows that the earlier tap failed because of the lock
        // and not because it missed.
        await player.TapAt(shopTab);
        await player.Until(() => player.Shows("panel_shop"));
    }

    [Fact]
    public async Task BadgesFollowTheServersListAndHearItOnceHoweverOftenHomeIsCalled()
    {
        await using var player = await Scenario.SignedIn();
        // Sign-in has called home already. If this second call subscribed the badges again, one
        // push would be counted twice below.
        CorvaneNetwork.Instance.CallHome();
        await player.UntilHome();
        var lists = 0;
        CorvanePlatformNotifications.Instance!.OnReceiveNotifications += () => lists++;
        await player.Push("platform_notifs", new PlatformNotificationsRoot
        {
            notifs =
            [
                new() { name = "friends", count = 3, error = true },
                new() { name = "friends", count = 9 },
                new() { name = "shop", excMark = true },
            ],
        });
        await player.Wait(0.2f);
        Assert.Equal(1, lists);
        // The first of two entries with the same name wins, so friends shows 3 and not 9; an entry
        // with excMark shows a mark instead of a number.
        Assert.Equal(["!", "3"], player.VisibleTexts("BottomBar/Notification"));

        // The next poll brings the server's own list, which is empty.
        await player.Wait(10);
        Assert.Equal((2, false), (lists, player.Shows("BottomBar/Badge")));
    }
}
