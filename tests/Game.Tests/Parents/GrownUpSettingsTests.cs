/*
 * Checks how the grown-ups' settings and the play-time count survive bad stored values, and how
 * changes reach the store. The theory damages one key at a time, starts the main scene on that
 * store and expects defaults everywhere, one log line and a repaired value that a second start
 * accepts silently. The other test starts from good values and changes them through the setters.
 * Both read the running game through static instances, so a host must have been started first.
 */
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.Parents;

public class GrownUpSettingsTests
{
    // What a damaged or hand-edited file can hold under each new key.
    public enum Stored { Missing, Text, Fraction, TooLow, TooHigh, Huge }

    /// <summary>
    /// Writes one kind of damage under the key. The low and high values come from OutOfRange, since
    /// each key has its own limits; Missing leaves the store untouched.
    /// </summary>
    private static void Put(SettingsStore store, string key, Stored what, int low, int high)
    {
        switch (what)
        {
            case Stored.Missing: break;
            case Stored.Text: store.SetString(key, "loud"); break;
            // One half lies inside the range of a volume or a switch, so it has to be refused for
            // not being a whole number.
            case Stored.Fraction: store.SetFloat(key, 0.5f); break;
            case Stored.TooLow: store.SetInt(key, low); break;
            case Stored.TooHigh: store.SetInt(key, high); break;
            case Stored.Huge: store.SetInt(key, int.MaxValue); break;
        }
    }

    /// <summary>
    /// Pairs each of the 10 keys with each of the 6 kinds of damage, which makes 60 cases; a new
    /// key added to the list gets all six.
    /// </summary>
    public static TheoryData<string, Stored> Cases()
    {
        var data = new TheoryData<string, Stored>();
        string[] keys =
        [
            GrownUpSettings.MusicVolumeKey, GrownUpSettings.EffectsVolumeKey, GrownUpSettings.VoiceVolumeKey,
            GrownUpSettings.VolumeCeilingKey, GrownUpSettings.ReducedMotionKey, GrownUpSettings.PlayTimeLimitKey,
            GrownUpSettings.NoQuitKey, GrownUpSettings.NoPromotionsKey, PlayTime.UsedKey, PlayTime.RestingKey,
        ];
        foreach (var key in keys)
            foreach (var what in Enum.GetValues<Stored>()) data.Add(key, what);
        return data;
    }

    /// <summary>
    /// Gives the nearest bad values on both sides: -1 and 2 for a switch, -1 and 101 for a volume.
    /// The play-time limit is a choice from a set, so 15 is bad although 10 and 20 are both
    /// accepted.
    /// </summary>
    private static (int Low, int High) OutOfRange(string key) => key switch
    {
        GrownUpSettings.ReducedMotionKey or GrownUpSettings.NoQuitKey or GrownUpSettings.NoPromotionsKey or PlayTime.RestingKey => (-1, 2),
        GrownUpSettings.PlayTimeLimitKey => (-10, 15),
        PlayTime.UsedKey => (-1, PlayTime.MaxSeconds + 1),
        _ => (-1, 101),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_new_key_falls_back_to_its_default_when_it_is_missing_or_bad(string key, Stored what)
    {
        var store = new SettingsStore();
        var (low, high) = OutOfRange(key);
        Put(store, key, what, low, high);
        using var host = ShellRun.In(SceneNames.MainScene, store);
        host.Frames(3);
        var g = GrownUpSettings.Instance!;
        Assert.Equal((100, 100, 100, 100), (g.musicVolume, g.effectsVolume, g.voiceVolume, g.volumeCeiling));
        Assert.False(g.reducedMotion);
        Assert.False(g.noQuit);
        Assert.False(g.noPromotions);
        Assert.Equal(0, g.playTimeLimitMinutes);
        var time = PlayTimer.Instance!.Time;
        Assert.False(time.IsResting);
        // The timer may already have counted a moment during the three frames, so an exact 0 would
        // be too strict.
        Assert.InRange(time.UsedSeconds, 0, 1);
        // A bad count or resting flag taken at its word could have sent the game to the resting
        // scene.
        Assert.Equal(SceneNames.MainScene, host.SceneName);
        // A bad value is named once in the log; a missing one is no news.
        int named = host.LogLines.Lines.Count(l => l.Contains(key, StringComparison.Ordinal) && l.StartsWith("Stored", StringComparison.Ordinal));
        Assert.Equal(what == Stored.Missing ? 0 : 1, named);

        // The fallback is on disk now: the next start reads it and says nothing.
        if (what != Stored.Missing) Assert.Equal(key == PlayTime.RestingKey || key == PlayTime.UsedKey ? 0 : Default(key), store.GetInt(key));
        // Runs on the same store object, so it meets whatever the first start wrote back.
        using var again = ShellRun.In(SceneNames.MainScene, store);
        again.Frames(3);
        Assert.DoesNotContain(again.LogLines.Lines, l => l.Contains(key, StringComparison.Ordinal));
    }

    /// <summary>
    /// Covers the settings keys only. The two play-time keys would fall through to 100 here, so the
    /// caller answers 0 for them before asking.
    /// </summary>
    private static int Default(string key) => key switch
    {
        GrownUpSettings.ReducedMotionKey or GrownUpSettings.NoQuitKey or GrownUpSettings.NoPromotionsKey or GrownUpSettings.PlayTimeLimitKey => 0,
        _ => 100,
    };

    [Fact]
    public void Good_values_are_read_back_and_each_change_is_stored_at_once()
    {
        var store = new SettingsStore();
        store.SetInt(GrownUpSettings.MusicVolumeKey, 25);
        store.SetInt(GrownUpSettings.VolumeCeilingKey, 0);
        store.SetInt(GrownUpSettings.ReducedMotionKey, 1);
        store.SetInt(GrownUpSettings.PlayTimeLimitKey, 30);
        store.SetInt(GrownUpSettings.NoQuitKey, 1);
        using var host = ShellRun.In(SceneNames.MainScene, store);
        var g = GrownUpSettings.Instance!;
        // The effects volume was never stored and comes out as 100, while the stored ceiling of 0
        // is kept: zero is a real volume, not a missing one.
        Assert.Equal((25, 100, 0, true, 30, true), (g.musicVolume, g.effectsVolume, g.volumeCeiling, g.reducedMotion, g.playTimeLimitMinutes, g.noQuit));

        // A volume beyond the range is pulled back to 100, whereas a limit that is not offered is
        // ignored and the stored 30 stays.
        g.SetEffectsVolume(140);
        g.SetPlayTimeLimit(15);    // not a choice: nothing changes
        g.SetReducedMotion(false);
        Assert.Equal(100, store.GetInt(GrownUpSettings.EffectsVolumeKey));
        Assert.Equal(30, store.GetInt(GrownUpSettings.PlayTimeLimitKey));
        Assert.Equal(0, store.GetInt(GrownUpSettings.ReducedMotionKey));
        // Nothing is left waiting for a later save, so each setter has already written its change.
        Assert.False(store.IsDirty);
    }
}
