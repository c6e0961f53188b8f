/*
 * Checks the choices that differ between Linux, Windows and macOS: the folders for data and
 * pictures, the opener for links, the look for a sound device and the fonts. The system, its
 * variables, files and tools are passed in as values and small functions, so the rules of all
 * three can be tried on one machine. Two font tests also read a real DejaVu file and return early
 * where there is none; one of them has CollectionOf build a font collection from it in memory.
 */
using System.Buffers.Binary;
using BubbleReef.Desktop.Audio;
using BubbleReef.Desktop.Files;
using BubbleReef.Desktop.Platform;
using BubbleReef.Desktop.Rendering;
using SkiaSharp;

namespace BubbleReef.Desktop.Tests;

/// <summary>What the game picks on each system, tried here with each system's own inputs.</summary>
public class SystemChoicesTests
{
    /// <summary>
    /// A name that is not listed gives null, like an unset variable, because FirstOrDefault then
    /// returns an empty pair. Names must match in case too, and the first of two equal names wins.
    /// </summary>
    private static Func<string, string?> Env(params (string Name, string Value)[] vars) =>
        name => vars.FirstOrDefault(v => v.Name == name).Value;

    /// <summary>
    /// A row holds the system, its variables as NAME=value, the profile folder to fall back on and
    /// the expected folder. Relative paths are passed over: XDG_DATA_HOME=data falls back to HOME,
    /// LOCALAPPDATA=Local to USERPROFILE. A slash at the end is not doubled. The added separators
    /// are those of the row's system, not of the machine running the test, hence the mixed
    /// D:/Local\Bubble Reef.
    /// </summary>
    public static TheoryData<SystemKind, string[], string?, string> DataFolders => new()
    {
        // Linux keeps today's folder, so an existing player's settings stay where they are.
        { SystemKind.Linux, ["HOME=/home/kid"], null, "/home/kid/.local/share/bubble-reef" },
        { SystemKind.Linux, ["HOME=/home/kid/", "XDG_DATA_HOME=/data"], null, "/data/bubble-reef" },
        { SystemKind.Linux, ["HOME=/", "XDG_DATA_HOME=data"], null, "/.local/share/bubble-reef" },
        { SystemKind.Linux, [], "/profile", "/profile/.local/share/bubble-reef" },
        { SystemKind.Windows, [@"LOCALAPPDATA=C:\Users\Kid\AppData\Local", @"USERPROFILE=C:\Users\Kid", "HOME=/home/kid"], null, @"C:\Users\Kid\AppData\Local\Bubble Reef" },
        { SystemKind.Windows, [@"LOCALAPPDATA=D:/Local/"], null, @"D:/Local\Bubble Reef" },
        { SystemKind.Windows, [@"LOCALAPPDATA=\\server\kid\Local"], null, @"\\server\kid\Local\Bubble Reef" },
        { SystemKind.Windows, [@"LOCALAPPDATA=Local", @"USERPROFILE=C:\Users\Kid"], null, @"C:\Users\Kid\AppData\Local\Bubble Reef" },
        { SystemKind.Windows, [], @"C:\Users\Kid", @"C:\Users\Kid\AppData\Local\Bubble Reef" },
        { SystemKind.MacOS, ["HOME=/Users/kid", "XDG_DATA_HOME=/data"], null, "/Users/kid/Library/Application Support/Bubble Reef" },
        { SystemKind.MacOS, [], "/Users/kid", "/Users/kid/Library/Application Support/Bubble Reef" },
    };

    [Theory]
    [MemberData(nameof(DataFolders))]
    public void Each_system_keeps_the_data_where_it_keeps_an_applications_files(SystemKind system, string[] vars, string? profile, string expected)
    {
        // Splits at the first equals sign, so a later one would stay in the value. An entry
        // without one throws.
        var env = Env(vars.Select(v => (v[..v.IndexOf('=')], v[(v.IndexOf('=') + 1)..])).ToArray());
        Assert.Equal(expected, DataFolder.Resolve(null, system, env, () => profile));
        // The option wins on every system.
        Assert.Equal("/custom/dir", DataFolder.Resolve("/custom/dir", system, env, () => profile));
    }

