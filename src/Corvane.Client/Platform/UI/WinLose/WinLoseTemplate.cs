/*
 * Builds the podium page in code and wires its components together. Podium.Places sets the number
 * of placements, platforms and award rows alike, so the arrays that WinLoseManager indexes by
 * place are equally long. The stage, its camera and the rows are made once with the page, whereas
 * avatars come later from the Avatar method, which is handed over as a template.
 */
namespace Corvane.Mono;

/// <summary>The podium page: the stage above, a row of awards for each player below.</summary>
public static class WinLoseTemplate
{
    public static SceneObject Build()
    {
        var camera = new SceneObject("Camera").With(new Camera { Backdrop = Podium.Backdrop });
        // These two objects only hold camera poses. The manager places them for the number of
        // players and moves the camera from the first to the second.
        var first = new SceneObject("First View");
        var second = new SceneObject("Second View");
        // An avatar is parented to its placement at local position zero, so these points are where
        // the players stand.
        SceneObject[] placements = [.. Podium.Places.Select(top => new SceneObject("Placement").Placed(top).Turned(0, 180, 0))];
        // The index passed by Select is the place, from 0. Spreading into an array builds each
        // object once, so the stage and the manager get the same ones; a lazy query would build
        // new ones each time it is read.
        SceneObject[] platforms = [.. Podium.Places.Select((_, place) => Podium.Platform(place))];
        WinLoseAwardInstance[] awards = [.. Podium.Places.Select((_, place) => Award(place))];
        // Starts hidden because the manager shows the stage when it is enabled and hides it when
        // disabled.
        var stage = Podium.Stage().With([camera, first, second, .. placements, .. platforms]).Hidden();
        // Kept in a variable because the page must carry the very source that WinLoseAudioManager
        // plays.
        var source = new AudioSource { Volume = Music.Volume };
        return Kit.Page("Panel_WinLose",
                stage,
                Kit.Label("Headline", TextLook.Display.Outlined(), out var headline).AlongTop(116, Theme.TopBarHeight - 16),
                Kit.Column([.. awards.Select(award => award.Object), Kit.Button("Result Continue", ButtonStyle.Go, out var exit)
                    .Named("Exit")])
                    .Spaced(14).AlongBottom(offset: 48, margin: Theme.Margin))
            .With(source)
            .With(new MusicHold())
            .With(new WinLoseAudioManager { audioSource = source, introAudioClip = Sounds.Win, loopAudioClip = Podium.Music })
            .With(new WinLoseManager
            {
                avatarInGame = stage.Add(new SceneObject("Builder")).Add(new CorvaneAvatarInGame()),
                winLoseEnvironment = stage,
                avatarPlacements = placements,
                maleAvatar = Avatar,
                femaleAvatar = Avatar,
                crownSprites = [.. Podium.Crowns],
                awards = awards,
                platforms = platforms,
                _headline = headline,
                exitButton = exit,
                mainCamera = camera,
                firstCameraTransform = first,
                secondCameraTransform = second,
            });
    }

    /// <summary>
    /// Serves as both the male and the female template, so the manager's choice between them makes
    /// no difference to what is built here.
    /// </summary>
    private static SceneObject Avatar()
    {
        // The keys are places written as text, the names WinLoseAvatar.StartAnimation sets to
        // true. A further place would need its own key here to get a pose.
        var poses = AvatarClips.Controller()
            .While("0", AvatarClips.Cheer).While("1", AvatarEmotes.Clap).While("2", AvatarEmotes.Shrug).While("3", AvatarClips.Sad);
        var model = AvatarModels.Empty(poses);
        // The picture starts empty because the crown depends on the place, which is known only
        // when SetData runs.
        var crown = Kit.Picture(null, 96).Keep(out Image crownImage)
            .With(Kit.Label("Rank", TextLook.Tag.Outlined(), out var rank).CenteredAt(Anchor.LowerCenter, 0, 30));
        return model.With(NameTagTemplate.Over(model, width: 238, out var name, out var level, crown)).With(new WinLoseAvatar
        {
            playerRankText = rank,
            playerNameText = name,
            playerLevelText = level,
            crownImage = crownImage,
            animator = model.Require<Animator>(),
        });
    }

    /// <summary>
    /// A row belongs to its place for good, so its crown is fixed here, while name, amounts and
    /// buttons are filled in for each result. Its object name counts from 1: place 0 is "Award 1".
    /// </summary>
    private static WinLoseAwardInstance Award(int place) => Kit.ListRow(
            Kit.Box("Own").With(new Image(Surfaces.Outline(42, 5)) { Color = Theme.Gold }).Fill(new Insets(0, 0, 0, 6)).Floating()
                .Keep(out var own),
            Kit.Picture(Podium.Crowns[place], 96),
            Kit.Column(
                Kit.Label("Name", TextLook.Strong.Start, out var name).Height(50),
                Kit.Row(Kit.Amount(Currencies.Cup, out var cups, 56), Kit.Amount(Currencies.Coin, out var coins, 56),
                    Kit.Amount(Currencies.Experience, out var xp, 56))
                    .Spaced(10).Aligned(Anchor.MiddleLeft)).Spaced(4).Grow(),
            Kit.GlyphButton("Add Friend", "user-plus", ButtonStyle.Secondary, out var befriend),
            Kit.GlyphButton("Report", "flag", ButtonStyle.Quiet, out var report))
        .Named($"Award {place + 1}").Spaced(16).Padded(new Insets(Theme.Gap, 8, 18, 16)).Height(146)
        .Add(new WinLoseAwardInstance
        {
            _nameText = name,
            _ownMark = own,
            cupCountText = cups,
            coinCountText = coins,
            xpCountText = xp,
            addFriendButton = befriend,
            reportButton = report,
        });
}
