/*
 * Checks the text label: fitting to its box, the order of mixed Persian and English text, and what
 * is painted. The constructor puts one label of 400 by 200 on a canvas, and the tests change it
 * and then read its Layout or a picture. AsSeen returns the characters from left to right as they
 * stand on screen, so Persian words in the expected strings read backwards. Paint steps a frame
 * and draws the interface at half scale.
 */
using System.Globalization;
using SkiaSharp;

namespace Corvane.Engine.Tests;

public sealed class LabelTests : StageTest
{
    /// <summary>
    /// Text starts at 60 and may shrink to 40 before it is cut.
    /// </summary>
    private readonly Label _label = new() { FontSize = 60, MinFontSize = 40 };

    public LabelTests() => Stage.Add(new SceneObject().With(new Canvas()).With(new SceneObject().With(_label).Size(400, 200)));

    [Theory]
    [InlineData("Short", false, 60, 60, 1, false)]
    [InlineData("A little too long to fit", false, 40, 50, 1, false)]
    [InlineData("Far too long to fit on one line of this label", false, 40, 40, 1, true)]
    [InlineData("Wraps on two lines", true, 60, 60, 2, false)]
    [InlineData("این جمله آن‌قدر بلند است که حتی با حروف کوچک هم در سه سطر این برچسب جا نمی‌شود و باید بریده شود", true, 40, 40, 3, true)]
    public void TextWrapsThenShrinksThenIsCut(string text, bool wrap, float least, float most, int lines, bool isCut)
    {
        (_label.Text, _label.Wrap) = (text, wrap);

        Assert.InRange(_label.Layout.Style.Size, least, most);
        Assert.Equal((lines, isCut), (_label.Layout.LineCount, _label.Layout.IsTruncated));
        Assert.InRange(_label.Layout.Width, 1, 401);
    }

    [Fact]
    public void ALabelSizedByItsTextHoldsItAndFollowsChanges()
    {
        _label.Rect.PreferredWidth = _label.Rect.PreferredHeight = null;
        _label.Object.Fit();
        foreach (var text in new[] { "سلام 👨‍👩‍👧 Sara", "two\nlines", "<color=red>{0}</color>" })
        {
            _label.Text = text;
            // A frame is needed for the label's box to follow the new text.
            Frames();
            Assert.Equal((60f, false), (_label.Layout.Style.Size, _label.Layout.IsTruncated));
            Assert.Equal(_label.Layout.Width, _label.Rect.Width, 1f);
        }

        // The tags took up room as letters do.
        Assert.True(_label.Rect.Width > 500);
    }

    /// <summary>
    /// ForceFix makes the numbers around a separator run from right to left: 59:01 is seen as
    /// 01:59, while 12:30 without it stays.
    /// </summary>
    [Theory]
    [InlineData("59:01", true, "01:59")]
    [InlineData("100/30", true, "30/100")]
    [InlineData("12:30", false, "12:30")]
    [InlineData("+50", false, "+50")]
    [InlineData("ساعت 12:30", false, "12:30 تعاس")]
    [InlineData("Sara آمد", false, "دمآ Sara")]
    public void PersianInterfaceOrdersNumbersAndNames(string text, bool forceFix, string leftToRight)
    {
        Stage.RightToLeft = true;
        (_label.Text, _label.ForceFix) = (text, forceFix);

        Assert.Equal(leftToRight, AsSeen());
    }

    [Theory]
    [InlineData(false, "You and {0} are now friends.", "سارا ۷", "You and ۷ اراس are now friends.")]
    [InlineData(false, "You and {0} are now friends.", "Sara 12", "You and Sara 12 are now friends.")]
    [InlineData(false, "{0} joined", "سارا", "اراس joined")]
    [InlineData(true, "تو و {0} حالا دوست هستید.", "Sara 7", ".دیتسه تسود الاح Sara 7 و وت")]
    [InlineData(true, "تو و {0} حالا دوست هستید.", "سارا ۷", ".دیتسه تسود الاح ۷ اراس و وت")]
    [InlineData(false, "Hi {0}!", "x\u2069 and more", "Hi x and more!")]
    public void ANameIsSetApartFromItsSentenceAndKeepsItsOwnOrderAndDigits(bool persian, string sentence, string name, string leftToRight)
    {
        Stage.RightToLeft = persian;
        (_label.FontSize, _label.MinFontSize) = (24, 24);
        // The last case has an end-of-isolation mark inside the name; it must not end the
        // isolation early and upset the rest of the sentence.
        _label.Text = string.Format(CultureInfo.InvariantCulture, sentence, Scripts.Isolate(name));

        Assert.Equal(leftToRight, AsSeen());
    }

