/*
 * Turns the corners of a shape into ribbon pieces. The constructor drops repeated points and
 * measures the length; Stroke then walks the sides and draws the part of each that lies between
 * two distances, which is how Shape draws single dashes.
 */
namespace Corvane.Engine;

/// <summary>A line through points, any stretch of which can be turned into a ribbon with mitred corners.</summary>
internal readonly struct Outline
{
    private readonly List<Vector3> _points;
    private readonly bool _closed;
    private readonly float _halfWidth;

    public Outline(List<Vector3> points, bool closed, float width)
    {
        // Edits the caller's list, backwards so that a removal shifts no pair still to be checked.
        // A side without length would give Across no direction.
        for (var i = points.Count - 1; i > 0; i--)
        {
            if (Vector3.DistanceSquared(points[i], points[i - 1]) < 1e-10f)
            {
                points.RemoveAt(i);
            }
        }

        (_points, _closed, _halfWidth) = (points, closed, width / 2);
        for (var i = 0; i < Sides; i++)
        {
            Length += Side(i).Length();
        }
    }

    public float Length { get; }

    private int Sides => _closed && _points.Count > 1 ? _points.Count : _points.Count - 1;

    public void Stroke(TriangleBatch batch, float from, float to, Vector4 color)
    {
        var passed = 0f;
        for (var i = 0; i < Sides && passed < to; i++)
        {
            var length = Side(i).Length();
            // Shares of this side: if it begins at 3 and is 2 long, a stretch from 4 to 6 gives
            // 0.5 and 1, a square cut and then a mitre.
            var (start, end) = (MathF.Max(0, (from - passed) / length), MathF.Min(1, (to - passed) / length));
            if (start < end)
            {
                batch.AddRung(_points[i] + (Side(i) * start), start == 0 ? Mitre(i, i - 1) : Across(i), color, starts: true);
                batch.AddRung(_points[i] + (Side(i) * end), end == 1 ? Mitre(i, i + 1) : Across(i), color, starts: false);
            }

            passed += length;
        }
    }

    private Vector3 Side(int index) => _points[(index + 1) % _points.Count] - _points[index];

    private Vector3 Across(int side) => Vector3.Normalize(Vector3.Cross(Side(side), Vector3.UnitZ)) * _halfWidth;

    private Vector3 Mitre(int side, int neighbour)
    {
        var own = Across(side);
        if (!_closed && (neighbour < 0 || neighbour >= Sides))
        {
            return own;
        }

        var other = Across((neighbour + Sides) % Sides);
        // The dot product gives the cosine of the turn. A right angle divides by 1; the floor of
        // 0.5, reached beyond 120 degrees, keeps sharp corners within two half-widths.
        return (own + other) / MathF.Max(0.5f, 1 + (Vector3.Dot(own, other) / (_halfWidth * _halfWidth)));
    }
}
