namespace Corvane.Mono.CharacterCreator;

/// <summary>One built avatar: its objects, and the choices it was made from.</summary>
public sealed class AvatarBuild(SceneObject root)
{
    public readonly SceneObject parent = root;
    public readonly SceneObject armature = root.Find("Armature") ?? throw new ArgumentException($"'{root}' has no armature.");

    /// <summary>Hair, hat, glasses and mask; a slot is empty while another accessory rules it out.</summary>
    public readonly SceneObject?[] AccessoryTemp = new SceneObject?[4];
    public MeshRenderer? Ref_Head;
    public MeshRenderer? Ref_Body;

    /// <summary>What the creator is changing.</summary>
    public _OrganCategory SkinCategory;

    /// <summary>The index and name last applied in each category.</summary>
    public CCD Selection = new();

    public ref SceneObject? Slot(_OrganCategory category) => ref AccessoryTemp[category switch
    {
        _OrganCategory.Hair => 0,
        _OrganCategory.Hat => 1,
        _OrganCategory.Glass => 2,
        _OrganCategory.Mask => 3,
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    }];

    /// <summary>What the accessory in a slot rules out; null when the slot is empty.</summary>
    public AccessorySetting? Rules(_OrganCategory category) => Slot(category)?.Require<SkinTag>().accessorySetting;

    public void TakeOff(_OrganCategory category)
    {
        Slot(category)?.Destroy();
        Slot(category) = null;
    }

    /// <summary>The chosen index and name of a category that has items.</summary>
    public (int Index, string Name) Choice(_OrganCategory category) => category switch
    {
        _OrganCategory.Head => (Selection.CIS_Head, Selection.Name_Head),
        _OrganCategory.Body => (Selection.CIS_Body, Selection.Name_Body),
        _OrganCategory.Hair => (Selection.CIS_Hair, Selection.Name_Hair),
        _OrganCategory.Glass => (Selection.CIS_Glass, Selection.Name_Glass),
        _OrganCategory.Mask => (Selection.CIS_Mask, Selection.Name_Mask),
        _OrganCategory.Hat => (Selection.CIS_Hat, Selection.Name_Hat),
        _OrganCategory.Eye => (Selection.CIS_EyePallets, Selection.Name_EyePallets),
        _OrganCategory.EyeBrow => (Selection.CIS_EyeBrowMask, Selection.Name_EyeBrowMask),
        _OrganCategory.Beard => (Selection.CIS_BeardMask, Selection.Name_BeardMask),
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };

    internal void Record(_OrganCategory category, int index, string name) => Selection = category switch
    {
        _OrganCategory.Head => Selection with { CIS_Head = index, Name_Head = name },
        _OrganCategory.Body => Selection with { CIS_Body = index, Name_Body = name },
        _OrganCategory.Hair => Selection with { CIS_Hair = index, Name_Hair = name },
        _OrganCategory.Glass => Selection with { CIS_Glass = index, Name_Glass = name },
        _OrganCategory.Mask => Selection with { CIS_Mask = index, Name_Mask = name },
        _OrganCategory.Hat => Selection with { CIS_Hat = index, Name_Hat = name },
        _OrganCategory.Eye => Selection with { CIS_EyePallets = index, Name_EyePallets = name },
        _OrganCategory.EyeBrow => Selection with { CIS_EyeBrowMask = index, Name_EyeBrowMask = name },
        _OrganCategory.Beard => Selection with { CIS_BeardMask = index, Name_BeardMask = name },
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };
}