    // The desktop's answer to xdg-user-dir PICTURES is taken only as one absolute folder that exists.
    [Theory]
    [InlineData(SystemKind.Linux, "/home/kid/Bilder\n", "/home/kid/Bilder")]
    [InlineData(SystemKind.Linux, "/home/kid/Bilder/", "/home/kid/Bilder")]
    [InlineData(SystemKind.Linux, null, "/home/kid/Pictures")]                 // xdg-user-dir missing
    [InlineData(SystemKind.Linux, "/home/kid\n", "/home/kid/Pictures")]       // no pictures folder set: it answers home
    [InlineData(SystemKind.Linux, "Pictures", "/home/kid/Pictures")]           // not absolute
    [InlineData(SystemKind.Linux, "/home/kid/gone", "/home/kid/Pictures")]     // not there
    [InlineData(SystemKind.Linux, "/home/kid/Bilder/../../../etc", "/home/kid/Pictures")]
    [InlineData(SystemKind.Linux, "/home/kid/Bil\u0007der", "/home/kid/Pictures")]
    [InlineData(SystemKind.Linux, "/", "/home/kid/Pictures")]
    [InlineData(SystemKind.MacOS, "/home/kid/Bilder", "/home/kid/Pictures")]   // only Linux asks the desktop
    [InlineData(SystemKind.Windows, "/home/kid/Bilder", @"C:\Users\Kid\Pictures")]
    public void Each_system_finds_the_persons_own_pictures_folder(SystemKind system, string? answer, string expected)
    {
        // The root, /etc and the name with a control character are listed as existing, so those
        // answers must be refused for what they are and not for being absent; the path with the
        // dots leads to /etc. The home folder's Pictures is not listed and is still expected, so
        // the fallback need not exist.
        string[] existing = ["/home/kid", "/home/kid/Bilder", "/etc", "/", @"C:\Users\Kid\Pictures", "/home/kid/Bil\u0007der"];
        Assert.Equal(expected, PicturesFolder.Choose(system, () => answer, "/home/kid", @"C:\Users\Kid\Pictures", existing.Contains));
    }

    [Theory]
    [InlineData(SystemKind.Linux, true, "xdg-open", "/usr/bin/xdg-open", false)]
    [InlineData(SystemKind.Linux, false, "xdg-open", null, false)]
    [InlineData(SystemKind.MacOS, true, "open", "/usr/bin/open", false)]
    [InlineData(SystemKind.MacOS, false, "open", null, false)]
    [InlineData(SystemKind.Windows, true, "the shell", null, true)]
    public void Each_system_opens_links_with_its_own_opener(SystemKind system, bool installed, string name, string? program, bool shellOpen)
    {
        // Each lookup knows one name, so asking for another tool or path would find nothing. Linux
        // is answered by the tool lookup and macOS by the file check; Windows gets no program even
        // when both say yes.
        var choice = LinkOpenerChoice.For(system,
            tool => installed && tool == "xdg-open" ? "/usr/bin/xdg-open" : null,
            file => installed && file == "/usr/bin/open");
        // A missing opener keeps its name, which the log line for a link that was not opened
        // needs.
        Assert.Equal(new LinkOpenerChoice(name, program, shellOpen), choice);
    }

    [Fact]
    public void No_opener_ever_starts_a_command_shell_and_the_address_stays_one_argument()
    {
        // A command shell would take the ampersand as the end of a command, so this address shows
        // whether it travels whole.
        const string address = "https://example.org/a?x=1&y=2";
        var shell = LinkOpener.StartInfo(new LinkOpenerChoice("the shell", null, ShellOpen: true), address);
        Assert.True(shell.UseShellExecute);
        Assert.Equal(address, shell.FileName);
        Assert.Empty(shell.ArgumentList);
        Assert.Equal("", shell.Arguments);

        // An entry of ArgumentList reaches the program as one argument, with no quoting by hand.
        var open = LinkOpener.StartInfo(new LinkOpenerChoice("open", LinkOpenerChoice.MacOpen, ShellOpen: false), address);
        Assert.False(open.UseShellExecute);
        Assert.Equal("/usr/bin/open", open.FileName);
        Assert.Equal(new[] { address }, open.ArgumentList);
    }

