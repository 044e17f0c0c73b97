/*
 * Paints the interface in two passes over one flat list of strokes. The first walks the object
 * trees in paint order, passing shade and visible area down, and appends graphics, cameras and the
 * start and end of masks. Because nothing is drawn yet, a stroke that covers the screen can still
 * remove those collected before it. The second pass replays the list onto the Skia canvas, and the
 * list is then emptied for the next call.
 */
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// Walks the canvases and draws their graphics, leaving out whatever is transparent, out of view or covered.
/// The screen cameras come just before the canvases of order <see cref="Canvas.JustOverWorld"/>.
/// </summary>
internal sealed class InterfacePainter : IDisposable
{
    // Children may hang over a list row, so a row is skipped only when it is this far outside its mask.
    private const float RowOverhang = 200;

    private static readonly Rect Screen = new(0, 0, Canvas.Width, Canvas.Height);

    private readonly List<Stroke> _strokes = [];
    private readonly PaintContext _context = new();
    private readonly SKRoundRect _clip = new();
    private SKMatrix _toPixels;

    public static bool ShowsRow(SceneObject row, Rect view) => row.Rect.WorldRect.Expanded(RowOverhang).Overlaps(view);

    public void Paint(SKCanvas target, float scale)
    {
        _context.Canvas = target;
        _context.PixelScale = scale;
        // Canvas units have y up and pixels y down, so y is negated and shifted: y = Canvas.Height
        // lands on pixel row 0. The target's own transform still applies afterwards.
        _toPixels = target.TotalMatrix.PreConcat(new SKMatrix(scale, 0, 0, 0, -scale, Canvas.Height * scale, 0, 0, 1));
        var saved = target.Save();
        target.ClipRect(new SKRect(0, 0, Canvas.Width * scale, Canvas.Height * scale));
        var canvases = Canvas.InPaintOrder();
        // One index runs through both loops, so the split around the cameras relies on the
        // canvases coming in ascending order.
        var next = 0;
        while (next < canvases.Count && canvases[next].Order < Canvas.JustOverWorld)
        {
            Collect(canvases[next++].Object, Shade.None, Screen);
        }

        CollectCameras();
        while (next < canvases.Count)
        {
            Collect(canvases[next++].Object, Shade.None, Screen);
        }

        foreach (var stroke in _strokes)
        {
            Draw(stroke);
        }

        _strokes.Clear();
        target.RestoreToCount(saved);
    }

    public void Dispose()
    {
        _context.Dispose();
        _clip.Dispose();
    }

    /// <summary>
    /// Mask starts and ends stay in the list even when covered, since each start saves the canvas
    /// state and its end restores it; removing one alone would unbalance them.
    /// </summary>
    private void DropCovered() => _strokes.RemoveAll(static stroke => stroke.Part is Graphic or Camera);

    private void CollectCameras()
    {
        var cameras = Camera.InDepthOrder();
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i] is { TargetTexture: null } camera)
            {
                if (camera.IsOpaque && camera.Viewport == Screen)
                {
                    DropCovered();
                }

                _strokes.Add(new Stroke(camera, Shade.None));
            }
        }
    }

    private void Collect(SceneObject node, Shade shade, Rect view)
    {
        // Shading is gathered from all components before any graphic is added, so it applies to
        // the object's graphics whatever their order, and to its children.
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IShading shading and Component { IsLive: true })
            {
                shade = shading.Apply(shade);
            }
        }

        // Returning here drops the whole branch, children included.
        if (shade.Alpha < 0.004f || node.LocalScale.X * node.LocalScale.Y == 0)
        {
            return;
        }

        var area = node.Rect.WorldRect;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsLive: true, Alpha: > 0 } graphic && area.Expanded(graphic.Overhang).Overlaps(view))
            {
                // The intersection equals the screen only if the view is still the whole screen,
                // so a graphic inside a smaller mask never drops what lies behind. The half unit
                // forgives rounding: an edge at 0.3 still counts as reaching 0.
                if (graphic.IsOpaque && graphic.Alpha * shade.Alpha >= 1 && view.Intersection(area.Expanded(0.5f)) == Screen)
                {
                    DropCovered();
                }

                _strokes.Add(new Stroke(graphic, shade));
            }
        }

        // The object's own graphics are already listed, so the mask clips only its children. They
        // see a view narrowed to the mask, and an empty stroke closes it. A mask out of view skips
        // them entirely.
        if (node.Get<Mask>() is not { IsLive: true } mask)
        {
            CollectChildren(node, shade, view);
        }
        else if (area.Overlaps(view))
        {
            _strokes.Add(new Stroke(mask, shade));
            CollectChildren(node, shade, view.Intersection(area));
            _strokes.Add(default);
        }
    }

    private void CollectChildren(SceneObject node, Shade shade, Rect view)
    {
        // Only children of a layout group are culled by their own rectangle; elsewhere the walk
        // goes on, as descendants may lie far outside their parent.
        var isList = node.Get<LayoutGroup>() is not null;
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (Canvas.Draws(child) && (!isList || ShowsRow(child, view)))
            {
                Collect(child, shade, view);
            }
        }
    }

    private void Draw(Stroke stroke)
    {
        switch (stroke.Part)
        {
            case Graphic graphic:
                Enter(graphic.Object, stroke.Shade);
                Stage.Guard(static call => call.graphic.Paint(call._context), (graphic, _context));
                break;
            case Camera camera:
                _context.Matrix = _toPixels;
                // Puts the origin at the viewport's top left corner with y down, still in canvas
                // units.
                _context.Transform(new SKMatrix(1, 0, camera.Viewport.X, 0, -1, camera.Viewport.Max.Y, 0, 0, 1));
                _context.Bounds = new SKRect(0, 0, camera.Viewport.Width, camera.Viewport.Height);
                _context.Shade = stroke.Shade;
                Stage.Guard(static call => FrameRenderer.Drawing?.Paint(call.camera, call._context), (camera, _context));
                break;
            case Mask mask:
                // The state is saved before the clip is set, so that the closing stroke's restore
                // lifts it.
                _context.Canvas.Save();
                Enter(mask.Object, stroke.Shade);
                _clip.SetRect(_context.Bounds, mask.Radius, mask.Radius);
                _context.Canvas.ClipRoundRect(_clip, antialias: mask.Radius > 0);
                break;
            default:
                _context.Canvas.Restore();
                break;
        }
    }

    private void Enter(SceneObject node, Shade shade)
    {
        var (m, local) = (node.LocalToWorld, node.Rect.LocalRect);
        // Graphics paint from their top left corner with y down, so the y column of the object's
        // matrix is negated. An unturned, unscaled 100 by 40 rectangle with a centred pivot at
        // (200, 300) has its corner at (150, 320), and its local point (0, 40) falls on (150,
        // 280).
        var corner = Vector2.Transform(new Vector2(local.X, local.Max.Y), m);
        _context.Matrix = _toPixels;
        _context.Transform(new SKMatrix(m.M11, -m.M21, corner.X, m.M12, -m.M22, corner.Y, 0, 0, 1));
        _context.Bounds = new SKRect(0, 0, local.Width, local.Height);
        _context.Shade = shade;
    }

    /// <summary>A graphic or a camera to draw, a mask that begins, or with neither the end of a mask.</summary>
    private readonly record struct Stroke(Component? Part, Shade Shade);
}
