/*
 * Turns typed text, keys and pointer gestures into changes to the field's TextEditor. Text and
 * editing keys go through Edit, which shows the result and raises Changed only when the text
 * differs; presses and drags go through PointAt, which moves only the caret and selection. None of
 * it acts unless IsUsable holds.
 */
using SkiaSharp;

namespace Corvane.Engine;

public sealed partial class TextInput
{
    public void OnText(string text)
    {
        if (IsUsable)
        {
            Edit(() => _editor.Insert(text));
        }
    }

    public bool OnKey(Key key, KeyModifiers modifiers)
    {
        // Escape is the back key, and stays so while typing.
        if (!IsUsable || key is Key.Escape or Key.Tab)
        {
            return false;
        }

        var (shift, control) = (modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Control));
        // A one-line field submits even with Shift held; a multi-line one only without Shift and
        // with a listener.
        if (key == Key.Enter && !(MultiLine && (shift || Submitted is null)))
        {
            Stage.Guard(Submitted, Text);
        }
        else
        {
            Edit(() => Apply(key, shift, control));
        }

        // Keys that Apply has no case for count as taken too.
        return true;
    }

    public override void OnPress(PointerEvent pointer) => PointAt(pointer.Position, extend: false);

    public bool AcceptsDrag(PointerEvent pointer) => IsUsable && (pointer.IsMostlyHorizontal || MultiLine);

    /// <summary>
    /// Anchors at the press, so that text crossed before the drag began is selected too.
    /// </summary>
    public void OnDragBegin(PointerEvent pointer) => PointAt(pointer.PressPosition, extend: false);

    public void OnDrag(PointerEvent pointer) => PointAt(pointer.Position, extend: true);

    public void OnDragEnd(PointerEvent pointer) => PointAt(pointer.Position, extend: true);

    private void Apply(Key key, bool shift, bool control)
    {
        switch (key)
        {
            case Key.Enter:
                _editor.Insert("\n");
                break;
            case Key.Backspace or Key.Delete:
                _editor.Erase(forward: key == Key.Delete, byWord: control);
                break;
            case Key.Left or Key.Right:
                // Swaps the arrows in right-to-left text: there Left gives false != true, which is
                // forward.
                _editor.Step(forward: key == Key.Right != Label.Layout.Style.RightToLeft, byWord: control, extend: shift);
                break;
            case Key.Up or Key.Down when MultiLine:
                var caret = Label.Layout.CaretAt(_editor.Caret, Label.Side);
                // Aims at the middle of the neighbouring line: from a caret top at 2 line heights,
                // Up gives 1.5 and Down 3.5, which PositionAt floors to 1 and 3.
                caret.Y += Label.Layout.LineHeight * (key == Key.Up ? -0.5f : 1.5f);
                _editor.MoveTo(Label.Layout.PositionAt(caret, Label.Side), shift);
                break;
            case Key.Home or Key.End:
                _editor.MoveTo(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.A when control:
                _editor.SelectAll();
                break;
            case Key.C or Key.X when control && _editor.Selection.Length > 0:
                Device.Clipboard = _editor.Selection;
                if (key == Key.X)
                {
                    _editor.Erase(forward: false);
                }

                break;
            case Key.V when control && Device.Clipboard is { Length: > 0 } pasted:
                _editor.Insert(pasted);
                break;
        }
    }

    private void PointAt(Vector2 position, bool extend)
    {
        if (IsUsable)
        {
            var local = Label.Rect.ToLocal(position);
            // Flips y, which runs up in the rect but down in the layout; Origin already includes
            // the scroll.
            _editor.MoveTo(Label.Layout.PositionAt(new SKPoint(local.X, Label.Rect.Height - local.Y) - Label.Origin, Label.Side), extend);
            Show();
        }
    }
}
