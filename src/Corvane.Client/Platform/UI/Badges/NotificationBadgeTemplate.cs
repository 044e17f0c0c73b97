namespace Corvane.Mono;

/// <summary>A red badge for the corner of a button, driven by the server's entry of the given name.</summary>
public static class NotificationBadgeTemplate
{
    private const float Side = 58;

    public static SceneObject Build(string name)
    {
        var mark = Kit.Label("Mark", TextLook.Tag, "!").Width(20);
        var badge = Kit.Row(Kit.Label("Count", TextLook.Tag, out var count), mark).Named("Badge").Padded(new Insets(19, 0))
            .With(new Image(Surfaces.Flat(ButtonStyle.Danger.Bottom, Surfaces.Round))).CenteredAt(Anchor.MiddleCenter).Height(Side);
        return Kit.Box("Notification", badge).Size(Side).Floating().With(new PlatformNotificationInstance
        {
            name = name,
            notificationParent = badge,
            notificationCountText = count,
            notificationImage = mark,
        });
    }
}
