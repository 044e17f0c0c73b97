namespace Corvane.Art;

/// <summary>
/// The models on which the buy modal shows its items, seen from -z. The modal sizes and centres a marble, an accessory or an avatar
/// by its last renderer, so the proportions here decide how each fills the view.
/// </summary>
public static class PreviewModels
{
    /// <summary>Half the side of the view.</summary>
    public const float HalfView = 1.1f;

    /// <summary>The texture property that takes a die's skin.</summary>
    public const string Skin = "_Texture";

    /// <summary>The trigger of each die's animator.</summary>
    public const string Roll = "Roll";

    private static readonly Material PlinthMaterial = new("Plinth") { Gloss = 0.6f };

    private static readonly Mesh Plinth = Mesh.Merge(
        MeshKit.Disc(0.5f, 0.07f, 0.03f, 36).Moved(0, -0.035f, 0).Tinted(Theme.Raised.Lighter(0.15f)),
        MeshKit.Torus(0.5f, 0.018f, 36, 6).Moved(0, -0.035f, 0).Tinted(Theme.Gold));

    /// <summary>Three dice that tumble in and come to rest, each under an animator of its own.</summary>
    public static SceneObject Dice() => new SceneObject("Dice").Placed(0, -0.32f, 0).Turned(-36, 0, 0).Scaled(0.6f).With(
        RollingDie(6, new Vector3(0.05f, 0, 1.05f), yaw: 40, seconds: 0.9f),
        RollingDie(3, new Vector3(0.88f, 0, -0.55f), yaw: -22, seconds: 1.05f),
        RollingDie(5, new Vector3(-0.85f, 0, -0.6f), yaw: 25, seconds: 1.2f));

    /// <summary>A marble that faces the viewer and sways.</summary>
    public static SceneObject Marble() => new SceneObject("Marble").With(
        MarbleModel.Build().Turned(-54, 0, 0)
            .With(new CorvaneRotator { useSinMovement = true, speed = new Vector3(0, 1.4f, 0), sinThreshold = 24 }));

    /// <summary>A card that lies as on the table, where effects are made to burst from it.</summary>
    public static SceneObject Card() => new SceneObject("Pile").Placed(0, -0.12f, 0).Turned(-58, 0, 0).Scaled(0.36f)
        .With(CardModel.Build().Turned(90, -10, 0));

    /// <summary>A plain head on a plinth, wearing an accessory. Its own z axis points up, which is what a drag turns it about.</summary>
    public static SceneObject Accessory(Template? accessory)
    {
        const float floor = -1.02f;
        var bust = new SceneObject("Bust").Turned(90, 0, 0).With(
            new SceneObject("Facing").Turned(0, 196, 0).With(AvatarIcons.Wearing(accessory).Placed(0, floor + 0.37f - AvatarRig.Face.Y, 0)),
            MeshKit.Capsule(0.05f, 0.24f).Tinted(Theme.Gold).Shown(PlinthMaterial).Placed(0, floor + 0.1f, 0),
            Plinth.Shown(PlinthMaterial).Placed(0, floor, 0).Scaled(0.8f));
        return new SceneObject("Accessory").Turned(-98, 0, 0).With(bust);
    }

    /// <summary>An empty figure that turns a little from side to side, to show its clothes.</summary>
    public static SceneObject Model() => Performer().Set<CorvaneRotator>(turn => turn.sinThreshold = 38);

    /// <summary>An empty figure on a plinth. Only its skeleton is made smaller, which leaves room for a hat and a jump.</summary>
    public static SceneObject Performer()
    {
        var figure = AvatarModels.Empty();
        SceneObject[] parts = [.. figure.Children];
        var stand = figure.Add(new SceneObject("Stand").Turned(8, 180, 0).Scaled(0.58f));
        stand.With(new CorvaneRotator { useSinMovement = true, speed = new Vector3(0, 0.9f, 0), sinThreshold = 8 });
        stand.Add(Plinth.Shown(PlinthMaterial).Placed(0, -0.01f, 0).Scaled(1.35f));
        Array.ForEach(parts, part => part.SetParent(stand));
        return figure;
    }

    private static SceneObject RollingDie(int value, Vector3 rest, float yaw, float seconds)
    {
        float Left(float time) => MathF.Pow(1 - time / seconds, 2);
        Vector3 Across(float time) => new Vector3(-4.5f, 0, 1) * Left(time);
        float Hop(float time) => 2.4f * Left(time) * MathF.Abs(MathF.Cos(3.5f * MathF.PI * time / seconds));

        var roll = new AnimationClip(Roll, seconds)
            .Move("Body", time => Across(time) + Vector3.UnitY * Hop(time))
            .Turn("Body", time => new Vector3(200, 140, 760) * Left(time))
            .Move("Shadow", Across);
        var material = new Material("Die") { TextureProperty = Skin, Texture = DieModel.Classic, Gloss = 0.7f };
        return new SceneObject("Rolling Die").Placed(rest)
            .With(
                new SceneObject("Body").Placed(0, 0.5f, 0).Turned(0, yaw, 0)
                    .With(DieModel.Mesh.Shown(material).Turned(DieModel.RotationFor(value))),
                new SceneObject("Shadow").Turned(0, yaw, 0).With(BlobShadow.Square(1.1f, 1.1f)))
            .With(new Animator(new AnimatorController().On(Roll, roll, blend: 0, hold: true)));
    }
}
