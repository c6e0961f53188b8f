/*
 * Drives the settings pop-up and the rating prompt by tapping buttons by name, then checks the
 * stored values, the opened links, the marks and the sounds. Menu builds both pop-ups, with a
 * RecordingMenus on the canvas if a test asks for one; showing and closing then go through it and
 * can be read from its Calls. OpenSettings comes before the taps, and the host has to run on after
 * a tap that opens or closes a pop-up, because that takes time.
 */
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Storage;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Extras.SettingsMenu;

namespace BubbleReef.Game.Tests.Extras.SettingsMenu;

public class RateAndSoundTests
{
    private const string Store = "https://example.com/store/bubble-reef";

    /// <summary>
    /// The menu manager goes on the canvas, the parent of the pop-up holder, and is added before
    /// the pop-ups are built; tests find it there as "Canvas".
    /// </summary>
    private static HeadlessHost Menu(SettingsStore? store = null, bool withMenuManager = false) =>
        ExtrasFixture.Host((scene, popUps) =>
        {
            if (withMenuManager) popUps.Parent!.AddComponent<RecordingMenus>();
            SettingsPopUp.Build(popUps);
            RatePopUp.Build(popUps, Store);
        }, store);

    private static void OpenSettings(HeadlessHost host)
    {
        PopUpMenus.Show(host.Get(SettingsPopUp.PopUpName));
        host.Run(0.5f);
    }

    /// <summary>
    /// An enabled mark means that the switch is off.
    /// </summary>
    private static Image Mark(HeadlessHost host, string name) => host.Component<Image>(name);

    [Fact]
    public void A_star_lights_the_stars_up_to_it_opens_the_store_and_closes_the_prompt_through_the_menu_manager()
    {
        using var host = Menu(withMenuManager: true);
        OpenSettings(host);
        host.Tap("RateButton");
        host.Run(0.5f);
        var rate = host.Get(Rate.PopUpName);
        Assert.True(rate.ActiveSelf);

        host.Tap("StarBG3");

        var lit = Enumerable.Range(1, 5).Select(i => host.Component<Image>("Star" + i).Enabled).ToArray();
        Assert.Equal(new[] { true, true, true, false, false }, lit);
        Assert.Equal(new[] { Store }, host.Platform.OpenedLinks);
        Assert.Equal(1, host.Settings.GetInt(Rate.AlreadyRatedKey));
        Assert.Equal(1, Rate.alreadyRated);

        var menus = host.Component<RecordingMenus>("Canvas");
        // The prompt waits before it closes: no close call after 0.4 seconds, one by 0.6.
        // RecordingMenus then needs 1.2 seconds to hide it, which the later run of 1.3 covers.
        host.Run(0.4f);
        Assert.DoesNotContain("Close PopUpRate", menus.Calls);
        host.Run(0.2f);
        Assert.Contains("Close PopUpRate", menus.Calls);
        host.Run(1.3f);
        Assert.False(rate.ActiveSelf);
        // The settings stepped aside for the prompt and come back after it.
        var settings = "Show " + SettingsPopUp.PopUpName;
        // The first entry comes from OpenSettings itself, and the filter keeps only show and close
        // calls, in their order.
        Assert.Equal(new[] { settings, "Close " + SettingsPopUp.PopUpName, "Show " + Rate.PopUpName, "Close " + Rate.PopUpName, settings },
            menus.Calls.Where(c => c.StartsWith("Show ", StringComparison.Ordinal) || c.StartsWith("Close ", StringComparison.Ordinal)));
    }

    [Fact]
    public void No_thanks_answers_the_prompt_without_a_link_and_the_close_button_leaves_it_unanswered()
    {
        using var host = Menu();
        OpenSettings(host);
        host.Tap("RateButton");
        host.Run(0.5f);
        var rate = host.Get(Rate.PopUpName);
        host.Tap(rate.FindChild("AnimationHolder/Body/ButtonExit")!);
        host.Run(0.5f);
        Assert.False(rate.ActiveSelf);
        // The close button must leave no key at all, which a default read of 0 would not show.
        Assert.False(host.Settings.HasKey(Rate.AlreadyRatedKey));

        host.Tap("RateButton");
        host.Run(0.5f);
        host.Tap("ButtonNoThanks");
        host.Run(0.5f);

        Assert.False(rate.ActiveSelf);
        Assert.Equal(1, host.Settings.GetInt(Rate.AlreadyRatedKey));
        Assert.Empty(host.Platform.OpenedLinks);
    }

