namespace BubbleReef.Desktop.Tests;

/// <summary>
/// A frame drawn only where it changed, over the frames before it (some drawn in part, some not
/// drawn at all), has exactly the pixels of the same frame drawn whole from nothing.
/// </summary>
public sealed class PartRedrawWindowTests : IDisposable
{
    private readonly DesktopWindow _window = new() { QuitAfterSeconds = 30 };

    [XvfbTheory]
    [InlineData("Resting", "1")]
    [InlineData("Resting", "0.5")]
    [InlineData("Hidden", "1")]
    public void A_frame_drawn_in_part_equals_the_same_frame_drawn_whole(string scene, string renderScale)
    {
        const string script = """
            wait 4
            check-redraw
            wait 0.7
            check-redraw
            wait 1.1
            check-redraw
            quit
            """;
        var (code, output) = _window.RunDesktop(script, "--scene", scene, "--render-scale", renderScale);
        Assert.True(code == 0, $"exit code {code}: {output}");

        var log = _window.LogLines();
        Assert.Contains("Frames are drawn only where they change", log);
        var checks = log.Where(l => l.StartsWith("Redraw check: ", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, checks.Count);
        Assert.All(checks, l => Assert.Contains(" has 0 colour values of ", l));
        // The calm screens' bubbles and blinks are small: at least one check was of a frame drawn in part.
        Assert.Contains(checks, l => l.Contains(" parts (", StringComparison.Ordinal));
        var inPart = log.Single(l => l.StartsWith("Frames drawn only where they changed: ", StringComparison.Ordinal));
        Assert.NotEqual("Frames drawn only where they changed: 0", inPart);
    }

    public void Dispose() => _window.Dispose();
}
