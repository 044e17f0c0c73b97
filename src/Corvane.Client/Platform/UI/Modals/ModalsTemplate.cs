/*
 * Builds each shared modal hidden, keeps its component in an out variable and gives them all to
 * one CorvaneModalManager, through which pages open them. The toast gets a nested screen with an
 * order of its own.
 */
namespace Corvane.Mono;

/// <summary>The menu's shared modals, all closed. Later ones lie over earlier ones.</summary>
public static class ModalsTemplate
{
    private const int ModalOrder = 80;
    /// <summary>
    /// Higher than ModalOrder, 99 against 80, so that a notice raised while a modal is open is not
    /// covered by it.
    /// </summary>
    private const int ToastOrder = 99;

    /// <summary>
    /// The out variables are filled while the screen's arguments are evaluated, before the manager
    /// is created. A further modal needs a line here, a required field in the manager and its
    /// assignment below.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Screen("Modals", ModalOrder,
            UserGamesModalTemplate.Build().Hidden().Keep(out CorvaneUserGamesModal userGames),
            FriendsListTemplate.Build().Hidden().Keep(out CorvanePlayWithFriends friends),
            AddFriendModalTemplate.Build().Hidden().Keep(out AddFriendModal addFriend),
            ReportTemplate.Build().Hidden().Keep(out Report report),
            EditModalTemplate.Build().Hidden().Keep(out CorvaneEditModal edit),
            BuyItemModalTemplate.Build().Hidden().Keep(out CorvaneBuyItemModal buy),
            ExitModalTemplate.Build().Hidden().Keep(out CorvaneExitCorvaneModal exit),
            GuestLogoutModalTemplate.Build().Hidden().Keep(out CorvaneGuestLogoutModal guestLogout),
            TooFewGemsModalTemplate.Build().Hidden().Keep(out CorvaneTooFewGemsModal tooFewGems),
            Kit.Screen("Notices", ToastOrder, NotifModalTemplate.Build().Hidden().Keep(out CorvaneNotifModal toast)))
        .With(new CorvaneModalManager
        {
            _notifModal = toast,
            _userGamesModal = userGames,
            _playWithFriendModal = friends,
            _addFriendModal = addFriend,
            report = report,
            _editModal = edit,
            buyItem = buy,
            exitCorvaneModal = exit,
            guestLogoutModal = guestLogout,
            tooFewGems = tooFewGems,
        });
}
