/*
 * Photographs the quests, the leaderboard and the lucky wheel. Each stop first shapes the server's
 * state, through the setup, the clock, the scores or the ledger, and then moves through the pages
 * by taps as a player would. The wheel's stops replace its catalogue while the scenario is set up,
 * because the packs decide what every later pick leads to. Their picks must therefore stay in step
 * with the list of packs.
 */
using Corvane.Harness;
using Corvane.Mono.CharacterCreator;
using Corvane.Protocol;
using Corvane.Server.Accounts;
using Corvane.Server.Economy;
using Corvane.Server.Rewards;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.Dev;

/// <summary>The home page's strip, and the quest page before and after its claims.</summary>
public sealed class RewardQuestsStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var player = tour.Use(await Scenario.SignedIn(new ScenarioSetup
        {
            Language = tour.Language,
            Prepare = (server, session) =>
            {
                // One win, a day's step of the clock and two more wins, one of them in ludo, give
                // the player progress on two days in a row before the home page is first seen.
                server.ReportWin(session.userId);
                server.Clock.Advance(TimeSpan.FromDays(1));
                server.ReportWin(session.userId);
                server.ReportWin(session.userId, "ludo");
            },
        }));
        await tour.Shot("home-rewards");
        await player.Tap("panel_games/Quests");
        await player.Tap("Weekly/Day[0]");
        await tour.Shot("quests-weekly", 2.5f);
        await player.Wheel(Canvas.Size / 2, -6);
        await tour.Shot("quests-daily");

        // The missions are completed on the server while the page is open, so the page is closed
        // and opened again to show them as ready to claim.
        player.Server.EarnEveryMission(player.UserId);
        await player.Tap("panel_quest/Close");
        await player.Tap("panel_games/Quests");
        // Claims the missions 0 to 4; the bonus is tapped only after all of them.
        for (var mission = 0; mission < 5; mission++)
        {
            await player.Tap($"Daily/Mission[{mission}]");
        }

        await player.Tap("Daily/Bonus");
        await player.Wheel(Canvas.Size / 2, -30);
        await tour.Shot("quests-chapter", 2.5f);
    }
}

/// <summary>The global board, empty and full, an arena's, and the prize of the day's winner.</summary>
public sealed class RewardLeaderboardStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var player = tour.Use(await Scenario.SignedIn(new ScenarioSetup { Language = tour.Language, Name = "Arman" }));
        await player.Tap("BottomBar/Tab Leaderboard");
        await tour.Shot("leaderboard-empty");

        // The arena's id serves as a second board next to the global one, so each rival is scored
        // twice below.
        var (scores, arena) = (player.Server.Get<Scores>(), player.Server.ArenaOf("yatzy").Id);
        string[] names = ["Sara", "کیان", "Mina", "Dariush the Great", "نگار", "Omid", "Lena", "پارسا", "Yas", "Theo", "Roya", "Nima"];
        foreach (var (place, name) in names.Index())
        {
            var rival = player.Server.NewAccount(name, AvatarContent.Shuffled(place % 2 == 0 ? _Gender.Women : _Gender.Men)).userId;
            // Global scores fall from 1480 in steps of 115 to 215 for the twelfth rival, arena
            // scores from 260 in steps of 20 to 40. The player's 240 and 190 then give twelfth
            // place globally, between 330 and 215, and fifth in the arena, between 200 and 180.
            scores.Add(rival, Board.Global, 1480 - place * 115);
            scores.Add(rival, arena, 260 - place * 20);
        }

        player.Server.Get<Users>().SetAvatar(player.UserId, AvatarContent.Shuffled(_Gender.Men));
        scores.Add(player.UserId, Board.Global, 240);
        scores.Add(player.UserId, arena, 190);
        await player.Tap("Tabs/Leaderboard Daily");
        await tour.Shot("leaderboard-daily");
        await player.Tap("Tabs/Leaderboard Total");
        await player.Wheel(new Vector2(540, 700), -30);
        await tour.Shot("leaderboard-total");
        await player.Tap("BottomBar/Tab Games");
        await player.Tap("panel_games/yatzy");
        await player.Tap("panel_matchmaking/Leaderboard");
        await player.Tap("Tabs/Leaderboard Weekly");
        await tour.Shot("leaderboard-arena");

        // The day's winner is told at midnight.
        await player.Key(Key.Escape);
        // Lifts the player above the best rival's 1480. This has to happen before the clock moves,
        // while the day still counts.
        scores.Add(player.UserId, Board.Global, 2000);
        // Takes the server's clock past midnight without waiting; the prize then arrives by
        // itself, so the next line waits for its panel.
        player.Server.Clock.Advance(TimeSpan.FromHours(12.1));
        await player.Until(() => player.Shows("PrizePanel"));
        await tour.Shot("leaderboard-prize", 1);
    }
}

