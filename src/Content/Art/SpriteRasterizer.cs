using System.Collections.Concurrent;
using SkiaSharp;

namespace BubbleReef.Content.Art;

/// <summary>Pixels of one picture: straight (not premultiplied) RGBA, top row first.</summary>
public sealed record RasterImage(string Id, int Width, int Height, byte[] Rgba);

/// <summary>
/// Paints pictures into pixels at a given scale (window pixels per canvas unit), on first use,
/// in parallel, and keeps them.
/// </summary>
public sealed class SpriteRasterizer
{
    private readonly ConcurrentDictionary<string, Lazy<RasterImage>> _cache = new(StringComparer.Ordinal);

    public SpriteRasterizer(float scale)
    {
        Scale = scale <= 0 ? 1f : scale;
    }

    public float Scale { get; }

    /// <summary>The pixels of a picture, painted once.</summary>
    public RasterImage Get(string id) =>
        _cache.GetOrAdd(id, key => new Lazy<RasterImage>(() => Paint(SpriteCatalog.Get(key), Scale))).Value;

    /// <summary>Paints all the given pictures on the thread pool; returns when all are done.</summary>
    public void Prepare(IEnumerable<string> ids) =>
        Parallel.ForEach(ids, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) }, id => Get(id));

    public static RasterImage Paint(SpriteDef def, float scale) =>
        Paint(def, scale, (rgba, w, h) => new RasterImage(def.Id, w, h, rgba.ToArray()));

    /// <summary>Reads painted pixels (straight RGBA, top row first) while they are still the painter's own.</summary>
    public delegate T PixelReader<out T>(ReadOnlySpan<byte> rgba, int width, int height);

    /// <summary>Paints a picture and hands its pixels to <paramref name="read"/> without copying them first.</summary>
    public static T Paint<T>(SpriteDef def, float scale, PixelReader<T> read)
    {
        var (w, h) = PixelSize(def, scale);
        return Paint(def, scale, new SKRectI(0, 0, w, h), read);
    }

    /// <summary>The whole picture's size in pixels at this scale.</summary>
    public static (int Width, int Height) PixelSize(SpriteDef def, float scale) =>
        (Math.Max(1, (int)MathF.Ceiling(def.Width * scale)), Math.Max(1, (int)MathF.Ceiling(def.Height * scale)));

    /// <summary>
    /// Paints only the pixels of <paramref name="part"/> (in the whole picture's pixels at this
    /// scale), exactly as they are in the whole picture: a picture bigger than the window is
    /// painted as far as the window shows it.
    /// </summary>
    public static T Paint<T>(SpriteDef def, float scale, SKRectI part, PixelReader<T> read)
    {
        part = Clamped(def, scale, part);
        using var bitmap = new SKBitmap(InfoOf(part));
        Draw(bitmap, def, scale, part);
        return read(bitmap.GetPixelSpan(), part.Width, part.Height);
    }

    /// <summary>
    /// Paints the same pixels as <see cref="Paint{T}(SpriteDef, float, SKRectI, PixelReader{T})"/>, straight
    /// into memory the caller owns, rows <paramref name="rowBytes"/> apart: a big picture then needs
    /// no second copy on its way to the atlas. Returns the size painted (<paramref name="part"/> within the picture).
    /// </summary>
    public static (int Width, int Height) PaintInto(SpriteDef def, float scale, SKRectI part, IntPtr pixels, int rowBytes)
    {
        part = Clamped(def, scale, part);
        if (rowBytes < part.Width * 4) throw new ArgumentOutOfRangeException(nameof(rowBytes), "Rows shorter than the picture");
        using var bitmap = new SKBitmap();
        if (!bitmap.InstallPixels(InfoOf(part), pixels, rowBytes)) throw new InvalidOperationException($"Pixels for '{def.Id}' could not be used");
        Draw(bitmap, def, scale, part);
        return (part.Width, part.Height);
    }

    /// <summary>The part within the whole picture; nothing (or nothing within) means the whole picture.</summary>
    public static SKRectI Clamped(SpriteDef def, float scale, SKRectI part)
    {
        var (w, h) = PixelSize(def, scale);
        part.Intersect(new SKRectI(0, 0, w, h));
        return part.Width <= 0 || part.Height <= 0 ? new SKRectI(0, 0, w, h) : part;
    }

    private static SKImageInfo InfoOf(SKRectI part) => new(part.Width, part.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void Draw(SKBitmap bitmap, SpriteDef def, float scale, SKRectI part)
    {
        var (w, h) = PixelSize(def, scale);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(-part.Left, -part.Top);
        canvas.Scale(w / (float)def.Width, h / (float)def.Height);
        def.Draw(canvas);
        canvas.Flush();
    }
}
