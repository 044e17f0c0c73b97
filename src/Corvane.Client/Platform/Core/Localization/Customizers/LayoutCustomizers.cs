/*
 * Each Apply copies one language's entry onto the layout group of the same object; the base class
 * chooses the entry and decides when to call it.
 */
namespace Corvane.Mono;

/// <summary>Aligns a grid by language.</summary>
public sealed class GridLayoutLocalizationCustomize : LocalizationCustomize<GridLayoutLocalizationCustomize.CustomLocale>
{
    protected override void Apply(CustomLocale entry) => Object.Require<GridLayoutGroup>().ChildAlignment = entry.childAlignment;

    public sealed record CustomLocale(LocaleCode localeCode, Anchor childAlignment) : ICustomLocale;
}

/// <summary>Orders a row or a column by language, and aligns it where the entry says so.</summary>
public abstract class LinearLayoutLocalizationCustomize<TGroup>
    : LocalizationCustomize<LinearLayoutLocalizationCustomize<TGroup>.CustomLocale>
    where TGroup : LinearLayoutGroup
{
    protected override void Apply(CustomLocale entry)
    {
        var horizontalLayout = Object.Require<TGroup>();
        horizontalLayout.ReverseArrangement = entry.reverse;
        // Without changeAlignment the group keeps its present alignment, even one set by another
        // language's entry, so an entry that must restore its own has to set the flag too.
        if (entry.changeAlignment)
        {
            horizontalLayout.ChildAlignment = entry.alignmentOption;
        }
    }

    public sealed record CustomLocale(LocaleCode localeCode, bool reverse, bool changeAlignment = false, Anchor alignmentOption = default)
        : ICustomLocale;
}

/// <summary>
/// CustomLocale is nested in the generic base, so row entries and column entries are distinct
/// types.
/// </summary>
public sealed class HorizontalLayoutLocalizationCustomize : LinearLayoutLocalizationCustomize<HorizontalLayoutGroup>;

public sealed class VerticalLayoutLocalizationCustomize : LinearLayoutLocalizationCustomize<VerticalLayoutGroup>;
