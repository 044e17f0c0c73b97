/*
 * Shows the menu beside a held bubble and puts it away again. MessageSelect opens it through the
 * static Instance, which is set in OnStarted, and closes it the same way from
 * OnMessageReleaseHandler. Both buttons act on the ids stored at opening and then call that
 * handler, so the menu and the bubbles return to rest together. The input bar is hidden for as
 * long as the menu is open.
 */
namespace Corvane.Mono;

/// <summary>The menu of the selected message. While it is open it lives in the list, and so scrolls with its bubble.</summary>
public sealed class MessageDropdown : Component
{
    private const float OpenSeconds = 0.25f;

    public required SceneObject chatContent;
    public required RectFrame menu;
    public required SceneObject chatInputBar;
    public required Button reportButton;
    public required Button profileButton;

    private int _messageId;
    private int _messageSenderId;

    public event Action? OnDropdownClose;

    public static MessageDropdown? Instance { get; private set; }

    public Vector2 GetMessageDropdownSize() => menu.Size;

    public void InitializeMessageDropdown(RectFrame bubble, float scale, int messageId, int senderId)
    {
        (_messageId, _messageSenderId) = (messageId, senderId);
        var place = bubble.Object.Position;
        Log.Info($"{place}");
        // A bubble in the upper half of the screen gets its menu below, one in the lower half
        // above, where there is more room.
        var opensDownwards = place.Y > Canvas.Height / 2;

        menu.Object.SetParent(chatContent);
        // The pivot lies on the menu's edge nearest the bubble, so growing from zero leads away
        // from it.
        menu.Pivot = new Vector2(0, opensDownwards ? 1 : 0);
        // Starts at the bubble's edge as it will be once enlarged, since its tween has only just
        // begun. A bubble 100 high at scale 1.5 gives 75: from a centre at 1200, a menu that opens
        // downwards starts at 1125.
        menu.Object.Position = place with { Y = place.Y + (opensDownwards ? -1 : 1) * bubble.Height * scale / 2 };
        menu.Object.LocalScale = Vector3.Zero;
        menu.Object.SetActive(true);
        menu.Object.ScaleTo(Vector3.One, OpenSeconds);
        chatInputBar.SetActive(false);
    }

    public void DisableMessageDropdown()
    {
        menu.Object.SetActive(false);
        // Takes the menu out of the list, where it would be destroyed along with the list's
        // contents.
        menu.Object.SetParent(Object);
        InvokeOnDropdownClose();
        chatInputBar.SetActive(true);
    }

    public void OnScrollRectClicked() => DisableMessageDropdown();

    public void InvokeOnDropdownClose() => OnDropdownClose?.Invoke();

    protected override void OnStarted()
    {
        Instance = this;
        profileButton.Clicked += () =>
        {
            UserProfilePanel.Open(_messageSenderId);
            MessageSelect.OnMessageReleaseHandler();
        };
        reportButton.Clicked += () =>
        {
            Report.Open(_messageId, ReportType.Message);
            MessageSelect.OnMessageReleaseHandler();
            Log.Info("<color=red> Report </color>");
        };
    }
}
