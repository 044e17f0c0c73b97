/*
 * Writes one game's record into the labels, pictures and experience bar of a profile tile.
 * ProfileParts.GameTile builds the tile and hands its parts to this component, and
 * ProfilePanel.Fill then calls Set on the new tile.
 */
namespace Corvane.Mono;

/// <summary>Somebody's record in one game, as a tile of their profile.</summary>
public sealed class ProfileGameDetailObject : Component
{
    public required Image face;
    public required Image gameImage;
    public required Label gameNameText;
    public required Label winRateText;
    public required Label playedText;
    public required Label rankText;
    public required Label levelText;
    public required Slider xpSlider;
    public required Label xpText;

    /// <param name="game">Its wins are a percentage.</param>
    public void Set(Sprite? picture, GamePlayedDetailData game)
    {
        Object.Name = game.name;
        face.Sprite = Surfaces.Tile(Theme.GameColor(game.name));
        gameImage.Sprite = picture;
        gameNameText.SetServerKey(game.name);
        winRateText.SetReferenceByKey("Profile Win Rate Value");
        winRateText.GetLocalizeStringEvent().SetArguments(("rate", game.wins));
        playedText.Text = $"{game.played}";
        (rankText.Text, levelText.Text) = ($"{game.rank}", $"{game.level}");
        xpSlider.MaxValue = game.max_xp;
        // The maximum is set first, so that the experience is measured against this game's range,
        // and setting it this way raises no change event.
        xpSlider.SetWithoutNotify(game.current_xp);
        CorvaneUiText.UpdateText(xpText, $"{game.current_xp}", $"{game.max_xp}", "/", -1);
    }
}
