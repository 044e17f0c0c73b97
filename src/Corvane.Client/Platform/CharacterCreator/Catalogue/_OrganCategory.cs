namespace Corvane.Mono.CharacterCreator;

/// <summary>What can be changed about an avatar.</summary>
public enum _OrganCategory
{
    Head = 0,
    Body = 1,
    SkinFaceAndBody = 2,
    Hair = 3,
    HairColor = 4,
    Eye = 5,
    EyeColor = 6,
    EyeBrow = 7,
    EyeBrowColor = 8,
    Beard = 9,
    Glass = 10,
    Mask = 11,
    Hat = 12,
}
