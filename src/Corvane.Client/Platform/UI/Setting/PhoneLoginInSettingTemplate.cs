/*
 * Stacks the number step and the code step on one cover and wires their controls to
 * CorvanePhoneLoginInSetting. Both steps exist from the start, and ChangeStep shows one at a time.
 * Going back clicks the header's button, so it follows the same step logic.
 */
namespace Corvane.Mono;

internal static class PhoneLoginInSettingTemplate
{
    public static SceneObject Build() =>
        Kit.Cover("panel_phoneloginsetting",
            Kit.Header("Link Phone Title", out var back),
            PhoneSteps.Number(out var number, out var send).Keep(out var numberStep),
            PhoneSteps.Code(out var code, out var timer).Keep(out var codeStep))
        .OnBack(back.Click)
        .With(new CorvanePhoneLoginInSetting
        {
            _phoneNumberSetpOne_Panel = numberStep,
            _phoneNumberSetpTwo_Panel = codeStep,
            _timer = timer,
            _phoneNumber_Input = number,
            _codeNumber_Input = code,
            _sendPhoneNumber_Button = send,
            _back_Button = back,
        });
}
