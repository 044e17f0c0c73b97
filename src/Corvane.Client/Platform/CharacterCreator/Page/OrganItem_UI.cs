/*
 * Fills an item's cell with its picture, title and click action, and clears it on destruction.
 */
namespace Corvane.Mono.CharacterCreator;

/// <summary>One item on offer in the creator.</summary>
public sealed class OrganItem_UI : Component
{
    public int ID;
    public required Image logoRenderer_image;
    public required Label title_text;
    public required Button item_button;

    public void SetItem(int id, string title, Sprite? logo, Action onClick)
    {
        // The ButtonGroup on the same object must carry the same id.
        ID = Object.Require<ButtonGroup>().ID = id;
        (title_text.Text, logoRenderer_image.Sprite) = (title, logo);
        // Adds to the earlier handlers, so call this once per cell.
        item_button.Clicked += onClick;
    }

    protected override void OnDestroyed()
    {
        item_button.RemoveAllListeners();
        (ID, title_text.Text, logoRenderer_image.Sprite) = (0, "", null);
    }
}
