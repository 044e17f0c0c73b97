/*
 * Provides a slim version of the profile page with the user's name, a share button and the ways to
 * the settings and the avatar editor. Build creates the page and wires its controls into this
 * component and CorvaneShareProfile. The click handlers are added once on creation, while the name
 * is read again on each enabling.
 */
namespace Corvane.Mono;

/// <summary>What the profile tab shows over the user's avatar: their name, and the ways to the editor and the settings.</summary>
public sealed class ProfileShortcuts : Component
{
    public required Label _name;
    public required Button _editStyleButton;
    public required Button _settingButton;

    public static SceneObject Build() =>
        Kit.Page("panel_profile",
            Kit.Row(
                Kit.GlyphButton("Share", "share-network", ButtonStyle.Quiet, out var share),
                Kit.Label("Name", TextLook.Title.Outlined(), out var name).Grow(),
                Kit.GlyphButton("Settings", "gear", ButtonStyle.Quiet, out var settings))
            .AlongTop(Theme.HeaderHeight, margin: Theme.Margin),
            Kit.Button("Edit Style", ButtonStyle.Go, out var edit).Width(620).At(Anchor.LowerCenter, 0, Theme.BottomBarHeight + 80))
        .With(new CorvaneShareProfile { shareProfileLinkButton = share })
        .With(new ProfileShortcuts { _name = name, _editStyleButton = edit, _settingButton = settings });

    protected override void OnCreated()
    {
        _settingButton.Clicked += () => CorvaneUIManager.Instance?.LoadFloatPage("panel_setting");
        _editStyleButton.Clicked += () =>
        {
            // The page and the navigation bar are put away before the editor is looked up among
            // the UI manager's children and switched to edit mode.
            Object.SetActive(false);
            CorvaneUIManager.Instance?.EnableNavigationBar(false);
            CorvaneUIManager.Instance?.Object.GetInChildren<CCAndLoginPanel>()?.EnterCCEditMode();
        };
    }

    /// <summary>
    /// Takes the name already held by CorvaneNetwork, without a request; ProfilePanel updates it
    /// there after a successful profile reply.
    /// </summary>
    protected override void OnEnabled() => _name.Text = CorvaneNetwork.Instance._username;
}
