namespace Corvane.Games.Ludo.Client;

/// <summary>Says what a collider on or below its object stands for.</summary>
public sealed class InputReciever : Component
{
    public const string HomeCell = "HomeCell";
    public const string StartCell = "StartCell";
    public const string Cell = "Cell";
    public const string FinalCell = "FinalCell";
    public const string Dice = "Dice";

    public required string type;

    /// <summary>The seat of a home or a start slot, the index of a ring cell, or the number of a final slot.</summary>
    public int index;
}

/// <summary>What lies under a tap, if anything.</summary>
public readonly record struct TouchStatus(bool available, string type, int index);

/// <summary>Finds what a tap means. A piece hangs under its slot's anchor, so a tap on it is a tap on that slot.</summary>
public static class InputTouch
{
    private const float Reach = 100;

    public static TouchStatus GetTouc(Vector2 screenPosition, Camera camera) =>
        Physics.Raycast(camera.ScreenPointToRay(screenPosition), out var hit, Reach)
        && hit.Collider.Object.GetInParents<InputReciever>() is { } target
            ? new TouchStatus(true, target.type, target.index)
            : new TouchStatus(false, "", 0);
}
