/*
 * Builds the on/off buttons of the overlay, either as a bare icon or as an icon with a label. Both
 * shapes make the icon and button first and then attach an InGameProfileDropdownInstance that
 * knows both pictures.
 */
namespace Corvane.Mono;

/// <summary>The two shapes of the overlay's switches.</summary>
internal static class SwitchTemplate
{
    public static SceneObject Square(string name, (Sprite On, Sprite Off) looks, out InGameProfileDropdownInstance made) =>
        Kit.IconButton(name, Icon(looks, out var icon), ButtonStyle.Quiet, out var button).With(Switch(looks, icon, button), out made);

    public static SceneObject Labelled(string key, (Sprite On, Sprite Off) looks, out InGameProfileDropdownInstance made) =>
        Kit.Button(key, ButtonStyle.Quiet, out var button, Icon(looks, out var icon), Kit.Text(key, TextLook.Strong.Start).Grow())
            .Spaced(Theme.Gap).With(Switch(looks, icon, button), out made);

    /// <summary>
    /// Starts with the "off" picture, which stays until the first ChangeStatus.
    /// </summary>
    private static SceneObject Icon((Sprite On, Sprite Off) looks, out Image icon) => Kit.Picture(looks.Off, 64).Keep(out icon);

    /// <summary>
    /// Attaches no click listener; InGameUI adds that, along with the starting state.
    /// </summary>
    private static InGameProfileDropdownInstance Switch((Sprite On, Sprite Off) looks, Image icon, Button button) =>
        new() { activeSprite = looks.On, deActiveSprite = looks.Off, icon = icon, button = button };
}
