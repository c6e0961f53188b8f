/*
 * Checks the daily reward row by playing starts of the game in DailyRewardRun on chosen dates.
 * Most tests write the last slot and the quit time to a SettingsStore, build the run on it, and
 * read the lit slot, the animated object, the static DailyRewards.LevelReward and the log. The
 * store has to be filled before the run is built, because the start compares its quit time with
 * today. Other tests follow the quit time through pause and restart, or the coin count that ends
 * with the pop-up closing.
 */
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Extras.Rewards;

namespace BubbleReef.Game.Tests.Extras.Rewards;

public class DailyRewardsTests
{
    /// <summary>
    /// Three of these regions count years by another calendar: 2025 is 2568 in Thailand's, for
    /// instance. A date written or read through the current culture would show up here as a wrong
    /// gap.
    /// </summary>
    private static readonly string[] s_cultures = { "de-DE", "en-US", "ar-SA", "th-TH", "fa-IR", "" };

    // last left, today, slot lit afterwards (0: nothing shown), the slot object that animates
    private static readonly (DateTime Last, DateTime Today, int Slot, string? Animated)[] s_days =
    {
        (new(2025, 1, 31, 20, 0, 0), new(2025, 2, 1, 8, 0, 0), 4, "Day4"),
        (new(2025, 4, 30, 20, 0, 0), new(2025, 5, 1, 8, 0, 0), 4, "Day4"),
        (new(2025, 2, 28, 20, 0, 0), new(2025, 3, 1, 8, 0, 0), 4, "Day4"),
        (new(2024, 2, 29, 20, 0, 0), new(2024, 3, 1, 8, 0, 0), 4, "Day4"),
        (new(2024, 2, 28, 20, 0, 0), new(2024, 3, 1, 8, 0, 0), 4, "Day4"),
        (new(2024, 12, 31, 23, 59, 0), new(2025, 1, 1, 0, 1, 0), 4, "Day4"),
        (new(2025, 1, 30, 20, 0, 0), new(2025, 2, 1, 8, 0, 0), 1, "Day1"),
        (new(2025, 3, 10, 20, 0, 0), new(2025, 3, 12, 8, 0, 0), 1, "DayOne"),
        (new(2024, 1, 31, 20, 0, 0), new(2025, 2, 1, 8, 0, 0), 1, "Day1"),
        (new(2025, 3, 16, 23, 0, 0), new(2025, 3, 16, 7, 0, 0), 0, null),
        // The clock was set back: a day, and across months to a 1st after a 31st.
        (new(2025, 3, 20, 9, 0, 0), new(2025, 3, 18, 9, 0, 0), 0, null),
        (new(2025, 3, 31, 9, 0, 0), new(2025, 1, 1, 9, 0, 0), 0, null),
    };

    /// <summary>
    /// Pairs every culture with every row of s_days, 6 × 12 = 72 cases. The row goes in as an
    /// index, so a case is named by a plain string and number.
    /// </summary>
    public static TheoryData<string, int> DaysUnderCultures()
    {
        var data = new TheoryData<string, int>();
        foreach (var culture in s_cultures)
            for (int i = 0; i < s_days.Length; i++) data.Add(culture, i);
        return data;
    }

    /// <summary>
    /// Each row starts from slot 3, so the outcome tells the decision: a next day lights 4, a
    /// missed day goes back to 1, and the same or an earlier day leaves 3 with the pop-up hidden.
    /// 31 December 23:59 to 1 January 00:01 lights 4 after two minutes, since the calendar day
    /// counts and not the hours.
    /// </summary>
    [Theory]
    [MemberData(nameof(DaysUnderCultures))]
    public void The_day_table_holds_under_every_regional_setting(string culture, int row)
    {
        var (last, today, slot, animated) = s_days[row];
        using var _ = new CultureScope(culture);
        // Slot 3 was lit when the game was left; the quit time is written as the game writes it.
        var store = new SettingsStore();
        store.SetInt(DailyRewards.LevelRewardKey, 3);
        store.SetString(DailyRewards.QuitTimeKey, QuitTimeText.Write(last));

        using var run = new DailyRewardRun(today, store);

        int expectedLevel = slot == 0 ? 3 : slot;
        Assert.Equal(expectedLevel, DailyRewards.LevelReward);
        Assert.Equal(expectedLevel, run.Store.GetInt(DailyRewards.LevelRewardKey));
        Assert.Equal(slot != 0, run.PopUp.ActiveSelf);
        if (slot == 0) return;
        Assert.Equal(new[] { slot }, run.LitSlots());
        // The name is checked apart from the slot because slot 1 animates through two objects:
        // "Day1" in the rows that cross into a new month, "DayOne" in the row from 10 to 12 March.
        Assert.Equal(new[] { animated! }, run.Animated());
    }

