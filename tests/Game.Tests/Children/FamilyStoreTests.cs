/*
 * Checks which values belong to one child and which to the device, and that they survive switching
 * and restarting. Each test drives the real game over its own temporary folder. Changes are made
 * through the static Settings, GlobalVariables and the grown-ups' objects, which act on whoever is
 * playing, so the order of Family.Choose calls decides whose values are touched. The first child's
 * values live in settings.json beside the device's, and a later child's in profiles under their
 * number. Opening a separate SettingsStore reads what was actually written.
 */
using System.Text;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Children;
using BubbleReef.Game.Hidden;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Children;

public class FamilyStoreTests
{
    /// <summary>
    /// In the same order as the saved text: 3#5#0#0#0#1 reads as (3, 5, 0, 0, 0, 1). One tuple lets
    /// a single assertion cover the whole outfit.
    /// </summary>
    private static (int, int, int, int, int, int) Outfit() => (GlobalVariables.currentTiara, GlobalVariables.currentHair,
        GlobalVariables.currentEarrings, GlobalVariables.currentNecklace, GlobalVariables.currentSwimsuit, GlobalVariables.currentTail);

    // A child dresses the mermaid (kept on leaving the dress-up room, as in play) and spends hints.
    private static void DressAndHint(Engine.Hosting.HeadlessHost host, int tiara, int tail, int hints)
    {
        // The room must be loaded before the fields are set and left afterwards, since leaving is
        // what keeps them. Two frames let each scene change take effect.
        host.Runtime.Scenes.Load(SceneNames.DressUp);
        host.Frames(2);
        GlobalVariables.currentTiara = tiara;
        GlobalVariables.currentTail = tail;
        host.Runtime.Scenes.Load(SceneNames.MainScene);
        host.Frames(2);
        Settings.SetInt(HiddenLevelManager.HintsKey, hints);
        // Hints are set directly and not by a scene, so they are flushed here to be on disk for
        // the checks that follow.
        Settings.Flush();
    }

    [Fact]
    public void Two_children_keep_their_own_outfit_and_hints_across_restarts()
    {
        using var folder = new FamilyFolder();
        using (var host = folder.Start())
        {
            DressAndHint(host, tiara: 3, tail: 1, hints: 2);
            // Adding leaves the first child playing; only Choose hands the game over.
            var second = Family.Add(animal: 2, colour: 4)!;
            Assert.Equal(2, second.Number);
            Family.Choose(2);
            // The second child finds the first outfit, not her sister's, and the round's own hints.
            Assert.Equal((0, 5, 0, 0, 0, 4), Outfit());
            // The key is absent, not 0. A stored 0 would mean that this child had used up her
            // hints.
            Assert.False(Settings.HasKey(HiddenLevelManager.HintsKey));
            DressAndHint(host, tiara: 7, tail: 2, hints: 0);
            // Switching back brings the first outfit into the static fields without a restart.
            Family.Choose(1);
            Assert.Equal((3, 5, 0, 0, 0, 1), Outfit());
        }

        // The first child's values stay today's keys in settings.json; the second's have a file of their own.
        var device = new SettingsStore(folder.Path);
        Assert.Equal("3#5#0#0#0#1", device.GetString(GlobalVariables.OutfitKey));
        Assert.Equal(2, device.GetInt(HiddenLevelManager.HintsKey));
        // Child 2's file is named after her number and can be opened as an ordinary settings
        // store.
        var own = new SettingsStore(folder.File("profiles"), "2.json");
        Assert.Equal("7#5#0#0#0#2", own.GetString(GlobalVariables.OutfitKey));
        // The default of -1 proves that her 0 was written, as a missing key would give -1.
        Assert.Equal(0, own.GetInt(HiddenLevelManager.HintsKey, -1));
        Assert.Equal(4, own.GetInt(ChildKeys.ColourKey));
        // The list of children belongs to the device and must not be copied into a child's file.
        Assert.False(own.HasKey(ChildKeys.RosterKey));

        using (var again = folder.Start())
        {
            Assert.Equal([1, 2], Family.Numbers);
            // Child 1 was playing when the first run closed.
            Assert.Equal(1, Family.CurrentNumber);
            Assert.Equal((3, 5, 0, 0, 0, 1), Outfit());
            Assert.Equal(2, Settings.GetInt(HiddenLevelManager.HintsKey));
            Family.Choose(2);
            Assert.Equal((7, 5, 0, 0, 0, 2), Outfit());
            Assert.Equal(0, Settings.GetInt(HiddenLevelManager.HintsKey, -1));
            // Number, animal, colour and name; the name is empty when none was given.
            Assert.Equal(new Child(2, 2, 4, ""), Family.Current);
        }
    }

