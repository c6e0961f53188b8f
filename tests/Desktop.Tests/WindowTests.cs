using System.Diagnostics;
using SkiaSharp;

namespace BubbleReef.Desktop.Tests;

/// <summary>
/// The real desktop build in a virtual screen, driven by an input script, in a folder of its own.
/// Each window test is a class of its own, so the slow runs go side by side, as many at once as the
/// machine's window slots allow.
/// </summary>
internal sealed class DesktopWindow : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("reef-window").FullName;

    public string Dir => _dir;

    /// <summary>How long a run may go on before the game quits by itself (a whole level takes longer than a check).</summary>
    public int QuitAfterSeconds { get; init; } = 40;

    public (int Code, string Output) RunDesktop(string script, params string[] more) => RunDesktopOn("1280x720", script, more);

    /// <summary>A run on a virtual screen of the size given (WIDTHxHEIGHT), room for a large window.</summary>
    public (int Code, string Output) RunDesktopOn(string screen, string script, params string[] more)
    {
        File.WriteAllText(Path.Combine(_dir, "script.txt"), script);
        var start = new ProcessStartInfo("xvfb-run")
        {
            WorkingDirectory = _dir,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The cookie lives in the run's own folder: xvfb-run's shared temporary folders are one
        // more thing that many runs at once can trip over.
        foreach (var a in new[] { "-a", "-f", Path.Combine(_dir, "Xauthority"), "-s", $"-screen 0 {screen}x24", Path.Combine(AppContext.BaseDirectory, "BubbleReef.Desktop"),
                     "--script", "script.txt", "--data-dir", "data", "--mute", "--quit-after", QuitAfterSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(a);
        foreach (var a in more) start.ArgumentList.Add(a);
        start.Environment["LP_NUM_THREADS"] = WindowSlots.DrawThreads.ToString(System.Globalization.CultureInfo.InvariantCulture);
        using var slot = WindowSlots.Take();
        using var p = Process.Start(start)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit((QuitAfterSeconds + 20) * 1000))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail($"The desktop did not end within {QuitAfterSeconds + 20} s");
        }
        // An animation event that found no receiver is an effect the child never saw or heard.
        var log = Path.Combine(_dir, "data", "log.txt");
        if (File.Exists(log) && File.ReadLines(log).FirstOrDefault(BubbleReef.Engine.Hosting.MissingReceiverWatch.IsMissingReceiver) is { } missing)
            Assert.Fail($"{missing}\n{stdout.Result}");
        return (p.ExitCode, stdout.Result + stderr.Result);
    }

    public string[] LogLines() => File.ReadAllLines(Path.Combine(_dir, "data", "log.txt"));

    public static string ScriptFile(string name) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", name));

    public void Dispose() => Directory.Delete(_dir, true);
}

/// <summary>The first start and the next one, through the splash to the menu.</summary>
public sealed class StartUpWindowTests : IDisposable
{
    private readonly DesktopWindow _window = new();

    [XvfbFact]
    public void The_game_starts_in_the_intro_goes_through_the_splash_to_the_menu_and_counts_each_start()
    {
        const string script = """
            wait 0.5
            expect-scene Intro
            wait 5
            expect-scene MainScene
            expect-setting appStartedNumber {0}
            screenshot menu.png
            pause
            resume
            quit
            """;
        var (code, output) = _window.RunDesktop(string.Format(System.Globalization.CultureInfo.InvariantCulture, script, 1), "--screenshot", "last.png");
        Assert.True(code == 0, $"exit code {code}: {output}");

        foreach (var name in new[] { "menu.png", "last.png" })
        {
            using var bitmap = SKBitmap.Decode(Path.Combine(_window.Dir, name));
            Assert.NotNull(bitmap);
            Assert.Equal((1280, 720), (bitmap.Width, bitmap.Height));
            var colours = new HashSet<SKColor>();
            for (int y = 0; y < bitmap.Height; y += 8)
                for (int x = 0; x < bitmap.Width; x += 8)
                    colours.Add(bitmap.GetPixel(x, y));
            Assert.True(colours.Count > 64, $"{name} has only {colours.Count} colours: the menu was not drawn");
        }

        var log = _window.LogLines();
        Assert.Contains(log, l => l.StartsWith("First frame after "));
        Assert.Contains($"Screenshot written: {Path.Combine(_window.Dir, "menu.png")}", log);
        Assert.Contains("ApplicationPause True", log);
        Assert.Equal("Run ended (exit code 0)", log[^1]);

        // The second start of the same player counts 2.
        (code, output) = _window.RunDesktop(string.Format(System.Globalization.CultureInfo.InvariantCulture, script, 2));
        Assert.True(code == 0, $"second run: exit code {code}: {output}");
    }

