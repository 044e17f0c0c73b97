/*
 * Supplies the corners of each figure and how far they lie from its object. Shape.Submit adds the
 * thickness to Reach to test whether the figure is in view, so Reach must cover all that Trace
 * adds. Shape.Fill then calls Trace and makes a fan of triangles or a ribbon from the corners.
 */
namespace Corvane.Engine;

/// <summary>A straight line. Give it a <see cref="Shape.Thickness"/>.</summary>
public sealed class LineShape : Shape
{
    public Vector3 From { get; set => Change(ref field, value); }

    public Vector3 To { get; set => Change(ref field, value); } = Vector3.UnitY;

    /// <summary>
    /// Keeps the ribbon from running back from To to From.
    /// </summary>
    protected override bool IsClosed => false;

    protected override float Reach => MathF.Max(From.Length(), To.Length());

    protected override void Trace(List<Vector3> points) => points.AddRange([From, To]);
}

/// <summary>A disc, or with a thickness a ring.</summary>
public sealed class DiscShape : Shape
{
    private const int Sides = 48;

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    protected override float Reach => Radius;

    /// <summary>
    /// Stops one step of 7.5 degrees short of a full turn, so the 48 points all differ and the
    /// closing side completes the circle.
    /// </summary>
    protected override void Trace(List<Vector3> points) => Arc(points, Vector2.Zero, Radius, 0, MathF.Tau * (Sides - 1) / Sides, Sides - 1);
}

/// <summary>A rectangle around its object, with round corners if wanted.</summary>
public sealed class RectangleShape : Shape
{
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    public float CornerRadius { get; set => Change(ref field, value); }

    protected override float Reach => Size.Length() / 2;

    protected override void Trace(List<Vector3> points)
    {
        const float quarter = MathF.PI / 2;
        var inner = (Size / 2) - new Vector2(CornerRadius);
        for (var corner = 0; corner < 4; corner++)
        {
            // Centres go anticlockwise from the upper right, in step with the quarters swept. At
            // radius 0 the six points of an arc coincide, and Outline merges them.
            var center = inner * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            Arc(points, center, CornerRadius, corner * quarter, (corner + 1) * quarter, 5);
        }
    }
}

/// <summary>A triangle by its three corners.</summary>
public sealed class TriangleShape : Shape
{
    public Vector3 A { get; set => Change(ref field, value); } = new(-0.5f, 0, 0);

    public Vector3 B { get; set => Change(ref field, value); } = new(0.5f, 0, 0);

    public Vector3 C { get; set => Change(ref field, value); } = Vector3.UnitY;

    protected override float Reach => MathF.Max(A.Length(), MathF.Max(B.Length(), C.Length()));

    protected override void Trace(List<Vector3> points) => points.AddRange([A, B, C]);
}
