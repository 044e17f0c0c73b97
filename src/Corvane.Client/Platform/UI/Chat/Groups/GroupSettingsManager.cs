/*
 * Carries a group's settings into a form and sends them back when the admin saves. SetData must
 * come first, because it fills the inputs and keeps the group id that Save puts into the
 * edit_group request. The picture comes from imageManager, which holds whatever was last selected
 * there. The form stays open until a reply with a link arrives or the back button is pressed.
 */
namespace Corvane.Mono;

/// <summary>The form in which an admin changes their group. The chat page learns of the change from the server.</summary>
public sealed class GroupSettingsManager : Component
{
    private const int ShownLinkLength = 20;

    public required TextInput nameInput;
    public required TextInput descriptionInput;
    public required Toggle privateGroupToggle;
    public required Toggle publicGroupToggle;
    public required GroupLink link;
    public required GroupProfileImageManager imageManager;
    public required Button saveButton;
    public required Button backButton;

    private int _groupId;

    public void SetData(int groupId, GroupSettingsData settings, GroupProfileImageData picture)
    {
        _groupId = groupId;
        (nameInput.Text, descriptionInput.Text) = (settings.name, settings.description);
        link.Show(settings.link, ShownLinkLength);
        privateGroupToggle.IsOn = settings.accessibility == ChatPrivacy.PrivateChat;
        publicGroupToggle.IsOn = settings.accessibility == ChatPrivacy.PublicChat;
        imageManager.SelectImage(picture.datasetGroup, picture.datasetId);
    }

    protected override void OnCreated()
    {
        saveButton.Clicked += Save;
        backButton.Clicked += () => Object.SetActive(false);
    }

    private void Save()
    {
        // A name of nothing but spaces counts as empty: nothing is sent, and the form stays open.
        if (string.IsNullOrWhiteSpace(nameInput.Text))
        {
            return;
        }

        // Only the private toggle is read here, so whenever it is off the group is sent as public.
        var settings = new GroupSaveSettings
        {
            name = nameInput.Text,
            description = descriptionInput.Text,
            accessibility = privateGroupToggle.IsOn ? ChatPrivacy.PrivateChat : ChatPrivacy.PublicChat,
            groupId = _groupId,
            profileDatasetGroup = imageManager.selectedImageData.datasetGroup,
            profileDatasetId = imageManager.selectedImageData.datasetId,
        };
        JsonLog.Info(settings);
        // The reply may come after the form is gone or has been filled for another group. If group
        // 5 was saved and the form now shows group 9, the ids differ and the form stays open.
        CorvaneNetwork.SendWithCallback<GroupSaveSettings, GroupSettingsLink>("edit_group", settings, reply =>
        {
            // A refusal comes without a link, and must not throw away what was typed.
            if (reply.link.Length > 0 && IsLive && _groupId == settings.groupId)
            {
                Object.SetActive(false);
            }
        });
    }
}
