using SkiaSharp;

namespace Corvane.Engine;

/// <summary>A field to type in, made by <see cref="Build"/>. Its text scrolls to keep the caret in view.</summary>
public sealed partial class TextInput : Selectable, IKeyboardFocus, IDragHandler, ILayoutElement
{
    private const float BlinkSeconds = 0.53f;

    private readonly TextEditor _editor = new();
    private readonly TextCursor _cursor;
    private readonly Insets _padding;
    private double _lastEdit;
    private float? _oneLineHeight;
    private float _grownBy;

    private TextInput(TextCursor cursor, Label placeholder, Insets padding) =>
        (_cursor, Placeholder, _padding, PressedScale) = (cursor, placeholder, padding, 1);

    /// <summary>The text changed, by typing or through <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed. The field keeps the keyboard, so that the next chat line can follow.</summary>
    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    /// <summary>The field grew or shrank with its lines, by the height it now has beyond one line, so that its neighbours can make room.</summary>
    public event Action<float>? Grew;

    public Label Label => _cursor.Label;

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => _editor.Text;
        set => Edit(() => _editor.Reset(value ?? ""));
    }

    /// <inheritdoc cref="TextEditor.Limit"/>
    public int CharacterLimit { get => _editor.Limit; set => _editor.Limit = value; }

    /// <inheritdoc cref="TextEditor.DigitsOnly"/>
    public bool DigitsOnly { get => _editor.DigitsOnly; set => _editor.DigitsOnly = value; }

    /// <summary>Wraps the text. Shift+Enter starts a new line, as does Enter while nothing listens to <see cref="Submitted"/>.</summary>
    public bool MultiLine
    {
        get => _editor.MultiLine;
        set
        {
            _editor.MultiLine = Label.Wrap = Placeholder.Wrap = value;
            Label.VerticalAlign = Placeholder.VerticalAlign = value ? VerticalAlign.Top : VerticalAlign.Middle;
        }
    }

    /// <summary>A multi-line field grows by a line for each line of its text up to this many, then scrolls; at 0 or 1 it keeps its height.</summary>
    public int GrowsToLines { get; set; }

    public Color CaretColor { get => _cursor.Color; set => _cursor.Color = value; }

    public bool IsFocused { get; private set; }

    public float PreferredWidth => MathF.Max(Label.PreferredWidth, Placeholder.PreferredWidth) + _padding.Total.X;

    /// <summary>Builds a field around two objects that carry a label each. A background goes on the returned object.</summary>
    public static SceneObject Build(SceneObject text, SceneObject placeholder, Insets padding)
    {
        var cursor = new TextCursor { Label = text.Require<Label>(), Placeholder = placeholder.Require<Label>() };
        cursor.Label.Overflows = true;

        // The mask stands back by a caret's width, or the caret would be cut in half at either end.
        var margin = new Insets(TextCursor.CaretWidth, 0);
        var outside = padding with { Start = padding.Start - margin.Start, End = padding.End - margin.End };
        var view = new SceneObject("View").With(new Mask()).Fill(outside).With(
            placeholder.Named("Placeholder").Fill(margin),
            new SceneObject("Cursor").With(cursor).Fill(margin),
            text.Named("Text").Fill(margin));
        return new SceneObject("Input").With(new TextInput(cursor, placeholder.Require<Label>(), padding)).With(view);
    }

    public float PreferredHeight(float width) => Label.PreferredHeight(width - _padding.Total.X) + _padding.Total.Y;

    public void SetWithoutNotify(string? text)
    {
        _editor.Reset(text ?? "");
        Show();
    }

    public void Focus() => Input.Focus = this;

    public void RemoveAllListeners() => (Changed, Submitted, FocusChanged) = (null, null, null);

    public void OnFocusChanged(bool focused)
    {
        IsFocused = focused && IsUsable;
        _editor.MoveTo(_editor.Caret);
        Show();
        Stage.Guard(FocusChanged, IsFocused);
    }

    protected override void OnLateFrame()
    {
        if (IsFocused)
        {
            _cursor.Caret = (int)((Time.UnscaledElapsed - _lastEdit) / BlinkSeconds) % 2 == 0 ? _editor.Caret : null;
        }
    }

    private void Edit(Action change)
    {
        var before = Text;
        change();
        Show();
        if (Text != before)
        {
            Stage.Guard(Changed, Text);
        }
    }

    private void Show()
    {
        Label.Text = Text;
        Placeholder.Object.SetActive(Text.Length == 0);
        _cursor.Selection = (_editor.SelectionStart, _editor.SelectionEnd);
        _cursor.Caret = IsFocused ? _editor.Caret : null;
        GrowWithLines();
        if (IsFocused)
        {
            _lastEdit = Time.UnscaledElapsed;
            ScrollToCaret();
        }
        else
        {
            Label.Scroll = default;
        }
    }

    private void GrowWithLines()
    {
        if (!MultiLine || GrowsToLines <= 1)
        {
            return;
        }

        _oneLineHeight ??= Rect.Height;
        var layout = Label.Layout;
        var grownBy = (Math.Clamp(layout.LineCount, 1, GrowsToLines) - 1) * layout.LineHeight;
        if (grownBy == _grownBy)
        {
            return;
        }

        _grownBy = grownBy;
        Object.Height(_oneLineHeight.Value + grownBy);
        Stage.Guard(Grew, grownBy);

        // The caret is scrolled into the room the field has now, not the room it had.
        Stage.Current.UpdateLayout();
    }

    private void ScrollToCaret()
    {
        var (layout, room) = (Label.Layout, Label.Rect.Size);
        var (origin, caret) = (Label.Origin, layout.CaretAt(_editor.Caret, Label.Side));
        var aligned = origin - Label.Scroll;
        Label.Scroll = new SKPoint(
            layout.Width <= room.X ? 0 : Reveal(origin.X, caret.X, 0, layout.Width, room.X) - aligned.X,
            layout.Height <= room.Y || !MultiLine ? 0 : Reveal(origin.Y, caret.Y, layout.LineHeight, layout.Height, room.Y) - aligned.Y);

        // The least move of the text that shows the caret and leaves no gap at either end.
        static float Reveal(float origin, float caret, float caretSize, float length, float room) =>
            Math.Clamp(MathF.Min(MathF.Max(origin, -caret), room - caret - caretSize), room - length, 0);
    }
}