    /// <summary>
    /// Compares the saved text character by character: Gregorian year, Western digits, seven
    /// decimals of a second and no zone.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void Leaving_the_game_writes_the_quit_time_in_one_form_for_every_regional_setting(string culture)
    {
        using var _ = new CultureScope(culture);
        using var run = new DailyRewardRun(new DateTime(2025, 1, 31, 18, 5, 0));
        run.Host.Pause();
        Assert.Equal("2025-01-31T18:05:00.0000000", run.Store.GetString(DailyRewards.QuitTimeKey));

        // The regional settings change overnight: the next day still reads as the next day.
        using var other = new CultureScope(culture == "de-DE" ? "en-US" : "de-DE");
        run.LeaveAndStartOn(new DateTime(2025, 2, 1, 9, 0, 0));
        Assert.Equal(1, DailyRewards.LevelReward);
        Assert.True(run.PopUp.ActiveSelf);
    }

    /// <summary>
    /// What an older install wrote under each region (its short date and long time, in the
    /// region's own calendar), read back as that region writes it on the next day.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("en-US")]
    [InlineData("en-GB")]
    [InlineData("fr-FR")]
    [InlineData("nl-NL")]
    [InlineData("ja-JP")]
    [InlineData("ko-KR")]
    [InlineData("sv-SE")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void A_quit_time_in_the_old_regional_form_is_read_as_its_region_writes_it(string culture)
    {
        // Both numbers of 3 January are at most 12: en-US puts the month first and en-GB the day,
        // so only the region tells it from 1 March.
        var day = new DateTime(2027, 1, 3, 18, 5, 0);
        string text;
        // The culture is in force for the writing only. The run below is told the region by name,
        // so the reading can't lean on the current culture.
        using (new CultureScope(culture)) text = day.ToString();
        var store = new SettingsStore();
        store.SetInt(DailyRewards.LevelRewardKey, 2);
        store.SetString(DailyRewards.QuitTimeKey, text);

        var region = culture.Replace('-', '_');
        using var run = new DailyRewardRun(new DateTime(2027, 1, 4, 8, 0, 0), store, region);

        // A next day proves the date was read exactly: 1 March would lie after today's 4 January,
        // and an earlier day would count as missed.
        Assert.Equal(RewardGap.NextDay, run.Rewards.LastDecision);
        Assert.Equal(3, DailyRewards.LevelReward);
        Assert.Contains($"Stored VremeQuit '{text}' read as 2027-01-03 in the form of {region}", run.Host.LogLines.Lines);
        // The next pause writes the new form.
        run.Host.Pause();
        Assert.Equal("2027-01-04T08:00:00.0000000", run.Store.GetString(DailyRewards.QuitTimeKey));
    }

    /// <summary>
    /// Regional texts that can't be read for certain are never guessed at: a day that could be
    /// the month, a calendar the year does not tell, a date the region reads as after today.
    /// Each says why in the log and counts as a missed day; texts that allow one reading only are
    /// read even without a region.
    /// </summary>
    [Theory]
    [InlineData("03.01.2027 18:05:00", null, null, "it could be 3 January 2027 or 1 March 2027 and the region does not say which")]
    [InlineData("03.01.2027 18:05:00", "C", null, "it could be 3 January 2027 or 1 March 2027 and the region does not say which")]
    [InlineData("03.01.2027 18:05:00", "xx_YY", null, "it could be 3 January 2027 or 1 March 2027 and the region does not say which")]
    [InlineData("1/3/2027 6:05:00 PM", "de_DE", null, "it reads as 1 March 2027, after today, in the form of de_DE")]
    [InlineData("1405/10/13 18:05:00", null, null, "its calendar can't be told without knowing the region")]
    [InlineData("3.1.27 18:05", "de_DE", null, "it has no four-digit year")]
    [InlineData("13.01.2027 18:05:00", null, "2027-01-13", null)]
    [InlineData("2027-01-03 18:05:00", null, "2027-01-03", null)]
    [InlineData("24/06/1448 06:05:00 م", null, "2026-12-04", null)]
    [InlineData("۱۴۰۵/۱۰/۱۳", "fa_IR", "2027-01-03", null)]
    [InlineData("31/02/2027 10:00:00", "en_GB", null, RegionalDate.NotADate)]
    public void A_regional_quit_time_is_read_only_when_it_can_be_one_date(string text, string? region, string? readAs, string? why)
    {
        var store = new SettingsStore();
        store.SetInt(DailyRewards.LevelRewardKey, 4);
        store.SetString(DailyRewards.QuitTimeKey, text);

        // The region comes in through LANG alone. Today lies between the two readings of
        // 03.01.2027, yet without a region the text is expected to stay undecided, although 1
        // March is still to come.
        using var run = new DailyRewardRun(new DateTime(2027, 1, 14, 8, 0, 0), store, RegionalDate.RegionFromEnvironment(v => v == "LANG" ? region : null));

        var lines = run.Host.LogLines.Lines;
        if (readAs != null)
        {
            Assert.Contains(lines, l => l.StartsWith($"Stored VremeQuit '{text}' read as {readAs} in the form of ", StringComparison.Ordinal));
            // The level is left out for texts that were read, since their gaps differ: 13 January
            // is the day before today, 3 January is eleven days back.
            return;
        }
        Assert.Equal(1, DailyRewards.LevelReward);
        Assert.Equal(new[] { "Day1" }, run.Animated());
        Assert.Contains(why == RegionalDate.NotADate
            ? $"Stored VremeQuit '{text}' is not a readable date; counting it as a missed day"
            : $"Stored VremeQuit '{text}' can't be read for certain: {why}; counting it as a missed day", lines);
    }

    /// <summary>
    /// The rows fix the order of the variables: LC_ALL and LC_MESSAGES go before LANG. Encoding and
    /// modifier are cut off, so th_TH.UTF-8@calendar gives th_TH. POSIX in LC_ALL means no region
    /// and ends the search: the LANG=de_DE behind it is not used.
    /// </summary>
    [Theory]
    [InlineData("LC_ALL=de_DE.UTF-8 LANG=en_US.UTF-8", "de_DE")]
    [InlineData("LC_MESSAGES=fa_IR LANG=en_US", "fa_IR")]
    [InlineData("LANG=th_TH.UTF-8@calendar", "th_TH")]
    [InlineData("LANG=C.UTF-8", null)]
    [InlineData("LC_ALL=POSIX LANG=de_DE", null)]
    [InlineData("", null)]
    public void The_region_is_taken_from_the_environment_as_an_older_install_took_it(string environment, string? region)
    {
        // Each piece needs an equals sign and a name of its own, or building the dictionary
        // throws. A name that isn't there gives null, like an unset variable.
        var variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(p => p.Split('=')).ToDictionary(p => p[0], p => p[1]);
        Assert.Equal(region, RegionalDate.RegionFromEnvironment(name => variables.GetValueOrDefault(name)));
    }

    /// <summary>
    /// The region is given, so these texts are refused for having no date and not for being
    /// ambiguous. 12:30 is the tricky one: the usual .NET parsing accepts a bare time and fills in
    /// the current day.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("next tuesday, probably")]
    [InlineData("12:30")]
    public void A_quit_time_that_is_no_date_counts_as_a_missed_day(string text)
    {
        var store = new SettingsStore();
        store.SetInt(DailyRewards.LevelRewardKey, 4);
        store.SetString(DailyRewards.QuitTimeKey, text);

        using var run = new DailyRewardRun(new DateTime(2025, 2, 1, 8, 0, 0), store, "de_DE");

        Assert.Equal(1, DailyRewards.LevelReward);
        Assert.Equal(new[] { "Day1" }, run.Animated());
        Assert.Contains($"Stored VremeQuit '{text}' is not a readable date; counting it as a missed day", run.Host.LogLines.Lines);
    }

    /// <summary>
    /// Runs from 27 June to 4 July, so the row also passes the end of a month. The seventh day
    /// comes after slot 6 and lights 1 again.
    /// </summary>
    [Fact]
    public void The_first_start_shows_nothing_and_seven_days_in_a_row_go_round_the_six_slots()
    {
        var day = new DateTime(2025, 6, 27, 10, 0, 0);
        using var run = new DailyRewardRun(day);
        Assert.False(run.PopUp.ActiveSelf);
        // The default of -1 tells a saved 0 from a key that was not written.
        Assert.Equal(0, run.Store.GetInt(DailyRewards.LevelRewardKey, -1));

        // A second start on the same day shows nothing either.
        run.LeaveAndStartOn(day.AddHours(5));
        Assert.False(run.PopUp.ActiveSelf);

        var lit = new List<int>();
        for (int i = 1; i <= 7; i++)
        {
            run.LeaveAndStartOn(day.AddDays(i));
            Assert.True(run.PopUp.ActiveSelf);
            lit.Add(run.LitSlots().Single());
        }
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 1 }, lit);
    }

    /// <summary>
    /// Samples the coin text frame by frame and keeps each change, so a skipped or uneven step
    /// shows in the list. The first sample is taken right after the tap and is already 10, which is
    /// why 0 is not expected.
    /// </summary>
    [Fact]
    public void Collecting_counts_the_coins_up_in_ten_steps_then_the_pop_up_leaves()
    {
        var store = new SettingsStore();
        store.SetString(DailyRewards.QuitTimeKey, QuitTimeText.Write(new DateTime(2025, 3, 1, 20, 0, 0)));
        var today = new DateTime(2025, 3, 2, 9, 30, 0);
        using var run = new DailyRewardRun(today, store);
        run.Host.Run(0.6f);

        run.Host.Tap("ButtonCollect");
        var shown = new List<string> { run.Coins.Value };
        run.Host.RunUntil(() =>
        {
            if (shown[^1] != run.Coins.Value) shown.Add(run.Coins.Value);
            return !run.PopUp.ActiveSelf;
        }, 3f);

        Assert.Equal(new[] { "10", "20", "30", "40", "50", "60", "70", "80", "90", "100" }, shown);
        Assert.False(run.PopUp.ActiveSelf);
        Assert.Equal(QuitTimeText.Write(today), store.GetString(DailyRewards.QuitTimeKey));

        // Taken once per showing.
        run.Rewards.TakeReward();
        run.Rewards.Collect();
        run.Host.Run(1f);
        Assert.Equal("100", run.Coins.Value);
    }

    /// <summary>
    /// The counts fit a step of a tenth of the amount in whole coins, at least 1, with the last one
    /// cut to the target. 95 goes 9, 18 and so on to 90, then 95: eleven steps. 7 goes up by ones,
    /// and 0 has no step.
    /// </summary>
    [Theory]
    [InlineData(105, 11)]
    [InlineData(7, 7)]
    [InlineData(95, 11)]
    [InlineData(1000, 10)]
    [InlineData(0, 0)]
    public void The_count_up_stops_exactly_at_its_target(int amount, int steps)
    {
        using var run = new DailyRewardRun(new DateTime(2025, 3, 2));
        // This start finds no earlier quit time and shows nothing, so the pop-up is opened by
        // hand. Left closed, it would end the loop below on its first check.
        run.PopUp.SetActive(true);
        var values = new List<string> { run.Coins.Value };
        run.Rewards.StartRoutine(run.Rewards.moneyCounter(amount), nameof(DailyRewards.moneyCounter));
        values.Add(run.Coins.Value);
        run.Host.RunUntil(() =>
        {
            if (values[^1] != run.Coins.Value) values.Add(run.Coins.Value);
            return !run.PopUp.ActiveSelf;
        }, 5f);

        Assert.False(run.PopUp.ActiveSelf);
        Assert.Equal(amount.ToString(), values[^1]);
        Assert.Equal(steps, values.Distinct().Count() - 1);
    }

    /// <summary>
    /// With no coins to count on slot 6, the text stays at 0, but the reward must still be marked
    /// as completed and the pop-up must still close.
    /// </summary>
    [Fact]
    public void The_sixth_day_counts_nothing_and_collecting_lets_the_pop_up_go()
    {
        var store = new SettingsStore();
        store.SetInt(DailyRewards.LevelRewardKey, 5);
        store.SetString(DailyRewards.QuitTimeKey, QuitTimeText.Write(new DateTime(2025, 8, 7, 19, 0, 0)));
        using var run = new DailyRewardRun(new DateTime(2025, 8, 8, 9, 0, 0), store);
        Assert.Equal(new[] { 6 }, run.LitSlots());
        run.Host.Run(0.6f);

        run.Host.Tap("ButtonCollect");
        run.Host.Run(1f);

        Assert.True(run.Rewards.rewardCompleted);
        Assert.Equal("0", run.Coins.Value);
        Assert.False(run.PopUp.ActiveSelf);
    }

    /// <summary>
    /// Yesterday's quit time makes this a next day, which would lead from 42 to 43 and from -1 to
    /// 0. Expecting 1 and a log line shows that the stored number isn't simply counted on.
    /// </summary>
    [Theory]
    [InlineData(42)]
    [InlineData(-1)]
    public void A_stored_slot_out_of_range_starts_the_row_again(int stored)
    {
        var store = new SettingsStore();
        store.SetInt(DailyRewards.LevelRewardKey, stored);
        store.SetString(DailyRewards.QuitTimeKey, QuitTimeText.Write(new DateTime(2025, 8, 7, 19, 0, 0)));
        using var run = new DailyRewardRun(new DateTime(2025, 8, 8, 9, 0, 0), store);

        Assert.Equal(1, DailyRewards.LevelReward);
        Assert.Contains(run.Host.LogLines.Lines, l => l.StartsWith($"Stored LevelReward = {stored} "));
    }
}
