using Corvane.Harness;

namespace Corvane.Driver;

/// <summary>The ways through the sign-in and settings pages that several scenarios and tour stops take.</summary>
public static class AccountSteps
{
    public static async Task OpenSettings(this Scenario player)
    {
        await player.Tap("Tab Profile");
        await player.Tap("panel_profile/Settings");
        await player.Frames(3);
    }

    public static async Task LogOut(this Scenario player)
    {
        await player.OpenSettings();
        await player.Tap("Log Out");

        // A guest is asked first, since nothing signs into that account again.
        await player.Frames(2);
        if (player.Shows("Guest Logout"))
        {
            await player.Tap("Guest Logout/Leave");
        }

        await player.Until(() => !player.Shows("panel_setting"));
        await player.UntilSignInPage();
    }

    /// <summary>From the two shuffled avatars: chooses one and saves it as it is.</summary>
    public static async Task OpenSignUp(this Scenario player)
    {
        await player.Tap("CreatorSpace/Avatar[1]");
        await player.Tap("Creator Save");
        await player.Reach("Play As Guest");
    }

    public static async Task OpenSignIn(this Scenario player)
    {
        await player.Tap("Creator Sign In");
        await player.Reach("Continue With Phone");
    }

    /// <summary>From either box, to the step at which the code is typed.</summary>
    public static async Task AskForCode(this Scenario player, string number)
    {
        await player.Tap("Continue With Phone");
        await player.Type(number);
        await player.Tap("Send Code");
        await player.Until(() => player.Shows("CodeStep"));
    }

    /// <summary>Points both the app and the server at this provider.</summary>
    public static ScenarioSetup Setup(this LocalGoogle google) => new()
    {
        ServerSettings = google.Configure,
        Configure = config =>
            (config.Google.ClientId, config.Google.AuthorizationEndpoint) = (LocalGoogle.ClientId, google.AuthorizationEndpoint),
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
