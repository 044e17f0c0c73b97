using SkiaSharp;

namespace Corvane.Engine;

/// <summary>Draws the selection and the caret of a text input, under the label on its own object.</summary>
internal sealed class TextCursor : Graphic
{
    public const float CaretWidth = 4;

    public required Label Label { get; init; }

    /// <summary>The hint shown while the field is empty; the caret then stands where the hint begins, not on top of it.</summary>
    public Label? Placeholder { get; init; }

    public (int From, int To) Selection { get; set => SetVisual(ref field, value); }

    /// <summary>The caret's position in the text; null while it blinks off.</summary>
    public int? Caret { get; set => SetVisual(ref field, value); }

    public override void Paint(PaintContext context)
    {
        var (layout, origin) = (Label.Layout, Label.Origin);
        if (Selection.From != Selection.To)
        {
            foreach (var box in layout.Cover(Selection.From, Selection.To, Label.Side))
            {
                context.Canvas.DrawRect(SKRect.Create(box.Location + origin, box.Size), context.Solid(Color.WithAlpha(0.4f)));
            }
        }
        else if (Caret is { } position)
        {
            var (line, side) = (layout, Label.Side);
            if (Label.Text.Length == 0 && Placeholder is { Text.Length: > 0 } hint)
            {
                (line, origin, side) = (hint.Layout, hint.Origin, hint.Side);
            }

            var top = line.CaretAt(position, side) + origin;
            var caret = SKRect.Create(top.X - CaretWidth / 2, top.Y + line.LineHeight * 0.1f, CaretWidth, line.LineHeight * 0.8f);
            context.Canvas.DrawRect(caret, context.Solid(Color));
        }
    }
}
