/*
 * Turns a group and an id into the picture or preview model of an item, under the labels that All
 * hands out. Pictures joins the fixed rows of several catalogues with a lookup for avatar items,
 * while Accessories has that lookup alone. The lookup takes a group to its category through
 * AvatarGroups, finds the item by name in the men's and women's containers, and keeps the
 * reference it makes.
 */
using System.Collections.Concurrent;

namespace Corvane.Mono;

/// <summary>The pictures and previews of everything that can be bought, owned or won.</summary>
public static class ItemDataSets
{
    // Pages ask for a picture under an item's group or under a label of their own; one table answers to all of them.
    private static readonly string[] PictureLabels =
    [
        "bundle", "dice", "cards", "flags", "formations", "effects", "mCloth", "fCloth", "glasses", "mask", "hat",
        "Sprites", "marble", "soccerFormation", "unoeffect",
    ];

    /// <summary>
    /// Both cloth groups lead to Body, so the group does not decide whose clothes are searched. For
    /// a group that is missing here, AvatarItems answers null.
    /// </summary>
    private static readonly Dictionary<string, _OrganCategory> AvatarGroups = new()
    {
        ["mCloth"] = _OrganCategory.Body,
        ["fCloth"] = _OrganCategory.Body,
        ["glasses"] = _OrganCategory.Glass,
        ["mask"] = _OrganCategory.Mask,
        ["hat"] = _OrganCategory.Hat,
    };

    public static AddressableDataSetScriptableObject Pictures { get; } = new()
    {
        spriteReferenceDataSets =
        [
            .. GroupPictures.DataSet.spriteReferenceDataSets,
            .. InGameItems.All.Select(item => new DataSetWithReference(item.Group, item.Id, new(() => item.Picture))),
            .. BundleArt.All.Select(bundle => new DataSetWithReference("bundle", bundle.Id, new(() => bundle.Picture))),
            .. EmoteCatalog.Pictures.spriteReferenceDataSets,
        ],
        downloaded = AvatarItems(item => item?.logo ?? Icons.Emoji("❓")),
        defaultReference = DataSets.Unknown,
    };

    /// <summary>Glasses, masks and hats as templates of a model.</summary>
    public static AddressableDataSetScriptableObject Accessories { get; } = new()
    {
        spriteReferenceDataSets = [],
        downloaded = AvatarItems(item => new Template(() => PreviewModels.Accessory((item as AccessoriesData)?.AccessoryPrefab))),
        defaultReference = AssetReference.ToTemplate(() => PreviewModels.Accessory(null)),
    };

    /// <summary>
    /// Put together again on every read: the Assets sets are new each time, while Pictures and
    /// Accessories stay the same two objects.
    /// </summary>
    public static IEnumerable<AddressableReference> All =>
    [
        .. PictureLabels.Select(label => new AddressableReference(label, Pictures)),
        new("Dice Textures", Assets("dice")),
        new("Marble Textures", Assets("flags")),
        new("Uno Effects", Assets(CardEffects.Group)),
        new("ShopClothPreview", Accessories),
    ];

    /// <summary>One group of game items, whose first stands in for any that this app lacks.</summary>
    private static AddressableDataSetScriptableObject Assets(string group)
    {
        // The group needs at least one row, because rows[0] throws on an empty result.
        var rows = Array.FindAll(InGameItems.DataSet.spriteReferenceDataSets, row => row.datasetGroup == group);
        return new() { spriteReferenceDataSets = rows, defaultReference = rows[0].referenceSprite };
    }

    private static Func<string, string, AssetReference?> AvatarItems(Func<CatalogueItem?, object> assetOf)
    {
        // Each call gets a cache of its own, so the logo that Pictures keeps for a hat cannot be
        // returned as the template that Accessories keeps under the same group and id.
        var references = new ConcurrentDictionary<(string Group, string Id), AssetReference>();
        return (group, id) => AvatarGroups.TryGetValue(group, out var category)
            ? references.GetOrAdd((group, id), _ => new AssetReference(() => assetOf(Find(category, id))))
            : null;
    }

    /// <summary>
    /// Men's items come first, so a name found in both containers gives the men's item. An unknown
    /// name gives null, which the callers' assetOf turns into a substitute.
    /// </summary>
    private static CatalogueItem? Find(_OrganCategory category, string name) =>
        SkinedMeshContainer.Men.ItemsOf(category).Concat(SkinedMeshContainer.Women.ItemsOf(category))
            .FirstOrDefault(item => item.name == name);
}
