/*
 * Fills a palette cell with either a plain colour or a picture; both ways share Set for the id,
 * name and click.
 */
namespace Corvane.Mono.CharacterCreator;

/// <summary>One swatch of the creator's palette.</summary>
public sealed class PalletItem_UI : Component
{
    public int ID;
    public required Image palletRendererImage;
    public required Label title;
    public required Button palletButton;

    public void SetColorPallet(int id, string name, Color color, Action onClick)
    {
        Set(id, name, onClick);
        palletRendererImage.Color = color;
    }

    /// <summary>
    /// Replaces the white disc's sprite and leaves the image's tint as it was.
    /// </summary>
    public void SetTexturePallet(int id, string name, Sprite? logo, Action onClick)
    {
        Set(id, name, onClick);
        palletRendererImage.Sprite = logo;
    }

    private void Set(int id, string name, Action onClick)
    {
        ID = Object.Require<ButtonGroup>().ID = id;
        title.Text = name;
        // Handlers add up, so fill a swatch only once.
        palletButton.Clicked += onClick;
    }
}
