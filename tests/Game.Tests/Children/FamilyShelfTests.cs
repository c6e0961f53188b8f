/*
 * Follows children being removed, restored and recovered from a damaged file, by running the game
 * over a temporary folder and reading the files it leaves. Family does the work, the static
 * GlobalVariables and Settings show what the playing child has, and a fresh SettingsStore shows
 * what reached the disk. Disposing a host and starting another on the same folder stands for a
 * restart. Family.Add does not change who plays, so Choose has to come before anything meant for
 * the new child.
 */
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Children;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Children;

public class FamilyShelfTests
{
    /// <summary>
    /// Fixed because the date becomes part of a removed child's name, as in 2-2027-01-04.
    /// </summary>
    private static readonly DateTime s_day = new(2027, 1, 4, 15, 0, 0);

    /// <summary>
    /// Saves an outfit for whoever is playing. Each flush is a save of its own, which the backup
    /// test below relies on.
    /// </summary>
    private static void Wear(int tiara)
    {
        GlobalVariables.currentTiara = tiara;
        Settings.SetString(GlobalVariables.OutfitKey, GlobalVariables.OutfitString());
        Settings.Flush();
    }

    private static Engine.Core.Runtime Runtime() => Engine.Core.Runtime.Current;

    [Fact]
    public void A_removed_child_is_moved_aside_with_their_album_and_comes_back_whole_under_a_free_number()
    {
        using var folder = new FamilyFolder();
        // The inner block closes the first run before the second starts, while the folder outlives
        // both.
        using (var host = folder.Start())
        {
            FamilyState.Current.clock = () => s_day;
            // Child 1 exists from the start, so these two become 2 and 3.
            Family.Add(3, 2, "Mia");
            Family.Add(4, 3);
            Family.Choose(2);
            Wear(6);
            Directory.CreateDirectory(folder.File("album", "2"));
            File.WriteAllText(folder.File("album", "2", "picture.png"), "a picture");

            Assert.True(Family.Remove(2));
            Assert.Equal([1, 3], Family.Numbers);
            Assert.Equal(1, Family.CurrentNumber);   // the child playing was removed: the first other plays
            Assert.False(File.Exists(folder.File("profiles", "2.json")));
            // The backup has to go too: left behind, it could later be read as that of the next
            // child given number 2.
            Assert.False(File.Exists(folder.File("profiles", "2.json.bak")));
            Assert.True(File.Exists(folder.File("profiles", "removed", "2-2027-01-04.json")));
            Assert.Equal("a picture", File.ReadAllText(folder.File("album", "removed", "2-2027-01-04", "picture.png")));
            Assert.False(Directory.Exists(folder.File("album", "2")));
        }

        using (var again = folder.Start())
        {
            FamilyState.Current.clock = () => s_day;
            Assert.Equal([1, 3], Family.Numbers);
            var removed = Assert.Single(Family.Removed());
            // The shelf name, the number once held, and the child as they were.
            Assert.Equal(new RemovedChild("2-2027-01-04", 2, new Child(2, 3, 2, "Mia")), removed);

            // A new child takes number 2 and starts afresh: nothing of Mia's is theirs.
            var fresh = Family.Add(5, 5)!;
            // 1 and 3 are taken, so the lowest free number is 2.
            Assert.Equal(2, fresh.Number);
            Family.Choose(2);
            Assert.Equal("0#5#0#0#0#4", GlobalVariables.OutfitString());
            Assert.False(Settings.HasKey(GlobalVariables.OutfitKey));

            var back = Family.Restore("2-2027-01-04")!;
            // Number 2 now belongs to the new child, so Mia returns as 4. Only her number changes,
            // and the album folder follows it.
            Assert.Equal(new Child(4, 3, 2, "Mia"), back);
            Assert.Equal([1, 2, 3, 4], Family.Numbers);
            Assert.Equal("a picture", File.ReadAllText(folder.File("album", "4", "picture.png")));
            Family.Choose(4);
            Assert.Equal(6, GlobalVariables.currentTiara);
            Assert.Empty(Family.Removed());
            Assert.Null(Family.Add(0, 0));   // four is the most
        }
    }

    [Fact]
    public void Removing_the_first_child_takes_their_keys_out_of_settings_json_keeps_the_devices_and_restores_them()
    {
        using var folder = new FamilyFolder();
        using var host = folder.Start();
        FamilyState.Current.clock = () => s_day;
        Wear(9);
        Settings.SetInt(SoundManager.SoundOnKey, 0);
        // A second child is needed first, because the last one cannot be removed.
        Family.Add(1, 1);
        Assert.True(Family.Remove(1));
        Assert.Equal(2, Family.CurrentNumber);

        var device = new SettingsStore(folder.Path);
        Assert.False(device.HasKey(GlobalVariables.OutfitKey));
        // The default of -1 tells a stored 0 from a key that has gone.
        Assert.Equal(0, device.GetInt(SoundManager.SoundOnKey, -1));
        Assert.Equal("2", device.GetString(ChildKeys.RosterKey));
        var shelved = new SettingsStore(folder.File("profiles", "removed"), "1-2027-01-04.json");
        Assert.Equal("9#5#0#0#0#4", shelved.GetString(GlobalVariables.OutfitKey));
        Assert.False(shelved.HasKey(SoundManager.SoundOnKey));

        Assert.False(Family.Remove(2));   // the last child stays
        Assert.Contains(ChildrenLog.LastChildStays, host.LogLines.Lines);

        // Number 1 is free again, so the child gets it back.
        Assert.Equal(1, Family.Restore("1-2027-01-04")!.Number);
        // The keys return to settings.json at once, while child 2 is still playing.
        Assert.Equal("9#5#0#0#0#4", new SettingsStore(folder.Path).GetString(GlobalVariables.OutfitKey));
        Family.Choose(1);
        Assert.Equal(9, GlobalVariables.currentTiara);
    }

    /// <summary>
    /// Names that climb out of the folder, an absolute path, a number above the four children
    /// allowed, and no name at all. Each must give null and leave the children as they were.
    /// </summary>
    [Theory]
    [InlineData("../1-2027-01-04")]
    [InlineData("1-2027-01-04/../../settings")]
    [InlineData("/etc/passwd")]
    [InlineData("5-2027-01-04")]
    [InlineData("")]
    public void A_restore_name_that_is_not_one_the_game_wrote_is_refused(string name)
    {
        using var folder = new FamilyFolder();
        using var host = folder.Start();
        Assert.Null(Family.Restore(name));
        Assert.Equal([1], Family.Numbers);
    }

    [Fact]
    public void A_damaged_childs_file_is_set_aside_and_the_backup_is_used()
    {
        using var folder = new FamilyFolder();
        using (var host = folder.Start())
        {
            Family.Add(2, 2);
            Family.Choose(2);
            Wear(4);
            Wear(5);   // a second save: the first becomes the backup
        }
        // Cut off in the middle, like a save that was interrupted.
        File.WriteAllText(folder.File("profiles", "2.json"), "{\"ints\":{\"Hints\":");

        using (var again = folder.Start())
        {
            Assert.Equal([1, 2], Family.Numbers);
            Assert.Contains("Settings file could not be read and was set aside as 2.json.broken", again.LogLines.Lines);
            Assert.Equal("{\"ints\":{\"Hints\":", File.ReadAllText(folder.File("profiles", "2.json.broken")));
            Family.Choose(2);
            // The backup holds the save before the last, so tiara 4 returns and 5 is lost with the
            // damaged file.
            Assert.Equal(4, GlobalVariables.currentTiara);
        }
    }
}
