namespace Corvane.Mono;

/// <summary>Keeps an input box that is anchored to the bottom of the screen above the soft keyboard.</summary>
public sealed class CorvaneKeyboardInfo : Component
{
    /// <summary>The canvas whose units the box is placed in; without one of this name, the screen's.</summary>
    public string _canvasRootName = "TopCanvas";
    public bool offsetCalculate;
    public float offsetY;

    private Vector2 _primeryanchoredPosition;
    private RectFrame? rootCanvas;

    protected override void OnEnabled()
    {
        _primeryanchoredPosition = Rect.AnchoredPosition;
        rootCanvas = Stage.Current.Live<Canvas>().FirstOrDefault(canvas => canvas.Object.Name == _canvasRootName)?.Rect;
        Device.Keyboard.Changed += OnKeyboardChanged;
    }

    protected override void OnDisabled()
    {
        Device.Keyboard.Changed -= OnKeyboardChanged;

        // Hidden while lifted, it would take the lifted place for its home the next time.
        Rect.AnchoredPosition = _primeryanchoredPosition;
    }

    private void OnKeyboardChanged(bool shown, int pixels)
    {
        if (!shown)
        {
            Rect.AnchoredPosition = _primeryanchoredPosition;
            return;
        }

        var height = pixels / (Device.Screen.PixelSize.Y / (rootCanvas?.Height ?? Canvas.Height));
        Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = offsetCalculate ? height - offsetY : height };
        var lowerOffsets = Rect.AnchoredPosition - Rect.SizeDelta * Rect.Pivot;
        Log.Info($"{lowerOffsets + Rect.SizeDelta}----- {height}--------{lowerOffsets}");
    }
}
