namespace Corvane.Core;

/// <summary>What has been learnt about the soft keyboard; it holds for as long as the process runs.</summary>
public static class CorvaneKeyboard
{
    /// <summary>The largest height seen, in screen pixels.</summary>
    public static int KeyboardHeight { get; set; }

    /// <summary>The number of frames in which the height was measured.</summary>
    public static int KeyboardAnimationFrames { get; set; }
}
