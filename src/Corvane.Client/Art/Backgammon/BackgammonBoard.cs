namespace Corvane.Art;

/// <summary>The measures and the model of the board, as its player sees it: x to the right, z away, a piece half a unit wide.</summary>
public static class BackgammonBoard
{
    /// <summary>The height of the felt.</summary>
    public const float Floor = -0.36f;
    public const float RailTop = Floor + 0.14f;
    public const float PointWidth = 0.51f;
    public const float PointLength = 3.05f;

    // Distances from the board's middle lines to the outer edges of things.
    public const float BarEdge = 0.29f;
    public const float FieldEdge = BarEdge + (6 * PointWidth);
    public const float Edge = FieldEdge + 0.25f;
    public const float FieldEnd = 3.62f;
    public const float TrayStart = FieldEnd + 0.22f;
    public const float TrayEnd = TrayStart + 0.62f;
    public const float End = TrayEnd + 0.25f;

    /// <summary>The middle of the board's right half, where the trays lie and the dice land.</summary>
    public const float HomeMiddle = (BarEdge + FieldEdge) / 2;
    public const float TrayMiddle = (TrayStart + TrayEnd) / 2;

    private static readonly Mesh Felt = Printed(MeshKit.Plane(2 * FieldEdge + 0.1f, 2 * TrayEnd + 0.1f).Moved(0, Floor, 0));

    // Each rail ends inside another, so that only the outer corners show their rounding.
    private static readonly Mesh Rails = Printed(Mesh.Merge(
        Rail(-BarEdge, BarEdge, -End, End),
        Rail(FieldEdge, Edge, -End, End).Paired(),
        AtBothEnds(Rail(-Edge, Edge, TrayEnd, End)),
        AtBothEnds(Rail(-Edge, Edge, FieldEnd, TrayStart)),
        AtBothEnds(Rail(-Edge, BarEdge, FieldEnd, End))));

    /// <summary>The middle of one of the twelve columns, counted from the left.</summary>
    public static float ColumnX(int column) => ((column - 5.5f) * PointWidth) + (column < 6 ? -BarEdge : BarEdge);

    public static SceneObject Build() => new SceneObject("Case").With(
        new MeshRenderer(Felt, new Material { Texture = BackgammonPaint.Board, Unlit = true })
            .Add(Rails, new Material { Texture = BackgammonPaint.Board, Gloss = 0 }));

    private static Mesh Rail(float left, float right, float near, float far)
    {
        const float height = 0.56f;
        return MeshKit.RoundedBox(new Vector3(right - left, height, far - near), 0.055f)
            .Moved((left + right) / 2, RailTop - (height / 2), (near + far) / 2);
    }

    private static Mesh AtBothEnds(Mesh mesh) => Mesh.Merge(mesh, mesh.Scaled(1, 1, -1));

    /// <summary>The whole board is one picture, laid on from above.</summary>
    private static Mesh Printed(Mesh mesh) => mesh.Mapped(point => new Vector2(0.5f + (point.X / Edge / 2), 0.5f - (point.Z / End / 2)));
}
