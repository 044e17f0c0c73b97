/*
 * Drives a single signed-out app through the sign-in box, sign-up and the phone code to the home
 * screen and profile, then has its session refused. Each tap needs the screen that the step before
 * it left open, so the steps cannot be swapped freely. The pictures are saved by the tour under
 * the names given here.
 */
using Corvane.Mono;

namespace Corvane.Dev;

/// <summary>The sign-in box in both its variants, its phone steps, and the avatar as the profile then shows and edits it.</summary>
public sealed class SignInStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var player = tour.Use(await Scenario.SignedOut(tour.Language));
        await tour.Shot("sign-in-page", settleSeconds: 2);
        await player.OpenSignIn();
        await tour.Shot("sign-in");
        await player.Tap("Methods/Close");
        await player.OpenSignUp();
        await tour.Shot("sign-up");
        await player.Tap("Continue With Google");
        await tour.Shot("sign-up-google-not-set-up", settleSeconds: 0.5f);
        await player.Tap("Continue With Phone");
        await tour.Shot("sign-up-number", settleSeconds: 5);
        await player.Type("09121234567");
        await player.Tap("Send Code");
        await player.Until(() => player.Shows("CodeStep"));
        // Only the first three characters are typed, which leaves the code unfinished for the next
        // two pictures.
        await player.Type(player.Server.LastPhoneCode[..3]);
        await tour.Shot("sign-up-code");
        await tour.Shot("sign-up-code-expired", settleSeconds: 120);
        await player.Tap("Resend Code");
        // The code is read afresh after the resend, so that the newest one is typed and not the
        // one begun above.
        await player.Type("CodeStep/Code", player.Server.LastPhoneCode);
        await player.UntilHome();
        await player.Tap("Tab Profile");
        await tour.Shot("profile-shortcuts", settleSeconds: 2);
        await player.Tap("Edit Style");
        await tour.Shot("profile-edit-style", settleSeconds: 1);

        // As when the server no longer knows the stored session.
        CorvaneNetwork.Instance.AuthenticationWorng();
        await player.UntilSignInPage();
        await tour.Shot("sign-in-session-refused", settleSeconds: 1);
    }
}
