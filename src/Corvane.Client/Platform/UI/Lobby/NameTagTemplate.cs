namespace Corvane.Mono;

/// <summary>The name and level that float over an avatar in the lobby and on the podium.</summary>
public static class NameTagTemplate
{
    private const float HeightOverFeet = 1.96f;
    private const float Line = 38;

    /// <param name="width">As much as the neighbours leave; the name has a line to itself, so that it can use it all.</param>
    /// <param name="above">Stands on top of the name.</param>
    public static SceneObject Over(SceneObject avatar, float width, out Label name, out Label level, params ReadOnlySpan<SceneObject> above)
    {
        var plate = Kit.Column(
                Kit.Label("Name", TextLook.Tag, out name).Height(Line),
                Kit.Level(TextLook.Small.In(Theme.Gold), out level).Height(Line))
            .Spaced(0).Padded(new Insets(6, 6)).With(new Image(Surfaces.Flat(Theme.Well.WithAlpha(0.85f), 22))).Width(width);
        var tag = Kit.Column([.. above, plate]).Spaced(0).At(Anchor.LowerCenter).Width(width);
        return Kit.Screen("Name Tag", Canvas.JustOverWorld, tag.With(new WorldAnchor(avatar, Vector3.UnitY * HeightOverFeet)));
    }
}
