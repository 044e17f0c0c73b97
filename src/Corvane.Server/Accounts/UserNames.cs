using System.Globalization;
using System.Text;

namespace Corvane.Server.Accounts;

/// <summary>What a player may be called.</summary>
public static class UserNames
{
    public const int Shortest = 3;
    public const int Longest = 20;

    // Persian spelling needs the zero-width non-joiner; every other invisible character could disguise a name.
    private const char NonJoiner = '\u200C';

    private static readonly string[] Animals = ["Fox", "Owl", "Cat", "Bee", "Elk", "Koi", "Yak", "Emu", "Jay", "Pup", "Ram"];

    /// <summary>Seven characters, which is all that the lobby shows of a name.</summary>
    public static string ForNewcomer(int userId) => $"{Animals[userId % Animals.Length]}{1000 + userId}";

    public static string Tidy(string name) =>
        string.Join(' ', name.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)).Trim(NonJoiner);

    public static bool IsValid(string name) =>
        name.Length is >= Shortest and <= Longest && name.Any(char.IsLetterOrDigit) && name.EnumerateRunes().All(IsAllowed);

    /// <summary>Equal for names that read the same, whatever their case or the keyboard they were typed on.</summary>
    public static string KeyOf(string name) =>
        name.Replace('ي', 'ی').Replace('ك', 'ک').Replace(NonJoiner.ToString(), "").ToLowerInvariant();

    private static bool IsAllowed(Rune rune) => rune.Value == NonJoiner || (rune != Rune.ReplacementChar && Rune.GetUnicodeCategory(rune)
        is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned));
}
