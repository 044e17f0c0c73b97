/*
 * Assembles the lobby page in an order set by its dependencies: the pads become slot holders, the
 * holders yield the invite buttons, and room, labels and buttons are then handed to one
 * LobbyManager. The listener components added beside it share that manager and pass the server's
 * messages on to it. Holder makes a single slot, while Avatar is given to the manager as the
 * recipe for a player's figure.
 */
namespace Corvane.Mono;

/// <summary>The lobby page: the room, and the controls that float over it.</summary>
public static class LobbyTemplate
{
    public static SceneObject Build()
    {
        // The manager later sets the chosen game's picture on this same material, under the same
        // texture name, so the room must be built with this instance.
        var portal = new Material("Portal") { Unlit = true, TextureProperty = LobbyManager.GameTexture, Texture = GameArt.Portal("") };
        var camera = new SceneObject("Camera").With(new Camera { Backdrop = LobbyRoom.Backdrop }, out var lens);
        // An empty marker for the camera's opening place. The manager copies its local placement
        // onto the camera, so both belong under the same parent, the room.
        var view = new SceneObject("View").Placed(LobbyRoom.Pads[0].X, 3.1f, -9.6f).Turned(7.6f, 0, 0);
        PlayerHolder[] holders = [.. LobbyRoom.Pads.Select((pad, slot) => Holder(pad, slot, lens))];
        // Slot 0 has no button and is filtered out, so invites[0] belongs to slot 1. Slot numbers
        // must therefore be looked up in the holders, not here.
        Button[] invites = [.. holders.Select(holder => holder.addFriendButton).OfType<Button>()];
        // Starts hidden, and the manager shows it when the page is enabled and hides it again when
        // the page is disabled.
        var room = LobbyRoom.Build(portal).With(camera, view).With([.. holders.Select(holder => holder.playerHolderTransform)]).Hidden();
        var builder = room.Add(new SceneObject("Builder")).Add(new CorvaneAvatarInGame());

        var page = Kit.Page("panel_lobby",
            room,
            Kit.Box("Invites", [.. invites.Select(button => button.Object)]).Fill().LeftToRight(),
            Kit.Column(
                    Kit.Label("Game", TextLook.Display, out var game).Height(114),
                    Kit.Row(Kit.Text("Arena", TextLook.Strong.In(Theme.Quiet)),
                        Kit.Label("Level", TextLook.Strong.In(Theme.Gold), out var level)).Spaced(14))
                .Spaced(0).AlongTop(offset: Theme.Margin, margin: 170),
            Kit.BackButton(out var back).At(Anchor.UpperLeft, Theme.Margin, -Theme.Margin),
            Kit.Row(Kit.Spinner(64), Kit.Text("Lobby Waiting", TextLook.Heading)).Named("Waiting").AlongBottom(110, 230)
                .Keep(out var waiting),
            Kit.Column(Kit.Text("Lobby Starting", TextLook.Heading), Kit.Timer(TextLook.Banner.In(Theme.Gold), out var countdown)
                .Height(150))
                .Named("Countdown").Spaced(0).AlongBottom(offset: 100).Keep(out var counting),
            Kit.Row(Kit.Spinner(64), Kit.Text("Lobby Go", TextLook.Heading)).Named("Starting").AlongBottom(110, 230)
                .Keep(out var starting),
            Kit.Choices(
                    Kit.Button("Lobby Cancel", ButtonStyle.Danger, out var cancel).Named("Cancel"),
                    Kit.Button("Lobby Share", ButtonStyle.Secondary, out var share).Named("Share"))
                .AlongBottom(offset: 54, margin: Theme.Margin));
        // This listener and the manager need each other. It is created first with its manager
        // unset, and the assignment below completes the pair.
        var arrivals = new LobbyAdd();
        var manager = arrivals.lobbyManager = page.Add(new LobbyManager
        {
            cameraTransform = camera,
            lobbyCameraPosition = view,
            avatar = builder,
            maleAvatar = Avatar,
            femaleAvatar = Avatar,
            gameName = game,
            arenaIndex = level,
            cancelButton = cancel,
            backToMenuButton = back,
            shareLinkButton = share,
            addFriendButtons = invites,
            lobbyEnvironment = room,
            playerHolders = holders,
            botUserObject = FriendsListTemplate.BotRow,
            portalMaterial = portal,
            lobbyAdd = arrivals,
        });
        // The page's back action clicks the back button, so it takes the same path through
        // CancelLobby and the server is told.
        return page.OnBack(back.Click).With(arrivals)
            .With(new LobbyUpdate { lobbyManager = manager })
            .With(new LobbyRemove { lobbyManager = manager })
            .With(new LobbyReady
            {
                lobbyManager = manager,
                lobbyCountDown = countdown,
                _countDownBox = counting,
                lobbyLoading = waiting,
                lobbyStarting = starting,
            });
    }

    private static PlayerHolder Holder(Vector3 pad, int slot, Camera camera)
    {
        // Turns the figure half round, plus 9 for each unit sideways: a pad at X = 1 gives 189,
        // one at X = -1 gives 171.
        var stand = new SceneObject($"Slot {slot}").Placed(pad).Turned(0, 180 + pad.X * 9, 0);
        // The local player always gets slot 0, so nobody can be invited into it. The manager
        // allows for the missing button.
        if (slot == 0)
        {
            return new PlayerHolder(stand, null);
        }

        // The button is tied to a point 0.4 above the stand as this camera sees it, which is why
        // the camera is built before the holders.
        Kit.IconButton($"Invite {slot}", Kit.Picture(Marks.Plus, 64), ButtonStyle.Go, out var invite)
            .Size(136, 140).CenteredAt(Anchor.LowerLeft).With(new WorldAnchor(stand, Vector3.UnitY * 0.4f) { Camera = camera });
        return new PlayerHolder(stand, invite);
    }

    /// <summary>
    /// Passed as a method, not as a finished object, and used for both genders. The LobbyAvatar
    /// added here is what SpawnCharacter requires on the model.
    /// </summary>
    private static SceneObject Avatar()
    {
        var model = AvatarModels.Empty();
        return model.With(NameTagTemplate.Over(model, width: 196, out var name, out var level))
            .With(new LobbyAvatar { userNameText = name, userLevelText = level });
    }
}
