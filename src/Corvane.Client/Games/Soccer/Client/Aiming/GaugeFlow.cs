namespace Corvane.Games.Soccer;

/// <summary>Runs the stripes along the gauge's arrow and heats its colour with the level, as its material asks.</summary>
internal sealed class GaugeFlow : Component
{
    private const float StripesPerSpeed = -0.2f;

    protected override void OnLateFrame()
    {
        if (Object.LocalScale.X > 0)
        {
            var material = Object.Require<MeshRenderer>().Material;
            var run = material.GetFloat(CorvaneSoccerPowerRange.SpeedProperty) * StripesPerSpeed * Time.Delta;
            var level = Object.LocalScale.X / CorvaneSoccerPowerRange.FullLevel;
            material.TextureOffset = new Vector2(0, Maths.Repeat(material.TextureOffset.Y + run, 1));
            material.Color = SoccerArt.Heat(level * material.GetFloat(CorvaneSoccerPowerRange.PowerProperty));
        }
    }
}
