/*
 * Tests the play-time limit at two levels. Count builds a PlayTime that the test feeds with
 * seconds and dates by hand, for exact limits and day changes; the tests that start the main scene
 * let the game's own PlayTimer run and follow the move to the resting scene and back. Both levels
 * share the used, day and resting keys in the host's settings, so the host must stay alive while a
 * PlayTime is in use. A restart is played by a second PlayTime or a second host on the same store.
 */
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Extras.Gate;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.Parents;

public class PlayTimeTests
{
    /// <summary>
    /// A fixed noon leaves room on both sides, so adding the few seconds or minutes used here never
    /// crosses midnight.
    /// </summary>
    private static readonly DateTime s_noon = new(2026, 3, 14, 12, 0, 0);

    private static readonly string[] s_countKeys = [PlayTime.UsedKey, PlayTime.DayKey, PlayTime.RestingKey];

    /// <summary>
    /// Deletes first, so a key missing in the source ends up missing in the target and no older
    /// value survives. The day is text, while the other two keys are whole numbers.
    /// </summary>
    private static void Copy(SettingsStore from, SettingsStore to, string key)
    {
        to.DeleteKey(key);
        if (!from.HasKey(key)) return;
        if (key == PlayTime.DayKey) to.SetString(key, from.GetString(key));
        else to.SetInt(key, from.GetInt(key));
    }

