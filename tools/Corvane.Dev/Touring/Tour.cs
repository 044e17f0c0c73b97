using SkiaSharp;

namespace Corvane.Dev;

/// <summary>A stop's run in one language: it opens an app, plays it and takes pictures of it.</summary>
public sealed class Tour(string folder, Locale locale, SKSizeI windowSize) : IAsyncDisposable
{
    private AppDriver? _app;

    public Locale Locale => locale;

    /// <summary>"en" or "fa-IR".</summary>
    public string Language => locale.Code;

    /// <summary>The files written so far.</summary>
    internal List<string> Shots { get; } = [];

    /// <summary>Starts a scene of the stop's own making, in this run's language.</summary>
    public AppDriver Open(Action<Stage> build) => Use(new AppDriver(stage =>
    {
        Localization.Current.Selected = locale;
        build(stage);
    }));

    /// <summary>Makes an app the subject of the pictures. The last one is closed with the tour; the stop closes any before it.</summary>
    public T Use<T>(T app) where T : AppDriver
    {
        _app = app;
        app.Host.WindowSize = windowSize;
        return app;
    }

    /// <summary>Lets animations settle, then saves the screen.</summary>
    public async Task Shot(string name, float settleSeconds = 0.7f)
    {
        await (_app ?? throw new InvalidOperationException("Open an app before taking a picture.")).Wait(settleSeconds);
        using var picture = _app.Picture();
        var path = Path.Combine(folder, Language, name + ".png");
        picture.SavePng(path);
        Shots.Add(path);
        if (picture.IsBlank())
        {
            throw new DriverException($"The picture \"{name}\" is blank.");
        }
    }

    public ValueTask DisposeAsync() => _app?.DisposeAsync() ?? ValueTask.CompletedTask;

    /// <summary>Saves the screen as a failing stop left it, if it can still be drawn.</summary>
    internal async Task ShotOfFailure(string stop)
    {
        try
        {
            await Shot($"FAILED-{stop}", settleSeconds: 0);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"No picture of the failure: {failure.Message}");
        }
    }
}
