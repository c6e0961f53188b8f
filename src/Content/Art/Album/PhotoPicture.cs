using SkiaSharp;

namespace BubbleReef.Content.Art.Album;

/// <summary>
/// A picture from the child's album, painted from its PNG file into a box of canvas units: a
/// tile fills its box (trimming the sides), the whole view shows all of it. A file that cannot
/// be read paints a soft empty card instead.
/// </summary>
public static class PhotoPicture
{
    /// <summary>The id of a picture's tile is this and the file's full path; of the whole picture, <see cref="WholePrefix"/> and the path.</summary>
    public const string TilePrefix = "photo-tile:";
    public const string WholePrefix = "photo:";

    public const int TileWidth = 640;
    public const int TileHeight = 360;
    public const int WholeWidth = 1920;
    public const int WholeHeight = 1080;

    public static SpriteDef Tile(string id, string path) =>
        new(id, TileWidth, TileHeight, c => Paint(c, path, TileWidth, TileHeight, fill: true)) { Detail = 0.75f };

    public static SpriteDef Whole(string id, string path) =>
        new(id, WholeWidth, WholeHeight, c => Paint(c, path, WholeWidth, WholeHeight, fill: false));

    public static void Paint(SKCanvas c, string path, float width, float height, bool fill)
    {
        using var bitmap = Decode(path);
        if (bitmap == null || bitmap.Width <= 0 || bitmap.Height <= 0)
        {
            using var card = Shapes.Round(0, 0, width, height, height * 0.06f);
            Shapes.Fill(c, card, Palette.Silver);
            return;
        }
        float scale = fill
            ? MathF.Max(width / bitmap.Width, height / bitmap.Height)
            : MathF.Min(width / bitmap.Width, height / bitmap.Height);
        float w = bitmap.Width * scale, h = bitmap.Height * scale;
        var box = new SKRect((width - w) / 2f, (height - h) / 2f, (width + w) / 2f, (height + h) / 2f);
        c.Save();
        c.ClipRect(new SKRect(0, 0, width, height));
        using var paint = new SKPaint { IsAntialias = true };
        using var image = SKImage.FromBitmap(bitmap);
        c.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        c.Restore();
    }

    private static SKBitmap? Decode(string path)
    {
        try
        {
            return File.Exists(path) ? SKBitmap.Decode(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}
