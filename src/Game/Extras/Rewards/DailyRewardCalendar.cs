namespace BubbleReef.Game.Extras.Rewards;

/// <summary>
/// Decides whether the child comes back on the next calendar day, skipped a day, or is still on
/// the same day. Only the day, month and year numbers count (always the Gregorian ones, whatever
/// calendar the device shows); the time of day never does.
/// </summary>
public static class DailyRewardCalendar
{
    public static RewardGap Classify(DateTime last, DateTime today)
    {
        // A clock that was set back shows a day before the last one: no reward until a real new day.
        if (today.Date <= last.Date) return RewardGap.SameDayOrEarlier;

        if (today.Year != last.Year)
        {
            // Only New Year's Eve to New Year's Day links two years.
            bool newYear = today.Year - last.Year == 1 && last.Month == 12 && last.Day == 31 && today.Month == 1 && today.Day == 1;
            return newYear ? RewardGap.NextDay : RewardGap.MissedDay;
        }

        if (today.Month == last.Month)
            return today.Day - last.Day == 1 ? RewardGap.NextDay : RewardGap.MissedDaySameMonth;

        if (today.Day != 1 || today.Month - last.Month != 1) return RewardGap.MissedDay;
        return last.Day >= LastDayCounted(last.Month) ? RewardGap.NextDay : RewardGap.MissedDay;
    }

    /// <summary>The day of the month whose next day is the 1st; the 28th already counts for February in every year.</summary>
    private static int LastDayCounted(int month) => month switch
    {
        1 or 3 or 5 or 7 or 8 or 10 or 12 => 31,
        4 or 6 or 9 or 11 => 30,
        _ => 28,
    };
}
