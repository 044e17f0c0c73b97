namespace Corvane.Driver;

public partial class AppDriver
{
    private const float SecondsToReach = 10;

    /// <summary>Taps the object at a path (see <see cref="FindAll"/>), once a user could: see <see cref="Reach(string)"/>.</summary>
    public async Task Tap(string path) => await TapAt(await Reach(path));

    public async Task Tap(SceneObject target) => await TapAt(await Reach(target));

    /// <summary>Taps the label that shows exactly this text.</summary>
    public async Task TapText(string text) => await TapAt(await Reach($"the text \"{text}\"",
        () => Sight.ActiveTree(Stage.Root).FindAll(node => node.Get<Label>() is { IsLive: true } label && AsRead(label.Text) == text)));

    /// <summary>Taps a point of the canvas, whatever is there.</summary>
    public async Task TapAt(Vector2 point, float holdSeconds = 0)
    {
        await Press(point);
        await Wait(holdSeconds);
        await Release(point);
    }

    public async Task LongPress(string path, float seconds = 1) => await TapAt(await Reach(path), seconds);

    public Task Press(Vector2 point)
    {
        Stage.Input.Move(point);
        Stage.Input.Press(point);
        return DeliverInput();
    }

    /// <summary>Moves the pointer, pressed or not, in a straight line.</summary>
    public async Task MoveTo(Vector2 point, float seconds = 0)
    {
        var from = Input.Pointer;
        var steps = Math.Max((int)(seconds / FrameSeconds), 1);
        for (var step = 1; step <= steps; step++)
        {
            var position = Vector2.Lerp(from, point, (float)step / steps);
            Stage.Input.Move(position);
            Device.Gyroscope.Follow(position);
            await DeliverInput();
        }
    }

    public async Task Release(Vector2? point = null)
    {
        Stage.Input.Release(point ?? Input.Pointer);
        await DeliverInput();
        await Frames();
    }

    public async Task Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        await Press(from);
        await MoveTo(to, seconds);
        await Release(to);
    }

    public async Task Drag(string path, Vector2 by, float seconds = 0.3f)
    {
        var from = await Reach(path);
        await Drag(from, from + by, seconds);
    }

    /// <param name="notches">Positive scrolls towards the top.</param>
    public Task Wheel(Vector2 point, float notches)
    {
        Stage.Input.Wheel(point, new Vector2(0, notches));
        return DeliverInput();
    }

    public async Task Wheel(string path, float notches) => await Wheel(await Reach(path), notches);

    /// <summary>Types into whatever has the keyboard, a character to a frame.</summary>
    public async Task Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            Stage.Input.Text(Input.Focus is null ? throw Failure($"Nothing has the keyboard to take \"{text}\".") : character.ToString());
            await DeliverInput();
        }
    }

    public async Task Type(string path, string text)
    {
        await Tap(path);
        await Type(text);
    }

    public async Task Key(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Stage.Input.Key(key, modifiers);
        await DeliverInput();
        await Frames();
    }

    /// <summary>
    /// Waits until the object is there, at rest, switched on and uncovered, scrolling it into view if need be,
    /// and gives the point at which to touch it. Fails with the obstacle if that never comes about.
    /// </summary>
    public Task<Vector2> Reach(string path) => Reach($"\"{path}\"", () => FindAll(path));

    public Task<Vector2> Reach(SceneObject target) => Reach($"\"{target}\"", () => target.ActiveInHierarchy ? [target] : []);

    private async Task<Vector2> Reach(string what, Func<List<SceneObject>> candidates)
    {
        var start = Time.UnscaledElapsed;
        for (Vector2? before = null; ; await Frames())
        {
            var aims = candidates().ConvertAll(Aim.At);
            var aim = aims.Find(a => a.Obstacle is null) ?? aims.Find(a => a.Scroll is not null) ?? aims.FirstOrDefault();
            var waited = Time.UnscaledElapsed - start;

            // Something that never stops bobbing is tapped on the move.
            if (aim is { Obstacle: null } && (waited > 2 || (before is { } point && Vector2.Distance(point, aim.Point) < 1)))
            {
                return aim.Point;
            }

            if (waited > SecondsToReach)
            {
                throw Failure($"Cannot reach {what}: {aim?.Obstacle ?? "no such object is active"}.");
            }

            before = aim is { Obstacle: null } ? aim.Point : null;
            if (aim?.Scroll is var (at, notches))
            {
                Stage.Input.Wheel(at, notches);
                await Wait(0.4f);
            }
        }
    }

    private async Task DeliverInput()
    {
        do
        {
            await Frames();
        }
        while (Stage.Input.HasPending);
    }
}
