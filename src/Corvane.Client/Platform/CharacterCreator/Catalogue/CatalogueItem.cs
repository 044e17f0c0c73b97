using System.Text.Json.Serialization;

namespace Corvane.Mono.CharacterCreator;

/// <summary>How rare an item is.</summary>
public enum _Tier
{
    Default = 0,
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendery = 4,
}

/// <summary>Something in an avatar catalogue that has an icon and can be locked.</summary>
public abstract class CatalogueItem
{
    /// <summary>The name that every free item takes at start-up.</summary>
    public const string FreeName = "default";

    public string name = "";
    public bool Lock;
    public _Tier tier;

    /// <summary>What its model or texture is made from.</summary>
    public ShapeRecipe recipe = new();

    [JsonIgnore]
    public Sprite? logo;

    /// <summary>Stands for the kind of item in the log.</summary>
    internal abstract string Initials { get; }

    public void SetLock(bool locked) => Lock = locked;

    /// <summary>Makes the item's asset and icon, inside the call.</summary>
    public abstract void LoadReference(_OrganCategory category);
}
