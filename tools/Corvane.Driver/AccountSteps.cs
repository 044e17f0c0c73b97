using Corvane.Harness;
using Corvane.Mono;

namespace Corvane.Driver;

/// <summary>The ways through the sign-in and settings pages that several scenarios and tour stops take.</summary>
public static class AccountSteps
{
    public static async Task OpenSettings(this Scenario player)
    {
        CorvaneUIManager.Instance!.LoadFloatPage("panel_setting");
        await player.Frames(3);
    }

    /// <summary>Points both the app and the server at this provider.</summary>
    public static ScenarioSetup Setup(this LocalGoogle google) => new()
    {
        ServerSettings = google.Configure,
        Configure = config => (config.Google.ClientId, config.Google.AuthorizationEndpoint) = (LocalGoogle.ClientId, google.AuthorizationEndpoint),
    };

    /// <summary>Does what the browser does with the consent page that the app is about to open.</summary>
    public static async Task ConsentInBrowser(this Scenario player)
    {
        var opened = player.Host.Device.OpenedAddresses;
        var before = opened.Count;
        await player.Until(() => opened.Count > before, what: "the consent page");

        // The app hears of the redirect on a thread of its own, which the frames would otherwise outrun.
        var heard = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        void Hear() => heard.TrySetResult();
        player.Stage.Posted += Hear;
        await player.Server.Http.GetStringAsync(opened[^1]);
        await heard.Task.WaitAsync(TimeSpan.FromSeconds(30));
        player.Stage.Posted -= Hear;
    }
}
