namespace Corvane.Engine;

/// <summary>
/// The top of an interface tree, covering the screen. Its space is 1080 x 1920 units with the origin at the bottom left.
/// Inside another canvas it keeps its own rectangle and only lifts its subtree to its own <see cref="Order"/>.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>The lowest order in front of the screen cameras: for name tags, which must stay under every page.</summary>
    public const int JustOverWorld = -1;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Higher orders are drawn on top and get the pointer first.</summary>
    public int Order { get; set => SetVisual(ref field, value); }

    /// <summary>The live canvases, lowest first.</summary>
    public static IReadOnlyList<Canvas> InPaintOrder() => ((List<Canvas>)Stage.Current.Live<Canvas>()).SortStably(static canvas => canvas.Order);

    /// <summary>Whether a child belongs to the picture of its parent's canvas.</summary>
    internal static bool Draws(SceneObject child) => child is { ActiveSelf: true, HasRect: true } && child.Get<Canvas>() is not { IsLive: true };

    protected override void OnAttached() => Object.Fill();
}
