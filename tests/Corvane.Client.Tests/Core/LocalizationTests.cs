/*
 * Checks the string tables, the shortening and joining of label text, dates, and layouts that
 * change with the language. The tests switch the current language through static calls and read
 * the result from a label, a returned value or a layout row. The test framework creates the class
 * anew for each case, so each has its own stage and label, and Dispose ends that stage.
 */
using System.Text.RegularExpressions;
using Corvane.Core;
using Corvane.Engine;
using Corvane.Mono;

namespace Corvane.Client.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Label _label = new("before");

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void EveryKeyHasBothLanguagesWithTheSamePlaceholders()
    {
        CorvaneLocalization.ChangeCurrentLocale("en");
        var tables = StringTables.Embedded;
        Assert.Empty(tables.Problems);
        Assert.NotEmpty(tables.Keys);
        // The names are made distinct and sorted, so a translation may reorder or repeat a
        // placeholder but not drop or add one. A format after the name is ignored: "{0:N0}" counts
        // as "{0". A key missing in one language fails too, because the pattern match throws on
        // null.
        Assert.All(tables.Keys, entry => Assert.Equal(Placeholders(entry, "en"), Placeholders(entry, "fa-IR")));

        IEnumerable<string> Placeholders((string Table, string Key) entry, string code) =>
            Regex.Matches(tables.Find(entry.Table, entry.Key, code)!, @"\{\w+").Select(match => match.Value).Distinct().Order();
    }

    /// <summary>
    /// In the first case the cut falls after a letter that joins onwards, so a joining stroke keeps
    /// its shape; the last letter kept in the second does not join, so none is added. The emoji
    /// takes two chars, and a cut at 3 would split it, so it is dropped whole. A count of -1 means
    /// no limit, while 0 or null text leaves the label untouched.
    /// </summary>
    [Theory]
    [InlineData("سلام", 2, "سلـ...")]
    [InlineData("بازی", 3, "باز...")]
    [InlineData("Hello", 3, "Hel...")]
    [InlineData("Hello", 5, "Hello")]
    [InlineData("Hello", -1, "Hello")]
    [InlineData("Hi😎!", 3, "Hi...")]
    [InlineData("Hello", 0, "before")]
    [InlineData(null, 3, "before")]
    public void ShorteningKeepsLettersWholeAndJoined(string? text, int count, string expected)
    {
        CorvaneUiText.UpdateText(_label, text, count);

        Assert.Equal(expected, _label.Text);
    }

    [Theory]
    [InlineData("en", "12:30", "01:02:03")]
    [InlineData("fa-IR", "30:12", "03:02:01")]
    public void JoinsFollowTheReadingOrderAndTheFirstPartIsSeenOnTheLeft(string code, string two, string three)
    {
        CorvaneLocalization.ChangeCurrentLocale(code);
        // The label has to be on a stage before its layout can be measured below.
        _stage.Add(new SceneObject().With(_label));
        Assert.Equal(two, CorvaneUiText.LocalizeSeperatedText("12", "30", ":", 1));

        CorvaneUiText.UpdateText(_label, "01", "02", "03", ":", -1);
        Assert.Equal(three, _label.Text);
        var first = _label.Layout.Text.IndexOf("01", StringComparison.Ordinal);
        // In fa-IR the stored text is "03:02:01", yet "01" must still be drawn at the left edge,
        // as it is in English.
        Assert.Equal(0, _label.Layout.Cover(first, first + 2, 0).Single().Left, 0.5f);
    }

    [Theory]
    [InlineData("fa-IR", 1403, 1, "فروردین", 1, "چهارشنبه")]
    [InlineData("en", 2024, 3, "March", 20, "Wednesday")]
    public void DatesAreReadInTheCalendarOfTheLanguage(string code, int year, int month, string monthName, int day, string dayName)
    {
        CorvaneLocalization.ChangeCurrentLocale(code);
        // An unknown code must leave the language chosen just before in force, or the date below
        // would come out in another calendar.
        CorvaneLocalization.ChangeCurrentLocale("no such language");

        var date = CorvaneLocalization.ConvertDates(new DateTime(2024, 3, 20, 23, 5, 9));
        // Both cases describe the same day, 20 March 2024, which is 1 Farvardin 1403. The time of
        // day passes through unchanged.
        Assert.Equal(new CorvaneDateTime(year, month, monthName, day, dayName, 23, 5, 9), date);
    }

    [Fact]
    public void ACustomiserAppliesTheFirstMatchAndCatchesUpWhenEnabled()
    {
        var row = new HorizontalLayoutGroup { ChildAlignment = Anchor.MiddleCenter };
        var customiser = new HorizontalLayoutLocalizationCustomize
        {
            customLocale =
            [
                new(LocaleCode.fa, reverse: true, changeAlignment: false, Anchor.UpperRight),
                new(LocaleCode.fa, reverse: false, changeAlignment: true, Anchor.LowerRight),
                new(LocaleCode.en, reverse: false, changeAlignment: true, Anchor.MiddleLeft),
            ],
        };
        _stage.Add(new SceneObject().With(row).With(customiser));
        // Nothing here sets a language first, so this needs fa to be current. Two entries match fa
        // and the first wins: it reverses the row, and as its changeAlignment is false, its
        // UpperRight is ignored and MiddleCenter stays.
        Assert.Equal((true, Anchor.MiddleCenter), (row.ReverseArrangement, row.ChildAlignment));

        customiser.Enabled = false;
        CorvaneLocalization.ChangeCurrentLocale("en");
        // While disabled, the customiser must not react to the change; the row catches up once it
        // is enabled again.
        Assert.True(row.ReverseArrangement);

        customiser.Enabled = true;
        Assert.Equal((false, Anchor.MiddleLeft), (row.ReverseArrangement, row.ChildAlignment));
    }
}
