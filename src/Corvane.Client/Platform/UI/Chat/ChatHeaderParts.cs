namespace Corvane.Mono;

/// <summary>The line under a conversation's title.</summary>
public sealed class OnlineStatus(Label _statusContext)
{
    public void ShowStatus() => _statusContext.Object.SetActive(true);

    public void HideStatus() => _statusContext.Object.SetActive(false);

    public void Set(string text, Color color) => (_statusContext.Text, _statusContext.Color) = (text, color);

    /// <summary>The first part is a word, and so gives the line its direction by itself.</summary>
    public void Set(string first, string second, Color color) => Set($"{first}: {second}", color);
}

/// <summary>The entries of a conversation's menu.</summary>
public sealed class ChatKebabMenu
{
    public required SceneObject _menuBox;
    public required Button _unFirendButton;
    public required Button _reportButton;
    public required Button groupSettingsButton;
    public required Button leaveGroupButton;

    /// <summary>Shows the entries that suit a conversation; false if there are none.</summary>
    public bool Offer(ChatType type, ChatData data)
    {
        var isPlayersGroup = type == ChatType.Group && data.accessibility != ChatPrivacy.General;
        _unFirendButton.Object.SetActive(type == ChatType.Private);
        _reportButton.Object.SetActive(type == ChatType.Private || isPlayersGroup);
        groupSettingsButton.Object.SetActive(isPlayersGroup && data.role == ChatRole.Admin);
        leaveGroupButton.Object.SetActive(isPlayersGroup);
        return _menuBox.Children.Any(entry => entry.ActiveSelf);
    }
}