    public void Dispose() => _window.Dispose();
}

/// <summary>The hidden-objects picture played with a real finger.</summary>
public sealed class HiddenWindowTests : IDisposable
{
    private readonly DesktopWindow _window = new();

    [XvfbFact]
    public void Five_quick_misses_in_the_hidden_picture_pause_the_round_behind_the_continue_pop_up()
    {
        var (code, output) = _window.RunDesktop(DesktopWindow.ScriptFile("hidden-misses.script"), "--scene", "Hidden", "--seed", "3");
        Assert.True(code == 0, $"exit code {code}: {output}");
        // Every check of the script held: a failing one ends the run with exit code 3.
        Assert.Contains(_window.LogLines(), l => l.StartsWith("Script quit at line ", StringComparison.Ordinal));
    }

    public void Dispose() => _window.Dispose();
}

/// <summary>The aquarium's lesson, a tank filled, a visit to the menu and the same tank again, whatever the fish's starts.</summary>
public abstract class AquariumWindowTests : IDisposable
{
    private readonly DesktopWindow _window = new();

    protected void TankComesBackAfterAVisitToTheMenu(int seed)
    {
        var (code, output) = _window.RunDesktop(DesktopWindow.ScriptFile("aquarium-tank.script"), "--scene", "Decoration",
            "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(code == 0, $"exit code {code}: {output}");
        Assert.Contains(_window.LogLines(), l => l.StartsWith("Script quit at line ", StringComparison.Ordinal));
    }

    public void Dispose() => _window.Dispose();
}

// One class a seed, so the two runs go side by side.
public sealed class AquariumWindowSeed7Tests : AquariumWindowTests
{
    [XvfbFact]
    public void The_tank_comes_back_the_same_after_a_visit_to_the_menu() => TankComesBackAfterAVisitToTheMenu(7);
}

public sealed class AquariumWindowSeed90210Tests : AquariumWindowTests
{
    [XvfbFact]
    public void The_tank_comes_back_the_same_after_a_visit_to_the_menu() => TankComesBackAfterAVisitToTheMenu(90210);
}

/// <summary>An outfit chosen in the window and worn again at the next start.</summary>
public sealed class DressUpWindowTests : IDisposable
{
    private readonly DesktopWindow _window = new();

    [XvfbFact]
    public void A_new_hair_style_is_stored_on_pause_and_worn_at_the_next_start()
    {
        var (code, output) = _window.RunDesktop(DesktopWindow.ScriptFile("dressup-hair.script"), "--scene", "DressUp");
        Assert.True(code == 0, $"exit code {code}: {output}");

        (code, output) = _window.RunDesktop(DesktopWindow.ScriptFile("dressup-next-start.script"), "--scene", "DressUp");
        Assert.True(code == 0, $"next start: exit code {code}: {output}");
    }

    public void Dispose() => _window.Dispose();
}

/// <summary>
/// Every scene fills the window at 4:3, 16:9, 21:9 and 64:27: no bars on any edge. One class a
/// shape, so the slow runs go side by side.
/// </summary>
public abstract class WindowShapeTests : IDisposable
{
    // Six scenes one after another: on a busy machine their curtains take a while.
    private readonly DesktopWindow _window = new() { QuitAfterSeconds = 150 };

    protected void FillsTheWindowToItsEdges(string window)
    {
        const string script = """
            wait 7
            expect-scene MainScene
            screenshot menu.png
            tap Hidden
            wait 3.5
            expect-scene Hidden
            screenshot hidden.png
            tap HomeButton
            wait 3.5
            tap DressUp
            wait 3.5
            expect-scene DressUp
            screenshot dressup.png
            tap HomeButton
            wait 3.5
            tap Decoration
            wait 3.5
            expect-scene Decoration
            screenshot aquarium.png
            tap HomeButton
            wait 3.5
            tap Doctor
            wait 3.5
            expect-scene Doctor
            screenshot doctor.png
            tap HomeButton
            wait 3.5
            tap Cleaning
            wait 3.5
            expect-scene Cleaning
            screenshot cleanup.png
            quit
            """;
        // No promotion comes between the scenes at every third home button.
        Run(window, script, "--ads", "nofill");
        // The resting screen, where the play time ends.
        Run(window, """
            wait 3
            expect-scene Resting
            screenshot resting.png
            quit
            """, "--scene", "Resting");
        var size = window.Split('x').Select(int.Parse).ToArray();
        foreach (var name in new[] { "menu.png", "hidden.png", "dressup.png", "aquarium.png", "doctor.png", "cleanup.png", "resting.png" })
        {
            using var shot = SKBitmap.Decode(Path.Combine(_window.Dir, name));
            Assert.Equal((size[0], size[1]), (shot.Width, shot.Height));
            // The window's clear colour shows only where a scene leaves bars: never on an edge.
            var bar = new SKColor(10, 22, 52);
            for (int d = 0; d < 3; d++)
            {
                AssertNotBar(shot, bar, name, $"row {d}", shot.Width, i => (i, d));
                AssertNotBar(shot, bar, name, $"row {shot.Height - 1 - d}", shot.Width, i => (i, shot.Height - 1 - d));
                AssertNotBar(shot, bar, name, $"column {d}", shot.Height, i => (d, i));
                AssertNotBar(shot, bar, name, $"column {shot.Width - 1 - d}", shot.Height, i => (shot.Width - 1 - d, i));
            }
        }
    }

