/*
 * Loads the user's profile from the server whenever the page is enabled and shows it as totals and
 * a strip of game tiles. UpdateData stores the reply and schedules Fill, which writes the labels
 * and builds one tile per game. Disabling the page removes the tiles and disposes the reply, so
 * the next opening starts with a new request. The buttons are wired once in OnStarted and lead to
 * other pages, a modal or the avatar editor.
 */
namespace Corvane.Mono;

/// <summary>The user's own profile, laid over the page on which their avatar stands.</summary>
public sealed class ProfilePanel : Component
{
    public required Label nameText;
    public required Label softCurrencyText;
    public required Label hardCurrencyText;
    public required Label winsText;
    public required Label ageText;
    public required Label friendsText;
    public required Template<ProfileGameDetailObject> gameTemplate;
    public required SceneObject gamesContent;
    public required Button copyNameButton;
    public required Button editAvatarButton;
    public required Button editNameButton;
    public required Button settingsButton;
    public required Button inventoryButton;
    public required Button inviteProgressButton;
    public required GameImage[] gameImages;

    /// <summary>A game without a picture of its own keeps that of the game before it.</summary>
    public Sprite? picture;

    private ProfileData? data;

    private static CorvaneUIManager Menu => CorvaneUIManager.Instance!;

    public void UpdateData() => CorvaneNetwork.SendWithCallback<ProfileData>("profile", reply =>
    {
        data = reply;
        if (!reply.error)
        {
            // The name is shared through CorvaneNetwork, where ProfileShortcuts reads it when it
            // is enabled.
            CorvaneNetwork.Instance._username = reply.name;
            // Fill runs slightly later than the reply, in a tween tied to this object, and so
            // checks again whether the page is still live.
            Tweens.After(0.01f, Fill).For(Object);
        }
    });

    protected override void OnStarted()
    {
        copyNameButton.Clicked += CopyName;
        editAvatarButton.Clicked += EditAvatar;
        editNameButton.Clicked += () => CorvaneModalManager.Instance?.ShowEditModal();
        settingsButton.Clicked += () => Menu.LoadFloatPage("panel_setting");
        inventoryButton.Clicked += () => Menu.LoadFloatPage("panel_inventory");
        inviteProgressButton.Clicked += () => Menu.LoadFloatPage("AddFriendProgress");
    }

    protected override void OnEnabled() => UpdateData();

    protected override void OnDisabled()
    {
        nameText.Text = softCurrencyText.Text = hardCurrencyText.Text = winsText.Text = ageText.Text = "";
        gamesContent.DestroyChildren();
        data?.Dispose();
    }

    private void Fill()
    {
        if (!IsLive || data is null)
        {
            return;
        }

        (nameText.Text, softCurrencyText.Text, hardCurrencyText.Text) = (data.name, $"{data.soft_currency}", $"{data.hard_currency}");
        (winsText.Text, ageText.Text, friendsText.Text) = ($"{data.wins}", $"{data.age}", $"{data.friends}");
        // Fill can run again while the page stays open, so the old tiles go first or the games
        // would be listed twice.
        gamesContent.DestroyChildren();
        foreach (var game in data.games)
        {
            // The last row with the game's name wins. If the games are A and B and only A has a
            // row, B is shown with A's picture.
            picture = Array.FindLast(gameImages, row => row.gameName == game.name)?.image ?? picture;
            gameTemplate.Instantiate(gamesContent).Set(picture, game);
        }
    }

    private void CopyName() => Notice.Copied(nameText.Text);

    private void EditAvatar()
    {
        Menu.EnableNavigationBar(false);
        Menu.GetPage("panel_CCAndLogin")!.Require<CCAndLoginPanel>().EnterCCEditMode();
        Object.SetActive(false);
        CorvaneAnalytics.instance.ProfileEditStyleclick();
    }
}
