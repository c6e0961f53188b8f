using System.Collections.Concurrent;
using BubbleReef.Engine;
using Raylib_cs;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// The game's TrueType font at a few pixel sizes, each drawn on first need on a worker thread and
/// packed into the atlas. Text asks for the smallest size at least as big as it shows on screen;
/// until that one is ready the nearest ready one stands in. Without a TrueType font on the system
/// raylib's built-in font is used.
/// </summary>
internal sealed unsafe class FontSet
{
    /// <summary>Pixel sizes the glyph sheets are drawn at.</summary>
    public static readonly int[] Sizes = { 24, 36, 54, 80, 120 };

    private static readonly int[] s_codepoints = BuildCodepoints();

    private readonly TextureAtlas _atlas;
    private readonly FontFace?[] _faces = new FontFace?[Sizes.Length];
    private readonly bool[] _requested = new bool[Sizes.Length];
    private readonly ConcurrentQueue<(int Bucket, FontSheet? Sheet)> _done = new();
    private readonly Task<FontSource?> _finding;
    private FontSource? _font;
    private bool _found;
    private FontFace? _builtIn;
    private int _drawing;

    /// <param name="finding">The font being looked for (the system's font manager may take a moment); null in it: no TrueType font.</param>
    public FontSet(TextureAtlas atlas, Task<FontSource?> finding)
    {
        _atlas = atlas;
        _finding = finding;
        Found();
    }

    public FontSet(TextureAtlas atlas, FontSource? font) : this(atlas, Task.FromResult(font)) { }

    /// <summary>The system's font; looks on the first call (call it off the main thread).</summary>
    public static FontSource? FindFont() => FontSource.ForThisSystem();

    /// <summary>The font in use once it is found; null while looking or when there is none.</summary>
    public FontSource? Font => _font;

    /// <summary>True when the font is found and no glyph sheet is being drawn or waiting for upload.</summary>
    public bool Idle => _finding.IsCompleted && Volatile.Read(ref _drawing) == 0 && _done.IsEmpty;

    /// <summary>True once the looking is over; the first time, says which font the texts use.</summary>
    private bool Found()
    {
        if (_found) return true;
        if (!_finding.IsCompleted) return false;
        _found = true;
        _font = _finding.IsCompletedSuccessfully ? _finding.Result : null;
        if (_font == null) Log.Write("No TrueType font found: texts use the built-in font");
        return true;
    }

    /// <summary>Starts drawing the sizes that a first screen usually needs.</summary>
    public void Prefetch(float pixelSize) => Request(BucketFor(pixelSize));

    /// <summary>The face to draw text of this many pixels with, or null when none is ready yet.</summary>
    public FontFace? Pick(float pixelSize)
    {
        if (!Found()) return null;
        if (_font == null) return BuiltIn();
        int want = BucketFor(pixelSize);
        if (_faces[want] != null) return _faces[want];
        Request(want);
        for (int d = 1; d < Sizes.Length; d++)
        {
            if (want + d < Sizes.Length && _faces[want + d] != null) return _faces[want + d];
            if (want - d >= 0 && _faces[want - d] != null) return _faces[want - d];
        }
        return null;
    }

    private static int BucketFor(float pixelSize)
    {
        for (int i = 0; i < Sizes.Length; i++)
            if (Sizes[i] >= pixelSize * 0.9f) return i;
        return Sizes.Length - 1;
    }

    private void Request(int bucket)
    {
        if (_requested[bucket] || !Found() || _font == null) return;
        _requested[bucket] = true;
        int size = Sizes[bucket];
        var file = _font.Data;
        Interlocked.Increment(ref _drawing);
        Task.Run(() =>
        {
            FontSheet? sheet = null;
            try
            {
                sheet = Paint(file, size);
            }
            catch (Exception e)
            {
                Log.Write($"Font size {size} could not be drawn: {e.Message}");
            }
            _done.Enqueue((bucket, sheet));
            Interlocked.Decrement(ref _drawing);
        });
    }

    /// <summary>Uploads glyph sheets that are ready; main thread.</summary>
    public void Pump()
    {
        while (_done.TryDequeue(out var item))
        {
            if (item.Sheet == null) continue;
            var s = item.Sheet;
            using (s.Coverage) s.Face.Region = _atlas.AddCoverage(s.Coverage.Span, s.PaddedWidth, s.PaddedHeight);
            _faces[item.Bucket] = s.Face;
        }
    }

    /// <summary>Draws the glyph sheet of one size (any thread: only CPU work).</summary>
    private static FontSheet? Paint(byte[] file, int size)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* cps = s_codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, size, cps, s_codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs = null;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, s_codepoints.Length, size, 4, 0);
        try
        {
            int n = s_codepoints.Length;
            var face = ReadFace(size, n, glyphs, recs);
            var coverage = ImagePixels.ToPaddedCoverage(image, TextureAtlas.Padding);
            return new FontSheet(face, coverage, image.Width + 2 * TextureAtlas.Padding, image.Height + 2 * TextureAtlas.Padding);
        }
        finally
        {
            Raylib.UnloadImage(image);
            if (recs != null) Raylib.MemFree(recs);
            Raylib.UnloadFontData(glyphs, s_codepoints.Length);
        }
    }

    private static FontFace ReadFace(int baseSize, int n, GlyphInfo* glyphs, Rectangle* recs)
    {
        var cps = new int[n];
        float[] adv = new float[n], ox = new float[n], oy = new float[n], bx = new float[n], by = new float[n], bw = new float[n], bh = new float[n];
        for (int i = 0; i < n; i++)
        {
            cps[i] = glyphs[i].Value;
            adv[i] = glyphs[i].AdvanceX != 0 ? glyphs[i].AdvanceX : recs[i].Width;
            ox[i] = glyphs[i].OffsetX;
            oy[i] = glyphs[i].OffsetY;
            bx[i] = recs[i].X;
            by[i] = recs[i].Y;
            bw[i] = recs[i].Width;
            bh[i] = recs[i].Height;
        }
        return new FontFace(baseSize, cps, adv, ox, oy, bx, by, bw, bh);
    }

    /// <summary>raylib's own small font, copied into the atlas once (main thread).</summary>
    private FontFace BuiltIn()
    {
        if (_builtIn != null) return _builtIn;
        var font = Raylib.GetFontDefault();
        var image = Raylib.LoadImageFromTexture(font.Texture);
        try
        {
            var face = ReadFace(font.BaseSize, font.GlyphCount, font.Glyphs, font.Recs);
            using var coverage = ImagePixels.ToPaddedCoverage(image, TextureAtlas.Padding);
            face.Region = _atlas.AddCoverage(coverage.Span, image.Width + 2 * TextureAtlas.Padding, image.Height + 2 * TextureAtlas.Padding);
            _builtIn = face;
            return face;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange(new[] { 0x152, 0x153, 0x160, 0x161, 0x178, 0x17D, 0x17E, 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2605, 0x2665 });
        return list.ToArray();
    }
}
