using System.Text.Json;
using Corvane.Server.Economy;
using Corvane.Server.Home;

namespace Corvane.Server.Rewards;

/// <summary>The lucky wheel's commands. Each reads, judges and stores the caller's run in one transaction.</summary>
public sealed class Wheel(
    WheelCatalogue wheel, WheelDealer dealer, Ledger ledger, Currencies currencies, Database database, TimeProvider time)
{
    private static readonly Bilingual NotNow = new("That is not possible right now.", "الان نمی‌شود این کار را کرد.");
    private static readonly Bilingual TooFewGems = new("You don't have enough gems.", "الماس کافی نداری.");

    public LuckyWheelStartData Start(Caller caller)
    {
        var run = RunOf(caller);
        return new LuckyWheelStartData
        {
            isActive = wheel.IsActive,
            luckyWheelStatus = run.Status,
            legendaryRatio = wheel.LegendaryRatio,
            currentStep = run.Step,
            steps = [.. wheel.Packs.Select((pack, i) => new LuckyWheelPackData { step = i + 1, tier = pack.Tier }).Skip(run.Picks)],
            prizesUntilNow = [.. run.Prizes.Select(dealer.DescribeCollected)],

            // The app's countdown takes its first second at once, and would otherwise ask again too early.
            remainingTime = run.RestsUntil is { } end ? (int)Math.Ceiling((end - time.GetUtcNow()).TotalSeconds) + 1 : 0,
        };
    }

    /// <summary>Opens the next pack, or shows the open one again.</summary>
    public LuckyWheelPlayData Play(Caller caller) => database.Transaction(() =>
    {
        var run = RunOf(caller);
        if (!wheel.IsActive || !run.CanGoOn || !HasPacksLeft(run))
        {
            return new LuckyWheelPlayData { error = true, msg = NotNow.In(caller.Language), luckyWheelStatus = run.Status };
        }

        run = Store(caller, run with { Status = LuckyWheelStatus.InProcess });
        return new LuckyWheelPlayData
        {
            step = run.Step,
            cards = [.. dealer.CardIds(run).Select(id => new LuckyWheelPlayCardsData { id = id })],
            luckyWheelStatus = run.Status,
        };
    });

    public LuckyWheelSelectData Select(Caller caller, LuckyWheelSelectedCardSendData pick) => database.Transaction(() =>
    {
        var run = RunOf(caller);
        if (!wheel.IsActive || run.Status != LuckyWheelStatus.InProcess || !HasPacksLeft(run) || !dealer.CardIds(run).Contains(pick.cardId))
        {
            return new LuckyWheelSelectData { step = run.Step };
        }

        var cards = dealer.TurnOver(caller.UserId, run);
        var picked = cards.Single(card => card.Id == pick.cardId);
        run = picked.Card.Type == PrizeType.Empty
            ? run with { Picks = run.Picks + 1, Status = LuckyWheelStatus.WaitForPayFineOrGiveUp }
            : run with { Picks = run.Picks + 1, Status = LuckyWheelStatus.PaidFine, Prizes = [.. run.Prizes, picked] };
        Store(caller, run.CanGoOn && !HasPacksLeft(run) ? PaidOut(caller, run) : run);
        return new LuckyWheelSelectData { step = run.Step, cards = [.. cards.Select(card => dealer.Describe(card, card == picked))] };
    });

    public LuckyWheelFineData GetFine(Caller caller) => FineFor(RunOf(caller)) is { } gems
        ? new LuckyWheelFineData { amount = gems, priceType = PriceType.Gem }
        : new LuckyWheelFineData { error = true, msg = NotNow.In(caller.Language) };

    /// <summary>Buys the next pack after an empty card, or a new run during the rest.</summary>
    public Error PayFine(Caller caller) => database.Transaction(() =>
    {
        var run = RunOf(caller);
        if (FineFor(run) is not { } gems)
        {
            return caller.Refuse(NotNow);
        }

        if (ledger.Post(caller.UserId, Currency.Gems, -gems, $"wheel:{run.Number}:fine:{run.Fines + 1}") != Posting.Posted)
        {
            // The app only logs the reply's reason.
            database.AfterCommit(() => caller.Alert(TooFewGems));
            return caller.Refuse(TooFewGems);
        }

        Store(caller, run.RestsUntil is null ? run with { Status = LuckyWheelStatus.PaidFine, Fines = run.Fines + 1 } : run.Successor);
        currencies.Push(caller.UserId);
        return Error.Ok();
    });

    public Error GiveUp(Caller caller) => database.Transaction(() =>
    {
        var run = RunOf(caller);
        if (run.Status != LuckyWheelStatus.WaitForPayFineOrGiveUp)
        {
            return caller.Refuse(NotNow);
        }

        Store(caller, Ended(run, LuckyWheelStatus.Failed));
        return Error.Ok();
    });

    /// <summary>Leaves with the prizes. Whoever leaves before their first pick keeps the run for later.</summary>
    public Error Finish(Caller caller) => database.Transaction(() =>
    {
        var run = RunOf(caller);
        if (!run.CanGoOn)
        {
            return caller.Refuse(NotNow);
        }

        Store(caller, run.Picks == 0 ? run with { Status = LuckyWheelStatus.PaidFine } : PaidOut(caller, run));
        return Error.Ok();
    });

    private bool HasPacksLeft(WheelRun run) => run.Picks < wheel.Packs.Length;

    private int? FineFor(WheelRun run) => run switch
    {
        _ when !wheel.IsActive => null,
        { RestsUntil: not null } => wheel.SkipRestGems,
        { Status: LuckyWheelStatus.WaitForPayFineOrGiveUp } when HasPacksLeft(run) => wheel.FineGems * (run.Fines + 1),
        _ => null,
    };

    private WheelRun PaidOut(Caller caller, WheelRun run)
    {
        dealer.PayOut(caller.UserId, run);
        return Ended(run, LuckyWheelStatus.Finished);
    }

    private WheelRun Ended(WheelRun run, LuckyWheelStatus status) =>
        run with { Status = status, Prizes = [], RestsUntil = time.GetUtcNow().AddHours(wheel.RestHours) };

    private WheelRun RunOf(Caller caller)
    {
        var json = database.Find<string>("SELECT run_json FROM wheel_runs WHERE user_id = @UserId", new { caller.UserId });
        var run = json is null ? new WheelRun() : JsonSerializer.Deserialize<WheelRun>(json)!;
        return run.RestsUntil <= time.GetUtcNow() ? run.Successor : run;
    }

    private WheelRun Store(Caller caller, WheelRun run)
    {
        database.Execute(
            "INSERT OR REPLACE INTO wheel_runs VALUES (@UserId, @json)", new { caller.UserId, json = JsonSerializer.Serialize(run) });
        return run;
    }
}
