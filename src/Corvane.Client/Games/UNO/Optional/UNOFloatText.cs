namespace CorvaneUNO;

/// <summary>Words that stand in the world, turn to the camera and rise.</summary>
public sealed class UNOFloatText : Component
{
    public required SpriteRenderer words;
    public float _targetY = 1;
    public float _speed = 1;
    public Ease _ease;

    public void ShowPopUp(string text)
    {
        var shown = words.Object;
        words.Material.Texture = TableSigns.Words(text);
        shown.KillTweens();

        // A picture reads from behind, so it looks away from the camera.
        shown.LookAt(shown.Position + (shown.Position - Camera.Main!.Object.Position));
        shown.LocalMoveTo(Axis.Y, _targetY, _speed).Eased(_ease);
    }
}
