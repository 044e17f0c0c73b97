using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// A still photograph of a model, framed to fit: for icons, tiles and shop cards. The model is built when the picture is first drawn
/// and never joins the stage, so none of its hooks run. A model that holds a camera is seen through that instead.
/// </summary>
/// <param name="Pitch">Degrees by which the camera looks down.</param>
/// <param name="Yaw">Degrees by which the camera is turned; at 0 it sees the model's -z side.</param>
/// <param name="Margin">The share of the picture left free around the model's meshes, where its shadows fall.</param>
public sealed record ModelPicture(Template Model, float Pitch = 25, float Yaw = 0, float Margin = 0.08f)
{
    private const float DistanceInRadii = 4.5f;

    /// <summary>Fits the model's width alone, so that models of one kind stand equally wide; what is taller is cut off.</summary>
    public bool FitsWidth { get; init; }

    /// <summary>A sprite with the given proportions, square unless they are given.</summary>
    public static Sprite Of(Template model, float pitch = 25, float yaw = 0, Vector2? size = null) =>
        new ModelPicture(model, pitch, yaw).ToSprite(size ?? new Vector2(256));

    public Sprite ToSprite(Vector2 size) => Sprite.Painted(size, canvas => Paint(canvas, SKRect.Create(size.X, size.Y)));

    /// <summary>A sprite as above whose pixels are kept for the next run; <paramref name="keptAs"/> names it among the model's.</summary>
    public Sprite ToSprite(Vector2 size, string keptAs) =>
        Sprite.Scaled(size, canvas => Paint(canvas, SKRect.Create(size.X, size.Y)),
            FormattableString.Invariant($"{keptAs}|{Pitch:R} {Yaw:R} {Margin:R} {FitsWidth}|{Model.Method.Module.ModuleVersionId}"));

    /// <summary>Draws the picture from inside the painter of a sprite or texture. With no renderer it draws nothing.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        if (FrameRenderer.Drawing is not { } renderer)
        {
            return;
        }

        var shown = canvas.TotalMatrix.MapRect(area);
        var pixels = new SKSizeI(FrameRenderer.Pixels(shown.Width), FrameRenderer.Pixels(shown.Height));
        using var image = renderer.Photograph(Frame(area.Width / area.Height), pixels);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static bool IsShown(SceneObject? node) => node is null || (node.ActiveSelf && IsShown(node.Parent));

    private static Vector3[] PointsOf(IEnumerable<MeshRenderer> renderers) =>
    [
        .. from renderer in renderers
           from mesh in renderer.Meshes
           from point in mesh.Positions
           select renderer.Object.TransformPoint(point),
    ];

    private Shot Frame(float aspect)
    {
        var model = Model();
        var renderers = model.GetAllInChildren<Renderer>().Where(renderer => renderer.Enabled && IsShown(renderer.Object)).ToList();
        var (view, projection) =
            model.GetInChildren<Camera>() is { } camera ? (camera.WorldToView, camera.Projection) : Fit(renderers, aspect);
        var shot = new Shot();
        shot.Begin(view, projection, Color.Clear);
        renderers.ForEach(renderer => renderer.Submit(shot));
        return shot;
    }

    private (Matrix4x4 View, Matrix4x4 Projection) Fit(List<Renderer> renderers, float aspect)
    {
        var points = PointsOf(renderers.OfType<MeshRenderer>());
        var box = Bounds.Around(points);
        var distance = MathF.Max(box.Extents.Length(), 1e-3f) * DistanceInRadii;
        var rotation = Maths.Euler(Pitch, Yaw, 0);
        var view = Lens.View(box.Center - rotation.Rotate(Vector3.UnitZ * distance), rotation);
        var lens = Lens.Perspective(30, aspect, distance * 0.3f, distance * 2);

        // Zooming and shifting the finished picture fits the outline of the model exactly, whatever its shape.
        var outline =
            Bounds.Around([.. points.Select(point => Vector4.Transform(point, view * lens)).Select(clip => clip.AsVector3() / clip.W)]);
        var zoom = (1 - Margin) / MathF.Max(1e-3f, FitsWidth ? outline.Extents.X : MathF.Max(outline.Extents.X, outline.Extents.Y));
        var fit = Matrix4x4.CreateTranslation(-outline.Center.X, -outline.Center.Y, 0) * Matrix4x4.CreateScale(zoom, zoom, 1);
        return (view, lens * fit);
    }
}
