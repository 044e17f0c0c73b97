namespace Corvane.Dev;

/// <summary>What the window shows in place of a phone's own prompts.</summary>
public sealed class DeviceStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var app = tour.Open(stage => stage.Add(Kit.Screen("Page", 0, Kit.Cover("Ground",
            Kit.Dialog(Kit.Button("App Name", ButtonStyle.Go, out _))))));
        await app.Tap("App Name");
        await tour.Shot("device");
    }
}
