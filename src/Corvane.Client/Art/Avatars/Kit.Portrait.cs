namespace Corvane.Art;

public static partial class Kit
{
    /// <summary>A face on a coloured tile or disc; fill it with <see cref="AvatarPortrait.Show"/>.</summary>
    public static SceneObject Portrait(float side, out AvatarPortrait portrait, bool round = false)
    {
        var rounding = round ? 0.5f : 0.28f;
        return Box("Portrait", Picture(null, side).Named("Face").Fill().Keep(out Image face))
            .With(new Image(Surfaces.Flat(Color.White, side * rounding)) { Color = Theme.Raised }, out var ground)
            .With(new AvatarPortrait { face = face, ground = ground, rounding = rounding }, out portrait).Size(side);
    }
}
