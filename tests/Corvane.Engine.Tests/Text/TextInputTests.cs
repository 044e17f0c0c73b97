/*
 * Drives a text field through the stage's input, as a keyboard and pointer would, and checks the
 * text, caret and size that result. The constructor builds one field on a canvas and clicks its
 * centre, so a test starts with the field ready for typing and with its changes recorded in
 * _changes. Type, Press and Drag hand events to Stage.Input and then run frames, after which the
 * outcome can be read. The caret is tested indirectly: a typed "*" shows where it stood.
 */
namespace Corvane.Engine.Tests;

public sealed class TextInputTests : StageTest
{
    private readonly TextInput _input;
    private readonly List<string> _changes = [];

    public TextInputTests()
    {
        var field = TextInput.Build(new SceneObject().With(new Label()), new SceneObject().With(new Label("Name")), 20).Size(400, 200);
        Stage.Add(new SceneObject().With(new Canvas()).With(field));
        _input = field.Require<TextInput>();
        _input.Changed += _changes.Add;
        // A drag with no length is a click. It lands on the field because the field sits in the
        // middle of the canvas; without it the typed text would have nowhere to go.
        Drag(Canvas.Size / 2, Canvas.Size / 2);
    }

    /// <summary>
    /// A limit of 0 means no limit. The limit counts UTF-16 units but splits no letter: "abc😎" is 3
    /// + 2 = 5 units, so at a limit of 4 the emoji goes entirely and "abc" is left. DigitsOnly
    /// turns Persian digits into ASCII ones and drops the rest. One call of Type must raise Changed
    /// just once, with the filtered text.
    /// </summary>
    [Theory]
    [InlineData("one\ntwo\t", 0, false, "one two")]
    [InlineData("۰۹۱۲-345 x", 0, true, "0912345")]
    [InlineData("abcdef", 4, false, "abcd")]
    [InlineData("abc😎", 4, false, "abc")]
    public void TypedTextIsFiltered(string typed, int limit, bool digitsOnly, string expected)
    {
        (_input.CharacterLimit, _input.DigitsOnly) = (limit, digitsOnly);
        Type(typed);

        Assert.Equal([expected], _changes);
        Assert.Equal(expected, _input.Label.Text);
        Assert.False(_input.Placeholder.IsLive);
    }

    /// <summary>
    /// The caret starts behind the typed text. Backspace removes the joined family emoji as one
    /// letter. Arrow keys go by what is seen: in right-to-left "سلام" the end is on the left, so
    /// Right steps back over the last letter. Backspace after Home has nothing to erase and must
    /// leave "abc" alone.
    /// </summary>
    [Theory]
    [InlineData("a👨‍👩‍👧", "a*", Key.Backspace)]
    [InlineData("abc", "ab*", Key.Left, Key.Delete)]
    [InlineData("سلام", "سلا*م", Key.Right)]
    [InlineData("abc", "a*bc", Key.Home, Key.Backspace, Key.Right)]
    public void KeysMoveAndEraseByWholeLettersInTheDirectionSeen(string text, string expected, params Key[] keys)
    {
        Type(text);
        Array.ForEach(keys, key => Press(key));
        Type("*");

        Assert.Equal(expected, _input.Text);
    }

    [Fact]
    public void ADraggedSelectionIsCutAndPasted()
    {
        Type("hello world");
        // One unit inside the label's left edge is nearest to the caret place before "h". Moving
        // on by the X of caret 6 ends before "w", so "hello " is selected, space included.
        var start = new Vector2(_input.Label.Rect.WorldRect.X + 1, Canvas.Height / 2);
        Drag(start, start + new Vector2(_input.Label.Layout.CaretAt(6, 0).X, 0));
        Press(Key.X, KeyModifiers.Control);
        Press(Key.End);
        Press(Key.V, KeyModifiers.Control);

        Assert.Equal(("hello ", "worldhello "), (Device.Clipboard, _input.Text));
    }

    [Fact]
    public void EnterSubmitsShiftEnterBreaksAndSettingQuietlyTellsNobody()
    {
        var sent = new List<string>();
        _input.MultiLine = true;
        _input.Submitted += sent.Add;
        _input.SetWithoutNotify("one");
        Assert.Empty(_changes);

        Press(Key.Enter, KeyModifiers.Shift);
        Type("two");
        // Up takes the caret from the end of "two" to the end of "one", which is why "!" lands in
        // the first line. The plain Enter that follows submits even in a multi-line field and adds
        // no break.
        Press(Key.Up);
        Type("!");
        Press(Key.Enter);
        Assert.Equal(["one!\ntwo"], sent);
    }

