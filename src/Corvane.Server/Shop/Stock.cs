using Corvane.Mono.CharacterCreator;
using Corvane.Server.Avatars;

namespace Corvane.Server.Shop;

/// <summary>What something costs.</summary>
public sealed record Price(PriceType Type, int Amount);

/// <summary>Gems or coins on sale. After a purchase the same user must wait <paramref name="RestHours"/> for the next.</summary>
public sealed record StockBundle(int Id, string Name, StuffType Type, int Amount, Price Price, int RestHours = 0);

/// <summary>Something that a user can own. Those of the default tier are everybody's, and are not on sale.</summary>
/// <param name="Name">With <see cref="Group"/>, the key under which the app finds its picture and its asset.</param>
public abstract record StockItem(int Id, string Name, ItemTier Tier)
{
    public abstract string Group { get; }

    /// <summary>The item as a prize of a dialogue.</summary>
    public Result ToPrize() => new()
    {
        amount = 1,
        type = DialogueResultType.Item,
        item = new ShopItem { itemName = Name, datasetGroup = Group, datasetId = Name },
    };
}

/// <summary>A cosmetic for one game. The same look in another game is another item.</summary>
public sealed record StockGameItem(int Id, string Name, ItemTier Tier, GameType Game, GameItemType Type) : StockItem(Id, Name, Tier)
{
    public override string Group => Type switch
    {
        GameItemType.Dice => "dice",
        GameItemType.UnoCard => "cards",
        GameItemType.Marble => "flags",
        GameItemType.Formation => "formations",
        _ => "effects",
    };

    public string GameName => Game.ToString().ToLowerInvariant();
}

/// <summary>An emote for the in-match panel.</summary>
public sealed record StockEmote(int Id, string Name, ItemTier Tier) : StockItem(Id, Name, Tier)
{
    public override string Group => "emotes";
}

/// <summary>Something to wear, by its names in the two avatar catalogues. With both names it is unisex, and unlocks both.</summary>
public sealed record StockAvatarItem(int Id, ItemTier Tier, CharacterItemType Type, string? Men = null, string? Women = null)
    : StockItem(Id, Men ?? Women ?? throw new InvalidDataException($"The avatar item {Id} has no name."), Tier)
{
    public CharacterItemSex Sex => Women is null ? CharacterItemSex.Male : Men is null ? CharacterItemSex.Female : CharacterItemSex.Unisex;

    public override string Group => Type switch
    {
        CharacterItemType.Cloth => Men is null ? "fCloth" : "mCloth",
        CharacterItemType.Glasses => "glasses",
        CharacterItemType.Mask => "mask",
        CharacterItemType.Hat => "hat",
        _ => "Sprites",
    };

    private AvatarCategory Category => Type switch
    {
        CharacterItemType.Cloth => AvatarCategory.Body,
        CharacterItemType.Face => AvatarCategory.Head,
        CharacterItemType.Hair => AvatarCategory.Hair,
        CharacterItemType.Beard => AvatarCategory.Beard,
        CharacterItemType.Eye => AvatarCategory.Eye,
        CharacterItemType.Eyebrow => AvatarCategory.EyeBrow,
        CharacterItemType.Glasses => AvatarCategory.Glass,
        CharacterItemType.Mask => AvatarCategory.Mask,
        _ => AvatarCategory.Hat,
    };

    public IEnumerable<AvatarItem> Unlocks()
    {
        if (Men is not null)
        {
            yield return new AvatarItem(_Gender.Men, Category, Men);
        }

        if (Women is not null)
        {
            yield return new AvatarItem(_Gender.Women, Category, Women);
        }
    }
}
