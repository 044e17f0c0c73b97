/*
 * Checks that text looked up by key follows the language, and that string files which disagree are
 * reported. The constructor hands _tables to the current localization, so what AddFile adds from a
 * JSON string is what labels and lookups then use.
 */
using System.Text;

namespace Corvane.Engine.Tests;

public sealed class LocalizationTests : StageTest
{
    private readonly StringTables _tables = new();

    public LocalizationTests() => Localization.Current.Tables = _tables;

    [Fact]
    public void ABoundLabelFollowsTheLanguageAndTakesArgumentsAsTheyAre()
    {
        AddFile("""{"Joined": {"en": "{user} joined", "fa-IR": "{user} پیوست"}}""");
        var label = new Label();
        var text = new LocalizedText { Key = "Joined" };
        Stage.Add(new SceneObject().With(label).With(text));
        // No argument is set yet, so the placeholder leaves nothing behind.
        Assert.Equal((" پیوست", true), (label.Text, Stage.RightToLeft));

        text.SetArguments(("user", @"{user}{\n"));
        Assert.Equal(Scripts.Isolate(@"{user}{\n") + " پیوست", label.Text);

        // The language changes while the label is inactive, so it has to catch up when it is shown
        // again.
        label.Object.SetActive(false);
        Localization.Current.Selected = Locale.English;
        label.Object.SetActive(true);
        Assert.Equal((Scripts.Isolate(@"{user}{\n") + " joined", false), (label.Text, Stage.RightToLeft));
    }

    [Fact]
    public void AMissingKeyIsShownAndIsAFault()
    {
        Assert.Equal("Nowhere", Localization.Current.Get("Nowhere"));
        Assert.Single(Faults);
        // A fault left in the list would fail the test in Dispose.
        Faults.Clear();
    }

    [Theory]
    [InlineData("""{"Yes": {"fa-IR": "بله", "en": "Yes"}}""", 0)]
    [InlineData("""{"Yes": {"en": "Yes", "fa-IR": "آره"}}""", 1)]
    [InlineData("""{"No": {"en": "No"}}""", 1)]
    public void ASecondFileMayRepeatAKeyButNotChangeItOrLackALanguage(string json, int problems)
    {
        AddFile("""{"Yes": {"en": "Yes", "fa-IR": "بله"}}""");
        AddFile(json);

        Assert.Equal(problems, _tables.Problems.Count);
    }

    private void AddFile(string json) => _tables.Add(StringTables.DefaultTable, "File", new MemoryStream(Encoding.UTF8.GetBytes(json)));
}
