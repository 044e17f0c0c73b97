namespace Corvane.Protocol;

/// <summary>The currency of a price.</summary>
public enum PriceType
{
    Gem = 0,
    Coin = 1,
    Free = 3,
}

/// <summary>What a purchase delivers.</summary>
public enum StuffType
{
    Gem = 0,
    Coin = 1,
    Item = 2,
}

/// <summary>The kind of thing on sale, which chooses its preview.</summary>
public enum ShopItemType
{
    Bundle = 0,
    Dice = 1,
    Marble = 2,
    Formation = 3,
    CharacterItem = 4,
    Emote = 5,
    UnoEffect = 6,
    Other = 7,
}

/// <summary>How rare an item is.</summary>
public enum ItemTier
{
    Default = 0,
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}

/// <summary>What a game item dresses.</summary>
public enum GameItemType
{
    Dice = 0,
    UnoCard = 1,
    Marble = 2,
    Formation = 3,
    UnoEffect = 4,
    Other = 5,
}

/// <summary>The games as the shop and the inventory number them, which is not as a match's "gameId" does.</summary>
public enum GameType
{
    Other = -1,
    Ludo = 1,
    Backgammon = 2,
    Uno = 3,
    Yatzy = 4,
    Soccer = 5,
}

/// <summary>The part of an avatar that an item is.</summary>
public enum CharacterItemType
{
    Cloth = 0,
    Face = 1,
    Hair = 2,
    Beard = 3,
    Eye = 4,
    Eyebrow = 5,
    Glasses = 6,
    Mask = 7,
    Hat = 8,
}

/// <summary>Which avatars can wear an item.</summary>
public enum CharacterItemSex
{
    Female = 0,
    Male = 1,
    Unisex = 2,
}
