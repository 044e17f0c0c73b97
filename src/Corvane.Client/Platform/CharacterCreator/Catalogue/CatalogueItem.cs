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

    private Sprite? _logo;
    private _OrganCategory? _category;

    [JsonIgnore]
    public Sprite? logo
    {
        get => Made()._logo;
        set => _logo = value;
    }

    /// <summary>Stands for the kind of item in the log.</summary>
    internal abstract string Initials { get; }

    public void SetLock(bool locked) => Lock = locked;

    /// <summary>
    /// Has the item make its asset and icon as one of this category when either is first asked for, so that only what is shown
    /// is made. An item that cannot be made is logged and left without them.
    /// </summary>
    public void MakeOnFirstUse(_OrganCategory category) => _category = category;

    /// <summary>Makes the item's asset and icon, inside the call.</summary>
    public abstract void LoadReference(_OrganCategory category);

    protected CatalogueItem Made()
    {
        if (_category is { } category)
        {
            _category = null;
            try
            {
                LoadReference(category);
            }
            catch (Exception problem) when (problem is InvalidDataException or FormatException or ArgumentException)
            {
                Log.Error($"An avatar item ({category}, {name}) could not be made: {problem.Message}");
            }
        }

        return this;
    }
}
