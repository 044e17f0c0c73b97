using System.Text.Json;
using Corvane.Mono.CharacterCreator;
using Corvane.Server.Content;

namespace Corvane.Server.Avatars;

/// <summary>The lists of a catalogue in which an item can be locked. The numbers are stored.</summary>
public enum AvatarCategory
{
    Head = 0,
    Body = 1,
    Hair = 2,
    Glass = 3,
    Mask = 4,
    Hat = 5,
    Eye = 6,
    Beard = 7,
    EyeBrow = 8,
}

/// <summary>The names of one list's items, in order; those up to <paramref name="LastFree"/> belong to everybody.</summary>
public sealed record AvatarList(IReadOnlyList<string> Names, int LastFree);

/// <summary>What the server needs of the avatar catalogues, read from the very files that the app downloads.</summary>
public sealed class AvatarCatalogue(ContentStore content)
{
    private static readonly string[] ListKeys =
        ["Heads", "Bodeis", "Hairs", "Glasses", "Masks", "Hats", "EyePallets", "BeardMask", "EyeBrowMask"];

    private readonly AvatarList[] _men = Read(content.Find("CC", "men.json"));
    private readonly AvatarList[] _women = Read(content.Find("CC", "women.json"));

    public AvatarList ListOf(_Gender gender, AvatarCategory category) => (gender == _Gender.Men ? _men : _women)[(int)category];

    private static AvatarList[] Read(byte[]? file)
    {
        using var catalogue = JsonDocument.Parse(file ?? "{}"u8.ToArray());
        return [.. Enum.GetValues<AvatarCategory>().Select(category => Read(catalogue.RootElement, category))];
    }

    private static AvatarList Read(JsonElement catalogue, AvatarCategory category)
    {
        if (!catalogue.TryGetProperty(ListKeys[(int)category], out var items))
        {
            return new AvatarList([], 0);
        }

        var names = items.EnumerateArray()
            .Select(item => (item.TryGetProperty("name", out var name) ? name : item.GetProperty("Name")).ToString());
        return new AvatarList([.. names], catalogue.GetProperty("defualtAssetsInfo").GetProperty($"LastDefualt{category}Index").GetInt32());
    }
}
