using System.Globalization;

namespace BubbleReef.Game.Extras.Rewards;

/// <summary>
/// The stored text of the last time the game was left. It is written as the local wall-clock
/// time in the culture-invariant round-trip form ("2025-01-31T18:05:00.0000000"), so a change of
/// the device's regional settings can never make it unreadable. Older installs wrote it in the
/// device's regional form (short date and long time); the date of that form is still read, in
/// the order and calendar of the region the environment names (see <see cref="RegionalDate"/>),
/// and a text that could be more than one date is not guessed at.
/// </summary>
public static class QuitTimeText
{
    private const string RoundTrip = "o";

    /// <summary>No install is older than this; an earlier date is a misreading.</summary>
    public const int EarliestYear = 2000;

    public static string Write(DateTime localTime) =>
        DateTime.SpecifyKind(localTime, DateTimeKind.Unspecified).ToString(RoundTrip, CultureInfo.InvariantCulture);

    /// <summary>The region of this machine's environment, as an older install took its regional settings from it.</summary>
    public static string? EnvironmentRegion() => RegionalDate.RegionFromEnvironment(Environment.GetEnvironmentVariable);

    /// <summary>Reads either form, the regional one as this machine's environment names it.</summary>
    public static bool TryRead(string? text, DateTime today, out DateTime localTime) =>
        TryRead(text, today, EnvironmentRegion(), out localTime, out _, out _);

    /// <summary>
    /// Reads either form; false for anything else, with <paramref name="why"/>
    /// (<see cref="RegionalDate.NotADate"/> for an empty text or rubbish). <paramref name="regional"/>
    /// is true when the old regional form was read. A regional date counts only from
    /// <see cref="EarliestYear"/> to today: a later one is a reading of the wrong region.
    /// </summary>
    public static bool TryRead(string? text, DateTime today, string? region, out DateTime localTime, out string why, out bool regional)
    {
        localTime = default;
        regional = false;
        why = RegionalDate.NotADate;
        if (string.IsNullOrWhiteSpace(text) || text.Length > 64) return false;
        if (DateTime.TryParseExact(text, RoundTrip, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var exact))
        {
            localTime = exact.Kind == DateTimeKind.Utc ? exact.ToLocalTime() : exact;
            if (localTime.Year >= EarliestYear) why = "";
            return why.Length == 0;
        }
        if (!RegionalDate.TryRead(text, region, out var date, out why)) return false;
        regional = true;
        if (date.Year < EarliestYear)
        {
            why = RegionalDate.NotADate;
            return false;
        }
        if (date.Date > today.Date)
        {
            why = "it reads as " + date.ToString("d MMMM yyyy", CultureInfo.InvariantCulture) + ", after today"
                + (region == null ? "" : $", in the form of {region}");
            return false;
        }
        localTime = date;
        why = "";
        return true;
    }
}
