/*
 * Checks the form for a new group, sends it and closes itself when the server accepts. Create
 * validates and Send makes the request, with the create button disabled until the answer. The
 * reply, a reconnect or hiding the form enables the button again. Hiding also empties the text
 * fields and the error.
 */
namespace Corvane.Mono;

/// <summary>The form that makes a new group.</summary>
public sealed class CreateGroup : Component
{
    private const float ErrorSeconds = 3;

    public required TextInput nameInput;
    public required TextInput descriptionInput;
    public required GroupProfileImageManager imageManager;
    public required Label errorText;
    public required Button createButton;
    public required Button closeButton;

    protected override void OnCreated()
    {
        createButton.Clicked += Create;
        closeButton.Clicked += () => Object.SetActive(false);
    }

    // The answer that would release the button may be lost with the connection.
    protected override void OnEnabled() => CorvaneNetwork.Instance.OnServerConnected += AllowCreating;

    protected override void OnDisabled()
    {
        CorvaneNetwork.Instance?.OnServerConnected -= AllowCreating;
        nameInput.Text = descriptionInput.Text = "";
        AllowCreating();
        HideError();
    }

    private void AllowCreating() => createButton.Interactable = true;

    /// <summary>
    /// The name is checked first, so a form lacking both name and picture reports the name. A
    /// picture counts as chosen when both its group and its id are filled.
    /// </summary>
    private void Create()
    {
        var picture = imageManager.selectedImageData;
        if (string.IsNullOrWhiteSpace(nameInput.Text))
        {
            ShowError("Create Group Empty Name Error");
        }
        else if (picture.datasetGroup.Length == 0 || picture.datasetId.Length == 0)
        {
            ShowError("Create Group Select Image Error");
        }
        else
        {
            Send(new CreateGroupData
            {
                name = nameInput.Text,
                description = descriptionInput.Text,
                profileDatasetGroup = picture.datasetGroup,
                profileDatasetId = picture.datasetId,
            });
        }
    }

    private void Send(CreateGroupData group)
    {
        JsonLog.Info(group);

        // A second tap before the answer would make a second group.
        createButton.Interactable = false;
        CorvaneNetwork.SendWithCallback<CreateGroupData, Error>("create-group", group, reply =>
        {
            AllowCreating();
            // A refusal leaves the form open with its text, so it can be changed and sent again.
            if (reply.error)
            {
                Log.Error(reply.msg);
                return;
            }

            Object.SetActive(false);
            FriendPanel.Instance?.tabView_OnTabChanged(FriendPanel.SameTab);
        });
    }

    private void ShowError(string key)
    {
        // Without this, an error shown at 0 seconds would hide one shown at 2 seconds after a
        // single second; now the second stays until 5.
        CancelInvoke(HideError);
        errorText.SetReferenceByKey(key);
        errorText.Object.SetActive(true);
        Invoke(HideError, ErrorSeconds);
    }

    private void HideError() => errorText.Object.SetActive(false);
}
