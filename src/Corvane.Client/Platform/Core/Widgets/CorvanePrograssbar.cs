namespace Corvane.Mono;

/// <summary>A fill and the percentage written on it.</summary>
public sealed record CorvanePrograssbar(Image fillPrograsbar, Label textvalue)
{
    /// <param name="value">From 0 to 1.</param>
    public void SetPrograssbar(float value)
    {
        fillPrograsbar.FillAmount = value;
        textvalue.Text = $"{(int)MathF.Round(value * 100, MidpointRounding.ToEven)}%";
    }
}
