namespace Corvane.Mono;

/// <summary>Lifts its object by the height of the soft keyboard while that is open.</summary>
public sealed class ObjectPositionBaseOnVirtualKeyboard : Component
{
    /// <summary>Enough frames for any keyboard to have finished opening.</summary>
    private const int MeasuredFrames = 150;

    private Vector2 startPos;

    /// <summary>In screen pixels. The device layer has no separate input dialog to add.</summary>
    public static int GetKeyboardHeight() => Device.Keyboard.Height;

    protected override void OnStarted() => startPos = Rect.AnchoredPosition;

    protected override void OnFrame()
    {
        var isOpen = GetKeyboardHeight() > 0;
        var lift = isOpen ? CorvaneKeyboard.KeyboardHeight * Canvas.Height / Device.Screen.PixelSize.Y : 0;
        Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = startPos.Y + lift };
        if (isOpen && (CorvaneKeyboard.KeyboardHeight <= 0 || CorvaneKeyboard.KeyboardAnimationFrames < MeasuredFrames))
        {
            CorvaneKeyboard.KeyboardAnimationFrames++;
            CorvaneKeyboard.KeyboardHeight = Math.Max(CorvaneKeyboard.KeyboardHeight, GetKeyboardHeight());
        }
    }
}
