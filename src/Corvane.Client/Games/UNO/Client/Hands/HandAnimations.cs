namespace CorvaneUNO;

/// <summary>The flight of a dealt card, and the pause before the next one.</summary>
public readonly record struct JumpAnimationInSpwan(float jumpPower, int jumpnum, float duration, float delayPreJump, Ease ease);

/// <summary>The lift of an opponent's played card, to a height above the pile.</summary>
public readonly record struct MoveUpAnimation(float moveUpUnit, float duration);

/// <summary>Its turn onto its back.</summary>
public readonly record struct RotateAnimation(Vector3 endRotateValue, float duration);

/// <summary>Its flight to the pile.</summary>
public readonly record struct MoveAnimation(float duration);

/// <summary>Its growth during that flight.</summary>
public readonly record struct ScaleAnimaton(Vector3 endScaleValue, float duration, Ease ease);

/// <summary>Everything from one value to another.</summary>
public readonly record struct CorvaneRange<T>(T min, T max);
