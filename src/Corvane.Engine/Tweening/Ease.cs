namespace Corvane.Engine;

/// <summary>How a tween's progress is paced. The default value is the default ease, out-quad.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

/// <summary>What a looping tween does when one round ends.</summary>
public enum LoopKind
{
    /// <summary>Jumps back to the start value.</summary>
    Restart,

    /// <summary>Plays every second round backwards.</summary>
    BackAndForth,

    /// <summary>Goes on from the end value by the same amount again.</summary>
    Continue,
}
