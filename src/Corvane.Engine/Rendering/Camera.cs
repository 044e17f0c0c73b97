namespace Corvane.Engine;

/// <summary>
/// Looks along its object's z axis and draws what it sees behind the interface, or into a <see cref="RenderTexture"/>.
/// Screen points are in canvas units, so picking needs no renderer.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The hindmost live camera that draws to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = InDepthOrder();
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].TargetTexture is null)
                {
                    return cameras[i];
                }
            }

            return null;
        }
    }

    public bool Orthographic { get; set => SetVisual(ref field, value); }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set => SetVisual(ref field, value); } = 5;

    /// <summary>The angle from the bottom to the top of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set => SetVisual(ref field, value); } = 40;

    /// <summary>An orthographic camera may have a negative one, and then also sees behind itself.</summary>
    public float Near { get; set => SetVisual(ref field, value); } = 0.1f;

    public float Far { get; set => SetVisual(ref field, value); } = 45;

    /// <summary>One bit for each layer that it sees.</summary>
    public int CullingMask { get; set => SetVisual(ref field, value); } = ~0;

    /// <summary>Among screen cameras, a greater depth is drawn on top.</summary>
    public int Depth { get; set => SetVisual(ref field, value); }

    /// <summary>The part of the canvas that a screen camera fills.</summary>
    public Rect Viewport { get; set => SetVisual(ref field, value); } = new(0, 0, Canvas.Width, Canvas.Height);

    /// <summary>What is left where nothing is drawn: transparent unless set.</summary>
    public Color ClearColor { get; set => SetVisual(ref field, value); }

    /// <summary>An opaque picture stretched behind the scene.</summary>
    public Texture? Backdrop { get; set => SetVisual(ref field, value); }

    public RenderTexture? TargetTexture
    {
        get;
        set
        {
            SetVisual(ref field, value);
            value?.Camera = this;
        }
    }

    public float Aspect => TargetTexture is { } target ? (float)target.Width / target.Height : Viewport.Width / Viewport.Height;

    /// <summary>Scale is left out, so that a camera can hang anywhere in a tree.</summary>
    public Matrix4x4 WorldToView => Lens.View(Object.Position, Object.Rotation);

    public Matrix4x4 Projection =>
        Orthographic ? Lens.Orthographic(OrthographicSize, Aspect, Near, Far) : Lens.Perspective(FieldOfView, Aspect, Near, Far);

    internal bool IsOpaque => Backdrop is not null || ClearColor.A >= 1;

    /// <summary>The ray from the near plane through a point of the canvas.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var projection = Projection;
        var x = (((point.X - Viewport.X) / Viewport.Width * 2) - 1) / projection.M11;
        var y = (((point.Y - Viewport.Y) / Viewport.Height * 2) - 1) / projection.M22;
        var origin = Orthographic ? new Vector3(x, y, Near) : new Vector3(x, y, 1) * Near;
        var direction = Orthographic ? Vector3.UnitZ : Vector3.Normalize(new Vector3(x, y, 1));
        return new Ray(Object.Position + Vector3.Transform(origin, Object.Rotation), Vector3.Transform(direction, Object.Rotation));
    }

    /// <summary>Where a point of the world in front of the camera appears on the canvas.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, WorldToView * Projection);
        var share = (new Vector2(clip.X, clip.Y) / MathF.Max(clip.W, 1e-4f) / 2) + new Vector2(0.5f);
        return new Vector2(Viewport.X + (share.X * Viewport.Width), Viewport.Y + (share.Y * Viewport.Height));
    }

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    internal static IReadOnlyList<Camera> InDepthOrder() =>
        ((List<Camera>)Stage.Current.Live<Camera>()).SortStably(static camera => camera.Depth);

    internal void Compose(Shot shot, Stage stage)
    {
        shot.Begin(WorldToView, Projection, ClearColor, Backdrop, TargetTexture is null ? PostProcessVolume.AmountsOn(stage) : default);
        var renderers = stage.Live<Renderer>();
        for (var i = 0; i < renderers.Count; i++)
        {
            if (Sees(renderers[i].Object.Layer))
            {
                renderers[i].Submit(shot);
            }
        }
    }
}
