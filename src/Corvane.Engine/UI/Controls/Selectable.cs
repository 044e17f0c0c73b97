namespace Corvane.Engine;

/// <summary>The feel that all controls share: brighter under the pointer, sunk while pressed, grey when switched off.</summary>
public abstract class Selectable : Component, IPressHandler, IHoverHandler, IShading
{
    private const float HoverBrightness = 0.09f;
    private const float PressBrightness = -0.08f;

    private bool _isHovered;
    private Vector3? _restingScale;

    public bool Interactable { get; set => SetVisual(ref field, value); } = true;

    /// <summary>Off for a control that shows its switched-off state in another way.</summary>
    public bool GreysWhenOff { get; set => SetVisual(ref field, value); } = true;

    /// <summary>The scale while pressed; 1 for a control that must hold still, such as a backdrop, which also keeps its colours.</summary>
    public float PressedScale { get; set; } = 0.95f;

    public bool IsPressed { get; private set; }

    /// <summary>Switched on, and inside no group that is switched off.</summary>
    public bool IsUsable
    {
        get
        {
            var node = Object;
            while (node is not null && node.Get<CanvasGroup>() is not { IsLive: true, Interactable: false })
            {
                node = node.Parent;
            }

            return node is null && Interactable;
        }
    }

    public virtual void OnPress(PointerEvent pointer)
    {
        if (IsUsable && !IsPressed)
        {
            IsPressed = true;
            _restingScale = Object.LocalScale;
            Object.LocalScale *= PressedScale;
            Object.Invalidate();
        }
    }

    public virtual void OnRelease(PointerEvent pointer) => Rise();

    public void OnHover(bool hovering) => SetVisual(ref _isHovered, hovering && PressedScale < 1);

    public Shade Apply(Shade inherited) => Interactable
        ? inherited with { Brightness = IsPressed && PressedScale < 1 ? PressBrightness : _isHovered ? HoverBrightness : inherited.Brightness }
        : inherited with { IsGrey = inherited.IsGrey || GreysWhenOff };

    protected override void OnAttached() => Rect.MarkLayoutDirty();

    protected override void OnDisabled()
    {
        _isHovered = false;
        Rise();
    }

    private void Rise()
    {
        // If an animation took the scale over meanwhile, it keeps it.
        if (_restingScale is { } resting && Object.LocalScale == resting * PressedScale)
        {
            Object.LocalScale = resting;
        }

        _restingScale = null;
        IsPressed = false;
        Object.Invalidate();
    }
}
