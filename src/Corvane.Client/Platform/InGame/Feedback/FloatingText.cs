namespace Corvane.Mono;

/// <summary>Pops a few words up over a point of the 3D world, from where they drift up and fade.</summary>
public sealed class FloatingText : Component
{
    private const float Seconds = 1.7f;
    private const float Rise = 90;

    public TextLook Look = TextLook.Display.In(Theme.Gold).Outlined();

    /// <summary>The words of the next <see cref="Play"/>.</summary>
    public string Value = "";

    /// <summary>A page for a game's screen.</summary>
    public static SceneObject Build(out FloatingText player) => Kit.Page("FloatingText").LeftToRight().With(new FloatingText(), out player);

    /// <param name="intensity">Scales the words.</param>
    public void Play(Vector3 position, float intensity = 1)
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var words = Object.Add(Kit.Label("Words", Look, Value).With(new CanvasGroup(), out var group));
        var start = camera.WorldToScreen(position);
        var room = MathF.Min(Canvas.Width / 2, (words.Require<Label>().PreferredWidth * intensity / 2) + Theme.Gap);
        words.Position = new Vector3(Math.Clamp(start.X, room, Canvas.Width - room), start.Y, 0);
        words.LocalScale = Vector3.Zero;
        words.ScaleTo(intensity, 0.3f).Eased(Ease.OutBack);
        words.MoveTo(Axis.Y, start.Y + Rise, Seconds);
        group.FadeTo(0, Seconds / 4).Delayed(Seconds * 3 / 4).Then(words.Destroy);
    }
}
