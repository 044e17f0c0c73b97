/*
 * Builds the profile card and passes its live pieces to a UserProfilePanel. The layout is made
 * from the inside out: frame, friendship button and text column first, then the cover that holds
 * them, with out variables carrying the labels, buttons and images to the panel's initializer.
 * Nothing here shows a user; the panel fills the pieces when a profile arrives.
 */
namespace Corvane.Mono;

/// <summary>The card of another user: their avatar in a frame, their totals, and a tile for each game.</summary>
public static class UserProfileTemplate
{
    private const float FrameSide = 420;

    public static SceneObject Build() => Build(inGame: false);

    /// <summary>
    /// The flag only reaches OnBack; the layout and the panel are the same either way.
    /// </summary>
    public static SceneObject Build(bool inGame)
    {
        // The frame is taller than wide by Theme.Lip and the window is inset by that much at the
        // bottom, so the avatar's area stays 420 by 420.
        var frame = Kit.Box("Frame",
            Kit.Box("Window", Kit.Picture(null, 0).Named("Avatar").Fill().Keep(out Image avatar))
                .With(new Mask { Radius = Theme.Radius }).Fill(new Insets(0, 0, 0, Theme.Lip)),
            Kit.Spinner().Keep(out var waiting))
            .With(new Image(Surfaces.Tile(ButtonStyle.Secondary.Bottom))).Size(FrameSide, FrameSide + Theme.Lip);

        var addFriend = Kit.Button("Friendship", ButtonStyle.Go, out var add,
            Kit.Spinner(50).Keep(out var loading),
            Kit.Glyph("user-plus", 54).Keep(out var icon),
            Kit.Label("Text", TextLook.Strong.Outlined(Theme.Well.WithAlpha(0.4f)), out var addText))
                .Padded(new Insets(24, 0, 24, Theme.Lip));

        var about = Kit.Column(
            Kit.Label("Name", TextLook.Title, out var name).Height(90),
            Kit.Row(Kit.Text("Profile Level", TextLook.Quiet), Kit.Amount(Currencies.Experience, out var level)),
            addFriend).Spaced(Theme.Margin).Grow();

        var tiles = Kit.Grid(2, ProfileParts.TileHeight).Padded(new Insets(Theme.Margin, 0, Theme.Margin, Theme.Margin));
        // Back and the header's button share one path: OnBack is given back.Click, and the panel
        // hides the card from that button's Clicked event.
        return Kit.Cover("UserProfile",
            Kit.Column(
                Kit.Column(Kit.Row(frame, about).Spaced(Theme.Margin), ProfileParts.Totals(out var wins, out var age, out var friends))
                    .Padded(new Insets(Theme.Margin, 0)),
                Kit.Scroll(out var games, tiles).Grow()).Fill(new Insets(0, Theme.HeaderHeight + Theme.Margin, 0, 0)),
            Kit.Header("Profile Title", out var back, Kit.GlyphButton("Report", "flag", ButtonStyle.Quiet, out var report)))
        .OnBack(back.Click, inGame)
        .With(new CorvaneProfileAvatar { avatarImage = avatar }, out var profileAvatar)
        .With(new UserProfilePanel
        {
            nameText = name,
            levelText = level,
            winsText = wins,
            ageText = age,
            friendsText = friends,
            gameTemplate = ProfileParts.GameTile,
            games = games,
            addFriendButton = add,
            addFriendText = addText,
            addFriendLoading = loading,
            addFriendIcon = icon,
            reportButton = report,
            closeButton = back,
            waiting = waiting,
            gameImages = ProfileParts.GameIcons,
            defaultSprite = Icons.Emoji("🎲"),
            profileAvatar = profileAvatar,
        });
    }
}
