/*
 * Supplies the pieces from which a profile view is put together: the row of totals, the tile for
 * one game and the table of game pictures. The builders return the objects and pass the labels to
 * be filled later through out parameters or a ProfileGameDetailObject, so the values come from the
 * caller.
 */
namespace Corvane.Mono;

/// <summary>What the own profile page and the card of another user have in common.</summary>
internal static class ProfileParts
{
    /// <summary>
    /// ProfilePanelTemplate gives its strip this same height, so tile and strip must change
    /// together.
    /// </summary>
    public const float TileHeight = 340;

    /// <summary>
    /// Builds a new array on each read, with one row per game in GameArt.Games; a caller that needs
    /// it repeatedly should keep the result, as ProfilePanel does in its field.
    /// </summary>
    public static GameImage[] GameIcons => [.. GameArt.Games.Select(game => new GameImage(game, GameArt.Icon(game)))];

    public static SceneObject Totals(out Label wins, out Label age, out Label friends) =>
        Kit.Row(Total("🏆", "Profile Wins", out wins), Total("📅", "Profile Age", out age), Total("🤝", "Profile Friends", out friends))
            .Named("Totals").Spaced(0).Padded(new Insets(Theme.Gap, 0, Theme.Gap, Theme.Lip)).On(Surfaces.Panel).Height(160);

    /// <summary>
    /// Returns a tile with placeholder content, which stays until ProfileGameDetailObject.Set is
    /// called. The slider only displays experience: it cannot be dragged, and it is told not to
    /// grey out for being off.
    /// </summary>
    public static ProfileGameDetailObject GameTile()
    {
        var tile = Kit.Column(
            Kit.Row(
                Kit.Picture(null, 100).Keep(out Image icon),
                Kit.Label("Game", TextLook.Strong.Start, out var name).Grow()).Spaced(14),
            Kit.Row(
                Kit.Amount(Currencies.Experience, out var level, 54),
                Kit.ProgressBar(ButtonStyle.Reward, out var fill, out var xp)
                    .With(new Slider { Fill = fill, Interactable = false, GreysWhenOff = false }, out var slider).Grow()).Spaced(12),
            Kit.Row(
                Figure("Profile Win Rate", out var winRate),
                Figure("Profile Played", out var played),
                Figure("Profile Rank", out var rank)).Spaced(0).With(new Image(SocialArt.Shade)).Height(112))
            .Spaced(10).Padded(new Insets(22, 16, 22, 0)).With(new Image(), out var face).Size(492, TileHeight);
        return tile.Add(new ProfileGameDetailObject
        {
            face = face,
            gameImage = icon,
            gameNameText = name,
            winRateText = winRate,
            playedText = played,
            rankText = rank,
            levelText = level,
            xpSlider = slider,
            xpText = xp,
        });
    }

    /// <summary>
    /// One total: an emoji beside a value with its caption below. The key names the object as well
    /// as the caption.
    /// </summary>
    private static SceneObject Total(string emoji, string key, out Label value) =>
        Kit.Row(
            Kit.Emoji(emoji, 84),
            Kit.Column(Kit.Label("Value", TextLook.Heading.Start, out value).Height(58), Kit.Text(key, TextLook.Small.Start).Height(44))
                .Spaced(0)).Named(key).Spaced(16).Grow();

    /// <summary>
    /// The narrower counterpart of Total for a tile, without an emoji. Since each figure grows, the
    /// three in a tile share the row's width.
    /// </summary>
    private static SceneObject Figure(string key, out Label value) =>
        Kit.Column(Kit.Label("Value", TextLook.Strong, out value).Height(52), Kit.Text(key, SocialArt.OnColor).Height(42))
            .Named(key).Spaced(0).Grow();
}
