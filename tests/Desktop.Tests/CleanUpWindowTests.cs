using SkiaSharp;

namespace BubbleReef.Desktop.Tests;

/// <summary>The ocean clean-up in the window: the whole level with the mouse.</summary>
public sealed class CleanUpWindowTests : IDisposable
{
    private readonly DesktopWindow _window = new() { QuitAfterSeconds = 110 };

    [XvfbFact]
    public void The_whole_reef_is_cleaned_with_the_mouse_up_to_the_done_button()
    {
        var (code, output) = _window.RunDesktop(DesktopWindow.ScriptFile("cleanup-level.script"), "--scene", "Cleaning", "--seed", "2024");
        Assert.True(code == 0, $"exit code {code}: {output}");
        // Every check of the script held (the done button last): a failing one ends the run with exit code 3.
        Assert.Contains(_window.LogLines(), l => l.StartsWith("Script quit at line ", StringComparison.Ordinal));
        // Every sound and step the level's animations call for was heard: the nets' pops, the bin's tosses.
        Assert.DoesNotContain(_window.LogLines(), l => l.Contains("has no receiver", StringComparison.Ordinal));
    }

    public void Dispose() => _window.Dispose();
}

/// <summary>The X-ray lens's round mask in the window; a class of its own, so it runs beside the whole level.</summary>
public sealed class CleanUpLensWindowTests : IDisposable
{
    private readonly DesktopWindow _window = new();

    [XvfbFact]
    public void The_scanner_shows_its_film_only_inside_its_round_lens_wherever_it_is_held()
    {
        // The lens is a square of dark film under a round mask: held over open water, its middle is
        // film and the corners of its square are the sea. A square clip would leave them dark.
        const string script = """
            wait 2.5
            tap MermaidHost
            wait 1.3
            key N
            wait 1.2
            press Rentgen
            # Up over the creatures and down into open water: a creature touched would take the scanner.
            move 145 930 0.2
            move 760 930 0.2
            move 760 560 0.2
            move 1050 560 0.2
            wait 0.6
            screenshot lens.png
            wait 0.3
            release
            quit
            """;
        var (code, output) = _window.RunDesktop(script, "--scene", "Cleaning", "--stage-skip");
        Assert.True(code == 0, $"exit code {code}: {output}");

        using var shot = SKBitmap.Decode(Path.Combine(_window.Dir, "lens.png"));
        // Canvas (1050, 560) in a 1280 × 720 window; the lens is 174 canvas units across, 116 pixels.
        const int cx = 700, cy = 347, corner = 50;
        Assert.True(Film(shot, cx, cy) >= 0.8f, $"the lens's middle is not film: {shot.GetPixel(cx, cy)}");
        // The bottom-right corner holds the scanner's handle; the other three lie outside the rim.
        foreach (var (dx, dy) in new[] { (-corner, -corner), (corner, -corner), (-corner, corner) })
            Assert.True(Film(shot, cx + dx, cy + dy) <= 0.2f, $"film shows at the lens's corner ({dx}, {dy}): {shot.GetPixel(cx + dx, cy + dy)}");
    }

    /// <summary>The share of the 7 × 7 pixels around a point that are the dark blue of the film.</summary>
    private static float Film(SKBitmap shot, int x, int y)
    {
        int film = 0, all = 0;
        for (int j = -3; j <= 3; j++)
            for (int i = -3; i <= 3; i++)
            {
                var p = shot.GetPixel(x + i, y + j);
                all++;
                if (p.Red < 80 && p.Green < 100 && p.Blue is >= 75 and <= 140 && p.Blue - p.Red > 40) film++;
            }
        return film / (float)all;
    }

    public void Dispose() => _window.Dispose();
}
