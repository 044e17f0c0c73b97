/*
 * Builds the aiming gauge around the origin: an arrow and a dashed line point along +y, and a
 * sling narrows to a grip at y = -1. The line is both drawn here and handed to the
 * CorvaneSoccerPowerRange that comes back through the out parameter, so that component works on
 * the very line in the scene.
 */
namespace Corvane.Games.Soccer;

/// <summary>The gauge at level 1, where its disc is the size of a marble and its sling reaches the finger.</summary>
internal static class GaugeTemplate
{
    private const float ArrowLength = 0.66f;

    public static SceneObject Build(out CorvaneSoccerPowerRange gauge)
    {
        // Runs from the tail up the right side to the tip and down the left. The barbs at 0.45 lie
        // below the neck at 0.47, which sweeps the head back.
        Vector2[] outline = [new(-0.045f, 0), new(0.045f, 0), new(0.07f, 0.47f), new(0.15f, 0.45f), new(0, ArrowLength), new(-0.15f, 0.45f),
            new(-0.07f, 0.47f)];
        // The mapping repeats the chevrons 7 times per unit, about 4.6 times along the 0.66 arrow,
        // and centres them across it at 0.5.
        var arrow = MeshKit.Extrude(outline, 0.004f, 0, 1).Moved(0, 0, -0.004f)
            .Mapped(point => new Vector2(0.5f + 3 * point.X, -7 * point.Y));
        var material = new Material("Gauge") { Texture = SoccerArt.Chevrons, Unlit = true, Transparent = true }
            .SetFloat(CorvaneSoccerPowerRange.PowerProperty, 1)
            .SetFloat(CorvaneSoccerPowerRange.SpeedProperty, CorvaneSoccerPowerRange.FlowSpeed);
        var line = new LineShape { From = new(0, ArrowLength + 0.02f, 0), Thickness = 0.024f, DashPeriod = 0.085f, DashShare = 0.55f };
        var sling = SoccerArt.Sling;
        return new SceneObject("Gauge")
            .With(new MeshRenderer(arrow, material) { SortOrder = -10 })
            .With(new DiscShape { Radius = Field.MarbleRadius, Color = SoccerArt.GaugeDisc, SortOrder = -30 })
            .With(new DiscShape { Radius = Field.MarbleRadius, Thickness = 0.012f, Color = sling, SortOrder = -20 })
            .With(new TriangleShape { A = new(-0.05f, 0, 0), B = new(0.05f, 0, 0), C = -Vector3.UnitY, Color = sling, SortOrder = -20 })
            .With(new SceneObject("Grip").Placed(0, -1, 0).With(new DiscShape { Radius = 0.04f }))
            .With(line)
            .With(new GaugeFlow())
            .With(new CorvaneSoccerPowerRange { _aimLine = line }, out gauge);
    }
}
