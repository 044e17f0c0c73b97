namespace Corvane.Mono;

/// <summary>
/// A text of a string table in English and in Persian at once, for the overlay's announcements and banners, which pick the
/// language as they show it.
/// </summary>
public static class BothLanguages
{
    public static (string English, string Persian) Of(string key, string table)
    {
        var tables = Localization.Current.Tables;
        return (Find(Locale.English), Find(Locale.Persian));

        string Find(Locale locale)
        {
            if (tables.Find(table, key, locale.Code) is { } text)
            {
                return text;
            }

            Log.Fault($"The table {table} has no {locale.Code} text for \"{key}\".");
            return key;
        }
    }

    /// <summary>An announcement of a key's text.</summary>
    public static InGameAnnouncement Announcement(string key, string table, float duration)
    {
        var (english, persian) = Of(key, table);
        return new InGameAnnouncement { englishText = english, farsiText = persian, duration = duration };
    }

    /// <summary>A banner of a key's text.</summary>
    public static InGameAction Action(string key, string table, float duration, bool highlight = false)
    {
        var (english, persian) = Of(key, table);
        return new InGameAction { englishText = english, farsiText = persian, duration = duration, highlight = highlight };
    }
}
