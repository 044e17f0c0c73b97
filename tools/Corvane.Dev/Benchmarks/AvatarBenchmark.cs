/*
 * Measures avatars in three settings, one after another, each with a driver of its own that is
 * disposed of before the next begins. The portraits are built through one reused view, the crowd
 * is a fixed stage of twelve distant figures, and the last part walks through the creator as a
 * signed-out player. The median time to build a portrait is the one figure given a limit here.
 */
using System.Diagnostics;
using Corvane.Mono.CharacterCreator;

namespace Corvane.Dev;

/// <summary>What an avatar costs: to build with its portrait, in a crowd on a board, and in the creator.</summary>
public sealed class AvatarBenchmark : Benchmark
{
    public override async Task Run(Report report)
    {
        await Portraits(report);
        await Crowd(report);

        await using var player = await Scenario.SignedOut("en");
        await report.Table("creator, shuffle", player);
        await player.Tap("CreatorSpace/Avatar[1]");
        await player.Tap("Editor/Tabs/Hair");
        await report.Table("creator, hair tab", player);
    }

    private static CCD Any(int number) => AvatarContent.Shuffled(number % 2 == 0 ? _Gender.Men : _Gender.Women);

    private static async Task Portraits(Report report)
    {
        await using var app = new AppDriver(_ => AvatarContent.Install());
        var screen = app.Stage.Add(Kit.Screen("Portraits", 0, Kit.Picture(null, 256).At(Anchor.MiddleCenter).Keep(out Image image)));
        var view = screen.Add(new CorvaneProfileAvatar { avatarImage = image });
        List<double> built = [], drawn = [], triangles = [];
        // Each avatar is shuffled as the loop asks for it, before the clock starts, so that cost
        // is not measured. Both times run from the same start, so the second includes the first.
        foreach (var avatar in Enumerable.Range(0, 200).Select(Any))
        {
            var start = Stopwatch.GetTimestamp();
            view.SetProfilePicture(avatar, screen, 128, 128, CharacterCameraViewMode.Face);
            built.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            await app.Frames();
            app.Host.Draw();
            drawn.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            triangles.Add(view._refAvatar!.Object.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount));
        }

        report.AtMost("avatar with its portrait: built, median", Report.Percentile(built, 0.5), 5, "ms");
        report.Note("avatar with its portrait: built and on screen, median", Report.Percentile(drawn, 0.5), "ms");
        report.Note("triangles of an avatar, median", Report.Percentile(triangles, 0.5), "");
    }

    private static async Task Crowd(Report report)
    {
        await using var app = new AppDriver(stage =>
        {
            AvatarContent.Install();
            stage.Add(new SceneObject("Camera").Placed(0, 24, -24).Turned(45, 0, 0).With(new Camera { ClearColor = Theme.Ground }));
            for (var i = 0; i < 12; i++)
            {
                // Four columns three apart and three rows four apart, centred on the origin: piece
                // 5 stands at x -1.5 and z 0, since 5 / 4 drops its fraction.
                var place = stage.Add(new SceneObject("Piece").Placed(i % 4 * 3 - 4.5f, 0, i / 4 * 4 - 4).Turned(0, 180, 0));
                place.Add(new CorvaneAvatarInGame()).Initialize(Any(i), () => AvatarModels.Empty());
                place.Distant();
            }
        });
        var triangles = app.Stage.Live<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount);
        // The divisor is the number of pieces placed by the loop above and has to change with it.
        report.Note("triangles of a distant avatar, mean", triangles / 12.0, "");
        await report.Table("twelve small avatars", app);
    }
}
