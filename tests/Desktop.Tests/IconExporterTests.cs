using BubbleReef.Content.Art.Shell;
using BubbleReef.Desktop.Export;
using SkiaSharp;

namespace BubbleReef.Desktop.Tests;

public sealed class IconExporterTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("reef-icons").FullName;

    [Fact]
    public void Every_size_is_painted_at_its_own_size_as_a_round_tile_with_see_through_corners()
    {
        Assert.Equal(0, IconExporter.Export(_dir, TextWriter.Null));

        var files = Directory.GetFiles(_dir).Select(Path.GetFileName).Order().ToArray();
        Assert.Equal(AppIcon.Sizes.Select(IconExporter.FileName).Order().ToArray(), files);
        foreach (int size in AppIcon.Sizes)
        {
            using var icon = SKBitmap.Decode(Path.Combine(_dir, IconExporter.FileName(size)));
            Assert.Equal((size, size), (icon.Width, icon.Height));
            // The corners lie outside the round tile; its middle is solid.
            Assert.Equal(0, icon.GetPixel(0, 0).Alpha);
            Assert.Equal(0, icon.GetPixel(size - 1, size - 1).Alpha);
            Assert.Equal(255, icon.GetPixel(size / 2, size / 2).Alpha);
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_made_fails_with_a_message()
    {
        var blocker = Path.Combine(_dir, "file");
        File.WriteAllText(blocker, "");
        var output = new StringWriter();
        Assert.Equal(1, IconExporter.Export(Path.Combine(blocker, "icons"), output));
        Assert.Contains("could not be written", output.ToString());
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
