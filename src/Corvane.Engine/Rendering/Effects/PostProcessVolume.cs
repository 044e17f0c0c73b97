namespace Corvane.Engine;

/// <summary>While it is live, its active effects are applied to the screen cameras.</summary>
public sealed class PostProcessVolume : Component
{
    public PostEffect Bloom { get; init; } = new(0.5f);

    /// <summary>More saturation and contrast.</summary>
    public PostEffect ColorAdjustments { get; init; } = new(0.06f);

    public PostEffect Vignette { get; init; } = new(0.4f);

    /// <summary>Softens the top of the picture, which is the far side of a table.</summary>
    public PostEffect DepthOfField { get; init; } = new(0.7f);

    /// <summary>Switches all four effects together.</summary>
    public void SetEffectsActive(bool active) => Bloom.Active = ColorAdjustments.Active = Vignette.Active = DepthOfField.Active = active;

    internal static Vector4 AmountsOn(Stage stage)
    {
        var amounts = Vector4.Zero;
        var volumes = stage.Live<PostProcessVolume>();
        for (var i = 0; i < volumes.Count; i++)
        {
            var volume = volumes[i];
            var own = new Vector4(volume.Bloom.Amount, volume.ColorAdjustments.Amount, volume.Vignette.Amount, volume.DepthOfField.Amount);
            amounts = Vector4.Max(amounts, own);
        }

        return amounts;
    }
}

/// <summary>One effect of a <see cref="PostProcessVolume"/>, off until it is made active.</summary>
public sealed class PostEffect(float intensity)
{
    public bool Active
    {
        get;
        set
        {
            field = value;
            Stage.InvalidateCurrent();
        }
    }

    internal float Amount => Active ? intensity : 0;
}
