namespace Corvane.Server.Accounts;

/// <summary>Brings the ways of writing one number to a single form.</summary>
internal static class PhoneNumbers
{
    /// <summary>Latin digits without leading zeros or separators; refuses anything that is not 10 or 11 digits then.</summary>
    public static string Normalise(string typed)
    {
        var number = LatinDigits(typed).Replace(" ", "").Replace("-", "").TrimStart('0');
        return number.Length is 10 or 11 && number.All(char.IsAsciiDigit) ? number : throw new RefusedException(Refusal.BadNumber);
    }

    public static string LatinDigits(string text) =>
        string.Concat(text.Select(letter => char.IsDigit(letter) ? (char)('0' + (int)char.GetNumericValue(letter)) : letter));

    /// <summary>The number as people write it.</summary>
    public static string Display(string number) => number.Length == 10 ? "0" + number : number;
}
