using Corvane.Games.Backgammon.Server;

namespace Corvane.Games.Backgammon.Client;

/// <summary>Turns a lifted finger into one of five events, by what lies under it, while there are dice to play.</summary>
public sealed class InputManager : Component
{
    public static event Action<int>? OnSelectPiece;

    public static event Action<int>? OnSelectPoint;

    public static event Action<int>? OnSelectOutsidePoint;

    public static event Action? OnSelectNothing;

    public static event Action<int>? OnSelectOpponent;

    public static void Handler_OnSelectPiece(int point) => OnSelectPiece?.Invoke(point);

    public static void Handler_OnSelectPoint(int point) => OnSelectPoint?.Invoke(point);

    public static void Handler_OnSelectOutsidePoint(int index) => OnSelectOutsidePoint?.Invoke(index);

    public static void Handler_OnSelectNothing() => OnSelectNothing?.Invoke();

    public static void Handler_OnSelectOpponent(int point) => OnSelectOpponent?.Invoke(point);

    /// <summary>Raises the event for a touch on a collider's index.</summary>
    public static void Select(int index)
    {
        switch (index)
        {
            case PointColliderScript.Ignored:
                break;
            case InputTouch.Nothing:
                Handler_OnSelectNothing();
                break;
            case >= State.PointCount:
                Handler_OnSelectOutsidePoint(index);
                break;
            default:
                SelectOnBoard(index);
                break;
        }
    }

    protected override void OnFrame()
    {
        // A tap on a panel that covers the board is not meant for the board.
        if (Input.Touches is [{ Phase: TouchPhase.Ended, OverInterface: false } touch, ..] && Functions.GetPlayerObject().HasDice())
        {
            Select(InputTouch.GetTouchPoint(touch.Position, GameManager.Instance.cam));
        }
    }

    private static void SelectOnBoard(int point)
    {
        if (Functions.FindPieceByPoint(point, -1) is not { } top)
        {
            Handler_OnSelectPoint(point);
        }
        else if (top.type != Functions.GetPlayerType())
        {
            Handler_OnSelectOpponent(point);
        }
        else if (GameManager.Instance.IsMyTurn)
        {
            Handler_OnSelectPiece(point);
        }
    }
}