    [Fact]
    public void The_device_keys_stay_shared_while_the_play_time_limit_calm_motion_and_ways_to_play_are_each_childs()
    {
        using var folder = new FamilyFolder();
        using var host = folder.Start();
        Family.Add(1, 1);
        var grownUps = GrownUpSettings.Instance!;
        // Child 1 is still playing, so the limit and calm motion become theirs, while the music
        // volume goes to the device.
        grownUps.SetPlayTimeLimit(20);
        grownUps.SetReducedMotion(true);
        grownUps.SetMusicVolume(50);
        Family.Choose(2);
        // Child 2 starts with no limit and normal motion but hears the same volume of 50. The one
        // GrownUpSettings object is refilled on each switch, so the reference stays usable.
        Assert.Equal((0, false, 50), (grownUps.playTimeLimitMinutes, grownUps.reducedMotion, grownUps.musicVolume));
        grownUps.SetPlayTimeLimit(10);
        Family.Choose(1);
        Assert.Equal((20, true), (grownUps.playTimeLimitMinutes, grownUps.reducedMotion));
        // Read from disk: the limit of 10 is in child 2's file, and child 1's 20 was not
        // overwritten by it.
        Assert.Equal(10, new SettingsStore(folder.File("profiles"), "2.json").GetInt(GrownUpSettings.PlayTimeLimitKey));
        Assert.False(new SettingsStore(folder.File("profiles"), "2.json").HasKey(GrownUpSettings.MusicVolumeKey));

        // The ways to play are each child's too, and reach the highlight as the child comes.
        var ways = PlayWays.Instance!;
        ways.SetSwitchWay(BubbleReef.Engine.Choosing.ChoiceWay.OneSwitch);
        Family.Choose(2);
        // Asks the running cursor and not the stored setting, so a value that is loaded but never
        // passed on would fail. Child 2 made no choice and gets Keys.
        Assert.Equal(BubbleReef.Engine.Choosing.ChoiceWay.Keys, host.Runtime.GetSystem<BubbleReef.Engine.Choosing.ChoiceCursor>().Way);
        Family.Choose(1);
        Assert.Equal(BubbleReef.Engine.Choosing.ChoiceWay.OneSwitch, host.Runtime.GetSystem<BubbleReef.Engine.Choosing.ChoiceCursor>().Way);
    }

    [Fact]
    public void Each_child_counts_their_own_play_time_and_a_resting_child_does_not_rest_the_others()
    {
        using var folder = new FamilyFolder();
        using var host = folder.Start();
        Family.Add(1, 1);
        var timer = PlayTimer.Instance!;
        // Two minutes are counted for child 1, who is then put to rest before the switch.
        timer.Time.Add(120, 0, DateTime.Now);
        timer.Time.StartResting();
        Family.Choose(2);
        // Both must start clean for child 2: a rest carried over would lock her out, and carried
        // seconds would shorten her time.
        Assert.False(timer.Time.IsResting);
        Assert.Equal(0, timer.Time.UsedSeconds);
        Family.Choose(1);
        Assert.True(timer.Time.IsResting);
        // Compared to three decimals, as the seconds are not a whole number type.
        Assert.Equal(120, timer.Time.UsedSeconds, 3);
    }

    [Fact]
    public void A_child_who_hands_over_the_game_gets_no_second_present_when_they_come_back_the_same_day()
    {
        using var folder = new FamilyFolder();
        using var host = folder.Start();
        Family.Add(1, 1);
        // Yesterday's quit: today's first visit to the menu brings the present.
        Settings.SetString(BubbleReef.Game.Extras.Rewards.DailyRewards.QuitTimeKey, BubbleReef.Game.Extras.Rewards.QuitTimeText.Write(DateTime.Now.AddDays(-1)));
        // Away and back again, as when a sister has a turn, before the menu is loaded once more.
        Family.Choose(2);
        Family.Choose(1);
        host.Runtime.Scenes.Load(SceneNames.MainScene);
        host.Frames(2);
        var rewards = host.Runtime.Lifecycle.FindFirst<BubbleReef.Game.Extras.Rewards.DailyRewards>();
        // By this visit the stored quit time must count as today's. Were yesterday's still in
        // place, the menu would see a new day and give another present.
        Assert.Equal(BubbleReef.Game.Extras.Rewards.RewardGap.SameDayOrEarlier, rewards!.LastDecision);
    }

    [Fact]
    public void An_existing_single_child_settings_file_reads_as_before_and_is_written_back_byte_for_byte()
    {
        using var folder = new FamilyFolder();
        Directory.CreateDirectory(folder.Path);
        // A file as earlier versions of the game wrote it, after a few days of play.
        var existing = new SettingsStore();
        existing.SetString(GlobalVariables.OutfitKey, "2#5#1#0#3#4");
        existing.SetInt(HiddenLevelManager.HintsKey, 1);
        existing.SetInt(SplashScene.StartsKey, 3);
        existing.SetInt("LevelReward", 2);
        existing.SetString("VremeQuit", BubbleReef.Game.Extras.Rewards.QuitTimeText.Write(DateTime.Now));
        existing.SetInt(GrownUpSettings.PlayTimeLimitKey, 20);
        // A key that no test code reads back by name; it must still come through the rewrite
        // unchanged.
        existing.SetFloat("SomeOtherValue", 0.5f);
        var bytes = existing.Serialize();
        // The file has to be there before the game starts, as it is what the start reads.
        File.WriteAllBytes(folder.File(SettingsStore.FileName), bytes);

        using (var host = folder.Start())
        {
            // Without a list of children in the file, the player is taken as the only child.
            Assert.Equal(1, Family.Count);
            Assert.Equal((2, 5, 1, 0, 3, 4), Outfit());
            Assert.Equal(1, Settings.GetInt(HiddenLevelManager.HintsKey));
            Assert.Equal(20, GrownUpSettings.Instance!.playTimeLimitMinutes);
            // Forces a write, so that the comparison below is with a file the game has saved.
            Settings.Flush();
        }
        var after = new SettingsStore(folder.Path);
        // Only what a start changes anyway has changed: the start count and the day's play time.
        foreach (var key in new[] { SplashScene.StartsKey, PlayTime.UsedKey, PlayTime.DayKey })
        {
            // Removed from both sides, so these keys cannot cause a difference whether or not the
            // start wrote them.
            existing.DeleteKey(key);
            after.DeleteKey(key);
        }
        // Compared as text so a failure shows the differing key. Besides the values, the order and
        // number format must match.
        Assert.Equal(Encoding.UTF8.GetString(existing.Serialize()), Encoding.UTF8.GetString(after.Serialize()));
        // One child alone needs no file of their own, so the folder must not appear.
        Assert.False(Directory.Exists(folder.File("profiles")));
    }
}
