namespace Corvane.Mono.CharacterCreator;

/// <summary>Says which part of a built avatar its object is.</summary>
public sealed class SkinTag : Component
{
    public _OrganCategory skinCategory;
    public AccessorySetting accessorySetting;

    public void SetActiveSkin(bool active) => Object.Get<MeshRenderer>()?.Enabled = active;
}

/// <summary>What a worn accessory rules out.</summary>
public record struct AccessorySetting(bool DisableHair, bool DisableHat, bool DisableGlass, bool DisableMask)
{
    public void SetData(AccessoriesData item) => this = new(item.HairDisable, item.HatDisable, item.GlassDisable, item.MaskDisable);

    public readonly AccessorySetting GetData() => this;
}
