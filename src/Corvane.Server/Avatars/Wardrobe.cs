using System.Text.Json;
using Corvane.Mono.CharacterCreator;

namespace Corvane.Server.Avatars;

/// <summary>One unlockable item. <paramref name="Gender"/> names its catalogue: men or women.</summary>
public readonly record struct AvatarItem(_Gender Gender, AvatarCategory Category, string Name);

/// <summary>Which avatar items each user owns, and so may wear.</summary>
public sealed class Wardrobe(AvatarCatalogue catalogue, Database database, Presence presence)
{
    // Every avatar is passed on to other players, so the names in it must not be a way to send them anything large.
    private const int LargestRecord = 2048;

    public HashSet<AvatarItem> ItemsOf(int userId) =>
    [
        .. database.Query<(_Gender Gender, AvatarCategory Category, string Name)>(
                "SELECT gender, category, name FROM wardrobe WHERE user_id = @userId", new { userId })
            .Select(row => new AvatarItem(row.Gender, row.Category, row.Name)),
    ];

    /// <summary>Gives an item and tells the user's app; false if it was theirs already.</summary>
    public bool Grant(int userId, AvatarItem item)
    {
        var isNew = database.Execute(
            "INSERT OR IGNORE INTO wardrobe (user_id, gender, category, name) VALUES (@userId, @Gender, @Category, @Name)",
            new { userId, item.Gender, item.Category, item.Name }) > 0;
        if (isNew)
        {
            database.AfterCommit(() => presence.Push(userId, "character_inventory", InventoryOf(userId)));
        }

        return isNew;
    }

    public bool MayWear(int userId, CCD avatar) => IsCovered(avatar, ItemsOf(userId));

    public bool IsFreeToWear(CCD avatar) => IsCovered(avatar, []);

    public CCUpdateResource InventoryOf(int userId)
    {
        var inventory = new CCUpdateResource();
        foreach (var item in ItemsOf(userId))
        {
            NamesOf(item.Gender == _Gender.Men ? inventory.man : inventory.woman, item.Category).Add(item.Name);
        }

        return inventory;
    }

    // Judged by index: every free item answers to the same name, and for textures the app looks at nothing else.
    private bool IsCovered(CCD avatar, HashSet<AvatarItem> owned)
    {
        var gender = avatar.gender == _Gender.Men ? _Gender.Men : _Gender.Women;
        return JsonSerializer.Serialize(avatar, Wire.FieldsOnly).Length <= LargestRecord && Enum.GetValues<AvatarCategory>().All(category =>
        {
            var (names, lastFree) = catalogue.ListOf(gender, category);
            var index = IndexOf(avatar, category);
            return index == 0
                || (index > 0 && index < names.Count && (index <= lastFree || owned.Contains(new(gender, category, names[index]))));
        });
    }

    private static int IndexOf(CCD avatar, AvatarCategory category) => category switch
    {
        AvatarCategory.Head => avatar.CIS_Head,
        AvatarCategory.Body => avatar.CIS_Body,
        AvatarCategory.Hair => avatar.CIS_Hair,
        AvatarCategory.Glass => avatar.CIS_Glass,
        AvatarCategory.Mask => avatar.CIS_Mask,
        AvatarCategory.Hat => avatar.CIS_Hat,
        AvatarCategory.Eye => avatar.CIS_EyePallets,
        AvatarCategory.Beard => avatar.CIS_BeardMask,
        _ => avatar.CIS_EyeBrowMask,
    };

    private static List<string> NamesOf(UpdateData lists, AvatarCategory category) => category switch
    {
        AvatarCategory.Head => lists.heads,
        AvatarCategory.Body => lists.bodies,
        AvatarCategory.Hair => lists.hairs,
        AvatarCategory.Glass => lists.glasses,
        AvatarCategory.Mask => lists.masks,
        AvatarCategory.Hat => lists.hats,
        AvatarCategory.Eye => lists.eyePallets,
        AvatarCategory.Beard => lists.beards,
        _ => lists.eyebrows,
    };
}