    private void Run(string window, string script, params string[] more)
    {
        var (code, output) = _window.RunDesktopOn("2600x1500", script, ["--window", window, .. more]);
        Assert.True(code == 0, $"exit code {code}: {output}\n{string.Join("\n", _window.LogLines().Where(l => l.StartsWith("Script", StringComparison.Ordinal)))}");
    }

    private static void AssertNotBar(SKBitmap shot, SKColor bar, string name, string line, int length, Func<int, (int X, int Y)> at)
    {
        int barPixels = 0;
        for (int i = 0; i < length; i++)
        {
            var (x, y) = at(i);
            var c = shot.GetPixel(x, y);
            if (Math.Abs(c.Red - bar.Red) + Math.Abs(c.Green - bar.Green) + Math.Abs(c.Blue - bar.Blue) < 6) barPixels++;
        }
        Assert.True(barPixels * 10 < length, $"{name}: {barPixels} of {length} pixels of {line} are the bar colour");
    }

    public void Dispose() => _window.Dispose();
}

public sealed class WindowShape4By3Tests : WindowShapeTests
{
    [XvfbFact]
    public void Every_scene_fills_a_4_by_3_window_to_its_edges() => FillsTheWindowToItsEdges("1440x1080");
}

public sealed class WindowShape16By9Tests : WindowShapeTests
{
    [XvfbFact]
    public void Every_scene_fills_a_16_by_9_window_to_its_edges() => FillsTheWindowToItsEdges("1920x1080");
}

public sealed class WindowShape21By9Tests : WindowShapeTests
{
    [XvfbFact]
    public void Every_scene_fills_a_21_by_9_window_to_its_edges() => FillsTheWindowToItsEdges("2520x1080");
}

public sealed class WindowShape64By27Tests : WindowShapeTests
{
    [XvfbFact]
    public void Every_scene_fills_a_64_by_27_window_to_its_edges() => FillsTheWindowToItsEdges("2560x1080");
}

/// <summary>The host's voice in the real window: her line is said once when she comes, or the log says once that there is no voice.</summary>
public sealed class VoiceWindowTests : IDisposable
{
    private readonly DesktopWindow _window = new();

    [XvfbFact]
    public void The_host_says_her_line_aloud_when_she_comes()
    {
        const string script = """
            wait 4
            expect-scene Hidden
            quit
            """;
        var (code, output) = _window.RunDesktop(script, "--scene", "Hidden", "--seed", "5");
        Assert.True(code == 0, $"exit code {code}: {output}");
        var lines = _window.LogLines();
        var said = lines.Where(l => l.StartsWith("Speaking: ", StringComparison.Ordinal)).ToArray();
        if (lines.Any(l => l.StartsWith("No voice on this machine", StringComparison.Ordinal)))
        {
            Assert.Empty(said);
            Assert.Single(lines, l => l.StartsWith("No voice on this machine", StringComparison.Ordinal));
            return;
        }
        var line = Assert.Single(said)["Speaking: ".Length..];
        Assert.Contains(line, BubbleReef.Game.Shell.HostLines.For(BubbleReef.Game.SceneNames.Hidden));
    }

    public void Dispose() => _window.Dispose();
}

/// <summary>The back key while the curtain closes, in the real window: the scene is on its way, the game stays.</summary>
public sealed class CurtainWindowTests : IDisposable
{
    private readonly DesktopWindow _window = new();

