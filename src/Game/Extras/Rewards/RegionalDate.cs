using System.Globalization;

namespace BubbleReef.Game.Extras.Rewards;

/// <summary>
/// Reads the date of a quit time written by an older install in the device's regional form
/// (short date, then long time: "03.01.2027 18:05:00", "1/3/2027 6:05:00 PM", "2027/01/03 18:05:00",
/// "1405/10/13 18:05:00" on a Persian calendar, "24/06/1448 06:05:00 م" on the Hijri one, "3/1/2570
/// 18:05:00" on the Thai one). The game itself carries no culture tables, so the region is taken
/// from the environment as the older install took it (<c>LC_ALL</c>, then <c>LC_MESSAGES</c>, then
/// <c>LANG</c>: "de_DE.UTF-8") and this small table knows the order and calendar of its dates.
/// Only the date is read: the time of day never counts. A text that could be two dates, or whose
/// calendar can't be told, is not read, and <see cref="TryRead"/> says why.
/// </summary>
public static class RegionalDate
{
    /// <summary>Why a text was not read: it is no date at all (other reasons can't tell which date it is).</summary>
    public const string NotADate = "it is not a date";

    public enum Order { DayMonthYear, MonthDayYear, YearMonthDay }

    public enum Era { Gregorian, ThaiBuddhist, Persian, Hijri }

