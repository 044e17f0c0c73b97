/*
 * Switches buttons by group number, working on a list that UpdateButtonGroup must refresh after
 * buttons are added or destroyed.
 */
namespace Corvane.Mono.CharacterCreator;

/// <summary>Keeps one button active in each of the radio groups below it.</summary>
public sealed class GroupButtonControl : Component
{
    public const int TabGroup = 0;
    public const int ItemGroup = 1;
    public const int PaletteGroup = 2;

    public List<ButtonGroup> buttonGroups = [];

    public void ChangeStateButtons(ButtonGroup button, int ID)
    {
        foreach (var member in buttonGroups.Where(member => member.IDGroup == ID))
        {
            member.ChangeActiveState(member == button);
        }
    }

    /// <summary>
    /// Searches the whole stage and leaves out objects already marked for destruction.
    /// </summary>
    public void UpdateButtonGroup() => buttonGroups = [.. Stage.Current.Live<ButtonGroup>().Where(member => !member.Object.IsDoomed)];
}