    [Fact]
    public void A_missing_mac_opener_is_logged_by_its_name()
    {
        // The log is shared by the whole process, so the sink comes off in the finally even when
        // an assertion throws; left on, it would go on collecting the lines of other tests.
        var log = new Engine.MemoryLogSink();
        Engine.Log.AddSink(log);
        try
        {
            // With neither a program nor the shell there is nothing to start: Open answers false
            // instead of throwing.
            Assert.False(new LinkOpener(new LinkOpenerChoice("open", null, ShellOpen: false)).Open("https://example.org"));
            Assert.Contains("Link not opened, open is not installed: https://example.org", log.Lines);
        }
        finally
        {
            Engine.Log.RemoveSink(log);
        }
    }

    /// <summary>
    /// Windows and macOS say yes with nothing found. On Linux each row with a yes offers a single
    /// sign, so each sign has to be enough alone.
    /// </summary>
    [Theory]
    [InlineData(SystemKind.Windows, null, false, false, true, "the system's sound output")]
    [InlineData(SystemKind.MacOS, null, false, false, true, "the system's sound output")]
    [InlineData(SystemKind.Linux, "unix:/run/pulse", false, false, true, "PULSE_SERVER")]
    [InlineData(SystemKind.Linux, null, true, false, true, "sound server")]
    [InlineData(SystemKind.Linux, null, false, true, true, "sound card")]
    [InlineData(SystemKind.Linux, null, false, false, false, "no sound card and no sound server")]
    public void Only_linux_looks_for_a_sound_device_before_opening_one(SystemKind system, string? pulse, bool pipewire, bool card, bool expected, string reason)
    {
        // A null pulse acts as an unset variable, since Env gives null for both.
        var env = Env(("PULSE_SERVER", pulse!), ("XDG_RUNTIME_DIR", "/run/user/1000"));
        // True for one path only, which the probe has to build from XDG_RUNTIME_DIR.
        bool Exists(string file) => pipewire && file == "/run/user/1000/pipewire-0";
        bool cardAsked = false;
        Assert.Equal(expected, AudioDeviceProbe.LooksAvailable(system, env, Exists, () => cardAsked = card, out var why));
        Assert.Equal(reason, why);
        if (system != SystemKind.Linux) Assert.False(cardAsked);
    }

