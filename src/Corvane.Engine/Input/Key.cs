namespace Corvane.Engine;

/// <summary>The keys that mean something to the app; typed text arrives separately.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}

/// <summary>A component that takes the keyboard when it is pressed, or when it is made <see cref="Input.Focus"/>.</summary>
public interface IKeyboardFocus
{
    void OnFocusChanged(bool focused);

    void OnText(string text);

    /// <returns>Whether the key was used; an unused key shows in <see cref="Input.KeyDown"/>.</returns>
    bool OnKey(Key key, KeyModifiers modifiers);
}
