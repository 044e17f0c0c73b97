using Corvane.Mono.CharacterCreator;
using Corvane.Server.Avatars;

namespace Corvane.Server.Matchmaking;

/// <summary>The accounts that the server plays under. Each can sit at any number of tables.</summary>
internal sealed class Bots(Users users, AvatarCatalogue catalogue, Database database, IRandom random)
{
    private static readonly string[] Men = ["Arash", "Kian", "Navid", "Omid", "Babak", "Sina", "Milo", "Felix", "Dara", "Theo"];
    private static readonly string[] Women = ["Roya", "Mina", "Shirin", "Ava", "Tara", "Nika", "Luna", "Iris", "Leila", "Yas"];

    private List<User>? _all;

    public List<User> Pick(int count, IEnumerable<int> except)
    {
        var free = (_all ??= database.Transaction(LoadOrCreate)).ExceptBy(except, bot => bot.Id).ToList();
        random.Shuffle(free);
        return free[..count];
    }

    private List<User> LoadOrCreate() => users.Bots() is { Count: > 0 } known
        ? known
        :
        [
            .. Men.Select((name, index) => users.CreateBot(name, Dress(_Gender.Men, index))),
            .. Women.Select((name, index) => users.CreateBot(name, Dress(_Gender.Women, index))),
        ];

    /// <summary>Steps through the free items at different strides, so that no two bots look alike.</summary>
    private CCD Dress(_Gender gender, int number)
    {
        var avatar = new CCD { gender = gender, CIS_SkinColor = number * 5 % 12, CIS_HairColor = number % 7 };
        (avatar.CIS_Head, avatar.Name_Head) = FreeItem(AvatarCategory.Head, number / 2);
        (avatar.CIS_Body, avatar.Name_Body) = FreeItem(AvatarCategory.Body, number);
        (avatar.CIS_Hair, avatar.Name_Hair) = FreeItem(AvatarCategory.Hair, 1 + (number % 7));
        (avatar.CIS_Glass, avatar.Name_Glass) = FreeItem(AvatarCategory.Glass, number % 4 == 1 ? 1 : 0);
        (avatar.CIS_Hat, avatar.Name_Hat) = FreeItem(AvatarCategory.Hat, number % 5 == 2 ? 1 : 0);
        (avatar.CIS_Mask, avatar.Name_Mask) = FreeItem(AvatarCategory.Mask, 0);
        (avatar.CIS_EyePallets, avatar.Name_EyePallets) = FreeItem(AvatarCategory.Eye, number);
        return avatar;

        // The app calls every free item "default", and puts the first of a list in place of an item under any other name.
        (int Index, string Name) FreeItem(AvatarCategory category, int step) =>
            (step % (catalogue.ListOf(gender, category).LastFree + 1), "default");
    }
}
