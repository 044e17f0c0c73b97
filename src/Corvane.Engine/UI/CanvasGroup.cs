namespace Corvane.Engine;

/// <summary>Fades a subtree, switches its controls off, or lets the pointer through it.</summary>
public sealed class CanvasGroup : Component, IShading
{
    public float Alpha { get; set => SetVisual(ref field, Maths.Clamp01(value)); } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When off, nothing in the subtree is hit.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Drains the subtree of colour, as for something locked.</summary>
    public bool IsGrey { get; set => SetVisual(ref field, value); }

    public Shade Apply(Shade inherited) => inherited with { Alpha = inherited.Alpha * Alpha, IsGrey = inherited.IsGrey || IsGrey };

    protected override void OnAttached() => Rect.MarkLayoutDirty();
}