    [Fact]
    public void The_sound_toggle_clicks_only_when_sound_comes_back_and_keeps_both_switches()
    {
        using var host = Menu();
        OpenSettings(host);
        var click = SoundManager.Instance!.Source("buttonClick")!;
        // Counted after the settings have opened, so clicks played before this point don't matter.
        int clicks = click.PlayCount;

        host.Tap("SoundToggle");
        Assert.Equal(0, SoundManager.soundOn);
        Assert.True(Mark(host, "SoundOnOff").Enabled);
        Assert.Equal(clicks, click.PlayCount);
        // MusicOn is stored as 1 although only the sound was switched.
        Assert.Equal((0, 1), (host.Settings.GetInt("SoundOn"), host.Settings.GetInt("MusicOn")));

        host.Tap("SoundToggle");
        Assert.Equal(1, SoundManager.soundOn);
        Assert.False(Mark(host, "SoundOnOff").Enabled);
        Assert.Equal(clicks + 1, click.PlayCount);
        Assert.Equal(1, host.Settings.GetInt("SoundOn"));
    }

    [Fact]
    public void The_music_toggle_stops_the_playing_menu_music_and_starts_it_again()
    {
        using var host = Menu();
        var music = SoundManager.Instance!.Source("menuMusic")!;
        SoundManager.Instance.Play_MenuMusic();
        OpenSettings(host);

        host.Tap("MusicToggle");
        Assert.False(music.IsPlaying);
        Assert.Equal(0, SoundManager.musicOn);
        Assert.True(Mark(host, "MusicOnOff").Enabled);
        Assert.Equal(0, host.Settings.GetInt("MusicOn"));

        host.Tap("MusicToggle");
        // Nothing here calls Play_MenuMusic a second time, so the toggle itself restarts the
        // source.
        Assert.True(music.IsPlaying);
        Assert.False(Mark(host, "MusicOnOff").Enabled);
        Assert.Equal(1, host.Settings.GetInt("MusicOn"));
    }

    /// <summary>
    /// Null means that the key is absent. With neither switch stored both count as on, but a
    /// missing MusicOn next to a stored SoundOn of 0 shows its off mark. The store is filled before
    /// the host is built, so the menu starts with these values.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, false)]
    [InlineData(0, null, true, true)]
    [InlineData(1, 0, false, true)]
    [InlineData(5, 1, true, false)]
    [InlineData(-1, 1, true, false)]
    public void Opening_the_settings_shows_the_off_marks_of_the_stored_switches(int? soundOn, int? musicOn, bool soundMark, bool musicMark)
    {
        var store = new SettingsStore();
        if (soundOn.HasValue) store.SetInt("SoundOn", soundOn.Value);
        if (musicOn.HasValue) store.SetInt("MusicOn", musicOn.Value);
        using var host = Menu(store);
        OpenSettings(host);

        Assert.Equal(soundMark, Mark(host, "SoundOnOff").Enabled);
        Assert.Equal(musicMark, Mark(host, "MusicOnOff").Enabled);
        if (soundOn is 5 or -1)
        {
            // Only 1 is on, as files already written expect; the fitted value is stored so the complaint comes once.
            Assert.Contains($"Stored SoundOn = {soundOn} is not 0 or 1; read as off; stored as 0", host.LogLines.Lines);
            Assert.Equal(0, host.Settings.GetInt("SoundOn"));
        }
    }

    /// <summary>
    /// Only the recorded call is checked; which link opens is the manager's part.
    /// </summary>
    [Fact]
    public void The_privacy_button_asks_the_menu_manager_for_the_policy()
    {
        using var host = Menu(withMenuManager: true);
        OpenSettings(host);
        host.Tap("PrivacyButton");
        Assert.Contains("Privacy", host.Component<RecordingMenus>("Canvas").Calls);
    }
}
