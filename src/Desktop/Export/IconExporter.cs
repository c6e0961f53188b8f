using System.Globalization;
using BubbleReef.Content.Art;
using BubbleReef.Content.Art.Shell;

namespace BubbleReef.Desktop.Export;

/// <summary>
/// Writes the program's icon at every size a desktop asks for, icon-16.png … icon-512.png, each
/// painted at its own size (not scaled down from the big one), for the packages to install.
/// </summary>
public static class IconExporter
{
    public static string FileName(int size) => "icon-" + size.ToString(CultureInfo.InvariantCulture) + ".png";

    /// <summary>The icon's straight RGBA pixels at <paramref name="size"/> x <paramref name="size"/>.</summary>
    public static RasterImage Paint(int size) => SpriteRasterizer.Paint(SpriteCatalog.Get(AppIcon.Id), size / (float)AppIcon.Size);

    /// <returns>The exit code: 0 when every size was written.</returns>
    public static int Export(string dir, TextWriter output)
    {
        try
        {
            Directory.CreateDirectory(dir);
            foreach (int size in AppIcon.Sizes)
            {
                var image = Paint(size);
                PngWriter.Write(Path.Combine(dir, FileName(size)), image.Rgba, image.Width, image.Height);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            output.WriteLine($"The icons could not be written to {dir}: {e.Message}");
            return 1;
        }
        output.WriteLine($"Wrote {AppIcon.Sizes.Length} icons to {Path.GetFullPath(dir)}");
        return 0;
    }
}
