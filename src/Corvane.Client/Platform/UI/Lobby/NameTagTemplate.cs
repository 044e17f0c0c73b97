namespace Corvane.Mono;

/// <summary>The name and level that float over an avatar in the lobby and on the podium.</summary>
public static class NameTagTemplate
{
    private const float HeightOverFeet = 2.02f;
    private const float Width = 236;

    /// <param name="above">Stands on top of the name.</param>
    public static SceneObject Over(SceneObject avatar, out Label name, out Label level, params ReadOnlySpan<SceneObject> above)
    {
        var badge = Kit.Box("Level", Kit.Label("Number", TextLook.Tag.In(Theme.Ink), out level).Fill(new Insets(0, 0, 0, 4)))
            .With(new Image(Surfaces.Glossy(ButtonStyle.Reward, 18, lip: 4))).Size(54);
        var plate = Kit.Row(badge, Kit.Label("Name", TextLook.Tag, out name).Grow()).Spaced(4).Padded(new Insets(0, 0, 10, 0))
            .With(new Image(Surfaces.Flat(Theme.Well.WithAlpha(0.8f), 18))).Size(Width, 54);
        var tag = Kit.Column([.. above, plate]).Spaced(0).At(Anchor.LowerCenter).Width(Width);
        return Kit.Screen("Name Tag", Canvas.JustOverWorld, tag.With(new WorldAnchor(avatar, Vector3.UnitY * HeightOverFeet)));
    }
}
