namespace Corvane.Mono;

/// <summary>A code entry with one box for each digit. A full entry is handed over at once, and the boxes are blanked.</summary>
public sealed class SeparateInputField : Component, IPressHandler, IKeyboardFocus
{
    public required Label[] _separateInputs;

    /// <summary>One for each box; that of the box which takes the next digit is shown.</summary>
    public required SceneObject[] _cursors;

    private string _entry = "";
    private bool _isFocused;

    public event Action? OnFillLastInput;

    /// <summary>The last complete entry.</summary>
    public string text { get; set; } = "";

    /// <summary>Some digits stand in the boxes, or none has ever been complete: there is no code to confirm.</summary>
    public bool IsIncomplete => _entry.Length > 0 || text.Length == 0;

    private int _limitCharacter => _separateInputs.Length;

    public void OnPress(PointerEvent pointer) => OpenKeyboard();

    public void OnRelease(PointerEvent pointer)
    {
    }

    public void OnFocusChanged(bool focused)
    {
        _isFocused = focused;
        ShowEntry(_entry);
    }

    /// <summary>Takes digits of any script, typed or pasted, and nothing else.</summary>
    public void OnText(string typed)
    {
        var entry = _entry + string.Concat(typed.Where(char.IsDigit).Select(digit => (char)('0' + (int)char.GetNumericValue(digit))));
        if (entry.Length < _limitCharacter)
        {
            ShowEntry(entry);
            return;
        }

        // The keyboard stays with the boxes: a wrong code is typed again at once, and there is no soft keyboard to put away.
        text = entry[.._limitCharacter];
        OnFillLastInput?.Invoke();
        ShowEntry("");
    }

    /// <summary>Takes the keyboard back, keeping what has been typed, after a tap elsewhere on the step.</summary>
    public void Focus() => Input.Focus = this;

    public bool OnKey(Key key, KeyModifiers modifiers)
    {
        switch (key)
        {
            case Key.Backspace:
                ShowEntry(_entry[..Math.Max(0, _entry.Length - 1)]);
                return true;
            case Key.V when modifiers.HasFlag(KeyModifiers.Control):
                OnText(Device.Clipboard);
                return true;
            case Key.Enter:
                Log.Info("KeyBoard Close");
                Input.Focus = null;
                return true;
            default:
                return false;
        }
    }

    // With a real keyboard at hand, nobody expects to have to click first.
    protected override void OnEnabled() => OpenKeyboard();

    private void OpenKeyboard()
    {
        Input.Focus = this;
        ShowEntry("");
    }

    private void ShowEntry(string entry)
    {
        _entry = entry;
        for (var box = 0; box < _limitCharacter; box++)
        {
            _separateInputs[box].Text = box < entry.Length ? entry[box].ToString() : " ";
            _cursors[box].SetActive(_isFocused && box == entry.Length);
        }
    }
}
