namespace Corvane.Server.Hosting;

/// <summary>The languages that the server speaks.</summary>
public enum Language
{
    Persian = 0,
    English = 1,
}

/// <summary>A text in both languages; in a data file, <c>{"en": "...", "fa": "..."}</c>.</summary>
public sealed record Bilingual(string En, string Fa)
{
    public string In(Language language) => language == Language.English ? En : Fa;

    /// <summary>The language of one of the app's locale codes, or null for any other text.</summary>
    public static Language? LanguageOf(string localeCode) => localeCode switch
    {
        "en" => Language.English,
        "fa-IR" => Language.Persian,
        _ => null,
    };
}
