using Corvane.Harness;
using Corvane.Mono;
using Corvane.Protocol;

namespace Corvane.Driver;

/// <summary>
/// The whole app, played by pointer and keys against a real server over a real socket. The server's clock moves with the frames,
/// and each frame waits until all traffic has settled, so a scenario runs the same way every time and as fast as the machine can.
/// </summary>
public sealed partial class Scenario : AppDriver
{
    private readonly string _folder;
    private bool _ownsWorld = true;

    private Scenario(ServerUnderTest server, string folder, int seed, Action<AppConfig> prepare)
        : base(stage => Launch(stage, server, prepare), new HostOptions(folder) { Seed = seed, Calendar = server.Clock })
    {
        Server = server;
        _folder = folder;
        Server.Settings.ShowPhoneCode += ShowPhoneCode;
        CorvaneNetwork.OnCallHome += CountHome;
        TraceCommands();
    }

    public ServerUnderTest Server { get; }

    /// <summary>The stored session; empty while there is none.</summary>
    public AppToken Session => CorvaneRWData.LoadJson<AppToken>("token");

    public int UserId => CorvaneNetwork.Instance.GetUserID();

    /// <summary>How many replies of "home" the app has handled.</summary>
    public int HomeCount { get; private set; }

    /// <summary>A new account, on the home page.</summary>
    public static Task<Scenario> SignedIn(string language = "en", int seed = 1) => SignedIn(new ScenarioSetup { Language = language, Seed = seed });

    public static Task<Scenario> SignedIn(ScenarioSetup setup) => StartAnd(setup, player => player.UntilHome());

    /// <summary>A device without a session, on the sign-in page.</summary>
    public static Task<Scenario> SignedOut(string language = "en", int seed = 1) => SignedOut(new ScenarioSetup { Language = language, Seed = seed });

    public static Task<Scenario> SignedOut(ScenarioSetup setup) => StartAnd(setup with { HasSession = false }, player => player.UntilSignInPage());

    /// <summary>The app just launched, before its first frame.</summary>
    public static async Task<Scenario> Start(ScenarioSetup? setup = null)
    {
        setup ??= new ScenarioSetup();
        var server = await ServerUnderTest.Start(setup.Seed, setup.ServerSettings, setup.Services);
        var session = setup.HasSession ? server.NewAccount(setup.Name, setup.Avatar) : default;
        setup.Prepare?.Invoke(server, session);
        return new Scenario(server, Directory.CreateTempSubdirectory("corvane-app-").FullName, setup.Seed, config =>
        {
            StoreFiles(setup, session);
            setup.Configure?.Invoke(config);
        });
    }

    /// <summary>Waits for the next reply of "home", and for the screen to uncover.</summary>
    public async Task UntilHome(float seconds = 30)
    {
        var before = HomeCount;
        await Until(() => HomeCount > before, seconds, "the home page");
        await Wait(0.5f);
    }

    public Task UntilSignInPage() => Until(() => Shows("panel_CCAndLogin"), what: "the sign-in page");

    /// <summary>Closes the app and launches it on the same files and server. The new scenario takes over from this one.</summary>
    public async Task<Scenario> Relaunch(Action<AppConfig>? configure = null)
    {
        _ownsWorld = false;
        await DisposeAsync();
        return new Scenario(Server, _folder, Stage.Seed!.Value, config => configure?.Invoke(config));
    }

    public override async ValueTask DisposeAsync()
    {
        CorvaneNetwork.OnCallHome -= CountHome;
        Server.Settings.ShowPhoneCode -= ShowPhoneCode;
        try
        {
            await base.DisposeAsync();
        }
        finally
        {
            if (_ownsWorld)
            {
                _ownsWorld = false;
                await Server.DisposeAsync();
                Directory.Delete(_folder, recursive: true);
            }
        }
    }

    private static async Task<Scenario> StartAnd(ScenarioSetup setup, Func<Scenario, Task> play)
    {
        var player = await Start(setup);
        try
        {
            await play(player);
            return player;
        }
        catch
        {
            // An app left running would hold the singletons, and fail every scenario after this one.
            await player.DisposeAsync();
            throw;
        }
    }

    private static void Launch(Stage stage, ServerUnderTest server, Action<AppConfig> prepare)
    {
        prepare(stage.Provide(new AppConfig { EmbeddedServer = server.Address, ReconnectionTime = server.Clock, ReconnectionSpread = 0 }));
        AppScenes.Launch();
    }

    private static void StoreFiles(ScenarioSetup setup, AppToken session)
    {
        if (setup.Language is not null)
        {
            CorvaneSettingData.StoreLanguage(setup.Language);
        }

        if (setup.HasSession)
        {
            CorvaneRWData.SaveJson("token", session);
            CorvaneRWData.SaveJson("CC", session.character);
        }

        if (setup.GrantsPermissions)
        {
            Device.Permissions.Answer(Permission.Notifications, granted: true);
            Device.Permissions.Answer(Permission.Microphone, granted: true);
        }
    }

    private void CountHome() => HomeCount++;

    private void ShowPhoneCode(string phone, string code) => Stage.Post(() => PhoneCodeBanner.Show(code));
}
