/*
 * Follows the mermaid's outfit between the shared variables and the settings store. Saving is
 * provoked by a pause or by leaving the dress-up scene, loading by starting a host on a store
 * filled beforehand. The text holds six indexes joined by #, in the order tiara, hair, earrings,
 * necklace, swimsuit, tail.
 */
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Shell;

public class GlobalVariablesTests
{
    [Fact]
    public void Pause_in_dress_up_writes_the_outfit_and_resume_writes_nothing()
    {
        using var host = ShellFixture.Host(activeScene: "DressUp");
        host.Resume();
        host.Pause();
        // Nothing was changed, so this is the starting outfit: hair 5, tail 4, the rest 0.
        Assert.Equal("0#5#0#0#0#4", host.Settings.GetString(GlobalVariables.OutfitKey));
        Assert.Contains("ApplicationPause True", host.LogLines.Lines);
        Assert.Contains("All strings saved", host.LogLines.Lines);

        // Cleared so that the exact comparison below covers the resume alone and would catch a
        // further save line.
        host.LogLines.Clear();
        host.Resume();
        Assert.Equal(new[] { "ApplicationPause False" }, host.LogLines.Lines);
    }

    [Fact]
    public void Pause_elsewhere_saves_nothing_but_still_says_so()
    {
        using var host = ShellFixture.Host(activeScene: "MainScene");
        GlobalVariables.currentTiara = 12;
        host.Pause();
        // The log line is written in either case, so the missing key is the real proof that
        // nothing was stored.
        Assert.False(host.Settings.HasKey(GlobalVariables.OutfitKey));
        Assert.Contains("All strings saved", host.LogLines.Lines);
    }

    [Fact]
    public void Two_digit_indexes_are_written_in_full()
    {
        using var host = ShellFixture.Host(activeScene: "DressUp");
        GlobalVariables.currentTiara = 12;
        host.Pause();
        Assert.Equal("12#5#0#0#0#4", host.Settings.GetString(GlobalVariables.OutfitKey));
    }

    [Fact]
    public void The_stored_outfit_comes_back_at_the_next_start()
    {
        var store = new SettingsStore();
        // The first six values all differ from the starting outfit, so each one must have been
        // read; the seventh, 99, is ignored.
        store.SetString(GlobalVariables.OutfitKey, "3#7#2#1#6#0#99");
        using var host = ShellFixture.Host(store);
        Assert.Equal((3, 7, 2, 1, 6, 0), (GlobalVariables.currentTiara, GlobalVariables.currentHair, GlobalVariables.currentEarrings,
            GlobalVariables.currentNecklace, GlobalVariables.currentSwimsuit, GlobalVariables.currentTail));
    }

    [Fact]
    public void Without_a_stored_outfit_the_first_start_wears_hair_5_and_tail_4()
    {
        using var host = ShellFixture.Host();
        Assert.Equal("0#5#0#0#0#4", GlobalVariables.OutfitString());
        Assert.Equal(new int[20], GlobalVariables.fishIndexes);
        Assert.Equal(new[] { -1, -1, -1, -1, -1 }, GlobalVariables.decoIndexes);
    }

    /// <summary>
    /// The rows are: too few groups, a letter, a negative index, an empty group, an empty text, and
    /// a number beyond the int maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("1#2#3")]
    [InlineData("1#2#x#4#5#6")]
    [InlineData("1#-2#3#4#5#6")]
    [InlineData("1#2##4#5#6")]
    [InlineData("")]
    [InlineData("1#2#3#4#5#99999999999")]
    public void A_damaged_outfit_keeps_the_current_one_and_says_why(string stored)
    {
        var store = new SettingsStore();
        store.SetString(GlobalVariables.OutfitKey, stored);
        using var host = ShellFixture.Host(store);
        // Refused as a whole: the good groups of a damaged text are not taken over either, so
        // "1#2#x#4#5#6" does not leave tiara 1.
        Assert.Equal("0#5#0#0#0#4", GlobalVariables.OutfitString());
        Assert.Contains(host.LogLines.Lines, l => l.StartsWith("Stored outfit", StringComparison.Ordinal));
    }

    [Fact]
    public void Leaving_the_dress_up_room_writes_the_outfit_without_a_pause()
    {
        using var host = ShellFixture.Host(activeScene: "DressUp");
        GlobalVariables.currentHair = 2;
        // Pause is not called here; the scene change by itself must do the writing, and one frame
        // is run for it.
        host.Runtime.Scenes.Load("Start");
        host.Frame();
        Assert.Equal("0#2#0#0#0#4", host.Settings.GetString(GlobalVariables.OutfitKey));
    }

    [Fact]
    public void An_outfit_stored_as_a_number_is_named_in_the_log_and_she_keeps_her_outfit()
    {
        var store = new SettingsStore();
        // The key exists but holds another type, which differs from a missing key: the start must
        // log it and carry on.
        store.SetInt(GlobalVariables.OutfitKey, 0);
        using var host = ShellFixture.Host(store);
        Assert.Equal("0#5#0#0#0#4", GlobalVariables.OutfitString());
        Assert.Contains("Settings value DressUpClothesString is not a text: found 0; not used", host.LogLines.Lines);
    }
}