    [Fact]
    public void AHalfSpaceKeepsAPersianWordInOrderInsideAnEnglishSentence()
    {
        _label.Text = "Hi می\u200Cروم";

        Assert.Equal("Hi موریم", AsSeen());
    }

    [Fact]
    public void RightToLeftPartsHoldForOneTextOnly()
    {
        // The part lengths add up to the text's 8 characters, and the parts are laid from right to
        // left, so 03 ends up on the right.
        _label.SetRightToLeftParts("03:02:01", [2, 1, 2, 1, 2]);
        Assert.Equal(("03:02:01", "01:02:03"), (_label.Text, AsSeen()));

        // Even the same text, set again, drops the parts.
        _label.Text = "03:02:01";
        Assert.Equal("03:02:01", AsSeen());
    }

    [Theory]
    [InlineData(false, TextAlign.Start, true)]
    [InlineData(true, TextAlign.Start, false)]
    [InlineData(true, TextAlign.Left, true)]
    public void LettersAreCentredInHeightAndStandOnTheirSide(bool mirrored, TextAlign align, bool onTheLeft)
    {
        Stage.RightToLeft = mirrored;
        (_label.Text, _label.Align) = ("H", align);
        using var picture = Paint();

        // Pixels run row by row, so the index divided by the width is the row and the remainder is
        // the column.
        var ink = picture.Pixels.Index().Where(pixel => pixel.Item.Alpha > 128).Select(pixel => pixel.Index).ToList();
        Assert.Equal(picture.Height / 2, ink.Average(index => index / picture.Width + 0.5), 1.5);
        Assert.Equal(onTheLeft, ink.Average(index => index % picture.Width) < picture.Width / 2);
    }

    [Fact]
    public void EmojiKeepTheirColoursAndARedrawAllocatesNothing()
    {
        _label.Text = "سلام ❤️";
        using var picture = Paint();
        Assert.Contains(picture.Pixels, pixel => pixel is { Red: > 200, Green: < 100, Alpha: 255 });

        using var canvas = new SKCanvas(picture);
        // This first paint on the canvas is not measured, as one-time allocations may fall in it.
        Stage.PaintInterface(canvas, 0.5f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The new alpha makes the next paint differ from the last, and equal counts mean that not
        // one byte was allocated on this thread.
        _label.Alpha = 0.5f;
        Stage.PaintInterface(canvas, 0.5f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void IconsAreBundledAndAnUnknownOneIsAFault()
    {
        var image = _label.Object.Add(new Image());
        foreach (var icon in new[] { Icons.Emoji("🎁"), Icons.Glyph("gear"), Icons.Glyph("caret-left") })
        {
            image.Sprite = icon;
            using var picture = Paint();
            Assert.Contains(picture.Pixels, pixel => pixel.Alpha == 255);
        }

        Icons.Glyph("no-such-glyph");
        Assert.Single(Faults);
        Faults.Clear();
    }

    private string AsSeen()
    {
        var layout = _label.Layout;
        // Characters are sorted by the middle of their boxes. The marks left out have nothing to
        // show, and Single throws unless a character has exactly one box. The order is right for a
        // single line only, as height is not looked at.
        return string.Concat(Enumerable.Range(0, layout.Text.Length)
            .Where(index => layout.Text[index] is not ('\u200F' or '\u200C' or '\u2068' or '\u2069' or '\u2060'))
            .OrderBy(index => layout.Cover(index, index + 1, 0).Single().MidX)
            .Select(index => layout.Text[index]));
    }

    private SKBitmap Paint()
    {
        Frames();
        // The caller owns the picture and disposes of it.
        var picture = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        Stage.PaintInterface(canvas, 0.5f);
        return picture;
    }
}
