/*
 * Lays avatars out on sheets and takes one picture of each sheet. Run gathers the avatars, bots,
 * items and gestures; Figure and Portrait turn an avatar into a scene object, and Crowd and Tiles
 * arrange such objects in rows. Crowd brings its own camera for standing figures, while Tiles
 * stacks flat rows of the kit. The same 24 shuffled avatars serve several sheets, so a figure can
 * be compared from one to the next.
 */
using Corvane.Mono.CharacterCreator;
using Corvane.Server.Matchmaking;

namespace Corvane.Dev;

/// <summary>Sheets of avatars: random ones, their portraits, every item's icon and every movement.</summary>
public sealed class AvatarsStop : TourStop
{
    public override async Task Run(Tour tour)
    {
        var app = tour.Open(_ => AvatarContent.Install());
        var avatars = Enumerable.Range(0, 24).Select(i => AvatarContent.Shuffled(i % 2 == 0 ? _Gender.Men : _Gender.Women)).ToArray();
        // Destroys its screen after the picture, so that one sheet does not stay in the scene
        // behind the next.
        async Task Sheet(string name, SceneObject content)
        {
            var screen = app.Stage.Add(Kit.Screen("Sheet", -100).With(new Image(Surfaces.Ground)).With(content));
            await tour.Shot(name, settleSeconds: 0.1f);
            screen.Destroy();
        }

        await Sheet("avatars", Crowd(avatars.Select(avatar => Figure(avatar, -12)), columns: 6));
        // Even indices are men and odd ones women, so turning them in pairs shows both from both
        // angles: 0 and 1 at -90 degrees, 2 and 3 at 160.
        await Sheet("avatars-side", Crowd(avatars.Select((avatar, i) => Figure(avatar, i % 4 < 2 ? -90 : 160)), columns: 6));
        await Sheet("avatars-distant", Crowd(avatars.Concat(avatars).Select(avatar => Figure(avatar, -12).Distant()), columns: 8));
        await Sheet("avatar-portraits", Tiles(4, 256, avatars.Select(Portrait)));
        await Sheet("avatar-bots", Tiles(4, 256, BotCast.All.Select(bot => bot.Avatar).Append(new ScenarioSetup().Avatar!.Value)
            .Select(Portrait)));
        foreach (var catalogue in new[] { SkinedMeshContainer.Men, SkinedMeshContainer.Women })
        {
            var items = Enum.GetValues<_OrganCategory>().SelectMany(catalogue.ItemsOf);
            await Sheet(
                $"avatar-items-{catalogue.Gender}".ToLowerInvariant(), Tiles(7, 150, items.Select(item => Kit.Picture(item.logo, 150))));
        }

        // Reflection picks up each public property of AvatarClips that holds a Gesture, so a new
        // one joins the sheet without a change here. The properties must be static, as they are
        // read without an instance. Union leaves out an emote that is already among them.
        var gestures = typeof(AvatarClips).GetProperties().Select(property => property.GetValue(null)).OfType<Gesture>()
            .Union(AvatarEmotes.All);
        var figures = gestures.Append(AvatarClips.HoldCards.Seated)
            .Select((gesture, i) => Figure(avatars[i % avatars.Length], -25, gesture));
        await Sheet("avatar-movements", Crowd(figures, columns: 7));
    }

    /// <summary>
    /// Speed 0 holds the figure still at 0.36 of its clip, so a clip of length 2 stops at 0.72;
    /// without a gesture the phase is 0.
    /// </summary>
    private static SceneObject Figure(CCD avatar, float turn, Gesture? gesture = null)
    {
        var figure = AvatarModels.Empty(AvatarClips.Controller(gesture)).Turned(0, turn, 0).Keep(out Animator animator);
        (animator.Phase, animator.Speed) = (0.36f * (gesture?.Clip.Length ?? 0), 0);
        return SkinedMeshContainer.For(avatar.gender).CreateCharacterWithData(figure, avatar).parent;
    }

    /// <summary>
    /// In sheets of four columns the rows alternate: indices 0 to 3 are not round, 4 to 7 are.
    /// </summary>
    private static SceneObject Portrait(CCD avatar, int index)
    {
        var tile = Kit.Portrait(256, out var portrait, round: index % 8 >= 4);
        portrait.Show(avatar);
        return tile;
    }

    /// <summary>
    /// Shares the width left over among the gaps between tiles and the two margins: four tiles of
    /// 256 leave Canvas.Width - 1024 for five gaps.
    /// </summary>
    private static SceneObject Tiles(int columns, float side, IEnumerable<SceneObject> tiles) => Kit.Column(
        [.. tiles.Chunk(columns).Select(row => Kit.Row(row).Spaced((Canvas.Width - columns * side) / (columns + 1)))])
        .Spaced(8).CenteredAt(Anchor.MiddleCenter);

    private static SceneObject Crowd(IEnumerable<SceneObject> figures, int columns)
    {
        // Kept as a list because the rows are counted first and then walked; a second pass over
        // the lazy sequence would build the figures again.
        var rows = figures.Chunk(columns).ToList();
        // Each row is 2.2 units high and the width follows the canvas's proportions. 24 figures in
        // 6 columns make 4 rows, a height of 8.8 and an orthographic size of 4.4.
        var (height, width) = (rows.Count * 2.2f, rows.Count * 2.2f * Canvas.Width / Canvas.Height);
        var camera = new Camera { Orthographic = true, OrthographicSize = height / 2 };
        var crowd = new SceneObject("Crowd").With(new SceneObject("Camera").Placed(0, 0, 10).Turned(0, 180, 0).With(camera));
        foreach (var (line, row) in rows.Index())
        {
            foreach (var (place, figure) in row.Index())
            {
                crowd.Add(new SceneObject("Place").Placed(width * (0.5f - (place + 0.5f) / columns), height / 2 - 2.2f * line - 2.1f, 0)
                    .Turned(8, 0, 0).With(figure));
            }
        }

        return crowd;
    }
}
