namespace Corvane.Games.Soccer;

/// <summary>Draws what the gauge's material asks for: stripes that run along the arrow, and a colour that heats up with the level.</summary>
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