/// <summary>A run of the lucky wheel through every page, to its last pack.</summary>
public sealed class RewardWheelStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var real = WheelCatalogue.FromDataFile().Packs;
        // Six packs in a fixed order make each pick's outcome known: an ordinary pack, an item, an
        // empty pack that leads to the fine, and three more for after the payment. Adding or
        // moving a pack shifts all the steps below.
        var player = tour.Use(await Scenario.SignedIn(new ScenarioSetup
        {
            Language = tour.Language,
            Services = RewardSteps.WheelOf(
                real[0], RewardSteps.ItemPack, RewardSteps.EmptyPack with { Tier = ItemTier.Epic }, real[4], real[0], real[4]),
        }));
        await player.OpenWheel();
        await tour.Shot("wheel-start");
        await player.Tap("LuckyWheel/Start");
        await tour.Shot("wheel-cards", 3);
        await player.PickCard();
        await tour.Shot("wheel-reveal", 1.9f);
        // Shows a later moment of the same pick, 1.3 seconds after the reveal.
        await tour.Shot("wheel-others", 1.3f);
        await player.PickCard();
        // The second pack has been opened, and the leave question is to appear over the third
        // pack's cards, so these must be dealt first.
        await player.UntilCardsAreDealt();
        await player.Tap("LuckyWheel/Exit");
        await tour.Shot("wheel-leave");
        await player.Tap("Leave Page/Keep Playing");
        await player.PickCard();
        await tour.Shot("wheel-fine", 2.2f);
        await player.Tap("Fine Page/Give Up");
        await tour.Shot("wheel-give-up");
        var (ledger, gems) = (player.Server.Get<Ledger>(), player.Server.Get<Ledger>().BalanceOf(player.UserId).Gems);
        // Takes the whole balance, whatever it is, so that the first attempt to pay must fail. The
        // amount was read beforehand and is given back below.
        ledger.Post(player.UserId, Currency.Gems, -gems, "tour:spent");
        // The ledger was changed directly on the server, so the player is sent the new balance
        // before paying.
        player.Server.Get<Corvane.Server.Home.Currencies>().Push(player.UserId);
        await player.Tap("Give Up Page/Pay");
        await tour.Shot("wheel-too-few-gems");
        await player.Tap("TooFewGems/Not Now");
        // Returns exactly what was taken, so that the second attempt succeeds and the run goes on.
        ledger.Post(player.UserId, Currency.Gems, gems, "tour:given back");
        await player.Tap("Give Up Page/Pay");
        // Three of the six packs were opened before the fine, so three picks remain to the win
        // page.
        for (var pack = 0; pack < 3; pack++)
        {
            await player.PickCard();
        }

        await tour.Shot("wheel-win", 4.6f);
        await player.Tap("Win Page/Continue");
        // Opened again after the finished run, when the wheel shows its timer in place of a new
        // game.
        await player.OpenWheel();
        await tour.Shot("wheel-timer", 5);
    }
}

/// <summary>The prizes at their most: in the tray as the last pack opens, and on the pages that list them; and nine.</summary>
public sealed class RewardWheelFullStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        // Replaces every empty card with the second to last card of its pack, so that no pick ends
        // the run and each one adds a prize. This relies on that card not being empty itself.
        var packs = WheelCatalogue.FromDataFile().Packs
            .Select(pack => pack with { Cards = [.. pack.Cards.Select(card => card.Type == PrizeType.Empty ? pack.Cards[^2] : card)] })
            .ToArray();
        var player = await Open(tour, packs);
        // Counting from 1 makes one pick fewer than there are packs. The last pack is then dealt
        // but unopened, and the tray holds as many prizes as it can before the end.
        for (var pack = 1; pack < packs.Length; pack++)
        {
            await player.PickCard();
        }

        await player.UntilCardsAreDealt();
        await tour.Shot("wheel-full-tray");
        await player.PlayEveryPack();
        await tour.Shot("wheel-full-win", 3);
        // Closes the first player's app before a second one is signed in for the fine.
        await player.DisposeAsync();

        // Keeps all packs but the last and puts an empty one there, so the run loses at its final
        // pick and the fine page lists the prizes from all the packs before it.
        player = await PlayOut(tour, [.. packs[..^1], RewardSteps.EmptyPack]);
        await tour.Shot("wheel-full-fine");
        await player.Tap("Fine Page/Give Up");
        await tour.Shot("wheel-full-give-up");
    }

    private static async Task<Scenario> PlayOut(Tour tour, WheelPack[] packs)
    {
        var player = await Open(tour, packs);
        await player.PlayEveryPack();
        return player;
    }

    /// <summary>
    /// Signs in a new player whose wheel holds the given packs and starts it, so the caller begins
    /// at the first pack. The tour is given the player here.
    /// </summary>
    private static async Task<Scenario> Open(Tour tour, WheelPack[] packs)
    {
        var setup = new ScenarioSetup { Language = tour.Language, Services = RewardSteps.WheelOf(packs) };
        var player = tour.Use(await Scenario.SignedIn(setup));
        await player.StartWheel();
        return player;
    }
}

/// <summary>The wheel while it is switched off.</summary>
public sealed class RewardWheelClosedStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        // Only the switch differs from the real catalogue; the copy keeps its packs.
        var player = tour.Use(await Scenario.SignedIn(new ScenarioSetup
        {
            Language = tour.Language,
            Services = services => services.AddSingleton(WheelCatalogue.FromDataFile() with { IsActive = false }),
        }));
        await player.OpenWheel();
        await tour.Shot("wheel-closed");
    }
}
