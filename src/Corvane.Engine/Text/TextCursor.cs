using SkiaSharp;

namespace Corvane.Engine;

/// <summary>Draws the selection and the caret of a text input, under the label on its own object.</summary>
internal sealed class TextCursor : Graphic
{
    public const float CaretWidth = 4;

    public required Label Label { get; init; }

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
            var top = layout.CaretAt(position, Label.Side) + origin;
            var caret = SKRect.Create(top.X - CaretWidth / 2, top.Y + layout.LineHeight * 0.1f, CaretWidth, layout.LineHeight * 0.8f);
            context.Canvas.DrawRect(caret, context.Solid(Color));
        }
    }
}
