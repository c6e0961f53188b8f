/*
 * Exports in three steps: file names are settled one by one, the pictures are painted and written
 * in parallel, then the contact sheet is drawn. A refused name or a failed picture is reported and
 * makes the exit code 1, but the others still go ahead. The sheet draws each definition afresh
 * instead of reading the PNGs back, so it shows a picture whose own file failed but not one whose
 * name was refused.
 */
using BubbleReef.Content.Art;
using BubbleReef.Desktop.Files;
using BubbleReef.Desktop.Rendering;
using SkiaSharp;

namespace BubbleReef.Desktop.Export;

/// <summary>
/// Writes every picture as ID.png at canvas scale (one pixel per canvas unit) and all of them
/// on one contact sheet, sheet.png, each with its id underneath. Needs no window.
/// </summary>
public static class ArtExporter
{
    public const string SheetName = "sheet.png";
    public const int Cell = 160;
    public const int Caption = 26;
    public const int MaxColumns = 16;

    /// <returns>The exit code: 0 when every picture was written.</returns>
    public static int Export(IReadOnlyList<SpriteDef> defs, string dir, TextWriter output)
    {
        Directory.CreateDirectory(dir);
        var names = new Dictionary<SpriteDef, string>();
        // Starts with the sheet's own name so that an id of "sheet" is refused instead of being
        // overwritten later. Case is ignored because some file systems treat Fish.png and fish.png
        // as one file. The ids a/b and a_b also collide, as both become a_b.png; the first keeps
        // the name.
        var taken = new HashSet<string>(StringComparer.OrdinalIgnoreCase) { SheetName };
        bool ok = true;
        foreach (var def in defs)
        {
            var name = SafeFileNames.For(def.Id, ".png");
            if (name == null)
            {
                output.WriteLine($"Picture id '{def.Id}' cannot be a file name; skipped");
                ok = false;
                continue;
            }
            if (!taken.Add(name))
            {
                output.WriteLine($"Picture id '{def.Id}' would overwrite another picture's {name}; skipped");
                ok = false;
                continue;
            }
            names[def] = name;
        }

        int failed = 0;
        // The bodies run on several threads, hence the lock around output and the interlocked
        // count. Names are already unique, so no two write the same file.
        Parallel.ForEach(names, pair =>
        {
            try
            {
                var image = SpriteRasterizer.Paint(pair.Key, 1f);
                PngWriter.Write(Path.Combine(dir, pair.Value), image.Rgba, image.Width, image.Height);
            }
            catch (Exception e)
            {
                lock (output) output.WriteLine($"Picture '{pair.Key.Id}' could not be written: {e.Message}");
                Interlocked.Increment(ref failed);
            }
        });

        WriteSheet(names.Keys.OrderBy(d => d.Id, StringComparer.Ordinal).ToList(), Path.Combine(dir, SheetName));
        output.WriteLine($"Wrote {names.Count - failed} pictures and {SheetName} to {Path.GetFullPath(dir)}");
        return ok && failed == 0 ? 0 : 1;
    }

    private static void WriteSheet(IReadOnlyList<SpriteDef> defs, string path)
    {
        // An empty list counts as one cell; zero columns would divide by zero below.
        int n = Math.Max(1, defs.Count);
        // Nearly square up to the cap: 10 pictures give 4 columns and 3 rows, 300 give 16 and 19.
        int columns = Math.Min(MaxColumns, (int)Math.Ceiling(Math.Sqrt(n)));
        int rows = (n + columns - 1) / columns;
        int cellH = Cell + Caption;
        var info = new SKImageInfo(columns * Cell, rows * cellH, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x10, 0x22, 0x4A));
        using var typeface = FontSet.FindFont()?.Typeface() ?? SKTypeface.Default;
        using var font = new SKFont(typeface, 12f);
        using var label = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var cellPaint = new SKPaint { Color = new SKColor(0x1B, 0x3A, 0x6E) };
        for (int i = 0; i < defs.Count; i++)
        {
            var def = defs[i];
            float x = i % columns * Cell, y = i / columns * cellH;
            canvas.DrawRect(new SKRect(x + 4, y + 4, x + Cell - 4, y + Cell - 4), cellPaint);
            // Fits the picture into 144 pixels, enlarging small ones: 288x144 gets 0.5 and lands
            // at offset 8, 44.
            float fit = Math.Min((Cell - 16f) / def.Width, (Cell - 16f) / def.Height);
            canvas.Save();
            canvas.Translate(x + (Cell - def.Width * fit) / 2, y + (Cell - def.Height * fit) / 2);
            canvas.Scale(fit);
            // Set after the scaling, so the bounds are in the picture's own units; strokes beyond
            // them would spill into neighbouring cells.
            canvas.ClipRect(new SKRect(0, 0, def.Width, def.Height));
            def.Draw(canvas);
            canvas.Restore();
            string text = def.Id.Length > 24 ? "…" + def.Id[^23..] : def.Id;
            canvas.DrawText(text, x + Cell / 2f, y + Cell + 16, SKTextAlign.Center, font, label);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
