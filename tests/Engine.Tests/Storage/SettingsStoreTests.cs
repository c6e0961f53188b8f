/*
 * Exercises SettingsStore against real files: round trips, saves cut short, damaged files, foreign
 * layouts, and the backup and set-aside copies. A typical test fills one store, flushes it, alters
 * the files on disk, then opens a second store on the same folder to see what it recovers. xUnit
 * makes a new instance of the class for each test case, so each case has its own folder and log
 * sink, and Dispose removes both. The log lines are part of what is tested, so rewording a message
 * breaks tests here.
 */
using System.Text;
using BubbleReef.Engine.Storage;

namespace BubbleReef.Engine.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    /// <summary>
    /// The random name keeps test cases apart. The folder is not created here: the store makes it,
    /// and a test that writes a file before opening a store has to create it first.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bubble-reef-tests", Guid.NewGuid().ToString("N"));
    private readonly MemoryLogSink _log = new();

    public SettingsStoreTests()
    {
        Log.Enabled = true;
        Log.AddSink(_log);
    }

    public void Dispose()
    {
        Log.RemoveSink(_log);
        // The layout test uses stores without a folder, so there may be nothing to delete, and
        // Delete would throw on a missing folder.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    private string Main => Path.Combine(_dir, SettingsStore.FileName);

    /// <summary>
    /// The int limits would expose a detour through float, which rounds 2147483647 to 2147483648.
    /// </summary>
    private static readonly int[] Ints = { 0, -1, int.MinValue, int.MaxValue };
    /// <summary>
    /// The extremes need exponents or many digits: with a fixed number of decimals, 1e-30 would
    /// come back as 0.
    /// </summary>
    private static readonly float[] Floats = { 0.1f, -123.456f, 1e-30f, float.MaxValue, -0f };
    /// <summary>
    /// The last text looks like the store's own JSON, so it comes back whole only if content is
    /// escaped and not taken for structure.
    /// </summary>
    private static readonly string[] Strings = { "", "plain", "quote \" slash \\ line\n tab\t", "Ünïcödé 🐠", "{\"ints\":{}}" };

    [Fact]
    public void Ints_floats_and_strings_come_back_exactly_after_a_flush()
    {
        var store = new SettingsStore(_dir);
        for (int i = 0; i < Ints.Length; i++) store.SetInt("i" + i, Ints[i]);
        for (int i = 0; i < Floats.Length; i++) store.SetFloat("f" + i, Floats[i]);
        for (int i = 0; i < Strings.Length; i++) store.SetString("s" + i, Strings[i]);
        // Setting a key again with another type replaces the old value. If the 5 stayed behind
        // among the ints, GetInt below would return it instead of the fallback -7.
        store.SetInt("changes", 5);
        store.SetString("changes", "now a word");
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        Assert.True(store.Flush());

        var back = new SettingsStore(_dir);
        for (int i = 0; i < Ints.Length; i++) Assert.Equal(Ints[i], back.GetInt("i" + i, 42));
        for (int i = 0; i < Floats.Length; i++) Assert.Equal(Floats[i], back.GetFloat("f" + i, 42f));
        for (int i = 0; i < Strings.Length; i++) Assert.Equal(Strings[i], back.GetString("s" + i, "fallback"));
        Assert.Equal("now a word", back.GetString("changes"));
        Assert.Equal(-7, back.GetInt("changes", -7));
        Assert.False(back.HasKey("gone"));
        // Comparing the whole log shows that only the GetInt call on a word was reported, and that
        // the other reads were quiet.
        Assert.Equal(new[] { "Settings value changes is not a whole number: found \"now a word\"; not used" }, _log.Lines);
    }

    [Fact]
    public void A_flush_cut_off_at_any_byte_never_loses_the_last_good_values()
    {
        // The two flushes set up two generations: the backup holds level 2 without a name, and the
        // main file holds level 3 with "Coral".
        var store = new SettingsStore(_dir);
        store.SetInt("level", 2);
        store.Flush();
        store.SetInt("level", 3);
        store.SetString("name", "Coral");
        store.Flush();
        var goodFiles = Directory.GetFiles(_dir).ToDictionary(f => Path.GetFileName(f), File.ReadAllBytes);
        var oldMain = goodFiles[SettingsStore.FileName];
        // These values are not flushed. Serialize gives the bytes of the new save, and the loop
        // below lays them on disk by hand as far as each cut allows.
        store.SetInt("level", 4);
        store.SetString("name", "Pearl");
        store.SetFloat("volume", 0.5f);
        var newBytes = store.Serialize();

        // A kill can stop the save while it writes the new file, while it writes the new backup
        // (then the main file may be damaged later), or while the main file is being replaced.
        foreach (var step in new[] { "temporary", "backup", "main" })
        {
            // The new backup is a copy of the current main file, so in that step the old main
            // bytes are the ones cut short.
            var written = step == "backup" ? oldMain : newBytes;
            // The range includes both ends: cut 0 is an empty file, and the full length is a write
            // that finished just before the kill.
            for (int cut = 0; cut <= written.Length; cut++)
            {
                Directory.Delete(_dir, recursive: true);
                Directory.CreateDirectory(_dir);
                foreach (var (name, bytes) in goodFiles) File.WriteAllBytes(Path.Combine(_dir, name), bytes);
                switch (step)
                {
                    case "temporary": File.WriteAllBytes(Main + ".tmp", written[..cut]); break;
                    case "main":
                        // By then the old main file is the backup.
                        File.WriteAllBytes(Main + ".bak", oldMain);
                        File.WriteAllBytes(Main, written[..cut]);
                        break;
                    default:
                        // The new file is complete but not yet in place, and the finished backup
                        // is still the older one. With the main file damaged, loading has to fall
                        // back to level 2 and ignore both temporary files.
                        File.WriteAllBytes(Main + ".tmp", newBytes);
                        File.WriteAllBytes(Main + ".bak.tmp", written[..cut]);
                        File.WriteAllText(Main, "damaged later");
                        break;
                }

                var loaded = new SettingsStore(_dir);

                // The level and the keys present tell the three generations apart: 2 without a
                // name, 3 without a volume, 4 with both.
                bool isOlder = loaded.GetInt("level") == 2 && !loaded.HasKey("name");
                bool isOld = loaded.GetInt("level") == 3 && loaded.GetString("name") == "Coral" && !loaded.HasKey("volume");
                bool isNew = loaded.GetInt("level") == 4 && loaded.GetString("name") == "Pearl" && loaded.GetFloat("volume") == 0.5f;
                // A temporary file must not be used even when complete, so that step expects the
                // old values at each cut. The main step may give either result: a cut that drops
                // only the final line break still leaves whole JSON, and so the new values.
                bool ok = step switch { "temporary" => isOld, "backup" => isOlder, _ => isOld || isNew };
                Assert.True(ok, $"cut at {cut} of {written.Length}, while writing the {step} file");
                // Old values here mean that the cut main file was rejected. Its exact bytes must
                // then be found in the set-aside file, even when there are none.
                if (step == "main" && isOld) Assert.Equal(newBytes[..cut], File.ReadAllBytes(loaded.BrokenPath!));
            }
        }
    }

    [Fact]
    public void The_backup_is_replaced_by_rename_and_never_written_in_place()
    {
        var store = new SettingsStore(_dir);
        store.SetInt("level", 1);
        store.Flush();
        store.SetInt("level", 2);
        store.Flush();
        // A reader holding the old backup open keeps its old bytes: the new backup is a new file.
        using var held = File.OpenRead(store.BackupPath!);
        store.SetInt("level", 3);
        Assert.True(store.Flush());

        // The handle was opened when the backup held level 1. Had the flush written into that same
        // file, this read would not find the old text.
        Assert.Contains("\"level\": 1", new StreamReader(held).ReadToEnd());
        Assert.Contains("\"level\": 2", File.ReadAllText(store.BackupPath!));
        // GetExtension gives only the last part, so settings.json.bak counts as ".bak". Two
        // entries mean that no temporary file was left over.
        Assert.Equal(new[] { ".bak", ".json" }, Directory.GetFiles(_dir).Select(Path.GetExtension).Order());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("{\"ints\":")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"ints\":{\"a\":1}} and more")]
    public void A_corrupt_file_is_set_aside_never_overwritten_and_the_backup_is_used(string corrupt)
    {
        var store = new SettingsStore(_dir);
        store.SetInt("stars", 12);
        store.Flush();
        // The first flush finds no earlier file to back up. The second makes the backup although
        // no value changed, so both files now hold 12.
        store.Flush();

        File.WriteAllText(Main, corrupt);
        var first = new SettingsStore(_dir);
        Assert.Equal(12, first.GetInt("stars"));
        Assert.Equal(corrupt, File.ReadAllText(first.BrokenPath!));
        Assert.Contains("Settings file could not be read and was set aside as settings.json.broken", _log.Lines);
        Assert.Contains("Settings restored from the backup", _log.Lines);

        // A second damaged file goes aside too, and the first one set aside is kept.
        File.WriteAllBytes(Main, new byte[] { 0xFF, 0xFE, 0x00, 0x7B });
        var second = new SettingsStore(_dir);
        Assert.Equal(12, second.GetInt("stars"));
        // BrokenPath still holds the first damaged text, so the second file must have gone under
        // another name with the same beginning. The search pattern below finds both.
        Assert.Equal(corrupt, File.ReadAllText(second.BrokenPath!));
        var aside = Directory.GetFiles(_dir, SettingsStore.FileName + ".broken*");
        Assert.Equal(2, aside.Length);
        Assert.Contains(aside, f => File.ReadAllBytes(f).SequenceEqual(new byte[] { 0xFF, 0xFE, 0x00, 0x7B }));

        // Saving has to work again after a recovery. The next load finds a good main file, so the
        // number of set-aside files stays at 2.
        second.SetInt("stars", 13);
        Assert.True(second.Flush());
        Assert.Equal(13, new SettingsStore(_dir).GetInt("stars"));
        Assert.Equal(2, Directory.GetFiles(_dir, SettingsStore.FileName + ".broken*").Length);
    }

    [Fact]
    public void An_empty_folder_starts_empty_and_quietly()
    {
        var store = new SettingsStore(_dir);

        Assert.False(store.HasKey("anything"));
        Assert.Equal(9, store.GetInt("anything", 9));
        // GetFiles throws if the folder is missing, so this also shows that the store has made the
        // folder but put nothing in it.
        Assert.Empty(Directory.GetFiles(_dir));
        Assert.Empty(_log.Lines);
        Assert.True(store.Flush());
        // Flushing an empty store still writes the main file, and there is no backup because no
        // earlier file existed.
        Assert.Equal(new[] { SettingsStore.FileName }, Directory.GetFiles(_dir).Select(Path.GetFileName));
    }

    [Fact]
    public void Values_that_cannot_be_read_as_their_type_are_skipped_and_the_rest_is_kept()
    {
        Directory.CreateDirectory(_dir);
        // Written with a byte-order mark, as many text editors save it.
        File.WriteAllText(Main, """
            {
              "ints": { "a": 1, "b": "x", "c": 1.5, "d": null, "e": 99999999999, "g": true, "h": { "x": 1 }, "n": " 2" },
              "floats": { "f": 0.5, "i": 7, "big": 1e300, "word": "abc", "list": [] },
              "strings": { "s": "ok", "t": 5, "u": null, "v": ["a"] },
              "extra": 3
            }
            """, Encoding.UTF8);

        var store = new SettingsStore(_dir);

        Assert.Equal(1, store.GetInt("a"));
        Assert.Equal(2, store.GetInt("n"));
        // A number in quotes is accepted even with a space before it, but the log mentions the
        // conversion.
        Assert.Contains("Settings value n was stored as the text \" 2\"; read as the number 2", _log.Lines);
        // No getter is called for b, h, t or word in this test, so their log lines come from
        // reading the file, not from asking for a value.
        Assert.Contains("Settings value b is not a whole number: found \"x\"; not used", _log.Lines);
        Assert.Contains("Settings value h is not a whole number: found {\"x\":1}; not used", _log.Lines);
        Assert.Contains("Settings value t is not a text: found 5; not used", _log.Lines);
        Assert.Contains("Settings value word is not a number: found \"abc\"; not used", _log.Lines);
        Assert.Equal(0.5f, store.GetFloat("f"));
        Assert.Equal(7f, store.GetFloat("i"));
        Assert.Equal("ok", store.GetString("s"));
        // Each bad value is dropped alone. Some have the right kind but do not fit: 99999999999 is
        // above the int limit of 2147483647, and 1e300 is beyond float. The key "extra" stands
        // outside the three groups, so it is not a setting.
        foreach (var key in new[] { "b", "c", "d", "e", "g", "h", "big", "word", "list", "t", "u", "v", "extra" })
            Assert.False(store.HasKey(key), key);
        // Single bad values do not make the whole file count as damaged, so it is not set aside.
        Assert.False(File.Exists(store.BrokenPath));
    }

    [Fact]
    public void A_key_kept_with_another_type_is_read_as_its_number_or_named_in_the_log()
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(Main, """
            { "ints": { "VremeQuit": 5 }, "strings": { "SoundOn": "1", "Hints": "2", "Outfit": "3#4" } }
            """);
        var store = new SettingsStore(_dir);

        // GetInt accepts a text only if the whole of it is a number: "1" gives 1, while "3#4"
        // gives the fallback 9. There is no conversion the other way, so GetString on the stored 5
        // gives its default, an empty text.
        Assert.Equal(1, store.GetInt("SoundOn"));
        Assert.Equal(2, store.GetInt("Hints", 9));
        Assert.Equal(9, store.GetInt("Outfit", 9));
        Assert.Equal("", store.GetString("VremeQuit"));
        Assert.Contains("Settings value SoundOn was stored as the text \"1\"; read as the number 1", _log.Lines);
        Assert.Contains("Settings value Outfit is not a whole number: found \"3#4\"; not used", _log.Lines);
        Assert.Contains("Settings value VremeQuit is not a text: found 5; not used", _log.Lines);

        // A number read from a text is kept as a number from now on.
        Assert.True(store.Flush());
        Assert.Equal(2, new SettingsStore(_dir).GetInt("Hints"));
        // The 2 stands without quotes, so it was saved as a number. Reading it back through GetInt
        // could not show this, since a text "2" would be converted again.
        Assert.Contains("\"Hints\": 2", File.ReadAllText(Main));
    }

    [Fact]
    public void The_file_keeps_the_layout_players_already_have()
    {
        // Without a folder the store can still be filled and serialized, which is all this test
        // needs.
        var store = new SettingsStore();
        store.SetInt("b", 2);
        store.SetInt("a", -1);
        store.SetFloat("volume", 0.1f);
        store.SetFloat("broken", float.NaN);
        store.SetString("outfit", "0#5 \"é\" <b>\n");

        // Keys come out sorted within their group, whatever order they were set in. NaN has no
        // form in JSON and is written as 0, and quotes, angle brackets and non-ASCII letters are
        // escaped. Line breaks are evened out on both sides, so the line endings of the source do
        // not matter.
        Assert.Equal("""
            {
              "ints": {
                "a": -1,
                "b": 2
              },
              "floats": {
                "broken": 0,
                "volume": 0.1
              },
              "strings": {
                "outfit": "0#5 \u0022\u00E9\u0022 \u003Cb\u003E\n"
              }
            }

            """.ReplaceLineEndings("\n"), Encoding.UTF8.GetString(store.Serialize()).ReplaceLineEndings("\n"));
        // An empty store still writes all three groups.
        Assert.Equal("""{"ints":{},"floats":{},"strings":{}}""", Encoding.UTF8.GetString(new SettingsStore().Serialize()).ReplaceLineEndings("").Replace(" ", ""));
    }

    [Theory]
    [InlineData("""{ "SoundOn": 0, "Hints": 3 }""")]
    [InlineData("""{ "ints": [1, 2], "strings": "0#5#0#0#0#4" }""")]
    [InlineData("""{ "settings": { "ints": { "stars": 1 } } }""")]
    public void A_json_file_of_another_layout_is_set_aside_with_its_backup_kept(string other)
    {
        var store = new SettingsStore(_dir);
        store.SetInt("stars", 12);
        store.Flush();
        store.Flush();
        // The bytes are kept now, to be compared after the later save.
        var backup = File.ReadAllBytes(store.BackupPath!);
        File.WriteAllText(Main, other);

        var back = new SettingsStore(_dir);
        Assert.Equal(12, back.GetInt("stars"));
        Assert.Equal(other, File.ReadAllText(back.BrokenPath!));
        Assert.Contains("Settings file is JSON but not laid out as ints, floats and strings; set aside as settings.json.broken", _log.Lines);
        Assert.Contains("Settings restored from the backup", _log.Lines);

        // Saving again keeps the hand-edited file aside and the good backup whole.
        back.SetInt("stars", 13);
        Assert.True(back.Flush());
        Assert.Equal(other, File.ReadAllText(back.BrokenPath!));
        // An ordinary flush turns the previous main file into the backup. After this recovery the
        // backup must stay as it was, still holding 12, and the rejected file must not take its
        // place.
        Assert.Equal(backup, File.ReadAllBytes(back.BackupPath!));
    }

    [Fact]
    public void An_empty_object_is_an_empty_store_and_not_set_aside()
    {
        Directory.CreateDirectory(_dir);
        // No group is present here, but no unknown key either. An object with only unknown keys,
        // such as SoundOn at the top level, is set aside instead.
        File.WriteAllText(Main, "{}");
        var store = new SettingsStore(_dir);
        Assert.False(store.HasKey("stars"));
        Assert.False(File.Exists(store.BrokenPath));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_file_naming_a_value_twice_is_set_aside_and_the_backup_is_used()
    {
        var store = new SettingsStore(_dir);
        store.SetInt("level", 2);
        store.Flush();
        store.Flush();
        // Both numbers are valid, so nothing tells which one was meant. The store takes neither 3
        // nor 4 but the backup's 2.
        File.WriteAllText(Main, """{ "ints": { "level": 3, "level": 4 } }""");

        var back = new SettingsStore(_dir);

        Assert.Equal(2, back.GetInt("level"));
        Assert.True(File.Exists(back.BrokenPath));
    }

    [Fact]
    public void A_failed_save_leaves_no_temporary_file_behind()
    {
        var store = new SettingsStore(_dir);
        store.SetInt("level", 3);
        // A file cannot be moved onto a folder, so the save fails. Flush must report that by
        // returning false and logging it, not by throwing, and must clear away what it had
        // written.
        Directory.CreateDirectory(Main);    // the settings file's place is taken by a folder

        Assert.False(store.Flush());
        Assert.False(File.Exists(Main + ".tmp"));
        Assert.Contains(_log.Lines, l => l.StartsWith("Settings could not be saved", StringComparison.Ordinal));
    }
}
