namespace Corvane.Mono;

/// <summary>How one parallax layer may move.</summary>
/// <param name="thresholdMove">The factor applied to the movement.</param>
/// <param name="max_move_unit">The farthest it gets from its first position.</param>
public readonly record struct MoveSettings(float thresholdMove, float max_move_unit, bool lock_X_axis = false, bool lock_Y_axis = false);

/// <summary>One layer of a <see cref="CorvaneParallax"/>. It stays where the last movement left it.</summary>
public sealed record CorvaneParallaxLayer(RectFrame _imageLayer, MoveSettings _constraintsMove)
{
    private Vector2? _primeryPos;

    public void InitializeLayer() => _primeryPos ??= _imageLayer.AnchoredPosition;

    public void MoveLayer(Vector3 move)
    {
        // Rounding would otherwise keep a layer on the rim trembling, and the page redrawing.
        if (move == Vector3.Zero)
        {
            return;
        }

        var (factor, reach, lockX, lockY) = _constraintsMove;
        var sideways = _imageLayer.Parent?.IsMirrored == true ? -move.X : move.X;
        var home = _primeryPos ?? _imageLayer.AnchoredPosition;
        var accelerationMove = new Vector2(lockX ? 0 : sideways, lockY ? 0 : move.Y) * factor;
        var destinationPos = _imageLayer.AnchoredPosition - accelerationMove;
        var offset = destinationPos - home;
        _imageLayer.AnchoredPosition = home + (offset.Length() > reach ? offset.Normalized() * reach : offset);
    }
}
