using System.Globalization;

namespace Corvane.Core;

/// <summary>The app's language: which one is selected, its texts and its calendar.</summary>
public static class CorvaneLocalization
{
    private static readonly NamedCalendar Persian = new(
        new PersianCalendar(),
        ["فروردین", "اردیبهشت", "خرداد", "تیر", "مرداد", "شهریور", "مهر", "آبان", "آذر", "دی", "بهمن", "اسفند"],
        ["یک\u200Cشنبه", "دوشنبه", "سه\u200Cشنبه", "چهارشنبه", "پنج\u200Cشنبه", "جمعه", "شنبه"]);

    private static readonly NamedCalendar Gregorian = new(
        new GregorianCalendar(),
        DateTimeFormatInfo.InvariantInfo.MonthNames,
        DateTimeFormatInfo.InvariantInfo.DayNames);

    public static bool IsPersian => GetCurrentLocale() == Locale.Persian;

    public static Locale GetCurrentLocale() => Localization.Current.Selected;

    public static string GetCurrentLocaleCode() => GetCurrentLocale().Code;

    public static void ChangeCurrentLocale(Locale locale) => Localization.Current.Selected = locale;

    /// <summary>Selects a language by its code. An unknown code, as from an edited settings file, keeps the current one.</summary>
    public static void ChangeCurrentLocale(string localeCode) => ChangeCurrentLocale(Locale.Find(localeCode) ?? GetCurrentLocale());

    public static IReadOnlyList<Locale> GetAvailableLocales() => Locale.Available;

    public static int GetAvailableLocalesCount() => Locale.Available.Count;

    public static string GetLocalizedStringByKey(string key, string tableName = StringTables.DefaultTable) =>
        Localization.Current.Get(key, tableName);

    /// <summary>Reads a moment in the calendar of the current language, without any change of time zone.</summary>
    public static CorvaneDateTime ConvertDates(DateTime date)
    {
        // An unset date lies before the Persian calendar's first day, where that calendar would throw.
        var (calendar, months, days) = IsPersian && date >= Persian.Calendar.MinSupportedDateTime ? Persian : Gregorian;
        var month = calendar.GetMonth(date);
        return new CorvaneDateTime(
            calendar.GetYear(date),
            month,
            months[month - 1],
            calendar.GetDayOfMonth(date),
            days[(int)date.DayOfWeek],
            date.Hour,
            date.Minute,
            date.Second);
    }

    private sealed record NamedCalendar(Calendar Calendar, string[] Months, string[] Days);
}
