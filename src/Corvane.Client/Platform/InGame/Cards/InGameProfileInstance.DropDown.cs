namespace Corvane.Mono;

// What a tap on another player's card offers.
public sealed partial class InGameProfileInstance
{
    public required SceneObject dropDownObject;
    public required InGameProfileDropdownInstance addFriendButton;

    /// <summary>On while the player can be heard.</summary>
    public required InGameProfileDropdownInstance muteButton;
    public required Button reportButton;
    public required Button profileButton;

    public void ToggleProfileSettings() => dropDownObject.SetActive(!dropDownObject.ActiveSelf);

    public void OpenProfileSettings() => dropDownObject.SetActive(true);

    public void CloseProfileSettings() => dropDownObject.SetActive(false);

    public void AddFriend()
    {
        if (addFriendButton.GetActiveStatus())
        {
            CorvaneNetwork.SendWithCallback("unFriend", profileID, IfAccepted(OnUnfriend));
        }
        else
        {
            CorvaneNetwork.SendWithCallback("addFriend", profileUsername, IfAccepted(OnAddFriend));
        }
    }

    public void OnAddFriend()
    {
        Log.Info("Add friend");
        addFriendButton.ChangeStatus(true);
    }

    public void OnUnfriend()
    {
        Log.Info("Unfriend");
        addFriendButton.ChangeStatus(false);
    }

    public void MuteUser() => muteButton.ChangeStatus(!muteButton.GetActiveStatus());

    public void ReportUser() => CloseProfileSettings();

    public void OpenUserProfile() => InGameUI.Instance.OpenUserProfile(profileID);

    protected override void OnCreated()
    {
        backgroundButton.Clicked += ToggleProfileSettings;
        addFriendButton.AddButtonListener(AddFriend);
        muteButton.ChangeStatus(true);
        muteButton.AddButtonListener(MuteUser);
        reportButton.Clicked += ReportUser;
        profileButton.Clicked += OpenUserProfile;
    }

    private static Action<Error> IfAccepted(Action accepted) => reply =>
    {
        if (reply.error)
        {
            Log.Error(reply.msg);
        }
        else
        {
            accepted();
        }
    };
}
