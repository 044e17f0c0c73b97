namespace Corvane.Mono.CharacterCreator;

/// <summary>Chooses an avatar's catalogue: <see cref="Men"/> the men's, every other value the women's.</summary>
public enum _Gender
{
    None = 0,
    Men = 1,
    Women = 2,
    Other = 3,
}
