namespace Corvane.Mono;

/// <summary>Forwards the code of a link that opened the app, ADDRESS???TYPE???CODE, to the server.</summary>
public sealed class InviteLinkManager : Component
{
    private static readonly Dictionary<string, string> Commands = new()
    {
        ["invite_inviteCode"] = "add_friend_with_invite_link",
        ["invite_lobby"] = "join_lobby",
        ["inviteGroup_inviteCode"] = "add_to_group_with_link",
    };

    protected override void OnEnabled()
    {
        Device.Links.Activated += OnDeepLinkActivated;

        // Links are held until the home page is up, which would otherwise replace the lobby that a link opened.
        CorvaneNetwork.OnCallHome += Device.Links.Release;
    }

    protected override void OnDisabled()
    {
        Device.Links.Activated -= OnDeepLinkActivated;
        CorvaneNetwork.OnCallHome -= Device.Links.Release;
    }

    private static IEnumerator<Wait> OnDeeplinkReceiveIEnumerator(string url)
    {
        yield return Wait.Seconds(0.5f);
        yield return Wait.Until(CorvaneNetwork.Instance.GetNetworkConnectionStatus);
        if (url.Split("???") is [_, var type, var code, ..] && Commands.TryGetValue(type, out var command))
        {
            CorvaneNetwork.Send(command, code);
        }
    }

    private void OnDeepLinkActivated(string url) => StartRoutine(OnDeeplinkReceiveIEnumerator(url));
}
