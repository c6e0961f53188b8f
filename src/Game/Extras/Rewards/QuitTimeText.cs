using System.Globalization;

namespace BubbleReef.Game.Extras.Rewards;

/// <summary>
/// The stored text of the last time the game was left. It is written as the local wall-clock
/// time in the culture-invariant round-trip form ("2025-01-31T18:05:00.0000000"), so a change of
/// the device's regional settings can never make it unreadable. Older installs wrote it in the
/// device's regional form (short date and long time); that form is still read, with the
/// regional settings of today.
/// </summary>
public static class QuitTimeText
{
    private const string RoundTrip = "o";

    /// <summary>No install is older than this; an earlier date is a misreading.</summary>
    public const int EarliestYear = 2000;

    public static string Write(DateTime localTime) =>
        DateTime.SpecifyKind(localTime, DateTimeKind.Unspecified).ToString(RoundTrip, CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads either form; false for anything else (an empty text, another culture's form, rubbish).
    /// A regional text read under other regional settings can come out as a date in another era
    /// (a Buddhist or Persian year taken for a Gregorian one), so a regional date counts only from
    /// <see cref="EarliestYear"/> to a year after <paramref name="today"/>.
    /// </summary>
    public static bool TryRead(string? text, DateTime today, out DateTime localTime)
    {
        localTime = default;
        if (string.IsNullOrWhiteSpace(text) || text.Length > 64) return false;
        if (DateTime.TryParseExact(text, RoundTrip, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var exact))
        {
            localTime = exact.Kind == DateTimeKind.Utc ? exact.ToLocalTime() : exact;
            return localTime.Year >= EarliestYear;
        }
        return TryReadRegional(text, out localTime) && localTime.Year >= EarliestYear && localTime.Year <= today.Year + 1;
    }

    private static bool TryReadRegional(string text, out DateTime localTime)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // The old writer used the general pattern of the regional settings it ran under.
            if (DateTime.TryParseExact(text, culture.DateTimeFormat.ShortDatePattern + " " + culture.DateTimeFormat.LongTimePattern,
                    culture, DateTimeStyles.AllowWhiteSpaces, out localTime))
                return true;
            return DateTime.TryParse(text, culture, DateTimeStyles.AllowWhiteSpaces, out localTime);
        }
        catch (ArgumentOutOfRangeException)
        {
            // Some calendars reject dates outside their range while parsing.
            localTime = default;
            return false;
        }
    }
}
