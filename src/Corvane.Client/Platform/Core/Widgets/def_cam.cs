namespace Corvane.Mono;

/// <summary>Marks the camera that stands in during start-up; it gives way as soon as the main menu exists.</summary>
public sealed class def_cam : Component
{
    public const string MenuTag = "mainMenu";

    protected override void OnLateFrame()
    {
        if (HoldsMenu(Stage.Current.Root))
        {
            Object.Destroy();
        }
    }

    private static bool HoldsMenu(SceneObject node)
    {
        var found = node.Tag == MenuTag;
        for (var i = 0; i < node.Children.Count && !found; i++)
        {
            found = node.Children[i].ActiveSelf && HoldsMenu(node.Children[i]);
        }

        return found;
    }
}
