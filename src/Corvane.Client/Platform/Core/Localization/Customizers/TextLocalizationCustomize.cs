namespace Corvane.Mono;

/// <summary>Aligns a label by language, and switches its forced right-to-left ordering.</summary>
public sealed class TextLocalizationCustomize : LocalizationCustomize<TextLocalizationCustomize.CustomLocale>
{
    protected override void Apply(CustomLocale entry)
    {
        var label = Object.Require<Label>();
        label.Align = entry.horizontalAlignment;
        label.ForceFix = entry.farsiForceFix;
    }

    public sealed record CustomLocale(LocaleCode localeCode, TextAlign horizontalAlignment, bool farsiForceFix = false) : ICustomLocale;
}