    /// <summary>
    /// The starting height of 200 already holds one line, so the second and third add one line
    /// height each, and the fourth and fifth add none. Grew reports the total growth over the
    /// starting height, and only when it changes: line, 2 * line, then 0 once the text is cleared.
    /// </summary>
    [Fact]
    public void AFieldGrowsWithItsLinesUpToItsLimitThenScrollsAndShrinksWhenCleared()
    {
        var grown = new List<float>();
        (_input.MultiLine, _input.GrowsToLines) = (true, 3);
        _input.Grew += grown.Add;
        var line = _input.Label.Layout.LineHeight;

        Type("one");
        Press(Key.Enter, KeyModifiers.Shift);
        Type("two");
        Assert.Equal(200 + line, _input.Rect.Height, 0.01f);
        Assert.InRange(_input.Label.Layout.Height, 2 * line, _input.Label.Rect.Height + 0.5f);

        foreach (var more in new[] { "three", "four", "five" })
        {
            Press(Key.Enter, KeyModifiers.Shift);
            Type(more);
        }

        // Past its limit the field stops growing, and its text scrolls instead.
        Assert.Equal(200 + 2 * line, _input.Rect.Height, 0.01f);
        Assert.True(_input.Label.Layout.Height > _input.Label.Rect.Height);

        _input.Text = "";
        Assert.Equal(200, _input.Rect.Height);
        Assert.Equal([line, 2 * line, 0], grown);
    }

    [Theory]
    [InlineData("a line that is much longer than the field")]
    [InlineData("سطری که از خود کادر خیلی بلندتر است و جا نمی‌شود")]
    public void ALongLineScrollsSoThatItsEndIsUnderThePointer(string text)
    {
        Type(text);
        var view = _input.Label.Rect.WorldRect;
        // The text ends at the left edge in a right-to-left line and at the right edge otherwise.
        // Had the field not scrolled to the end, this click would put the caret mid-text and the
        // "*" would not come last.
        var end = new Vector2(_input.Label.Layout.Style.RightToLeft ? view.X + 1 : view.Max.X - 1, view.Center.Y);
        Drag(end, end);
        Type("*");

        Assert.Equal(text + "*", _input.Text);
    }

    [Fact]
    public void NoMixOfScriptsAndControlCharactersBreaksALabelOrAField()
    {
        string[] pieces =
        [
            "a", "word ", "سلام", "لا", "\u064B", "12", ":", "(", " ", "\n", "\r", "\t", "\0", "😎", "👨‍👩‍👧", "🇫🇷", "中",
            "\uD83D", "\uDE0E", "\u200C", "\u200D", "\u200F", "\u202B", "\u202C", "\u202E", "\u2066", "\u2067", "\u2069",
            "\u2028", "\u2029", "\uFE0F", "\u00AD",
        ];
        using var picture = new SkiaSharp.SKBitmap(108, 192);
        using var canvas = new SkiaSharp.SKCanvas(picture);
        var label = _input.Object.Parent!.Add(new SceneObject()).Add(new Label());
        // The remainders vary direction, line mode, wrapping and line limit together, in a pattern
        // that repeats every 12 rounds. Faults are checked in each round, so that the message
        // names the text that caused the first one.
        for (var round = 0; round < 1000; round++)
        {
            var text = string.Concat(Enumerable.Range(0, Chance.Range(1, 14)).Select(_ => Chance.Pick(pieces)));
            (Stage.RightToLeft, _input.MultiLine) = (round % 2 == 0, round % 3 == 0);
            (label.Text, label.Wrap, label.MaxLines) = (text, round % 3 > 0, round % 4);
            label.Object.Size(Chance.Range(1, 300), Chance.Range(1, 200));
            _input.Text = text;
            Press(Chance.Pick([Key.Left, Key.Right, Key.Up, Key.Down, Key.Backspace]), KeyModifiers.Shift);
            // The field is 400 wide, so 190 to either side of its centre keeps the drag inside it.
            Drag(Canvas.Size / 2, Canvas.Size / 2 + new Vector2(Chance.Range(-190, 190), 0));
            Stage.PaintInterface(canvas, 0.1f);
            Assert.True(Faults.Count == 0, $"{Uri.EscapeDataString(text)}: {Faults.FirstOrDefault()}");
        }
    }

    private void Type(string text)
    {
        Stage.Input.Text(text);
        Frames();
    }

    private void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Stage.Input.Key(key, modifiers);
        Frames();
    }

    /// <summary>
    /// The events are handed over together, before a frame has run; the frames after them give the
    /// press and the release time to be handled in turn.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Stage.Input.Press(from);
        Stage.Input.Move(to);
        Stage.Input.Release(to);
        Frames(3);
    }
}
