using Corvane.Harness;
using Corvane.Mono;
using Corvane.Server.Hosting;

namespace Corvane.Driver;

/// <summary>A seeded user without a plan: taps, drags, types and loses the connection, and in the end looks for the way home.</summary>
public sealed class Monkey(Scenario app, int seed)
{
    private const int MostTriesToGetHome = 400;

    private static readonly string[] Words = ["a", "Friend", "سلام", "09120000000", "12345", "😄👨‍👩‍👧", "<b>{0}", " ", new('W', 300)];

    private static readonly string[] WaysHome =
    [
        "Close", "Back", "Exit", "Cancel", "Continue", "Accept", "OK", "Stay", "Collect", "Leave", "Give Up", "Tab Games", "Play As Guest",
        "Creator Save",
    ];

    private readonly SeededRandom _random = new(seed);
    private readonly Dictionary<string, int> _taps = [];
    private readonly List<string> _trail = [];

    /// <summary>The names of the controls that are never tapped.</summary>
    public HashSet<string> Shuns { get; } = ["Quit Leave"];

    /// <summary>How many different controls have been tapped.</summary>
    public int Variety => _taps.Count;

    /// <summary>The last things done, for the message of a failure.</summary>
    public string Trail => string.Join("\n", _trail.TakeLast(25));

    private bool IsHome => !CorvaneApp.instance._GameIsRun && app.FindAll("panel_games").SelectMany(ControlsOf).Any();

    public async Task Act()
    {
        await (_random.Next(100) switch
        {
            < 58 => TapControl(),
            < 68 => Do("tap", Anywhere(), point => app.TapAt(point, _random.Next(6) == 0 ? 0.8f : 0)),
            < 77 => Do("drag", (From: Anywhere(), To: Anywhere()), way => app.Drag(way.From, way.To, 0.15f)),
            < 80 => Do("wheel", Anywhere(), point => app.Wheel(point, _random.Next(-9, 10))),
            < 87 => Do("key", Key.Escape, key => app.Key(key)),
            < 91 => PressKey(),
            < 98 => Do("wait", _random.Next(1, 3), seconds => app.Wait(seconds)),
            _ => DropConnection(),
        });
        if (Input.Focus is not null && _random.Next(2) == 0)
        {
            app.Stage.Input.Text(_random.Pick(Words));
            await PressKey();
        }

        // Often too soon for an animation to end or a reply to arrive.
        await app.Wait(_random.Pick([0, 0, 0.15f, 0.5f]));
    }

    /// <summary>By pointer and Escape alone, preferring whatever looks like a way out.</summary>
    public async Task GoHome()
    {
        for (var tries = 0; tries < MostTriesToGetHome; tries++)
        {
            await app.Wait(0.7f);
            if (IsHome)
            {
                return;
            }

            var exits = Controls().FindAll(control => WaysHome.Any(control.Name.Contains));
            await (_random.Next(10) switch
            {
                < 7 when exits.Count > 0 => Tap(_random.Pick(exits)),
                < 4 or 9 => Do("key", Key.Escape, key => app.Key(key)),
                _ when app.FindAll("CreatorSpace/Avatar").Find(IsInReach) is { } avatar => Tap(avatar),
                _ => TapControl(),
            });
        }

        throw new DriverException($"There is no way home from: {string.Join(" | ", app.VisibleTexts().Take(40))}\n{Trail}");
    }

    /// <summary>Closes whatever lies over a table and has a button for it.</summary>
    public async Task CloseBoxes()
    {
        for (var boxes = 0; boxes < 3 && Controls().Find(control => control.Name == "Close") is { } close; boxes++)
        {
            await Tap(close);
            await app.Wait(0.3f);
        }
    }

    private static bool IsInReach(SceneObject target) => Aim.At(target).Obstacle is null;

    private static string PathOf(SceneObject node) => string.Join('/', Sight.Lineage(node).Reverse().Skip(1).Select(o => o.Name));

    private List<SceneObject> Controls() => ControlsOf(app.Stage.Root);

    private List<SceneObject> ControlsOf(SceneObject root) => Sight.ActiveTree(root)
        .FindAll(node => node.HasRect && node.Get<IPointerHandler>() is not null && !Shuns.Contains(node.Name) && IsInReach(node));

    /// <summary>The least tapped of a few, which leads further into the app than a fair draw would.</summary>
    private Task TapControl() => Controls() is [_, ..] controls
        ? Tap(Enumerable.Range(0, 3).Select(_ => _random.Pick(controls)).MinBy(control => _taps.GetValueOrDefault(PathOf(control)))!)
        : app.Wait(0.5f);

    private async Task Tap(SceneObject control)
    {
        var (path, point) = (PathOf(control), Aim.At(control).Point);
        _taps[path] = _taps.GetValueOrDefault(path) + 1;
        for (var taps = _random.Next(8) == 0 ? 2 : 1; taps > 0; taps--)
        {
            await Do("tap", path, _ => app.TapAt(point));
        }
    }

    private Task PressKey() => Do("key", _random.Next(2) == 0 ? Key.Enter : _random.Pick(Enum.GetValues<Key>()),
        key => app.Key(key, _random.Next(3) == 0 ? _random.Pick(Enum.GetValues<KeyModifiers>()) : KeyModifiers.None));

    private Task DropConnection() => CorvaneNetwork.Instance.GetNetworkConnectionStatus()
        ? Do("drop", "the connection", _ => app.DropConnection())
        : Task.CompletedTask;

    /// <summary>A point at random, though never on a control that is shunned: a blind tap must not log out either.</summary>
    private Vector2 Anywhere()
    {
        while (true)
        {
            var point = new Vector2(_random.Next((int)Canvas.Size.X), _random.Next((int)Canvas.Size.Y));
            if (HitTest.At(point) is not { } hit || !Sight.Lineage(hit).Any(node => Shuns.Contains(node.Name)))
            {
                return point;
            }
        }
    }

    private Task Do<T>(string verb, T what, Func<T, Task> act)
    {
        _trail.Add($"{Time.UnscaledElapsed:F1} s: {verb} {what}");
        return act(what);
    }
}
