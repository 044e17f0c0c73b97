namespace Corvane.Mono;

/// <summary>A box or a card of the quest page. Its toggle is on while it can be claimed, and turning that off claims it.</summary>
public abstract class ClaimableBox : Element
{
    private const float ClaimedAlpha = 0.3f;

    public SceneObject? _receivedcheckMark;

    private OuestPannel? root;

    public int id { get; private set; }

    public int boxType { get; private set; }

    /// <summary>What flies to the top bar on a claim.</summary>
    protected abstract IEnumerable<CorvaneResource> Resources { get; }

    private Toggle _toggleBox => Object.Require<Toggle>();

    private CanvasGroup _canvasGroup => Object.Require<CanvasGroup>();

    public void SetStatusBox(StatusBox status)
    {
        if (!Enum.IsDefined(status))
        {
            return;
        }

        var (claimed, claimable) = (status == StatusBox.Deactive, status == StatusBox.Active);
        _toggleBox.Interactable = !claimed;
        _toggleBox.SetWithoutNotify(claimable);
        (_canvasGroup.Interactable, _canvasGroup.BlocksPointer, _canvasGroup.Alpha) = (!claimed, claimable, claimed ? ClaimedAlpha : 1);
        _receivedcheckMark?.SetActive(claimed);
    }

    protected void Bind(OuestPannel page, int boxId, int type, StatusBox status)
    {
        (root, id, boxType) = (page, boxId, type);
        SetStatusBox(status);
    }

    protected override void OnEnabled() => _toggleBox.Changed += OnToggled;

    protected override void OnDisabled() => _toggleBox.RemoveAllListeners();

    private void OnToggled(bool isOn)
    {
        if (isOn || root is null)
        {
            return;
        }

        root.ChangeStatusAndUpdate(id, boxType);
        foreach (var resource in Resources)
        {
            OuestPannel.ShowCollectEffect(resource, Rect);
        }
    }
}
