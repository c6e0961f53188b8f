/*
 * Checks the sound manager inside a headless game: which names play, which sounds stop on request,
 * what the two switches hold back and when a request becomes playback. PlaySound by name only
 * leaves a request that a frame carries out, while the Play_ methods start their source at once,
 * so tests of the former run a frame before looking. The manager's instance and switches are
 * static, so every test opens its host before it reads them.
 */
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Storage;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Shell;

public class SoundManagerTests
{
    [Fact]
    public void Every_name_plays_by_name_and_only_with_its_exact_case()
    {
        using var host = ShellFixture.Host();
        var sm = SoundManager.Instance!;
        foreach (var row in SoundManager.Sounds)
        {
            var name = row.Name;
            var source = sm.Source(row.Field)!;
            // The checks compare with this count, so plays from before the loop reached this row
            // do not matter.
            int before = source.PlayCount;
            SoundManager.PlaySound(name);
            Assert.Equal(before, source.PlayCount); // deferred
            host.Frame();
            Assert.Equal(before + 1, source.PlayCount);

            // Flips the case of the first letter only: "Dryer" is asked for as "dryer" and
            // "inAppBought" as "InAppBought". The count must stay where the correct name left it.
            SoundManager.PlaySound(char.IsUpper(name[0]) ? char.ToLowerInvariant(name[0]) + name[1..] : char.ToUpperInvariant(name[0]) + name[1..]);
            host.Frame();
            Assert.Equal(before + 1, source.PlayCount);
        }
    }

    [Fact]
    public void Playing_answers_for_exactly_the_nine_tool_sounds()
    {
        using var host = ShellFixture.Host();
        // Every sound is requested, so a name absent from the answers is one the query does not
        // cover, not one that was never asked for.
        foreach (var row in SoundManager.Sounds) SoundManager.PlaySound(row.Name);
        Assert.False(SoundManager.IsSoundPlaying("Dryer")); // not yet: deferred
        host.Frame();
        var answered = SoundManager.Sounds.Select(s => s.Name).Where(SoundManager.IsSoundPlaying).OrderBy(n => n, StringComparer.Ordinal);
        Assert.Equal(new[] { "Dryer", "Electroshock", "Hammering", "Laser", "PoppingHook", "Scissors", "Sponge", "Spray", "Thermometer" }, answered);
    }

    [Fact]
    public void Each_row_has_its_play_operation_and_a_stop_exactly_when_it_loops_while_held()
    {
        using var host = ShellFixture.Host();
        var sm = SoundManager.Instance!;
        foreach (var row in SoundManager.Sounds)
        {
            var source = sm.Source(row.Name)!;
            Assert.Same(source, sm.Source(row.Field));
            Assert.Equal(row.HeldLoop, source.Loop);
            // Stopped first, so that the playing seen below can only come from the PlaySound call.
            source.Stop();
            SoundManager.PlaySound(row.Name);
            host.Frame();
            Assert.True(source.IsPlaying, row.Name);
            SoundManager.StopSound(row.Name);
            host.Frame();
            // A held loop must have gone quiet and a one-shot must still be sounding, as stopping
            // it has no effect. The inequality states both cases at once.
            Assert.True(source.IsPlaying != row.HeldLoop, row.Name);
        }
        Assert.Same(sm.Source("Scissors"), sm.scissors);
    }

    [Fact]
    public void Effects_off_silences_plays_and_playing_answers()
    {
        using var host = ShellFixture.Host();
        var sm = SoundManager.Instance!;
        sm.Play_Dryer();
        SoundManager.soundOn = 0;
        sm.Play_Splash();
        // The switch blocks new plays and makes the query answer no, but the dryer that was
        // started earlier keeps running, as the last check shows.
        Assert.False(sm.Source("splash")!.IsPlaying);
        Assert.False(SoundManager.IsSoundPlaying("Dryer"));
        Assert.True(sm.Source("dryer")!.IsPlaying);
    }

    [Fact]
    public void Music_off_neither_plays_nor_stops_music()
    {
        using var host = ShellFixture.Host();
        var sm = SoundManager.Instance!;
        sm.Play_MenuMusic();
        SoundManager.musicOn = 0;
        // With music off this call is ignored as well, so a tune already playing must be stopped
        // before the switch is turned off.
        sm.Stop_MenuMusic();
        Assert.True(sm.Source("menuMusic")!.IsPlaying);
        sm.Stop_GameplayMusic();
        sm.Play_GameplayMusic();
        Assert.False(sm.Source("gameplayMusic")!.IsPlaying);
    }

    /// <summary>
    /// The stored values are given as sound then music, but the expected ones as music then sound:
    /// the row 1, 0, 0, 1 stores sound on and music off. A null leaves the key unwritten, which
    /// counts as on.
    /// </summary>
    [Theory]
    [InlineData(null, null, 1, 1)]
    [InlineData(0, null, 0, 0)]
    [InlineData(1, 0, 0, 1)]
    [InlineData(0, 1, 1, 0)]
    [InlineData(7, 1, 1, 0)] // only 1 is on
    [InlineData(1, 2, 0, 1)]
    public void Switches_come_from_the_store(int? soundOn, int? musicOn, int expectedMusic, int expectedSound)
    {
        var store = new SettingsStore();
        if (soundOn.HasValue) store.SetInt(SoundManager.SoundOnKey, soundOn.Value);
        if (musicOn.HasValue) store.SetInt(SoundManager.MusicOnKey, musicOn.Value);
        // The store is filled before the host is made, because the switches are read while the
        // game starts.
        using var host = ShellFixture.Host(store);
        Assert.Equal(expectedMusic, SoundManager.musicOn);
        Assert.Equal(expectedSound, SoundManager.soundOn);
        Assert.True(host.Platform.ScreenKeptAwake);
    }

    [Fact]
    public void Muting_keeps_sources_playing_silently()
    {
        using var host = ShellFixture.Host();
        var sm = SoundManager.Instance!;
        sm.Play_MenuMusic();
        sm.MuteAllSounds();
        Assert.True(sm.Source("menuMusic")!.Mute);
        Assert.True(sm.Source("menuMusic")!.IsPlaying);
        sm.UnmuteAllSounds();
        Assert.False(sm.Source("vacum")!.Mute);
    }

    /// <summary>
    /// Makes its request from inside the handling of a press, which is the moment the test below is
    /// about.
    /// </summary>
    private sealed class SplashOnPress : Component, IPressHandler
    {
        public void OnPress(PointerEvent e) => SoundManager.PlaySound("Splash");
    }

    [Fact]
    public void A_sound_asked_for_by_a_touch_starts_in_the_frame_of_the_touch()
    {
        using var host = ShellFixture.Host();
        var canvas = Ui.CreateCanvas(host.Runtime.Scenes.ActiveScene!);
        Ui.Image(canvas, "Pool", null, 0f, 0f, 400f, 400f).Owner.AddComponent<SplashOnPress>();
        var splash = SoundManager.Instance!.Source("splash")!;
        host.Frame();

        // The press has to land on the image to reach SplashOnPress. No Frame call follows before
        // the check, so the sound must start within PressAt itself.
        host.PressAt(960f, 540f);

        Assert.True(splash.IsPlaying, "the splash waits for another frame");
        host.Release();
    }
}
