using System.Collections;
using System.Globalization;
using SmartFormat;
using SmartFormat.Core.Settings;
using SmartFormat.Extensions;

namespace Corvane.Engine;

/// <summary>
/// Fills the placeholders of a table entry. Values are put in as they are: braces in a player's name stay braces. A text
/// that fills a placeholder, such as a name, is set apart from the sentence, so that its direction cannot move the words
/// around it.
/// </summary>
internal static class TextFormat
{
    private static readonly SmartFormatter Formatter = CreateFormatter();

    /// <summary>Maps among the arguments, also inside lists, fill named placeholders; without any, {0} and {1} count arguments.</summary>
    public static string Fill(string entry, IReadOnlyList<object?> arguments)
    {
        var named = new Dictionary<string, object?>();
        Gather(arguments, named);
        return Formatter.Format(CultureInfo.InvariantCulture, entry, named.Count > 0 ? [named] : [.. arguments.Select(Apart)]);
    }

    private static void Gather(IEnumerable arguments, Dictionary<string, object?> named)
    {
        foreach (var argument in arguments)
        {
            if (argument is IDictionary map)
            {
                foreach (DictionaryEntry pair in map)
                {
                    named[$"{pair.Key}"] = Apart(pair.Value);
                }
            }
            else if (argument is IList list)
            {
                Gather(list, named);
            }
        }
    }

    private static object? Apart(object? value) => value is string text ? Scripts.Isolate(text) : value;

    // A label is given its key first and its arguments afterwards, so a placeholder without a value is blank, not an error.
    private static SmartFormatter CreateFormatter() =>
        new SmartFormatter(new SmartSettings { Formatter = { ErrorAction = FormatErrorAction.Ignore } })
            .AddExtensions(new DictionarySource(), new DefaultSource())
            .AddExtensions(new DefaultFormatter(), new PluralLocalizationFormatter(), new ChooseFormatter());
}
