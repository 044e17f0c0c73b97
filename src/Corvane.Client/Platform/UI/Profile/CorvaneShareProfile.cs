namespace Corvane.Mono;

/// <summary>A button that shares the user's personal invite link.</summary>
public sealed class CorvaneShareProfile : Component
{
    public required Button shareProfileLinkButton;

    protected override void OnStarted() => shareProfileLinkButton.Clicked += () =>
        CorvaneNetwork.SendWithCallback<int, ProfileLinkShareData>(
            "get-invite-link", CorvaneNetwork.Instance._userId, reply => CorvaneShare.Share("Corvane", reply.inviteLink));
}
