namespace Corvane.Protocol;

/// <summary>The reply of "get-invite-link".</summary>
public sealed class ProfileLinkShareData
{
    public string inviteLink = "";
}
