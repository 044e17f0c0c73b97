namespace Corvane.Games.Backgammon.Client;

/// <summary>The kinds of outline whose dashes can run.</summary>
public enum ShapesType
{
    Triangle,
    Disc,
    Rectangle,
}

/// <summary>Makes the dashes of its object's outline run along it.</summary>
public sealed class ShapesOffsetAnimation : Component
{
    /// <summary>Dashes a second.</summary>
    public float speed = 1;
    public ShapesType shapesType;

    private Shape _shape = null!;

    protected override void OnStarted() => _shape = shapesType switch
    {
        ShapesType.Triangle => Object.Require<TriangleShape>(),
        ShapesType.Disc => Object.Require<DiscShape>(),
        _ => Object.Require<RectangleShape>(),
    };

    protected override void OnFrame() => _shape.DashOffset += speed * Time.Delta;
}
