/*
 * Exports four small pictures into a temporary folder and checks the exit code, file names,
 * messages and decoded pixels. Two ids are good and two must be refused, so one run shows that a
 * refusal does not hold back the rest.
 */
using BubbleReef.Content.Art;
using BubbleReef.Desktop.Export;
using SkiaSharp;

namespace BubbleReef.Desktop.Tests;

public sealed class ArtExporterTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("reef-art").FullName;

    private static SpriteDef Dot(string id, SKColor color) =>
        new(id, 40, 30, c => Shapes.Circle(c, 20, 15, 12, color));

    [Fact]
    public void Every_picture_gets_its_file_and_a_place_on_the_sheet_while_unsafe_ids_are_refused()
    {
        var output = new StringWriter();
        // The slash in fish/clown becomes an underscore, so it takes fish_clown.png first and the
        // later id fish_clown collides with it; the order here decides which picture is kept.
        int code = ArtExporter.Export(new[]
        {
            Dot("fish/clown", Palette.Orange),
            Dot("fish/blue", Palette.Sky),
            Dot("../outside", Palette.Coral),
            Dot("fish_clown", Palette.Pink),
        }, _dir, output);

        Assert.Equal(1, code);
        var files = Directory.GetFiles(_dir).Select(Path.GetFileName).OrderBy(f => f).ToArray();
        Assert.Equal(new[] { "fish_blue.png", "fish_clown.png", "sheet.png" }, files);
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(_dir)!, "outside.png")));
        Assert.Contains("'../outside' cannot be a file name", output.ToString());
        Assert.Contains("'fish_clown' would overwrite", output.ToString());

        using var clown = SKBitmap.Decode(Path.Combine(_dir, "fish_clown.png"));
        Assert.Equal((40, 30), (clown.Width, clown.Height));
        Assert.Equal(Palette.Orange, clown.GetPixel(20, 15));
        // The circle has radius 12 around (20, 15); the corner lies 25 away, so it must stay
        // transparent.
        Assert.Equal(0, clown.GetPixel(0, 0).Alpha);
        using var sheet = SKBitmap.Decode(Path.Combine(_dir, "sheet.png"));
        Assert.Equal(2 * ArtExporter.Cell, sheet.Width);
    }

    public void Dispose() => Directory.Delete(_dir, true);
}