    [Theory]
    [InlineData(SystemKind.Linux, "DejaVu Sans", "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf")]
    [InlineData(SystemKind.Windows, "Arial Rounded MT Bold", @"C:\Windows\Fonts\ARLRDBD.TTF")]
    [InlineData(SystemKind.MacOS, "Arial Rounded MT Bold", "/System/Library/Fonts/Supplemental/Arial Rounded Bold.ttf")]
    public void Each_system_asks_for_a_rounded_or_bold_sans_first(SystemKind system, string family, string file)
    {
        Assert.Equal(family, FontChoice.Families(system)[0]);
        Assert.Equal(file, FontChoice.Files(system, _ => null)[0]);
        // The same check for each row: WINDIR replaces C:\Windows, and its closing backslash is
        // not doubled.
        Assert.Equal(@"E:\WIN\Fonts\ARLRDBD.TTF", FontChoice.Files(SystemKind.Windows, Env(("WINDIR", @"E:\WIN\")))[0]);
    }

    [Fact]
    public void The_font_manager_is_asked_first_then_the_known_files()
    {
        var dejaVu = FontChoice.Files(SystemKind.Linux, _ => null)[0];
        if (!File.Exists(dejaVu)) return;   // this machine has no DejaVu: nothing to find
        // No file is said to exist and reading one throws, so the answer can only come from the
        // font manager.
        var managed = FontSource.Find(SystemKind.Linux, SKFontManager.Default, _ => null, _ => false, _ => throw new IOException());
        Assert.Equal("DejaVu Sans", managed?.Name);
        // The regular face has the same family name; equal bytes show that the bold one was taken.
        Assert.Equal(File.ReadAllBytes(dejaVu), managed!.Data);

        // A font manager that knows none of the families: the first file there is.
        var read = new List<string>();
        var mac = FontChoice.Files(SystemKind.MacOS, _ => null);
        // The third and fourth files exist, so the third must win by its place in the list and be
        // the only one read. A font found this way is named by its path, here with DejaVu's bytes
        // behind it.
        var fromFile = FontSource.Find(SystemKind.MacOS, null, _ => null, f => f == mac[2] || f == mac[3], f => { read.Add(f); return File.ReadAllBytes(dejaVu); });
        Assert.Equal(mac[2], fromFile?.Name);
        Assert.Equal(new[] { mac[2] }, read);

        // No file at all, and below a file that may not be read: both give null, and the exception
        // does not get out.
        Assert.Null(FontSource.Find(SystemKind.Windows, null, _ => null, _ => false, _ => []));
        Assert.Null(FontSource.Find(SystemKind.Windows, null, _ => null, _ => true, _ => throw new UnauthorizedAccessException()));
    }

    [Fact]
    public void A_face_is_copied_out_of_a_font_collection_whole()
    {
        var dejaVu = FontChoice.Files(SystemKind.Linux, _ => null)[0];
        if (!File.Exists(dejaVu)) return;
        var single = File.ReadAllBytes(dejaVu);
        // The same font twice, so that face 1 can be compared with the single file although it
        // lies deep in the collection.
        var collection = CollectionOf(single, single);

        // A file that is no collection comes back as the very same array, without a copy.
        Assert.Same(single, FontCollection.SingleFace(single, 0));
        // Face 1 starts behind the first font, so its table offsets must be counted anew from the
        // start of the copied face. Were they left as they are, the tables compared below would
        // not match.
        var face = FontCollection.SingleFace(collection, 1);
        Assert.NotNull(face);
        Assert.False(FontCollection.IsCollection(face));
        using (var typeface = SKTypeface.FromData(SKData.CreateCopy(face)))
        using (var original = SKTypeface.FromData(SKData.CreateCopy(single)))
        {
            Assert.Equal("DejaVu Sans", typeface?.FamilyName);
            Assert.Equal(original!.GlyphCount, typeface!.GlyphCount);
            foreach (var tag in original.GetTableTags())
                Assert.Equal(original.GetTableData(tag), typeface.GetTableData(tag));
        }

        Assert.Null(FontCollection.SingleFace(collection, 2));
        Assert.Null(FontCollection.SingleFace(collection, -1));
        Assert.Null(FontCollection.SingleFace(single, 1));
        // With fonts of L bytes the collection has 20 + 2L. Half of it keeps 10 + L, but face 1
        // starts at 20 + L, ten bytes past the cut.
        Assert.Null(FontCollection.SingleFace(collection[..(collection.Length / 2)], 1));
    }

    /// <summary>A collection of whole fonts, each face's tables pointing into the file as collections do.</summary>
    private static byte[] CollectionOf(params byte[][] fonts)
    {
        // Twelve fixed bytes and a four-byte offset for each font: 20 for two fonts.
        int header = 12 + 4 * fonts.Length;
        // Room for the header is taken first, so that output.Count is already the place of the
        // next font in the finished file.
        var output = new List<byte>(new byte[header]);
        var head = new byte[header];
        BinaryPrimitives.WriteUInt32BigEndian(head, 0x74746366);
        BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(8), (uint)fonts.Length);
        for (int f = 0; f < fonts.Length; f++)
        {
            int at = output.Count;
            BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(12 + 4 * f), (uint)at);
            // The caller passes one array twice and compares with it later; changing it in place
            // would shift its offsets twice and spoil the comparison.
            var font = (byte[])fonts[f].Clone();
            int tables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
            for (int t = 0; t < tables; t++)
            {
                // Table records start at byte 12 and take 16 bytes, with the offset 8 bytes in: at
                // 20 for the first table, 36 for the second.
                var offset = font.AsSpan(12 + 16 * t + 8);
                // Offsets counted from the font's start become offsets from the file's start. With
                // fonts of 1000 bytes, a table at 300 moves to 320 in the first and to 1320 in the
                // second.
                BinaryPrimitives.WriteUInt32BigEndian(offset, BinaryPrimitives.ReadUInt32BigEndian(offset) + (uint)at);
            }
            output.AddRange(font);
        }
        var bytes = output.ToArray();
        // Copied in last, because each font's place is known only once those before it have been
        // added.
        head.CopyTo(bytes, 0);
        return bytes;
    }
}
