/*
 * Builds the guest's logout question and passes its three buttons to CorvaneGuestLogoutModal,
 * which supplies what they do. Going back counts as a click on close, so neither linking nor
 * logout runs.
 */
namespace Corvane.Mono;

/// <summary>The question before a guest logs out.</summary>
public static class GuestLogoutModalTemplate
{
    public static SceneObject Build() =>
        Kit.Question("Guest Logout", "Guest Logout Title", "⚠️", "Guest Logout Warning", out var close,
            Kit.Button("Guest Logout Link", ButtonStyle.Go, out var link).Named("Link"),
            Kit.Button("Guest Logout Leave", ButtonStyle.Danger, out var leave).Named("Leave"))
        .OnBack(close.Click)
        .With(new CorvaneGuestLogoutModal { _linkButton = link, _leaveButton = leave, _closeButton = close });
}
