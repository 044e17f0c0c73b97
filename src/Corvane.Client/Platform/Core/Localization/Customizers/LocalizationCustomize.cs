namespace Corvane.Mono;

/// <summary>The language of a customiser's entry.</summary>
public enum LocaleCode
{
    en,
    fa,
}

/// <summary>One language's settings in a customiser.</summary>
public interface ICustomLocale
{
    LocaleCode localeCode { get; }
}

/// <summary>
/// Applies the first entry for the current language to something on its object, when enabled and at every change of language.
/// Layouts mirror by themselves, so customisers are for subtrees marked <see cref="Flow.LeftToRight"/> and for exceptions.
/// </summary>
public abstract class LocalizationCustomize<TEntry> : Component where TEntry : ICustomLocale
{
    public TEntry[] customLocale = [];

    protected abstract void Apply(TEntry entry);

    protected override void OnEnabled()
    {
        OnLocaleChanged(CorvaneLocalization.GetCurrentLocale());
        Localization.Current.Changed += OnLocaleChanged;
    }

    protected override void OnDisabled() => Localization.Current.Changed -= OnLocaleChanged;

    private void OnLocaleChanged(Locale locale)
    {
        var isEnglish = locale == Locale.English;
        if (customLocale.FirstOrDefault(entry => (entry.localeCode == LocaleCode.en) == isEnglish) is { } match)
        {
            Apply(match);
        }
    }
}
