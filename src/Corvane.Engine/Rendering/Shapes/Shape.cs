namespace Corvane.Engine;

/// <summary>
/// A flat, unlit vector figure in its object's x-y plane: filled, outlined, or outlined in dashes that can be made to run.
/// </summary>
public abstract class Shape : Renderer
{
    // Outlines are made only while drawing, so one list serves all shapes.
    private static readonly List<Vector3> Points = [];
    private static readonly Material Ink = new() { Unlit = true, Transparent = true, DoubleSided = true };

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>The width of the outline; 0 fills the figure instead.</summary>
    public float Thickness { get; set => Change(ref field, value); }

    /// <summary>The length of a dash together with its gap; 0 is an unbroken line.</summary>
    public float DashPeriod { get; set => Change(ref field, value); }

    /// <summary>The share of a period that is drawn.</summary>
    public float DashShare { get; set => Change(ref field, value); } = 0.6f;

    /// <summary>Moves the dashes along the outline, by one period for each whole number.</summary>
    public float DashOffset { get; set => Change(ref field, value); }

    protected virtual bool IsClosed => true;

    /// <summary>The greatest distance of the figure from its object.</summary>
    protected abstract float Reach { get; }

    internal override void Submit(Shot shot)
    {
        var reach = new Vector3(Reach + Thickness);
        if (Color.A > 0 && shot.Sees(new Bounds(-reach, reach).Transformed(Object.LocalToWorld)))
        {
            shot.Add(this, null, Ink, Object.LocalToWorld, Object.Position, generated: true);
        }
    }

    internal override void Fill(TriangleBatch batch, Mesh? mesh, Shot shot)
    {
        Points.Clear();
        Trace(Points);
        var color = new Vector4(Color.R, Color.G, Color.B, Color.A);
        if (Thickness <= 0)
        {
            for (var i = 0; i < Points.Count; i++)
            {
                var corner = batch.AddVertex(Points[i], color);
                if (i >= 2)
                {
                    batch.AddTriangle(corner - i, corner - 1, corner);
                }
            }

            return;
        }

        var outline = new Outline(Points, IsClosed, Thickness);
        if (DashPeriod <= 0 || outline.Length <= 0)
        {
            outline.Stroke(batch, 0, outline.Length, color);
            return;
        }

        // A closed figure holds a whole number of dashes, so that none is cut where it begins.
        var period = IsClosed ? outline.Length / MathF.Max(1, MathF.Round(outline.Length / DashPeriod)) : DashPeriod;
        for (var start = (DashOffset - MathF.Floor(DashOffset) - 1) * period; start < outline.Length; start += period)
        {
            outline.Stroke(batch, start, start + (period * DashShare), color);
        }
    }

    /// <summary>Adds a quarter turn or more of a circle, anticlockwise.</summary>
    protected static void Arc(List<Vector3> points, Vector2 center, float radius, float from, float to, int steps)
    {
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(from, to, (float)i / steps));
            points.Add(new Vector3(center + (new Vector2(cos, sin) * radius), 0));
        }
    }

    /// <summary>Adds the corners of the figure, which is convex, in order.</summary>
    protected abstract void Trace(List<Vector3> points);
}
