using Corvane.Games.Ludo.Client;

namespace Corvane.Art;

/// <summary>What makes an avatar a Ludo piece: its movements, its cape in the seat's colour, and its toy pistol.</summary>
internal static class LudoFigure
{
    /// <summary>The name of the object that holds the figure and steps aside with it.</summary>
    public const string Stance = "Stance";

    /// <summary>Heads are enlarged, so that a face still reads on a figure one cell wide.</summary>
    public const float HeadScale = 1.32f;

    public const float BodyScale = 0.93f;

    private const string Pistol = "Pistol";

    private static readonly Mesh CapeMesh = Mesh.Merge(
        MeshKit.Lathe([new(0.37f, 0.99f), new(0.36f, 1.1f), new(0.27f, 1.2f), new(0.08f, 1.26f)], 12).Scaled(1, 1, 0.7f),
        MeshKit.Sphere(0.055f, 6).Moved(0, 1.11f, 0.25f).Always(Theme.Gold),
        MeshKit.Surface(6, 3, CapeAt),
        MeshKit.Surface(6, 3, CapeAt).Flipped()).Moved(-AvatarRig.JointOf(Bone.Spine));

    private static readonly Mesh PistolMesh = Mesh.Merge(
        MeshKit.Lathe([new(0, -0.62f), new(0.16f, -0.64f), new(0.08f, -0.48f), new(0.11f, -0.15f), new(0, -0.05f)], 10)
            .Moved(0, 0, 0.09f).Tinted(Toys.Red),
        MeshKit.Torus(0.15f, 0.035f, 10, 5).Moved(0, -0.63f, 0.09f).Tinted(Theme.Gold));

    private static readonly Mesh BaseMesh =
        MeshKit.Lathe([new(0.52f, 0), new(0.5f, 0.07f), new(0.43f, 0.07f), new(0.4f, 0.03f), new(0, 0.03f)], 20);

    // The walks time the shot at one second, the blow at three quarters, and the hop from a quarter to three quarters.
    private static readonly AnimationClip Shoot = AvatarClips.Shoot.Clip.Copy(speed: 0.5f)
        .At(0.1f, figure => figure.Find(Pistol)!.SetActive(true))
        .At(0.95f, figure => figure.Require<PieceScript>().Shoot())
        .At(1.9f, figure => figure.Find(Pistol)!.SetActive(false));

    /// <summary>A walk leads straight through whoever stands in the way; it is this clip that takes the figure round them.</summary>
    private static readonly AnimationClip SideWalk = AvatarClips.SideWalk.Clip.Copy().Move(Stance, _ => new Vector3(0.62f, 0, 0));

    public static AnimatorController Controller { get; } = AvatarClips.Controller()
        .While("Walk", AvatarClips.Run, blend: 0.1f)
        .While("SideWalk", SideWalk, blend: 0.25f)
        .While("StepBack", AvatarClips.StepBack)
        .While("Win", AvatarClips.Cheer)
        .On("Jump", AvatarClips.Jump.Clip.Copy(speed: 0.75f))
        .On("Punch", WoundUpPunch())
        .On("Shoot", Shoot)
        .On("Victory", AvatarClips.Victory);

    /// <summary>For the spine bone.</summary>
    public static SceneObject Cape() => CapeMesh.Shown(new Material { Gloss = 0 }, "Cape");

    /// <summary>The disc under a piece on the ring.</summary>
    public static SceneObject Base() => BaseMesh.Shown(new Material { Gloss = 0 }, "Colour Ring");

    /// <summary>For the right hand's bone; hidden until it is drawn.</summary>
    public static SceneObject ToyPistol(out ParticleEffect muzzle) => PistolMesh.Shown(new Material(), Pistol)
        .With(new SceneObject("Muzzle").Placed(0, -0.65f, 0.09f).Turned(180, 0, 0).With(LudoArt.Muzzle(), out muzzle)).Hidden();

    private static Vector3 CapeAt(float across, float down)
    {
        var (sin, cos) = MathF.SinCos((across - 0.5f) * 2.8f);
        return new Vector3(sin * (0.32f + (0.26f * down)), 1.12f - (0.8f * down), -0.08f - (cos * (0.14f + (0.2f * down))));
    }

    private static Gesture WoundUpPunch()
    {
        var guard = new Pose { Hands = new(0.17f, 1.12f, 0.22f), Shift = new(0, -0.05f, 0), Feet = new(0.05f, 0, 0), Mouth = Mouth.Frown };
        var wound = guard with { Right = new(0.4f, 1.15f, -0.2f), Chest = new(-8, 42, 0), Head = new(0, -36, 0) };
        var lunge = guard with { Travel = new(0, 0.08f, 0.3f) };
        var blow = lunge with { Right = new(0.3f, 1.25f, 0.5f), Chest = new(14, -36, 0), Head = new(-8, 30, 0) };
        return AvatarClips.Once("punch", (0, guard), (0.45f, wound), (0.62f, wound), (0.74f, blow), (0.9f, blow), (1.1f, new Pose()));
    }
}
