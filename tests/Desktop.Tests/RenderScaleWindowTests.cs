using SkiaSharp;

namespace BubbleReef.Desktop.Tests;

/// <summary>The canvas drawn at half the window's resolution, scaled up, through a scene change.</summary>
public sealed class RenderScaleWindowTests : IDisposable
{
    private readonly DesktopWindow _window = new();

    [XvfbFact]
    public void A_half_scale_canvas_fills_the_window_the_right_way_up_and_a_left_scene_gives_its_pictures_back()
    {
        const string script = """
            wait 6
            expect-scene MainScene
            expect-log Render scale 0.5 for a 1280x720 window (--render-scale)
            screenshot menu.png
            tap Hidden
            wait 4
            expect-scene Hidden
            quit
            """;
        var (code, output) = _window.RunDesktop(script, "--render-scale", "0.5");
        Assert.True(code == 0, $"exit code {code}: {output}");

        using var shot = SKBitmap.Decode(Path.Combine(_window.Dir, "menu.png"));
        Assert.Equal((1280, 720), (shot.Width, shot.Height));
        // The menu has water at the top and sand at the bottom: a canvas turned upside down swaps them.
        var top = shot.GetPixel(640, 10);
        var bottom = shot.GetPixel(640, 710);
        Assert.True(top.Blue > top.Red && bottom.Red > bottom.Blue, $"top {top}, bottom {bottom}");
        Assert.Contains(_window.LogLines(), l => l.StartsWith("Pictures of the last scene given back: ", StringComparison.Ordinal));
    }

    public void Dispose() => _window.Dispose();
}
