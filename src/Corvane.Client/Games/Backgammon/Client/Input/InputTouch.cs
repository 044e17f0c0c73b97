namespace Corvane.Games.Backgammon.Client;

/// <summary>Says what a collider of the board stands for: a point, a tray by its bear-off index, or nothing at all.</summary>
public sealed class PointColliderScript : Component
{
    public const int Ignored = -2;

    public int positionIndex;
}

/// <summary>Finds what lies under a touch.</summary>
public static class InputTouch
{
    public const int Nothing = -1;

    private const float Reach = 100;

    public static int GetTouchPoint(Vector2 touchPos, Camera cam) => Physics.Raycast(cam.ScreenPointToRay(touchPos), out var hit, Reach)
        ? hit.Collider.Object.Get<PointColliderScript>()?.positionIndex ?? Nothing
        : Nothing;
}
