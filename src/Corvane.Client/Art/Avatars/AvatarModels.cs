namespace Corvane.Art;

/// <summary>The empty figures on which avatars are built, and what is done to a whole figure.</summary>
public static class AvatarModels
{
    /// <summary>In a portrait the figure is this much smaller, about its face, so that hair and shoulders fit the frame.</summary>
    private const float PortraitScale = 0.585f;

    /// <summary>A skeleton with a shadow and an animator, for a template to add its own components to.</summary>
    /// <param name="controller">Made with <see cref="AvatarClips.Controller"/>; without one the figure idles and plays emotes.</param>
    public static SceneObject Empty(AnimatorController? controller = null, bool shadow = true)
    {
        var figure = new SceneObject("Avatar");
        if (shadow)
        {
            figure.Add(new SceneObject("Shadow").With(new BlobShadow(1)));
        }

        return figure.With(AvatarRig.Armature())
            .With(new Animator(controller ?? AvatarClips.Controller()) { Phase = Chance.Range(0f, 6f) });
    }

    /// <summary>A still skeleton, turned a little, and an orthographic camera that frames all of it.</summary>
    public static SceneObject Sitter() => new SceneObject("Portrait").With(
        AvatarRig.Armature().Scaled(PortraitScale).Placed(0, 1.55f - PortraitScale * AvatarRig.Face.Y, 0).Turned(0, -9, 0),
        new SceneObject("Camera").Placed(0, 1.19f, 0.29f).Turned(0, 180, 0)
            .With(new Camera { Orthographic = true, OrthographicSize = 0.72f, Near = -0.5f, Far = 1, Enabled = false }));

    /// <summary>Gives a built avatar half its triangles or fewer, for one that is never more than about 200 units tall on screen.</summary>
    public static SceneObject Distant(this SceneObject avatar)
    {
        foreach (var renderer in avatar.GetAllInChildren<MeshRenderer>())
        {
            renderer.Mesh = DistantMeshes.For(renderer.Mesh);
        }

        return avatar;
    }

    /// <summary>Brings a built avatar out of thin air.</summary>
    public static Tween Appear(this SceneObject avatar, float seconds = 0.5f)
    {
        var materials = avatar.GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.Materials).ToList();
        void Show(float share) => materials.ForEach(material => material.SetFloat(Material.Presence, share));

        Show(0);
        return Tweens.Value(0, 1, seconds, Show).For(avatar).Finally(() => Show(1));
    }
}
