using System.Runtime.InteropServices;
using Corvane.Mono;
using Corvane.Server;
using Corvane.Server.Hosting;
using Microsoft.Extensions.Configuration;

namespace Corvane.Desktop;

/// <summary>One run of the game in a window, with the embedded server unless another is named.</summary>
internal sealed class GameLaunch(string dataFolder, string? language, Uri? server, string? link)
{
    private Stage? _stage;

    public int Run()
    {
        using var instance = SingleInstance.TryClaim(dataFolder);
        if (instance is null)
        {
            SingleInstance.HandOver(dataFolder, link ?? "");
            Console.WriteLine(link is null ? "Corvane is already running." : "Corvane is already running, and has been given the link.");
            return 0;
        }

        LaunchRecords.PrepareAhead();
        var config = LoadConfig();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);

        // The server starts while the window opens and the first pages are drawn. Where its port can listen before it has
        // started, the app has the address at once and its first requests wait in the port's queue.
        using var socket = config.UsesEmbeddedServer && ListeningSocket.IsSupported ? new ListeningSocket() : null;
        config.EmbeddedServer = socket?.Address;
        var embedded = config.UsesEmbeddedServer ? Task.Run(() => StartEmbeddedServer(socket)) : null;
        try
        {
            return WindowHost.Run(new HostOptions(dataFolder), stage =>
            {
                _stage = stage;
                stage.Provide(config);
                Start();
                if (socket is null)
                {
                    // Nothing asks for the address before the next frame.
                    config.EmbeddedServer = embedded?.GetAwaiter().GetResult().Address;
                }
                else
                {
                    // A server that cannot start ends the game, which then says why.
                    embedded!.ContinueWith(_ => stage.Post(Device.Quit), CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted,
                        TaskScheduler.Default);
                }

                instance.Listen(handed => stage.Post(() => Device.Links.Receive(handed)));
            });
        }
        finally
        {
            embedded?.GetAwaiter().GetResult().DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    /// <summary>The first signal closes the window as its button would; a second one kills the process.</summary>
    private void QuitInGoodOrder(PosixSignalContext signal)
    {
        var stage = Interlocked.Exchange(ref _stage, null);
        stage?.Post(Device.Quit);
        signal.Cancel = stage is not null;
    }

    private void Start()
    {
        if (language is not null)
        {
            CorvaneSettingData.StoreLanguage(language);
        }

        AppScenes.Launch();
        if (link is not null)
        {
            Device.Links.Receive(link);
        }
    }

    /// <summary>The defaults, overridden by "app.json" in the data folder, by CORVANE_ environment variables, and by --server.</summary>
    private AppConfig LoadConfig()
    {
        var config = new AppConfig();
        new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(dataFolder, "app.json"), optional: true)
            .AddEnvironmentVariables("CORVANE_")
            .Build()
            .Bind(config);
        if (server is not null)
        {
            config.Server = Servers.Custom;
            config.Addresses[Servers.Custom] = server;
        }

        return config;
    }

    private Task<GameServer> StartEmbeddedServer(ListeningSocket? socket)
    {
        var settings = ServerSettings.Load(Directory.CreateDirectory(Path.Combine(dataFolder, "embedded-server")).FullName);
        (settings.Listen, settings.Port, settings.Socket) = ("127.0.0.1", 0, socket);
        settings.ShowPhoneCode = (_, code) => _stage?.Post(() => PhoneCodeBanner.Show(code));
        return GameServer.StartAsync(settings);
    }
}
