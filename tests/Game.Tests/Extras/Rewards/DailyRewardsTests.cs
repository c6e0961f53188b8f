/*
 * Checks which daily reward slot comes up for a last visit and a today, how the quit time is
 * written and read, and how collecting counts the coins up. A test that needs a past visit fills a
 * SettingsStore first and then builds a DailyRewardRun, because the menu start inside it decides
 * the slot. Results are read from the static DailyRewards.LevelReward, the store, the log and the
 * scene. A CultureScope must be open before a date is written or read under its culture.
 */
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Extras.Rewards;

namespace BubbleReef.Game.Tests.Extras.Rewards;

public class DailyRewardsTests
{
    /// <summary>
    /// ar-SA, th-TH and fa-IR have default calendars other than the Gregorian one; th-TH, for
    /// example, shows 2025 as 2568.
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
    /// Pairs each of the 6 cultures with each of the 12 rows, 72 cases. Rows travel as an index
    /// into s_days, so inserting one renumbers those after it.
    /// </summary>
    public static TheoryData<string, int> DaysUnderCultures()
    {
        var data = new TheoryData<string, int>();
        foreach (var culture in s_cultures)
            for (int i = 0; i < s_days.Length; i++) data.Add(culture, i);
        return data;
    }

    /// <summary>
    /// Slot 3 is stored beforehand, so the row's slot tells the outcome: 4 moves on by one, 1
    /// starts again, and 0 keeps the 3 and shows no pop-up. The date counts and not the hours:
    /// 23:59 on 31 December to 00:01 on 1 January still gives 4.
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
        // Slot 1 has two objects: the rows expect Day1 when today is the 1st of a month and DayOne
        // on 12 March.
        Assert.Equal(new[] { animated! }, run.Animated());
    }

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
        // This pauses once more before the clock moves, so a time written now still says 31
        // January. Slot 0 from the first start then becomes 1.
        run.LeaveAndStartOn(new DateTime(2025, 2, 1, 9, 0, 0));
        Assert.Equal(1, DailyRewards.LevelReward);
        Assert.True(run.PopUp.ActiveSelf);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("en-US")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void A_quit_time_in_the_old_regional_form_is_still_read(string culture)
    {
        using var _ = new CultureScope(culture);
        var store = new SettingsStore();
        store.SetInt(DailyRewards.LevelRewardKey, 2);
        // ToString() without a format follows the current culture and its calendar, so this must
        // run inside the scope.
        store.SetString(DailyRewards.QuitTimeKey, new DateTime(2025, 4, 30, 21, 15, 0).ToString());

        using var run = new DailyRewardRun(new DateTime(2025, 5, 1, 8, 0, 0), store);

        // From 30 April to 1 May slot 2 moves to 3; a text taken as unreadable would give 1 and a
        // log line.
        Assert.Equal(3, DailyRewards.LevelReward);
        Assert.DoesNotContain(run.Host.LogLines.Lines, l => l.Contains(DailyRewards.QuitTimeKey));
    }

    /// <summary>
    /// The text is written under one culture and read under another; the last row holds words and
    /// no date. From de-DE to en-US the day 31 lands where en-US expects the month. Stored slot 4
    /// then falls back to 1, although the dates are one day apart.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("th-TH", "de-DE")]
    [InlineData("fa-IR", "en-US")]
    [InlineData("ar-SA", "de-DE")]
    [InlineData("", "")]
    public void A_quit_time_that_cannot_be_read_counts_as_a_missed_day(string writtenUnder, string readUnder)
    {
        string text;
        using (new CultureScope(writtenUnder))
            text = writtenUnder.Length == 0 ? "next tuesday, probably" : new DateTime(2025, 1, 31, 18, 5, 0).ToString();
        var store = new SettingsStore();
        store.SetInt(DailyRewards.LevelRewardKey, 4);
        store.SetString(DailyRewards.QuitTimeKey, text);

        using var _ = new CultureScope(readUnder);
        using var run = new DailyRewardRun(new DateTime(2025, 2, 1, 8, 0, 0), store);

        Assert.Equal(1, DailyRewards.LevelReward);
        Assert.Equal(new[] { "Day1" }, run.Animated());
        Assert.Contains($"Stored VremeQuit '{text}' is not a readable date; counting it as a missed day", run.Host.LogLines.Lines);
    }

    [Fact]
    public void The_first_start_shows_nothing_and_seven_days_in_a_row_go_round_the_six_slots()
    {
        var day = new DateTime(2025, 6, 27, 10, 0, 0);
        using var run = new DailyRewardRun(day);
        Assert.False(run.PopUp.ActiveSelf);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, run.Store.GetInt(DailyRewards.LevelRewardKey, -1));

        // A second start on the same day shows nothing either.
        run.LeaveAndStartOn(day.AddHours(5));
        Assert.False(run.PopUp.ActiveSelf);

        var lit = new List<int>();
        // The days run from 28 June to 4 July, across a month end. Single() throws unless exactly
        // one slot is lit, and the seventh day wraps from 6 to 1.
        for (int i = 1; i <= 7; i++)
        {
            run.LeaveAndStartOn(day.AddDays(i));
            Assert.True(run.PopUp.ActiveSelf);
            lit.Add(run.LitSlots().Single());
        }
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 1 }, lit);
    }

    [Fact]
    public void Collecting_counts_the_coins_up_in_ten_steps_then_the_pop_up_leaves()
    {
        var store = new SettingsStore();
        store.SetString(DailyRewards.QuitTimeKey, QuitTimeText.Write(new DateTime(2025, 3, 1, 20, 0, 0)));
        var today = new DateTime(2025, 3, 2, 9, 30, 0);
        using var run = new DailyRewardRun(today, store);
        run.Host.Run(0.6f);

        run.Host.Tap("ButtonCollect");
        // The first step is already on the text right after the tap, so the list begins with 10
        // and not 0.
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
    /// The rows fit a step of a tenth of the amount, rounded down but at least 1, with the last
    /// step cut to what is left: 105 takes ten steps of 10 and one of 5, and 7 takes seven of 1.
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
        // With no stored visit the pop-up stays closed and the wait below would end at once, so it
        // is opened by hand.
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
        // One of the values is the text before counting, which is not a step.
        Assert.Equal(steps, values.Distinct().Count() - 1);
    }

    /// <summary>
    /// One day after slot 5 comes slot 6, whose coin text stays at 0. rewardCompleted must still
    /// become true and the pop-up must still close.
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
    /// The quit day is yesterday, so only the bad slot can cause the restart at 1.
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
