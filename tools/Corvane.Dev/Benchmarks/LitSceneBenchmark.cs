/*
 * Measures one lit scene in three growing stages, bare, with avatars and then post-processed, so
 * each figure includes the load of the stage before. A second, signed-in app is then taken from
 * the home page through the arena page and carousel to the lobby; each tap depends on the page the
 * last one opened.
 */
using Corvane.Mono.CharacterCreator;

namespace Corvane.Dev;

/// <summary>The frame budgets on a lit table, bare and crowded, and on the menu pages that show 3D.</summary>
public sealed class LitSceneBenchmark : Benchmark
{
    private const int Crowd = 12;

    public override async Task Run(Report report)
    {
        await using (var app = new AppDriver(stage => stage.Add(LitSceneStop.Scene())))
        {
            await report.Table("lit scene", app);
            AvatarContent.Install();
            for (var i = 0; i < Crowd; i++)
            {
                // Four to a row, in three rows: avatar 5 has column 1 and row 1, so it stands at
                // -0.6 and -0.2.
                var place = app.Stage.Add(new SceneObject().Placed(i % 4 * 1.2f - 1.8f, 0, i / 4 * 1.8f - 2).Turned(0, 180, 0));
                place.Add(new CorvaneAvatarInGame()).Initialize(AvatarContent.Shuffled(i % 2 == 0 ? _Gender.Men : _Gender.Women));
            }

            await report.Table($"lit scene with {Crowd} avatars", app);
            app.Find<PostProcessVolume>("Lit Scene").SetEffectsActive(true);
            await report.Table("the same, post-processed", app);
        }

        await using var player = await Scenario.SignedIn();
        await report.Still("home page", player);
        await player.Tap("panel_games/yatzy");
        await report.Still("arena page", player);
        var carousel = player.Find<Arena3D>("panel_matchmaking");
        await report.Table("arena carousel", player, frame =>
        {
            // Switches between arenas 0 and 1 every 30 frames, so the carousel keeps moving: frame
            // 0 picks 0, frame 30 picks 1 and frame 60 picks 0.
            if (frame % 30 == 0)
            {
                carousel.ChangeArena(frame / 30 % 2);
            }
        });
        await player.Tap("panel_matchmaking/With Friends");
        await report.Table("lobby", player);
    }
}