    // The play-time count on its own, driven by a faked clock: the seconds are whatever the test says.
    private static (HeadlessHost Host, PlayTime Time) Count(SettingsStore? store = null, DateTime? at = null, bool load = true)
    {
        var host = ShellRun.NewHost(store);
        // The run's own timer reads the store on the real clock first: put back what the test stored.
        var before = new SettingsStore();
        foreach (var key in s_countKeys) Copy(host.Settings, before, key);
        host.Start(GameSetup.FirstScene);
        // Undoes what the start did to the three keys, so the PlayTime under test loads exactly
        // what the test stored.
        foreach (var key in s_countKeys) Copy(before, host.Settings, key);
        // The caller wants to call Load itself, for instance to read the log just before it; the
        // date passed in is not used then.
        if (!load) return (host, new PlayTime());
        var time = new PlayTime();
        time.Load(at ?? s_noon);
        return (host, time);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void The_limit_ends_play_at_its_minute_and_not_a_moment_before(int minutes)
    {
        var (host, time) = Count();
        // Count hands the running host over with the tuple, so each caller has to dispose it.
        using var _ = host;
        // For 10 minutes this adds 599 whole seconds. The next 0.9 makes 599.9, still allowed, and
        // the last 0.1 reaches 600 and ends play.
        for (int s = 0; s < minutes * 60 - 1; s++) Assert.False(time.Add(1.0, minutes, s_noon.AddSeconds(s)));
        Assert.False(time.Add(0.9, minutes, s_noon));
        Assert.False(time.IsResting);
        Assert.True(time.Add(0.1, minutes, s_noon));
        Assert.True(time.IsResting);
        Assert.Equal(1, host.Settings.GetInt(PlayTime.RestingKey));
        // Add returns true only for the call that reaches the limit; during a rest it returns
        // false, so a caller cannot take false to mean that play goes on.
        Assert.False(time.Add(60, minutes, s_noon));   // resting: nothing more is counted
    }

    [Fact]
    public void Without_a_limit_play_is_counted_and_never_ends()
    {
        var (host, time) = Count();
        using var _ = host;
        // A limit of 0 means none: 100 times 60 seconds are all counted, and no call reports an
        // end.
        for (int i = 0; i < 100; i++) Assert.False(time.Add(60, 0, s_noon));
        Assert.Equal(6000, time.UsedSeconds, 3);
    }

    [Fact]
    public void A_restart_in_the_middle_goes_on_from_the_stored_count_and_a_new_day_starts_again()
    {
        var (host, time) = Count();
        using var _ = host;
        for (int s = 0; s < 300; s++) time.Add(1.0, 10, s_noon);
        time.Save();   // the pause before quitting

        var again = new PlayTime();
        // Loaded five minutes later on the same day: the time away is not counted. From 300
        // seconds, 299.5 more make 599.5, and the last half second reaches the 600 of a 10-minute
        // limit.
        again.Load(s_noon.AddMinutes(5));
        Assert.Equal(300, again.UsedSeconds, 3);
        Assert.False(again.Add(299.5, 10, s_noon));
        Assert.True(again.Add(0.5, 10, s_noon));

        var tomorrow = new PlayTime();
        // The second count has just stored a rest; clearing it leaves the date as the only thing
        // this last load has to judge.
        host.Settings.SetInt(PlayTime.RestingKey, 0);
        tomorrow.Load(s_noon.AddDays(1));
        Assert.Equal(0, tomorrow.UsedSeconds);
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("")]
    public void A_stored_day_that_is_not_today_starts_the_count_again(string day)
    {
        var store = new SettingsStore();
        store.SetInt(PlayTime.UsedKey, 500);
        store.SetString(PlayTime.DayKey, day);
        var (host, time) = Count(store, DateTime.Now);
        using var _ = host;
        Assert.Equal(day.Length == 0 ? 500 : 0, time.UsedSeconds);   // no day at all: the count is today's
    }

    [Fact]
    public void When_time_is_up_the_game_rests_until_a_grown_up_passes_the_gate_even_after_a_restart()
    {
        var store = new SettingsStore();
        store.SetInt(GrownUpSettings.PlayTimeLimitKey, 10);
        // One second short of the 10-minute limit of 600: after half a second the game still
        // plays, and the rest must come within the next two.
        store.SetInt(PlayTime.UsedKey, 599);
        // The game's own timer uses the real clock here, so the stored day must be the real today
        // or the count would start again at 0.
        store.SetString(PlayTime.DayKey, PlayTime.DayOf(DateTime.Now));
        // The block disposes the first host before the second one starts on the same store, as a
        // real restart would.
        using (var host = ShellRun.In(SceneNames.MainScene, store, new FakeVoice()))
        {
            host.Run(0.5f);
            Assert.Equal(SceneNames.MainScene, host.SceneName);
            Assert.True(host.RunUntil(() => host.SceneName == RestingScene.Name, 2f));
            Assert.Contains("Play time is up: the game rests until a grown-up lets it go on", host.LogLines.Lines);
            host.Frames(2);
            Assert.Equal(HostLines.Goodbye, SpeechPlayer.Instance!.CurrentLine);

            // A child's way out: the back key, or a play mode asked for, lead back to the rest.
            host.Back();
            host.Runtime.Scenes.Load(SceneNames.Hidden);
            host.Frames(3);
            Assert.Equal(RestingScene.Name, host.SceneName);
        }

        using var next = ShellRun.In(SceneNames.MainScene, store);
        next.Frames(2);
        Assert.Equal(RestingScene.Name, next.SceneName);
        next.Tap(RestingScene.GrownUpButtonName);
        var gate = next.Get(ParentalGate.GateName).GetComponent<ParentalGate>()!;
        next.Tap(gate.answerButtons[(gate.Question!.CorrectIndex + 1) % GateQuestion.AnswerCount]!.Owner);
        next.Run(0.5f);
        Assert.Equal(RestingScene.Name, next.SceneName);
        next.Run(gate.LockSeconds + 0.1f);
        for (int i = 0, n = gate.QuestionsNeeded; i < n; i++) next.Tap(gate.answerButtons[gate.Question!.CorrectIndex]!.Owner);
        Assert.True(next.RunUntil(() => next.SceneName == SceneNames.MainScene, 2f));
        // Both are cleared by the gate; with the old count left at the limit, play would end again
        // straight away.
        Assert.Equal(0, store.GetInt(PlayTime.RestingKey));
        Assert.Equal(0, store.GetInt(PlayTime.UsedKey));
    }

    /// <summary>
    /// The stored day against today's date, with and without a rest: only a later date is a new
    /// day; a clock set back keeps the count and the rest, and the stored day with them.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 0, false)]     // yesterday's count
    [InlineData(-1, true, 0, false)]      // yesterday's rest is over this morning
    [InlineData(-40, true, 0, false)]
    [InlineData(0, true, 500, true)]      // today's rest lasts
    [InlineData(0, false, 500, false)]
    [InlineData(1, false, 500, false)]    // the clock was set back a day
    [InlineData(1, true, 500, true)]
    [InlineData(365, true, 500, true)]
    public void Only_a_later_date_starts_a_new_day(int storedDaysAhead, bool resting, int used, bool stillResting)
    {
        var store = new SettingsStore();
        store.SetInt(PlayTime.UsedKey, 500);
        store.SetInt(PlayTime.RestingKey, resting ? 1 : 0);
        var stored = PlayTime.DayOf(s_noon.AddDays(storedDaysAhead));
        store.SetString(PlayTime.DayKey, stored);
        // Not loaded yet, because the log has to be read before Load adds to it.
        var (host, time) = Count(store, load: false);
        using var _ = host;
        // The host's own start loads the same keys on the real clock and may already have written
        // this line, so only the difference counts.
        int said = host.LogLines.Count("A new day: the rest is over and play time starts again");
        time.Load(s_noon);
        Assert.Equal((used, stillResting), ((int)time.UsedSeconds, time.IsResting));
        Assert.Equal((used, stillResting ? 1 : 0), (store.GetInt(PlayTime.UsedKey), store.GetInt(PlayTime.RestingKey)));
        // A stored day in the future stays as it is, while an earlier one is replaced by the day
        // of the load.
        Assert.Equal(storedDaysAhead > 0 ? stored : PlayTime.DayOf(s_noon), store.GetString(PlayTime.DayKey));
        // The line belongs to a rest that ends: a new day without a rest clears the 500 seconds
        // but says nothing.
        Assert.Equal(resting && !stillResting ? 1 : 0, host.LogLines.Count("A new day: the rest is over and play time starts again") - said);
    }

    [Fact]
    public void A_rest_left_on_screen_overnight_gives_way_to_the_main_menu_in_the_morning()
    {
        var store = new SettingsStore();
        store.SetInt(GrownUpSettings.PlayTimeLimitKey, 10);
        store.SetInt(PlayTime.UsedKey, 600);
        store.SetInt(PlayTime.RestingKey, 1);
        // An evening ahead of the real date, so the start (on the real clock) keeps the rest.
        var evening = new DateTime(DateTime.Now.Year + 1, 3, 14, 23, 59, 0);
        store.SetString(PlayTime.DayKey, PlayTime.DayOf(evening));
        // The function given to the timer captures this variable, so a later assignment moves the
        // game's clock at once.
        var clock = evening;
        using var host = ShellRun.In(SceneNames.MainScene, store, new FakeVoice());
        PlayTimer.Instance!.now = () => clock;
        Assert.True(host.RunUntil(() => host.SceneName == RestingScene.Name, 2f));
        // A second more on the same evening changes nothing, so it is the new date and not the
        // waiting that ends the rest.
        host.Run(1f);
        Assert.Equal(RestingScene.Name, host.SceneName);

        // Two minutes after 23:59 is 00:01 on the next day, just past midnight.
        clock = evening.AddMinutes(2);
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.MainScene, 2f));
        Assert.False(PlayTimer.Instance!.Time.IsResting);
        Assert.Equal((0, 0), (store.GetInt(PlayTime.RestingKey), store.GetInt(PlayTime.UsedKey)));
    }
}
