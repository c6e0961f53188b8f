using BubbleReef.Desktop.CommandLine;

namespace BubbleReef.Desktop.Tests;

public class CommandLineParserTests
{
    [Fact]
    public void No_arguments_give_the_defaults()
    {
        var r = CommandLineParser.Parse(Array.Empty<string>());
        Assert.True(r.Ok);
        // Compares by value with a fresh set of options. That alone would pass whatever the
        // defaults were, so the lines below pin down the numbers.
        Assert.Equal(new LaunchOptions(), r.Options);
        Assert.Equal(1280, r.Options!.WindowWidth);
        Assert.Equal(720, r.Options.WindowHeight);
        Assert.Equal(AdFill.Fill, r.Options.Ads);
    }

    [Fact]
    public void Every_option_is_read()
    {
        var r = CommandLineParser.Parse(new[]
        {
            "--fullscreen", "--window", "1600x900", "--data-dir", "/tmp/reef data", "--log", "--seed", "-42",
            "--scene", "Hidden", "--mute", "--ads", "slow", "--quit-after", "2.5", "--render-scale", "0.75", "--screenshot", "a.png",
            "--script", "s.txt", "--export-art", "art", "--export-sounds", "snd", "--export-icons", "icons", "--version",
        });
        Assert.True(r.Ok, r.Error);
        var o = r.Options!;
        Assert.True(o.Fullscreen && o.EchoLog && o.Mute && !o.Help);
        Assert.Equal((1600, 900), (o.WindowWidth, o.WindowHeight));
        Assert.Equal("/tmp/reef data", o.DataDir);
        Assert.Equal(-42, o.Seed);
        Assert.Equal("Hidden", o.Scene);
        Assert.Equal(AdFill.Slow, o.Ads);
        Assert.Equal(2.5f, o.QuitAfterSeconds);
        Assert.Equal(0.75f, o.RenderScale);
        Assert.Equal(("a.png", "s.txt", "art", "snd"), (o.ScreenshotFile, o.ScriptFile, o.ExportArtDir, o.ExportSoundsDir));
        Assert.Equal("icons", o.ExportIconsDir);
        Assert.True(o.ShowVersion);
        Assert.True(o.IsExport);
    }

    /// <summary>
    /// A value may follow an equals sign or come as the next argument, and the x between the sizes
    /// may be a capital.
    /// </summary>
    [Theory]
    [InlineData("--window=800x600", 800, 600)]
    [InlineData("--window 320x180", 320, 180)]
    [InlineData("--window 3840X2160", 3840, 2160)]
    public void Window_sizes(string args, int w, int h)
    {
        var r = CommandLineParser.Parse(args.Split(' '));
        Assert.True(r.Ok, r.Error);
        Assert.Equal((w, h), (r.Options!.WindowWidth, r.Options.WindowHeight));
    }

    [Theory]
    [InlineData("--ads nofill", AdFill.NoFill)]
    [InlineData("--ads=fill", AdFill.Fill)]
    public void Ad_modes(string args, AdFill expected) =>
        Assert.Equal(expected, CommandLineParser.Parse(args.Split(' ')).Options!.Ads);

    [Fact]
    public void Help_wins_over_everything_else() =>
        Assert.True(CommandLineParser.Parse(new[] { "--mute", "--help" }).Options!.Help);

    [Theory]
    [InlineData("--bogus", "Unknown option '--bogus'")]
    [InlineData("-h", "Unexpected argument '-h'")]
    [InlineData("Intro", "Unexpected argument 'Intro'")]
    [InlineData("--", "Unexpected argument '--'")]
    [InlineData("--log --log", "given twice")]
    [InlineData("--log=yes", "takes no value")]
    [InlineData("--scene", "needs a value")]
    [InlineData("--scene --log", "needs a value")]
    [InlineData("--scene=", "needs a value")]
    [InlineData("--window 800", "not WIDTHxHEIGHT")]
    [InlineData("--window 800x", "not WIDTHxHEIGHT")]
    [InlineData("--window x600", "not WIDTHxHEIGHT")]
    [InlineData("--window -800x600", "not WIDTHxHEIGHT")]
    [InlineData("--window 100x100", "out of range")]
    [InlineData("--window 99999x600", "out of range")]
    [InlineData("--seed 1.5", "not a whole number")]
    [InlineData("--seed 99999999999", "not a whole number")]
    [InlineData("--ads always", "not one of fill, nofill, slow")]
    [InlineData("--ads FILL", "not one of")]
    [InlineData("--quit-after 0", "above 0")]
    [InlineData("--quit-after -1", "above 0")]
    [InlineData("--quit-after soon", "above 0")]
    [InlineData("--quit-after NaN", "above 0")]
    [InlineData("--quit-after 1e9", "above 0")]
    [InlineData("--render-scale 0.3", "from 0.4 to 1.0")]
    [InlineData("--render-scale 1.5", "from 0.4 to 1.0")]
    [InlineData("--render-scale half", "from 0.4 to 1.0")]
    public void Bad_command_lines_are_refused_with_a_reason(string args, string message)
    {
        var r = CommandLineParser.Parse(args.Split(' '));
        Assert.False(r.Ok);
        // Only a part of the message is matched, so the rest of the wording may change without
        // breaking these rows.
        Assert.Contains(message, r.Error);
    }
}