    /// <summary>The region of the environment, as the older install's culture was chosen ("de_DE"), or null.</summary>
    public static string? RegionFromEnvironment(Func<string, string?> variable)
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = variable(name);
            if (string.IsNullOrWhiteSpace(value)) continue;
            // "de_DE.UTF-8@euro" names the region "de_DE"; "C" and "POSIX" name none.
            var region = value.Split('.', '@')[0].Trim();
            if (region is "C" or "POSIX" || region.Length == 0) return null;
            return region.Length > 20 ? null : region;
        }
        return null;
    }

    /// <summary>How dates are written in the region ("de_DE", "en-US", "fa"), or null when the table does not know it.</summary>
    public static (Order Order, Era Era)? FormOf(string? region)
    {
        if (string.IsNullOrEmpty(region)) return null;
        var parts = region.Replace('-', '_').Split('_');
        var language = parts[0].ToLowerInvariant();
        var territory = parts.Length > 1 ? parts[1].ToUpperInvariant() : "";
        switch (language)
        {
            case "en":
                return territory switch
                {
                    "US" or "PH" or "" => (Order.MonthDayYear, Era.Gregorian),
                    "CA" or "ZA" => (Order.YearMonthDay, Era.Gregorian),
                    _ => (Order.DayMonthYear, Era.Gregorian),
                };
            case "th":
                return (Order.DayMonthYear, Era.ThaiBuddhist);
            case "fa":
                return (Order.YearMonthDay, Era.Persian);
            case "ar":
                return (Order.DayMonthYear, territory == "SA" ? Era.Hijri : Era.Gregorian);
            case "ja" or "zh" or "ko" or "hu" or "lt" or "sv" or "mn":
                return (Order.YearMonthDay, Era.Gregorian);
            case "de" or "fr" or "es" or "it" or "pt" or "nl" or "ru" or "uk" or "be" or "pl" or "cs" or "sk" or "sl"
                or "hr" or "sr" or "bs" or "bg" or "ro" or "el" or "tr" or "da" or "nb" or "nn" or "no" or "fi" or "et"
                or "lv" or "is" or "ga" or "cy" or "ca" or "gl" or "eu" or "he" or "id" or "ms" or "vi" or "hi" or "kk":
                return (Order.DayMonthYear, Era.Gregorian);
            default:
                return null;
        }
    }

    /// <summary>
    /// The date of the text read as the region writes it; false with <paramref name="why"/> when
    /// the text is no date, or could be more than one date and the region does not say which.
    /// </summary>
    public static bool TryRead(string text, string? region, out DateTime date, out string why)
    {
        date = default;
        var numbers = FirstNumbers(text, 3);
        if (numbers == null)
        {
            why = NotADate;
            return false;
        }
        var form = FormOf(region);
        int yearAt = numbers[0].Digits == 4 ? 0 : numbers[2].Digits == 4 ? 2 : -1;
        if (yearAt < 0)
        {
            why = "it has no four-digit year";
            return false;
        }

        int year = numbers[yearAt].Value;
        if (!TryEra(year, form?.Era, text, out var era))
        {
            why = "its calendar can't be told without knowing the region";
            return false;
        }

        // The readings the numbers allow, day and month in either place where the year leaves both open.
        var readings = new List<(Order Order, int Day, int Month)>(2);
        if (yearAt == 0) readings.Add((Order.YearMonthDay, numbers[2].Value, numbers[1].Value));
        else
        {
            readings.Add((Order.DayMonthYear, numbers[0].Value, numbers[1].Value));
            if (numbers[0].Value != numbers[1].Value) readings.Add((Order.MonthDayYear, numbers[1].Value, numbers[0].Value));
        }
        readings.RemoveAll(r => !TryDate(era, year, r.Month, r.Day, out _));
        if (readings.Count == 0)
        {
            why = NotADate;
            return false;
        }
        var chosen = readings.Count == 1 ? readings[0] : readings.Find(r => form != null && r.Order == form.Value.Order);
        if (chosen == default)
        {
            why = "it could be " + Describe(era, year, readings[0]) + " or " + Describe(era, year, readings[1])
                + (form == null ? " and the region does not say which" : "");
            return false;
        }
        TryDate(era, year, chosen.Month, chosen.Day, out date);
        why = "";
        return true;
    }

    private static string Describe(Era era, int year, (Order Order, int Day, int Month) r) =>
        TryDate(era, year, r.Month, r.Day, out var d) ? d.ToString("d MMMM yyyy", CultureInfo.InvariantCulture) : "?";

    // The year itself tells the calendar apart where the magnitudes differ (a Thai year is 543
    // ahead, Persian and Hijri years are in the 1300s and 1400s); those two only by region.
    private static bool TryEra(int year, Era? regional, string text, out Era era)
    {
        era = Era.Gregorian;
        if (year is >= 1900 and <= 2200) return true;
        if (year is >= 2400 and <= 2800)
        {
            era = Era.ThaiBuddhist;
            return true;
        }
        if (year is < 1300 or > 1600) return false;
        if (regional is Era.Persian or Era.Hijri)
        {
            era = regional.Value;
            return true;
        }
        // The Hijri writer marks the time of day with an Arabic letter (ص or م); the Persian one does not.
        if (text.Contains('\u0645') || text.Contains('\u0635'))
        {
            era = Era.Hijri;
            return true;
        }
        return false;
    }

    private static bool TryDate(Era era, int year, int month, int day, out DateTime date)
    {
        date = default;
        Calendar calendar = era switch
        {
            Era.ThaiBuddhist => new ThaiBuddhistCalendar(),
            Era.Persian => new PersianCalendar(),
            Era.Hijri => new UmAlQuraCalendar(),
            _ => new GregorianCalendar(),
        };
        try
        {
            if (month < 1 || month > calendar.GetMonthsInYear(year) || day < 1 || day > calendar.GetDaysInMonth(year, month)) return false;
            date = calendar.ToDateTime(year, month, day, 0, 0, 0, 0);
            return true;
        }
        catch (ArgumentOutOfRangeException)
        {
            // Each calendar has a range of its own.
            return false;
        }
    }

    private readonly record struct Number(int Value, int Digits);

    /// <summary>The first <paramref name="count"/> runs of digits (Arabic-Indic and Persian digits too), or null.</summary>
    private static Number[]? FirstNumbers(string text, int count)
    {
        var found = new Number[count];
        int n = 0, value = 0, digits = 0;
        foreach (char ch in text + " ")
        {
            int d = DigitOf(ch);
            if (d >= 0)
            {
                if (digits >= 6) return null;
                value = value * 10 + d;
                digits++;
                continue;
            }
            if (digits == 0) continue;
            found[n++] = new Number(value, digits);
            if (n == count) return found;
            value = digits = 0;
        }
        return null;
    }

    private static int DigitOf(char ch) => ch switch
    {
        >= '0' and <= '9' => ch - '0',
        >= '\u0660' and <= '\u0669' => ch - '\u0660',
        >= '\u06F0' and <= '\u06F9' => ch - '\u06F0',
        _ => -1,
    };
}
