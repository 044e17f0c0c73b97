namespace Corvane.Engine;

/// <summary>Something drawn in its object's rectangle, below the object's children.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplied into the picture.</summary>
    public Color Color { get; set => SetVisual(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Keeps the pointer from whatever lies behind. Controls do so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>A promise that the graphic fills its rectangle solidly. If it covers the screen, nothing behind it is drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>How far outside its rectangle the graphic may draw, so that it is not culled too early.</summary>
    public virtual float Overhang => 64;

    public abstract void Paint(PaintContext context);

    protected override void OnAttached() => Rect.MarkLayoutDirty();
}
