/*
 * Renders small scenes in an app and compares single pixels, or whole pictures, with what the
 * scene should show. Sheet supplies flat, unlit quads, so a pixel has exactly the colour of its
 * material. The tests cover depth, back faces and stencil windows, then a texture fed by a camera,
 * then model pictures kept on disk between runs. An app needs to run its frames before its picture
 * is read.
 */
using SkiaSharp;

namespace Corvane.Client.Tests;

/// <summary>The renderer, judged by the pixels of a real OpenGL context.</summary>
public sealed class DrawingTests
{
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public async Task TheNearerFrontFaceWinsAndWindowsLetOnlyTheirOwnThrough()
    {
        // An orthographic size of 4 shows eight units from top to bottom, 120 pixels each, with
        // the middle at (270, 480). The sheet at (-1, 2) is therefore read at (150, 240).
        await using var app = new AppDriver(stage => stage.Add(new SceneObject().With(
            new SceneObject().With(new Camera { Orthographic = true, OrthographicSize = 4, ClearColor = Color.Black }),
            Sheet(Color.Red).Placed(-1, 2, 1),
            Sheet(Color.Green).Placed(-1, 2, 2),
            Sheet(Color.Green).Placed(1, 2, 1).Turned(0, 180, 0),
            Sheet(Color.White, StencilUse.Window).Placed(-1, -2, 1),
            Sheet(Color.Red, StencilUse.Inside, id: 1).Placed(0, -2, 2).Scaled(3),
            Sheet(Blue, StencilUse.Inside).Placed(0, -2, 3).Scaled(3))));
        await app.Frames();

        using var picture = app.Picture();

        // Upper left, the red sheet at depth 1 hides the green one at 2. Upper right, the sheet
        // faces away and is not drawn. Lower left, the window has id 0, so it lets the blue sheet
        // through and not the nearer red one with id 1. Lower right, both large sheets reach
        // there, but no window does.
        SKColor[] expected = [Color.Red, Color.Black, Blue, Color.Black];
        SKColor[] seen = [picture.GetPixel(150, 240), picture.GetPixel(390, 240), picture.GetPixel(150, 720), picture.GetPixel(390, 720)];
        Assert.Equal(expected, seen);
    }

    [Fact]
    public async Task ATextureFollowsWhatItsCameraSeesUntilItIsReleased()
    {
        var texture = new RenderTexture(128, 128);
        var sheet = Sheet(Color.Red).Placed(0, 0.5f, 1).Keep(out MeshRenderer renderer);
        await using var app = new AppDriver(stage => stage.Add(new SceneObject().With(
            new SceneObject().With(new Camera { Orthographic = true, OrthographicSize = 1, TargetTexture = texture }),
            sheet,
            Kit.Screen("Page", 0, Kit.Box("Portrait").With(new Image(texture)).Fill()).With(new Image { Color = Blue }))));

        // The camera sees one unit above and one below its centre, so a sheet at height 0.5 fills
        // the upper half. Blue is the page's own image, seen where the texture is empty.
        await Expect(Color.Red, Blue);
        renderer.Material.Color = Color.Green;
        await Expect(Color.Green, Blue);
        sheet.Placed(0, -0.5f, 1);
        await Expect(Blue, Color.Green);
        texture.Release();
        // After the release the portrait must draw nothing, not the last picture that it held.
        await Expect(Blue, Blue);

        async Task Expect(SKColor upper, SKColor lower)
        {
            await app.Frames();
            // A change to a material, a position or a texture must leave the stage marked for
            // drawing, even after frames have run.
            Assert.True(app.Stage.IsDirty);
            using var picture = app.Picture();
            Assert.Equal((upper, lower), (picture.GetPixel(270, 240), picture.GetPixel(270, 720)));
        }
    }

    [Fact]
    public async Task APictureOfAModelIsKeptForTheNextRunAtItsOwnSizeOnly()
    {
        var folder = Directory.CreateTempSubdirectory("corvane-").FullName;
        var builds = 0;
        var model = new ModelPicture(() =>
        {
            builds++;
            return Sheet(Color.Red).Turned(0, 0, 30);
        });
        try
        {
            using var painted = await Run(model.ToSprite(new Vector2(256), "sheet"), 480);
            Assert.Equal(1, builds);
            // The file may appear after the app has closed, so the next run waits for it;
            // otherwise it might have to build the model again.
            await WaitForFiles(1);

            // Another run makes another sprite, as a page built anew would, and draws the same pixels without building the model.
            using var kept = await Run(model.ToSprite(new Vector2(256), "sheet"), 480);
            Assert.Equal(1, builds);
            Assert.Equal(Color.Red, painted.GetPixel(270, 480));
            Assert.Equal(painted.Bytes, kept.Bytes);

            (await Run(model.ToSprite(new Vector2(256), "sheet"), 240)).Dispose();
            // Half the side length needs a picture of its own, so the model is built a second time
            // and a second file joins the first.
            Assert.Equal(2, builds);
            await WaitForFiles(2);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        // Successive runs share the folder and nothing else but the model, so a picture can pass
        // from one app to the next only through the disk.
        async Task<SKBitmap> Run(Sprite sprite, float side)
        {
            await using var app = new AppDriver(
                stage => stage.Add(Kit.Screen("Page", 0, Kit.Box("Picture").With(new Image(sprite)).Size(side, side))),
                new HostOptions(folder) { Seed = 1 });
            await app.Frames();
            return app.Picture();
        }

        async Task WaitForFiles(int count)
        {
            var pictures = Path.Combine(folder, "pictures");
            // Names ending in ".new" do not count as kept pictures. The folder itself may not
            // exist yet, so that is tested before it is listed.
            for (var tries = 0; !(Directory.Exists(pictures) && Directory.EnumerateFiles(pictures, "*", SearchOption.AllDirectories)
                .Count(file => !file.EndsWith(".new", StringComparison.Ordinal)) >= count); tries++)
            {
                // With 10 ms between tries, this gives up after roughly five seconds.
                Assert.True(tries < 500, "The picture was never kept.");
                await Task.Delay(10);
            }
        }
    }

    private static SceneObject Sheet(Color color, StencilUse stencil = StencilUse.None, int id = 0) =>
        MeshKit.Quad().Shown(new Material { Color = color, Unlit = true, Stencil = stencil }.SetFloat(Material.StencilId, id));
}
