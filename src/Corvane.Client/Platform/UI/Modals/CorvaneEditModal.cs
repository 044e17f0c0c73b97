namespace Corvane.Mono;

/// <summary>The box in which the user takes a new name.</summary>
public sealed class CorvaneEditModal : Component
{
    public required Label _header;

    /// <summary>The error line, hidden until the server refuses a name.</summary>
    public required Label _context;
    public required TextInput _editfieldInput;
    public required Button _confirmButton;
    public required Button _closeButton;

    public string GetValueEdited => _editfieldInput.Text;

    public void ShowModal(bool show) => Object.SetActive(show);

    public void SetModal(string header, string context)
    {
        ShowModal(true);
        _header.Text = header;
        _context.Text = context;
    }

    public void Action()
    {
        // The user may type on while the server answers; the name that it accepts is the one that was sent.
        var name = GetValueEdited;
        CorvaneNetwork.SendWithCallback<string, Error>("edit-username", name, reply =>
        {
            if (reply.error)
            {
                _context.Object.SetActive(IsLive);
                return;
            }

            ShowModal(false);
            CorvaneNetwork.Instance._username = name;
            CorvaneUIManager.Instance?.Object.GetInChildren<ProfilePanel>()?.UpdateData();
        });
    }

    protected override void OnCreated()
    {
        _confirmButton.Clicked += Action;
        _editfieldInput.Submitted += _ => Action();
        _closeButton.Clicked += () => ShowModal(false);
    }

    protected override void OnEnabled()
    {
        _editfieldInput.SetWithoutNotify("");
        _editfieldInput.Placeholder.Text = CorvaneNetwork.Instance._username;
        _editfieldInput.Focus();
    }

    protected override void OnDisabled() => _context.Object.SetActive(false);
}
