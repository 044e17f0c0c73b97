/*
 * Builds the number step and the code step as hidden dialogs. Number and Code make their own
 * inputs and hand them out for the caller to wire, while Step adds the emblem, title and hint that
 * both share.
 */
namespace Corvane.Mono;

/// <summary>The two steps that prove a phone number, as both the sign-in box and the linking page show them.</summary>
internal static class PhoneSteps
{
    /// <summary>
    /// Sets how many boxes are built, and SeparateInputField takes its limit from the boxes, so
    /// this alone decides the length of an entry.
    /// </summary>
    private const int CodeLength = 6;
    private const int LongestNumber = 11;

    public static SceneObject Number(out TextInput input, out Button send)
    {
        var field = Kit.Field("Number", "Phone Example", out input, TextLook.Title).Height(144).LeftToRight();
        // A lambda cannot capture an out parameter, so the button is held in a local for the
        // Submitted handler and copied to send afterwards.
        var button = Kit.Button("Send Code", ButtonStyle.Go, out var submit);
        (input.DigitsOnly, input.CharacterLimit, send) = (true, LongestNumber, submit);
        input.Submitted += _ => submit.Click();
        return Step("NumberStep", "📱", "Phone Title", "Phone Hint", field.With(new FocusWhenShown()), button);
    }

    public static SceneObject Code(out SeparateInputField input, out CorvaneTimer timer, params ReadOnlySpan<SceneObject> buttons)
    {
        // The array is needed because the boxes are walked three times, for labels, cursors and
        // the row; a lazy query would build new boxes each time.
        var boxes = Enumerable.Range(0, CodeLength).Select(_ => CodeBox()).ToArray();
        input = new SeparateInputField
        {
            _separateInputs = [.. boxes.Select(box => box.GetInChildren<Label>()!)],
            _cursors = [.. boxes.Select(box => box.Find("Cursor")!)],
        };
        var clock = Kit.Row(
            Kit.Glyph("timer", 52, Theme.Gold),
            Kit.Timer(TextLook.Heading.In(Theme.Gold), out timer).Width(150)).Spaced(10);
        return Step("CodeStep", "💬", "Code Title", "Code Hint",
            [Kit.Row(boxes).Named("Code").Spaced(18).LeftToRight().With(input), clock, .. buttons]);
    }

    private static SceneObject Step(string name, string emoji, string title, string hint, params ReadOnlySpan<SceneObject> content) =>
        Kit.Dialog([Emblem(emoji), Kit.Text(title, TextLook.Title), Kit.Text(hint, TextLook.Quiet.Wrapped), .. content])
            .Named(name).Hidden();

    // Stands half out of the panel's top edge.
    private static SceneObject Emblem(string emoji) => Kit.Box("Emblem",
        Kit.Box("Disc", Kit.Emoji(emoji, 170).CenteredAt(Anchor.MiddleCenter, 0, 6))
            .With(new Image(Surfaces.Glossy(ButtonStyle.Secondary, Surfaces.Round))).Size(250).CenteredAt(Anchor.UpperCenter, 0, 26))
        .Height(96);

    /// <summary>
    /// Code finds the parts of a box by the name "Cursor" and by its Label, so both must stay when
    /// the box is changed.
    /// </summary>
    private static SceneObject CodeBox() => Kit.Box("Digit",
            Kit.Box("Cursor").With(new Image(Surfaces.Outline(Theme.SmallRadius, 6)) { Color = Theme.Accent }).Fill(),
            Kit.Label("Text", TextLook.Display).Fill())
        .With(new Image(Surfaces.Flat(Theme.Well))).Size(128, 156);

    /// <summary>
    /// Steps are built hidden, so focus is taken when the step is shown, and again each time the
    /// player comes back to it.
    /// </summary>
    private sealed class FocusWhenShown : Component
    {
        protected override void OnEnabled() => Object.Require<TextInput>().Focus();
    }
}
