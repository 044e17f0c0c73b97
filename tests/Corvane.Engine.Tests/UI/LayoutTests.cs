/*
 * Checks where layout groups put their children, and what is painted and when. Show places content
 * on a fresh canvas of 1080 by 1920 units with Y pointing up, and running frames applies the
 * layout before rectangles are read. Painting goes to a bitmap at a tenth of that size, where
 * single pixels tell what was drawn.
 */
using SkiaSharp;

namespace Corvane.Engine.Tests;

public sealed class LayoutTests : StageTest
{
    /// <summary>
    /// The growing child gets 1080 - 2 * 10 - 20 - 100 = 940. From the left the children start at
    /// 10 and 10 + 100 + 20 = 130; mirrored, the first starts at 1080 - 10 - 100 = 970. LeftToRight
    /// on the row outweighs the language of the stage.
    /// </summary>
    [Theory]
    [InlineData(false, false, 10, 130)]
    [InlineData(true, false, 970, 10)]
    [InlineData(true, true, 10, 130)]
    public void ARowSharesItsRoomAndMirrorsWithTheLanguage(bool rightToLeft, bool pinned, float fixedX, float grownX)
    {
        var (first, second) = (new SceneObject().Size(100, 50), new SceneObject().Grow());
        var row = new SceneObject().With(first, second).With(new HorizontalLayoutGroup { Spacing = 20, Padding = 10 }).AlongTop();
        Show(pinned ? row.LeftToRight() : row);
        Stage.RightToLeft = rightToLeft;
        Frames();

        Assert.Equal(new Rect(fixedX, 1860, 100, 50), first.Rect.WorldRect);
        Assert.Equal(new Rect(grownX, 1860, 940, 50), second.Rect.WorldRect);

        // A position is always as seen, whatever the language.
        first.Position = new Vector3(300, 400, 0);
        Assert.Equal(new Vector2(300, 400), first.Rect.WorldRect.Center);
    }

    [Fact]
    public void AFittedColumnFollowsChangesDeepInsideIt()
    {
        var grid = new SceneObject().With(new GridLayoutGroup { Columns = 2, CellSize = new(0, 100), Spacing = new(10) });
        var title = new SceneObject().Height(40);
        var column = Show(new SceneObject().With(title, grid).With(new VerticalLayoutGroup { Stretch = true }).AlongTop());
        // The cells join a column already on show, so its height has to follow. Three cells in two
        // columns make two rows: 40 + 100 + 10 + 100 = 250. A cell width of 0 means an equal
        // share, (1080 - 10) / 2 = 535. Losing one cell and the title leaves a single row of 100.
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Add(new SceneObject().Size(1))).ToList();
        Frames();
        Assert.Equal(250, column.Rect.Height);
        Assert.Equal(new Rect(545, 1780, 535, 100), cells[1].Rect.WorldRect);

        cells[0].Destroy();
        title.SetActive(false);
        Frames();
        Assert.Equal(100, column.Rect.Height);
    }

    [Fact]
    public void PaintingHonoursMasksFillsAndCoversAndAStillPictureCostsNothing()
    {
        var cover = new SceneObject().With(new Image { Color = Color.Black, IsOpaque = true }).Fill().Hidden();
        var bar = new SceneObject().With(new Image { Color = Color.Red, FillAmount = 0.5f }).At(Anchor.UpperLeft).Size(1000, 1000);
        Show(new SceneObject().With(new Mask()).With(bar).AlongTop(200)).Parent!.Add(cover);
        using var picture = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.White);
        Frames();
        Stage.PaintInterface(canvas, 0.1f);
        // At a tenth of the size the half-filled bar is 50 pixels wide and the mask 20 high. The
        // three points lie inside both, past the fill, and below the mask.
        Assert.Equal([SKColors.Red, SKColors.White, SKColors.White], [picture.GetPixel(45, 15), picture.GetPixel(55, 15), picture.GetPixel(45, 25)]);

        // Counted only after the first paint, so that the work of building the picture is left
        // out; ten unchanged frames must then allocate nothing at all.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Frames(10);
        Assert.Equal((false, allocated), (Stage.IsDirty, GC.GetAllocatedBytesForCurrentThread()));

        cover.SetActive(true);
        Assert.True(Stage.IsDirty);
        Stage.PaintInterface(canvas, 0.1f);
        Assert.Equal(SKColors.Black, picture.GetPixel(45, 15));
    }

    private SceneObject Show(SceneObject content) => Stage.Add(new SceneObject().With(new Canvas())).Add(content);
}
