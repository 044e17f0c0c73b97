/*
 * Runs the menu under a card: a tap on the face toggles it, and its buttons befriend, mute, report
 * or open the profile. The friend switch changes only in OnAddFriend and OnUnfriend after a tap,
 * which run as callbacks of the card's own requests or through the events of the profile panel.
 * Those events are followed only while the card is enabled.
 */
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

    public void OnClickProfile() => ToggleProfileSettings();

    public void ToggleProfileSettings() => dropDownObject.SetActive(!dropDownObject.ActiveSelf);

    public void OpenProfileSettings() => dropDownObject.SetActive(true);

    public void CloseProfileSettings() => dropDownObject.SetActive(false);

    public void AddFriend()
    {
        // The switch itself says which request to send. Removing a friend goes by user id, adding
        // one by user name.
        if (addFriendButton.GetActiveStatus())
        {
            CorvaneNetwork.Request("unFriend", profileID, OnUnfriend);
        }
        else
        {
            CorvaneNetwork.Request("addFriend", profileUsername, OnAddFriend);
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

    public void MuteUser()
    {
        // Read before the change, because the switch shows the opposite of the mute state. For an
        // audible player this is false, so the switch goes off and the player is muted.
        var wasMuted = CorvaneVoiceChatManager.Instance.CheckMuteStatus(profileID);
        muteButton.ChangeStatus(wasMuted);
        CorvaneVoiceChatManager.Instance.MuteThisPlayer(profileID, !wasMuted);
    }

    public void ReportUser()
    {
        CloseProfileSettings();
        Report.Open(profileID, ReportType.User);
    }

    public void OpenUserProfile() => InGameUI.Instance.OpenUserProfile(profileID);

    protected override void OnCreated()
    {
        backgroundButton.Clicked += OnClickProfile;
        addFriendButton.AddButtonListener(AddFriend);
        // Starts on, meaning audible. MuteUser does not read the switch back but asks the voice
        // chat.
        muteButton.ChangeStatus(true);
        muteButton.AddButtonListener(MuteUser);
        reportButton.Clicked += ReportUser;
        profileButton.Clicked += OpenUserProfile;
    }

    protected override void OnEnabled()
    {
        // The events are static, so a card that stayed subscribed would be kept alive and called
        // after its removal.
        UserProfilePanel.OnUserAddFriend += FollowAddFriend;
        UserProfilePanel.OnUserUnfriend += FollowUnfriend;
    }

    protected override void OnDisabled()
    {
        UserProfilePanel.OnUserAddFriend -= FollowAddFriend;
        UserProfilePanel.OnUserUnfriend -= FollowUnfriend;
    }

    private void FollowAddFriend() => IfProfileIsShown(OnAddFriend);

    private void FollowUnfriend() => IfProfileIsShown(OnUnfriend);

    // The profile's events reach every card, and name nobody.
    private void IfProfileIsShown(Action follow)
    {
        // Without a panel the left side is null, which equals no id, so the card stays as it is.
        if (UserProfilePanel.Instance?._userId == profileID)
        {
            follow();
        }
    }
}