    [XvfbFact]
    public void Back_while_the_curtain_closes_neither_quits_nor_stops_the_change_of_scene()
    {
        const string script = """
            wait 7
            expect-scene MainScene
            tap Hidden
            wait 0.2
            key Escape
            wait 3
            expect-scene Hidden
            tap HomeButton
            wait 3
            expect-scene MainScene
            quit
            """;
        var (code, output) = _window.RunDesktop(script);
        Assert.True(code == 0, $"exit code {code}: {output}");
        var lines = _window.LogLines();
        Assert.Contains(lines, l => l.StartsWith("Script quit at line ", StringComparison.Ordinal));
        // The scene left under the closed curtain gives its pictures back before the next one paints.
        Assert.Contains(lines, l => l.StartsWith("Pictures hidden at the change of scene given back: ", StringComparison.Ordinal)
            && int.Parse(l["Pictures hidden at the change of scene given back: ".Length..], System.Globalization.CultureInfo.InvariantCulture) >= 5);
    }

    public void Dispose() => _window.Dispose();
}

/// <summary>
/// Scripts that play a scene to its end through the real window, whatever the seed's draws: the
/// doctor's five patients, each treated to the end, through its pop-ups, games and sewing. One class a
/// patient, so the five long runs go side by side instead of one after another.
/// </summary>
public abstract class SceneScriptWindowTests : IDisposable
{
    // The seahorse's two sewn wounds and the pufferfish's torch game take a while on a busy machine.
    private readonly DesktopWindow _window = new() { QuitAfterSeconds = 110 };

    protected void PlaysToItsEndWithEveryCheckHolding(string script, string scene, int seed)
    {
        var (code, output) = _window.RunDesktop(DesktopWindow.ScriptFile(script), "--scene", scene,
            "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var lines = _window.LogLines();
        Assert.True(code == 0, $"{script}: exit code {code}: {output}\n{string.Join("\n", lines.Where(l => l.StartsWith("Script", StringComparison.Ordinal)))}");
        Assert.Contains(lines, l => l.StartsWith("Script quit at line ", StringComparison.Ordinal));
    }

    public void Dispose() => _window.Dispose();
}

public sealed class DoctorPatient1WindowTests : SceneScriptWindowTests
{
    [XvfbFact]
    public void The_first_patient_is_treated_to_the_end() => PlaysToItsEndWithEveryCheckHolding("doctor-patient1.script", "Doctor", 1);
}

public sealed class DoctorPatient2WindowTests : SceneScriptWindowTests
{
    [XvfbFact]
    public void The_second_patient_is_treated_to_the_end() => PlaysToItsEndWithEveryCheckHolding("doctor-patient2.script", "Doctor", 2);
}

public sealed class DoctorPatient3WindowTests : SceneScriptWindowTests
{
    [XvfbFact]
    public void The_third_patient_is_treated_to_the_end() => PlaysToItsEndWithEveryCheckHolding("doctor-patient3.script", "Doctor", 3);
}

public sealed class DoctorPatient4WindowTests : SceneScriptWindowTests
{
    [XvfbFact]
    public void The_fourth_patient_is_treated_to_the_end() => PlaysToItsEndWithEveryCheckHolding("doctor-patient4.script", "Doctor", 4);
}

public sealed class DoctorPatient5WindowTests : SceneScriptWindowTests
{
    [XvfbFact]
    public void The_fifth_patient_is_treated_to_the_end() => PlaysToItsEndWithEveryCheckHolding("doctor-patient5.script", "Doctor", 5);
}

/// <summary>A picture taken in the aquarium, found in the album the main menu opens, and kept as a PNG in the child's album folder.</summary>
public sealed class AlbumWindowTests : IDisposable
{
    private readonly DesktopWindow _window = new();

    [XvfbFact]
    public void A_picture_of_the_tank_goes_into_the_album_and_onto_the_disk()
    {
        var (code, output) = _window.RunDesktop(DesktopWindow.ScriptFile("album-camera.script"), "--scene", "Decoration", "--seed", "7");
        Assert.True(code == 0, $"exit code {code}: {output}");

        var album = Path.Combine(_window.Dir, "data", BubbleReef.Game.Album.AlbumFiles.FolderName, "1");
        var pictures = Directory.GetFiles(album);
        var picture = Assert.Single(pictures);
        Assert.True(BubbleReef.Game.Album.AlbumFiles.IsPictureName(Path.GetFileName(picture)), picture);
        Assert.Contains(_window.LogLines(), l => l == BubbleReef.Game.Album.AlbumLog.Kept(Path.GetFileName(picture)));
        // A whole PNG of the window, not a stub: the signature and a picture as wide as the window.
        var bytes = File.ReadAllBytes(picture);
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, bytes[..8]);
        Assert.Equal(1280, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16, 4)));
    }

    public void Dispose() => _window.Dispose();
}
