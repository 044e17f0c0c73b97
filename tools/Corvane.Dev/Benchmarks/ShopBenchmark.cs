namespace Corvane.Dev;

/// <summary>The frame budgets in the shop: its longest list, a live preview, and a category at rest.</summary>
public sealed class ShopBenchmark : Benchmark
{
    public override async Task Run(Report report)
    {
        await using var player = await Scenario.SignedIn();
        await player.Browse("Games");
        await report.Scrolling("shop", player);
        await player.Browse("Avatar");
        await player.Tap("panel_shop/m_royal");
        await report.Table("buy modal", player);
        await player.Tap("BuyItemModal/Close");
        await player.Browse("Bundles");
        await report.Still("shop", player);
    }
}
