/*
 * Records where the object has been and draws that way as a ribbon turned to the camera.
 * OnLateFrame ages the points, drops expired ones from the front and appends the new position, so
 * the list runs from oldest to newest. Submit offers the ribbon's bounds to a shot, and Fill
 * builds its triangles from the same list.
 */
namespace Corvane.Engine;

/// <summary>A glowing ribbon along the way that its object has just come. Switching it off wipes it.</summary>
public sealed class TrailRenderer(bool additive = true) : Renderer
{
    private readonly Material _material =
        new() { Texture = SoftTextures.Glow, Unlit = true, Transparent = true, Additive = additive, DoubleSided = true };

    private List<(Vector3 Position, float Age)> _points = [];
    /// <summary>
    /// Null after a wipe, so the next frame compares the position with itself and draws no streak
    /// from the old place.
    /// </summary>
    private Vector3? _lastPosition;

    /// <summary>Seconds for which a point of the way stays.</summary>
    public float Lifetime { get; set; } = 0.5f;

    public float Width { get; set => Change(ref field, value); } = 0.2f;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public void Clear()
    {
        _points.Clear();
        _lastPosition = null;
        Changed();
    }

    internal override void Submit(Shot shot)
    {
        if (_points.Count < 2)
        {
            return;
        }

        var box = new Bounds(_points[0].Position, _points[0].Position);
        foreach (var (position, _) in _points)
        {
            box = box.Union(new Bounds(position - new Vector3(Width), position + new Vector3(Width)));
        }

        if (shot.Sees(box))
        {
            shot.Add(this, null, _material, Matrix4x4.Identity, box.Center, generated: true);
        }
    }

    internal override void Fill(TriangleBatch batch, Mesh? mesh, Shot shot)
    {
        for (var i = 0; i < _points.Count; i++)
        {
            // The direction runs from the point before to the point after; at either end the point
            // itself stands in for the missing neighbour.
            var along = _points[Math.Min(i + 1, _points.Count - 1)].Position - _points[Math.Max(i - 1, 0)].Position;
            var side = Vector3.Cross(along, shot.Forward);
            // Narrows and fades together: at age 0.125 of 0.5 seconds, 0.75 of the width and alpha
            // is left.
            var left = 1 - (_points[i].Age / Lifetime);
            // Dividing by the length makes the side a unit vector. The floor gives zero width, not
            // NaN, where the way runs straight along the view.
            var halfWidth = side * (Width * left / 2 / MathF.Max(side.Length(), 1e-6f));
            batch.AddRung(_points[i].Position, halfWidth, new Vector4(Color.R, Color.G, Color.B, Color.A * left), starts: i == 0);
        }
    }

    /// <summary>
    /// The copy needs a list of its own, or both trails would write to one.
    /// </summary>
    protected internal override void OnCopied() => _points = [];

    protected override void OnDisabled() => Clear();

    protected override void OnLateFrame()
    {
        var position = Object.Position;
        var before = _lastPosition ?? position;
        _lastPosition = position;
        if (_points.Count == 0 && before == position)
        {
            return;
        }

        if (_points.Count == 0)
        {
            // Starting from the place before the move gives the first movement two points, enough
            // to draw.
            _points.Add((before, 0));
        }

        for (var i = 0; i < _points.Count; i++)
        {
            _points[i] = (_points[i].Position, _points[i].Age + Time.Delta);
        }

        while (_points.Count > 0 && _points[0].Age >= Lifetime)
        {
            _points.RemoveAt(0);
        }

        if (before != position)
        {
            _points.Add((position, 0));
        }

        // Also reached when the last point has just expired, so that the ribbon disappears from
        // the picture.
        Changed();
    }
}
