/*
 * Assembles the figure that stands in the creator: an empty avatar with a pointer arrow, sparkles,
 * a collider and the CCAsset that holds references to them.
 */
namespace Corvane.Mono.CharacterCreator;

/// <summary>The catalogues' own empty figure, with what the creator needs of it.</summary>
internal static class CreatorFigureTemplate
{
    /// <summary>
    /// Made once and shared by every figure that Build returns.
    /// </summary>
    private static readonly AnimatorController Controller = AvatarClips.Controller()
        .While("happymen", AvatarClips.Groove, finish: true)
        .While("happywomen", AvatarClips.Twirl, finish: true);

    /// <summary>
    /// The collider spans heights from 1.05 - 1.1 = -0.05 to 2.15.
    /// </summary>
    public static SceneObject Build() => AvatarModels.Empty(Controller).Keep(out Animator animator)
        .With(CreatorRoom.Arrow().Hidden().Keep(out var arrow), CreatorRoom.Sparkles().Keep(out ParticleEffect sparkles))
        .With(new BoxCollider { Center = new(0, 1.05f, 0), Size = new(0.9f, 2.2f, 0.6f) })
        .With(new CCAsset { pointerArrow = arrow, particleEffect = sparkles, animator = animator, SpeedRotate = 0.4f });
}
