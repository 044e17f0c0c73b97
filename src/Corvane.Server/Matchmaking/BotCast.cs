using Corvane.Mono.CharacterCreator;

namespace Corvane.Server.Matchmaking;

/// <summary>Who the bots are. Each is dressed by hand from the free items, so that it can be told from the others at a glance.</summary>
public static class BotCast
{
    // The app calls every free item "default", and puts the first of a list in place of an item under any other name.
    private const string FreeName = "default";

    /// <summary>For each hair colour, the brow and beard colour that goes with it.</summary>
    private static readonly int[] MatchingColors = [2, 1, 0, 3, 4, 6, 3, 7, 5, 4, 5, 1];

    public static IReadOnlyList<(string Name, CCD Avatar)> All { get; } =
    [
        ("Arash", Man(head: 4, body: 3, skin: 7, hair: 2, hairColor: 1, eyes: 7, brows: 1, beard: 4)),
        ("Roya", Woman(head: 6, body: 2, skin: 9, hair: 9, hairColor: 2, eyes: 7, brows: 1)),
        ("Kian", Man(head: 6, body: 1, skin: 2, hair: 4, hairColor: 1, eyes: 8, brows: 0)),
        ("Mina", Woman(head: 3, body: 4, skin: 13, hair: 7, hairColor: 5, eyes: 2, brows: 4)),
        ("Navid", Man(head: 1, body: 7, skin: 11, hair: 1, hairColor: 2, eyes: 0, brows: 2, glasses: 1)),
        ("Shirin", Woman(head: 7, body: 6, skin: 8, hair: 4, hairColor: 0, eyes: 0, brows: 3, hat: 5)),
        ("Omid", Man(head: 2, body: 5, skin: 6, hair: 7, hairColor: 0, eyes: 7, brows: 4, hat: 1)),
        ("Ava", Woman(head: 2, body: 0, skin: 2, hair: 6, hairColor: 1, eyes: 8, brows: 0)),
        ("Babak", Man(head: 2, body: 4, skin: 9, hair: 1, hairColor: 8, eyes: 5, brows: 1, beard: 2)),
        ("Tara", Woman(head: 1, body: 7, skin: 11, hair: 1, hairColor: 1, eyes: 6, brows: 1, hat: 1)),
        ("Sina", Man(head: 6, body: 1, skin: 8, hair: 3, hairColor: 11, eyes: 6, brows: 3)),
        ("Nika", Woman(head: 5, body: 5, skin: 12, hair: 8, hairColor: 9, eyes: 4, brows: 5, mask: 1)),
        ("Milo", Man(head: 5, body: 2, skin: 13, hair: 4, hairColor: 5, eyes: 2, brows: 4)),
        ("Luna", Woman(head: 6, body: 1, skin: 5, hair: 2, hairColor: 10, eyes: 4, brows: 1)),
        ("Felix", Man(head: 3, body: 6, skin: 12, hair: 2, hairColor: 7, eyes: 1, brows: 0, glasses: 2)),
        ("Iris", Woman(head: 0, body: 3, skin: 10, hair: 5, hairColor: 8, eyes: 1, brows: 4, glasses: 2)),
        ("Dara", Man(head: 1, body: 0, skin: 4, hair: 5, hairColor: 1, eyes: 7, brows: 2, beard: 3, hat: 4)),
        ("Leila", Woman(head: 1, body: 6, skin: 6, hair: 4, hairColor: 4, eyes: 2, brows: 0, hat: 3)),
        ("Theo", Man(head: 7, body: 6, skin: 0, hair: 4, hairColor: 3, eyes: 1, brows: 5, hat: 2)),
        ("Yas", Woman(head: 2, body: 3, skin: 11, hair: 3, hairColor: 7, eyes: 1, brows: 0, hat: 2)),
    ];

    /// <summary>A man made of free items; the numbers are places in the catalogue's lists.</summary>
    public static CCD Man(
        int head, int body, int skin, int hair, int hairColor, int eyes, int brows, int beard = 0, int glasses = 0, int hat = 0) =>
        Woman(head, body, skin, hair, hairColor, eyes, brows, glasses, hat) with
        {
            gender = _Gender.Men,
            CIS_BeardMask = beard,
            CIS_BeardColor1 = MatchingColors[hairColor],
            CIS_BeardColor2 = MatchingColors[hairColor],
        };

    private static CCD Woman(
        int head, int body, int skin, int hair, int hairColor, int eyes, int brows, int glasses = 0, int hat = 0, int mask = 0) => new()
        {
            gender = _Gender.Women,
            CIS_Head = head,
            Name_Head = FreeName,
            CIS_Body = body,
            Name_Body = FreeName,
            CIS_Hair = hair,
            Name_Hair = FreeName,
            CIS_Glass = glasses,
            Name_Glass = FreeName,
            CIS_Mask = mask,
            Name_Mask = FreeName,
            CIS_Hat = hat,
            Name_Hat = FreeName,
            CIS_SkinColor = skin,
            CIS_HairColor = hairColor,
            CIS_EyePallets = eyes,
            CIS_EyeBrowMask = brows,
            CIS_EyeBrowColor = MatchingColors[hairColor],
        };
}
