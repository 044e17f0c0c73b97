/*
 * Builds the login page and hands its parts to a LoginPanel. Build makes the methods box and the
 * phone steps first and collects their controls through out variables, then puts both over a
 * backdrop and fills the panel's required members. Both pages start hidden and the backdrop image
 * starts disabled, until ControllPageOfLoginPanel shows a page.
 */
namespace Corvane.Mono;

internal static class LoginPanelTemplate
{
    public static SceneObject Build()
    {
        // The close area neither shrinks when pressed nor greys when ShowVariant switches it off
        // for sign-up, so the player sees no change in it.
        var methods = Kit.Page("Methods",
            Kit.Page("CloseArea").With(new Button { PressedScale = 1, GreysWhenOff = false }, out var closeArea),
            Kit.Panel(
                Kit.Box("Heading",
                    Kit.Text("SignIn", TextLook.Title).Keep(out Label header).Fill(),
                    Kit.CloseButton(out var close).CenteredAt(Anchor.UpperRight, -44, -44).Keep(out var closeMark)).Height(96),
                Method("Play As Guest", "game-controller", ButtonStyle.Go, out var guest),
                Method("Continue With Phone", "device-mobile", ButtonStyle.Secondary, out var phone),
                Method("Continue With Google", "envelope-simple", ButtonStyle.Magic, out var google),
                Kit.Row(
                    Kit.Checkbox("Accept", out var accept, Kit.Text("I Accept", TextLook.Quiet.Start)),
                    Kit.Link("Privacy Rules", out var privacyLink)).Named("Privacy").Spaced(0).Keep(out var privacy))
            .AlongBottom(offset: Theme.Margin, margin: Theme.Margin).With(new PopIn()));
        // The mark only forwards its click, so that LoginPanel has a single close handler to bind.
        close.Clicked += closeArea.Click;

        // The confirm and resend buttons go in as extra content of the code step. Resend starts
        // hidden, because a code has to be sent before another can be offered.
        var steps = Kit.Page("Phone",
            // Low enough to stay clear of the banner in which the code arrives.
            Kit.BackButton(out var back).At(Anchor.UpperLeft, 70, -250),
            PhoneSteps.Number(out var number, out var sendNumber).Keep(out var numberStep),
            PhoneSteps.Code(out var code, out var timer,
                Kit.Button("Confirm Code", ButtonStyle.Go, out var sendCode),
                Kit.Button("Resend Code", ButtonStyle.Reward, out var resend).Hidden()).Keep(out var codeStep));

        // The back action takes the same path as the control on screen: the close area on the
        // methods page, the back button in the phone steps.
        return Kit.Page("Login",
            Kit.Dimmer("Backdrop").Keep(out Image backdrop).Set<Image>(image => image.Enabled = false),
            methods.OnBack(closeArea.Click).Hidden(),
            steps.OnBack(back.Click).Hidden())
        .With(new LoginPanel
        {
            _closeArea = closeArea,
            _closeMark = closeMark,
            _headerBox = header,
            _sign_BoxPanel = methods,
            _privacyBox = privacy,
            _privacyLink = privacyLink,
            _AcceptPrivacyToggle = accept,
            _guest_Button = guest,
            _googleSignIn_Button = google,
            _showPhoneNumberPanel_Button = phone,
            _phoneNumber_Panel = steps,
            _phoneNumberSetpOne_Panel = numberStep,
            _phoneNumberSetpTwo_Panel = codeStep,
            _timer = timer,
            _phoneNumber_Input = number,
            _codeNumber_Input = code,
            _sendPhoneNumber_Button = sendNumber,
            _sendCodeNumber_Button = sendCode,
            _resendCodeNumber_Button = resend,
            _backToLoginPanel_Button = back,
            _backgroundLoginForSteps = backdrop,
        });
    }

    /// <summary>
    /// The empty box at the end is as wide as the glyph at the start, 64 each, so that the text
    /// growing between them stays centred.
    /// </summary>
    private static SceneObject Method(string key, string glyph, ButtonStyle style, out Button button) =>
        Kit.Button(key, style, out button,
            Kit.Glyph(glyph, 64), Kit.Text(key, TextLook.Heading.On(style)).Grow(), Kit.Box("Balance").Size(64));
}
