namespace Corvane.Engine;

/// <summary>This frame's input.</summary>
public static class Input
{
    public static IReadOnlyList<Touch> Touches => Stage.Current.Input.Touches;

    /// <summary>Where the mouse or the first finger last was, in canvas units.</summary>
    public static Vector2 Pointer => Stage.Current.Input.Pointer;

    public static IKeyboardFocus? Focus
    {
        get => Stage.Current.Input.Focus;
        set => Stage.Current.Input.Focus = value;
    }

    /// <summary>The key went down in this frame.</summary>
    public static bool KeyDown(Key key) => Stage.Current.Input.WentDown(key);

    /// <summary>As <see cref="KeyDown"/>, but only the first to ask in a frame is told.</summary>
    public static bool TakeKey(Key key) => Stage.Current.Input.Take(key);
}
