/*
 * Starts the built desktop program as a child process with no display and checks its exit code,
 * its output and its log. Code 0 is expected for help and version, 1 for a missing display, 2 for
 * a bad command line and 3 for a script that does not read. The child works in a temporary folder,
 * so relative names such as "data" and "script.txt" land there and go when the test is disposed.
 * The display probe and the help text are also tested directly, without a child process.
 */
using System.Diagnostics;

namespace BubbleReef.Desktop.Tests;

/// <summary>The real desktop build refusing bad input before it ever opens a window.</summary>
public sealed class ProcessTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so runs never share a folder or a log.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("reef-process").FullName;

    /// <summary>
    /// Runs the program to its end and returns its exit code with everything it wrote. A run longer
    /// than 30 seconds is killed and fails the test.
    /// </summary>
    private (int Code, string Stdout, string Stderr) RunDesktop(params string[] args)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "BubbleReef.Desktop"))
        {
            WorkingDirectory = _dir,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // No display at all: these runs must end before a window is needed.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        // Both streams are read while the child runs. If they were read only after the wait, a
        // child that filled a pipe would block on writing and never exit.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(30_000))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail("The desktop did not end");
        }
        return (p.ExitCode, stdout.Result, stderr.Result);
    }

    [Theory]
    [InlineData("--window", "big", "Window size 'big' is not WIDTHxHEIGHT")]
    [InlineData("--frobnicate", null, "Unknown option '--frobnicate'")]
    public void A_bad_command_line_exits_with_code_2_and_says_why(string option, string? value, string message)
    {
        // A null value stands for an option given alone, with no second argument.
        var (code, _, stderr) = value == null ? RunDesktop(option) : RunDesktop(option, value);
        Assert.Equal(2, code);
        Assert.Contains(message, stderr);
    }

    [Fact]
    public void Without_a_display_the_game_says_so_and_exits_with_code_1()
    {
        var (code, _, stderr) = RunDesktop("--data-dir", "data", "--quit-after", "1");
        Assert.Equal(1, code);
        Assert.Contains("no display: set DISPLAY or run under xvfb-run", stderr);
        Assert.Contains("no display: set DISPLAY or run under xvfb-run", File.ReadAllText(Path.Combine(_dir, "data", "log.txt")));
    }

    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", null, false)]
    [InlineData(":0", "/tmp/.X11-unix/X0", true)]
    [InlineData(":99.0", "/tmp/.X11-unix/X99", true)]
    [InlineData(":7", null, false)]            // a local display whose server is not running
    [InlineData("unix:3", "/tmp/.X11-unix/X3", true)]
    [InlineData("remote:10.0", null, true)]     // over the network: left to the window library
    [InlineData("nonsense", null, false)]
    public void A_display_is_there_when_it_is_named_and_its_server_listens(string? display, string? socket, bool expected)
    {
        // The fake environment knows only DISPLAY, and the fake file check finds only the row's
        // socket, so a null socket means no server listens. ":99.0" must look for X99, without the
        // screen number, while "remote:10.0" is accepted though no socket exists.
        string? Env(string name) => name == "DISPLAY" ? display : null;
        Assert.Equal(expected, BubbleReef.Desktop.Window.DisplayProbe.HasDisplay(Env, path => path == socket));
    }

    [Fact]
    public void Help_lists_every_option()
    {
        var (code, stdout, _) = RunDesktop("--help");
        Assert.Equal(0, code);
        foreach (var option in new[] { "--fullscreen", "--window", "--data-dir", "--log", "--seed", "--scene", "--mute", "--ads",
                     "--quit-after", "--screenshot", "--script", "--export-art", "--export-sounds", "--export-icons", "--version" })
            Assert.Contains(option, stdout);
    }

    [Fact]
    public void Version_prints_the_one_version_number_and_exits()
    {
        var (code, stdout, _) = RunDesktop("--version");
        Assert.Equal(0, code);
        Assert.Equal($"Bubble Reef {BubbleReef.Game.Shell.GameVersion.Text}", stdout.Trim());
        // The pattern has no end anchor, so text may follow the three numbers.
        Assert.Matches(@"^\d+\.\d+\.\d+", BubbleReef.Game.Shell.GameVersion.Text);
    }

    [Fact]
    public void Help_names_every_scene_the_script_section_and_the_voice_files()
    {
        // The scene names come from the game's own registration, so a scene added there fails this
        // test until both the help text and the README name it.
        using var host = new BubbleReef.Engine.Hosting.HeadlessHost(BubbleReef.Game.GameSetup.RegisterScenes);
        var help = BubbleReef.Desktop.CommandLine.HelpText.Usage;
        foreach (var scene in host.Runtime.Scenes.Names) Assert.Contains(scene, help);
        Assert.Contains("voice-WORDS.wav", help);
        Assert.Contains("\"Input scripts\"", help);
        var readme = File.ReadAllText(Path.Combine(RepoRoot(), "README.md"));
        Assert.Contains("### Input scripts", readme);
        foreach (var scene in host.Runtime.Scenes.Names) Assert.Contains($"`{scene}`", readme);
    }

    // The checkout's top folder: the first folder above the test build that holds the README.
    private static string RepoRoot()
    {
        // Both files must be in the same folder, so a README in a folder further down does not end
        // the climb early.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "README.md")) && File.Exists(Path.Combine(dir.FullName, "BubbleReef.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("no README.md above " + AppContext.BaseDirectory);
    }

    [Fact]
    public void A_script_that_does_not_read_ends_with_code_3_naming_the_line()
    {
        File.WriteAllText(Path.Combine(_dir, "script.txt"), "wait 1\ntap\nquit\n");
        var (code, stdout, _) = RunDesktop("--script", "script.txt", "--data-dir", "data", "--log");
        Assert.Equal(3, code);
        const string line = "Script line 2: 'tap' takes one argument, not 0";
        // In the log the message must be a whole line with nothing before it; in the output it may
        // be part of a longer text.
        Assert.Contains(line, File.ReadAllLines(Path.Combine(_dir, "data", "log.txt")));
        Assert.Contains(line, stdout);
    }

    [Fact]
    public void A_missing_script_file_is_a_bad_command_line()
    {
        // A file that cannot be read gives code 2, unlike one that is read but holds a bad line,
        // which gives 3.
        var (code, _, stderr) = RunDesktop("--script", "nowhere.txt", "--data-dir", "data");
        Assert.Equal(2, code);
        Assert.Contains("nowhere.txt could not be read", stderr);
    }

    public void Dispose() => Directory.Delete(_dir, true);
}
