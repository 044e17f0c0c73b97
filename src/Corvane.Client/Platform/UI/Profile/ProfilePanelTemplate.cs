/*
 * Builds the object tree of the profile tab and attaches the two components that run it. Build
 * lays out the header, the shortcuts beside the avatar and the sheet of records at the bottom, and
 * collects the controls as out variables on the way. CorvaneShareProfile then receives the share
 * button, and ProfilePanel the remaining controls along with a factory for its game tiles. Tool
 * and Shortcut make the two kinds of small button used in the layout.
 */
namespace Corvane.Mono;

/// <summary>The profile tab: name above, shortcuts on both sides of the avatar, and the records below it.</summary>
public static class ProfilePanelTemplate
{
    /// <summary>
    /// Shared by the left column and the invite button on the right, so that both start at the same
    /// height; it is negated where used because the offset goes down from an upper anchor.
    /// </summary>
    private const float ShortcutsFromTop = 310;

    /// <summary>
    /// The layout arguments are evaluated before the With calls, which is why the components can
    /// use the out variables declared inside them. The sheet's bottom padding includes the height
    /// of the bottom bar, so that the records end above it.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Page("panel_profile",
            Kit.Column(
                Kit.Row(
                    Kit.GlyphButton("Share", "share-network", ButtonStyle.Quiet, out var share),
                    Kit.Row(
                        Kit.Label("Name", TextLook.Title, out var name).Grow(),
                        Tool("Copy Name", "copy", out var copy),
                        Tool("Edit Name", "pencil-simple", out var rename))
                        .Spaced(0).Padded(new Insets(Theme.Margin, 0, 12, 0)).With(new Image(Surfaces.Pill)).Height(120).Grow(),
                    Kit.GlyphButton("Settings", "gear", ButtonStyle.Quiet, out var settings)),
                Kit.Row(
                    Kit.Amount(Currencies.Coin, out var coins).Named("Coins"),
                    Kit.Spacer(),
                    Kit.Amount(Currencies.Gem, out var gems).Named("Gems")))
                .Spaced(16).AlongTop(offset: 30, margin: Theme.Margin),
            Kit.Column(
                Shortcut("Edit Style", "👕", ButtonStyle.Go, out var editAvatar),
                Shortcut("Profile Inventory", "🎒", ButtonStyle.Secondary, out var inventory))
                .At(Anchor.UpperLeft, Theme.Gap, -ShortcutsFromTop),
            Shortcut("Profile Invite", "🎁", ButtonStyle.Magic, out var invite).At(Anchor.UpperRight, -Theme.Gap, -ShortcutsFromTop),
            Kit.Column(
                Kit.Row(ProfileParts.Totals(out var wins, out var age, out var friends).Grow()).Padded(new Insets(Theme.Margin, 0)),
                Kit.Strip(out var games).Named("Games").Height(ProfileParts.TileHeight))
                .Spaced(18).Padded(new Insets(0, Theme.Gap, 0, Theme.BottomBarHeight + 40)).On(SocialArt.Sheet).AlongBottom())
        .With(new CorvaneShareProfile { shareProfileLinkButton = share })
        .With(new ProfilePanel
        {
            nameText = name,
            softCurrencyText = coins,
            hardCurrencyText = gems,
            winsText = wins,
            ageText = age,
            friendsText = friends,
            gameTemplate = () => Narrowed(ProfileParts.GameTile()),
            gamesContent = games.Content.Object,
            copyNameButton = copy,
            editAvatarButton = editAvatar,
            editNameButton = rename,
            settingsButton = settings,
            inventoryButton = inventory,
            inviteProgressButton = invite,
            gameImages = ProfileParts.GameIcons,
            picture = Icons.Emoji("🎲"),
        });

    /// <summary>Lets the third tile peep in, which tells that the strip scrolls.</summary>
    private static ProfileGameDetailObject Narrowed(ProfileGameDetailObject tile)
    {
        // Overrides the 492 that ProfileParts.GameTile gives, which makes a tile 36 narrower and
        // two of them 72.
        tile.Object.Width(456);
        return tile;
    }

    /// <summary>
    /// The whole box takes the click, not just the glyph of 54 in its middle, so the button is
    /// easier to hit than it looks.
    /// </summary>
    private static SceneObject Tool(string name, string glyph, out Button button) =>
        Kit.Box(name, Kit.Glyph(glyph, 54, Theme.Accent).CenteredAt(Anchor.MiddleCenter)).Size(96, Theme.Target).Clickable(out button);

    /// <summary>
    /// The key serves both as the caption's text key and as the object's name, so changing it
    /// changes both. Face, gap and caption add up to a height of 150 + 4 + 50 = 204.
    /// </summary>
    private static SceneObject Shortcut(string key, string emoji, ButtonStyle style, out Button button) =>
        Kit.Column(
            Kit.Box("Face", Kit.Emoji(emoji, 96).CenteredAt(Anchor.MiddleCenter, 0, 5)).With(new Image(Surfaces.Glossy(style))).Size(150),
            Kit.Text(key, TextLook.Tag.Outlined()).Height(50)).Named(key).Spaced(4).Width(220).Clickable(out button);
}
