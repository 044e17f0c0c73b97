/*
 * Forwards each request for a modal to the component that owns it, so a page needs only the static
 * Instance and no reference to the modal itself. ModalsTemplate builds this component together
 * with its modals and fills the required fields. Nothing here closes a modal, not even before
 * another is opened: each has to see to its own closing.
 */
namespace Corvane.Mono;

/// <summary>The one place through which a page opens the menu's shared modals.</summary>
public sealed class CorvaneModalManager : Component
{
    public required CorvaneNotifModal _notifModal;
    public required CorvaneUserGamesModal _userGamesModal;
    public required CorvanePlayWithFriends _playWithFriendModal;
    public required AddFriendModal _addFriendModal;
    public required Report report;
    public required CorvaneEditModal _editModal;
    public required CorvaneBuyItemModal buyItem;
    public required CorvaneExitCorvaneModal exitCorvaneModal;
    public required CorvaneGuestLogoutModal guestLogoutModal;
    public required CorvaneTooFewGemsModal tooFewGems;

    /// <summary>Null while no menu exists, as during a match.</summary>
    public static CorvaneModalManager? Instance { get; private set; }

    /// <summary>Shows the toast for <paramref name="duration"/> seconds: red for a failure, green for a success.</summary>
    public void ShowNotifModal(string? context, float duration, Color color) => _notifModal.Show(context, duration, color);

    public void ShowUserGamesModal() => _userGamesModal.Show();

    public void ShowPlayWithFriendModal() => _playWithFriendModal.Show();

    public void ShowAddFriendModal() => _addFriendModal.Show();

    public void ShowReportModal() => report.Object.SetActive(true);

    public void ShowEditModal() => _editModal.ShowModal(true);

    /// <summary>
    /// Two strings and two ints stand side by side here, so a swapped pair would still compile.
    /// </summary>
    public void InitializeBuyItem(
        BuyStuff buyStuffData, Sprite? itemSprite, string datasetGroup, string datasetId, int priceType, int price,
        bool owned = false, float secondsLeft = 0) =>
        buyItem.Initialize(buyStuffData, itemSprite, datasetGroup, datasetId, priceType, price, owned, secondsLeft);

    public void ShowExitGame() => exitCorvaneModal.Show(true);

    public void AskBeforeGuestLogout(Action logOut, Action linkPhone) => guestLogoutModal.Ask(logOut, linkPhone);

    /// <summary>
    /// The price comes first and the balance second; both are ints, so the order is the caller's to
    /// keep.
    /// </summary>
    public void ShowTooFewGems(int price, int balance) => tooFewGems.Show(price, balance);

    /// <summary>
    /// Instance is set only here, so a caller that runs before this start still finds null.
    /// </summary>
    protected override void OnStarted() => Instance ??= this;
}
