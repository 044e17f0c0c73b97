namespace Corvane.Engine;

/// <summary>
/// How a surface looks. Colours, textures and numbers are kept by name: the names below are drawn, and any other is kept for whoever
/// reads it. Vertex colours multiply the material's colour; on a solid material, a vertex with alpha 0 keeps its own colour untinted.
/// </summary>
public sealed class Material(string name = "")
{
    public const string BaseColor = "_BaseColor";
    public const string BaseMap = "_BaseMap";

    /// <summary>From 0 (gone) to 1 (whole, the default); in between, the surface dissolves with a glowing edge.</summary>
    public const string Presence = "_T";

    /// <summary>Multiplies the alpha of the colour.</summary>
    public const string Transparency = "_Transparency";

    /// <summary>1 makes the surface glow a little.</summary>
    public const string Highlight = "_isHighlight";

    /// <summary>Turns the texture about its centre, in radians.</summary>
    public const string TextureRotation = "_Rotation";

    /// <summary>The window, from 0 to 254, that <see cref="Stencil"/> speaks of; -1 is wherever there is no window.</summary>
    public const string StencilId = "_StencilID";

    private Dictionary<string, float> _floats = [];
    private Dictionary<string, Color> _colors = [];
    private Dictionary<string, Texture?> _textures = [];

    public string Name { get; } = name;

    /// <summary>The name under which <see cref="Color"/> is kept.</summary>
    public string ColorProperty { get; init; } = BaseColor;

    /// <summary>The name under which <see cref="Texture"/> is kept.</summary>
    public string TextureProperty { get; init; } = BaseMap;

    /// <summary>Up to two tinted masks painted over the surface, the later on top.</summary>
    public IReadOnlyList<MaterialOverlay> Overlays { get; init; } = [];

    /// <summary>Shows its colours as they are. The cheapest surface: use it for large painted floors.</summary>
    public bool Unlit { get; init; }

    /// <summary>Honours the alpha of its texture and vertices, and hides nothing that is drawn later.</summary>
    public bool Transparent { get; init; }

    /// <summary>Adds its light to what lies behind it.</summary>
    public bool Additive { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>Shows even where something stands in front of it.</summary>
    public bool DrawsOnTop { get; init; }

    public StencilUse Stencil { get; set => Change(ref field, value); }

    public Color Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    public Texture? Texture
    {
        get => GetTexture(TextureProperty);
        set => SetTexture(TextureProperty, value);
    }

    /// <summary>The strength of highlight and rim: 0 is matt (and cheaper), 1 is lacquer.</summary>
    public float Gloss { get; set => Change(ref field, value); } = 0.5f;

    public Color Emission { get; set => Change(ref field, value); }

    public Vector2 TextureOffset { get; set => Change(ref field, value); }

    internal int Version { get; private set; }

    internal float Opacity => Math.Clamp(Color.A * GetFloat(Transparency, 1), 0, 1);

    internal RenderQueue Queue =>
        Stencil == StencilUse.Window ? RenderQueue.Window
        : Transparent || Additive || Opacity < 1 ? RenderQueue.Translucent
        : RenderQueue.Solid;

    internal SurfaceFeatures Features =>
        (Unlit ? 0 : SurfaceFeatures.Lit)
        | (Unlit || Gloss <= 0 ? 0 : SurfaceFeatures.Glossy)
        | (Texture is null ? 0 : SurfaceFeatures.Textured)
        | (Overlays.Count == 0 ? 0 : SurfaceFeatures.Overlays)
        | (GetFloat(Presence, 1) >= 1 ? 0 : SurfaceFeatures.Dissolving)
        | (Transparent || Additive ? SurfaceFeatures.Translucent : 0);

    public float GetFloat(string property, float unset = 0) => _floats.GetValueOrDefault(property, unset);

    /// <summary>White when it was never set.</summary>
    public Color GetColor(string property) => _colors.GetValueOrDefault(property, Color.White);

    public Texture? GetTexture(string property) => _textures.GetValueOrDefault(property);

    public Material SetFloat(string property, float value) => Set(_floats, property, value);

    public Material SetColor(string property, Color value) => Set(_colors, property, value);

    public Material SetTexture(string property, Texture? value) => Set(_textures, property, value);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy._floats, copy._colors, copy._textures) = (new(_floats), new(_colors), new(_textures));
        return copy;
    }

    private Material Set<T>(Dictionary<string, T> values, string property, T value)
    {
        if (!values.TryGetValue(property, out var old) || !EqualityComparer<T>.Default.Equals(old, value))
        {
            values[property] = value;
            Changed();
        }

        return this;
    }

    private void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            Changed();
        }
    }

    private void Changed()
    {
        Version++;
        Stage.InvalidateCurrent();
    }
}

/// <summary>
/// The property names of a mask painted over a surface. The mask's alpha says how much it covers, and its red how far the colour
/// leans to the second one.
/// </summary>
public readonly record struct MaterialOverlay(string Mask, string Color, string? SecondColor = null);

/// <summary>What a material does with the window named by its <see cref="Material.StencilId"/>.</summary>
public enum StencilUse
{
    None,

    /// <summary>Is the window: unseen itself, and drawn before everything else.</summary>
    Window,

    /// <summary>Shows only through the window.</summary>
    Inside,

    /// <summary>Shows everywhere but through the window.</summary>
    Outside,
}
