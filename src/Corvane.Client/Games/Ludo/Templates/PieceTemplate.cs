using Corvane.Games.Ludo.Client;

namespace Corvane.Games.Ludo;

/// <summary>The empty figure on which a piece's avatar is built. Men and women share one skeleton.</summary>
internal static class PieceTemplate
{
    public static SceneObject Build()
    {
        var armature = AvatarRig.Armature().Scaled(LudoFigure.BodyScale).With(new LeanFromCamera())
            .With(new BoxCollider { Center = new Vector3(0, 0.95f, 0), Size = new Vector3(0.66f, 1.9f, 0.5f) });
        armature.Find(nameof(Bone.Head))!.Scaled(LudoFigure.HeadScale);
        armature.Find(nameof(Bone.Spine))!.Add(LudoFigure.Cape().Keep(out MeshRenderer cape));
        armature.Find(nameof(Bone.RightHand))!.Add(LudoFigure.ToyPistol(out var muzzle));
        var ring = LudoFigure.Base().Keep(out MeshRenderer disc).With(LudoArt.Ring(0.5f, 0.3f, rate: 12), out var motes);
        var shadow = new SceneObject("Shadow").Placed(0, 0.04f, 0).With(new BlobShadow(0.9f));
        var highlight = LudoArt.Highlight().Hidden();

        // The arrow is what the player sees to tap, and often all that shows of a piece that stands behind another.
        highlight.Find("Arrow")!.Add(new BoxCollider { Size = new Vector3(0.9f) });

        return new SceneObject("Piece")
            .With(new SceneObject(LudoFigure.Stance).With(armature, ring, shadow), highlight)
            .With(new Animator(LudoFigure.Controller) { Phase = Chance.Range(0f, 6f) })
            .With(new PieceScript
            {
                playableEffect = highlight,
                playerColorEffect = motes,
                pistolShootParticle = muzzle,
                emotes = EmoteCatalog.Setting,
                livery = [cape, disc],
            });
    }
}
