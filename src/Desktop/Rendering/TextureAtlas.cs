using System.Numerics;
using BubbleReef.Desktop.Platform;
using BubbleReef.Engine;
using Raylib_cs;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// Pages of premultiplied RGBA textures that pictures and glyph sheets are packed into, so a
/// frame switches textures rarely. A new generation starts when the window's scale changes a lot:
/// new pictures go to new pages, and an old page is dropped once nothing on it is used. A scene
/// change starts a generation too, once the new scene has settled.
/// Main thread only (it talks to the GPU).
/// </summary>
internal sealed class TextureAtlas : IDisposable
{
    /// <summary>
    /// Small pages waste little: the software rasteriser keeps every page's pixels whether used
    /// or not (a scene's half-filled 1024 pages cost it 8–12 MiB more than 512 ones). Bigger
    /// pictures get a page of their own size.
    /// </summary>
    public const int PageSize = 512;
    public const int Padding = 2;

    /// <summary>The first page holds the white block only: pictures go to pages of their scene, glyphs to their own.</summary>
    private const int FirstPageSize = 16;
    private const int WhiteSize = 4;

    private readonly List<AtlasPage> _pages = new();
    private int _generation;

    private AtlasPage? _firstPage;
    private bool _noCoveragePages;

    /// <summary>The page plain rectangles draw from, made on first use: an atlas can be made before the window.</summary>
    public AtlasPage FirstPage
    {
        get
        {
            if (_firstPage == null)
            {
                _firstPage = NewPage(FirstPageSize, FirstPageSize, dedicated: false);
                _firstPage.Permanent = true;
            }
            return _firstPage;
        }
    }

    public int PageCount => _pages.Count;

    /// <summary>Bytes of pixels the pages hold, used or not.</summary>
    public long Bytes
    {
        get
        {
            long n = 0;
            foreach (var p in _pages) n += (long)p.Width * p.Height * p.BytesPerPixel;
            return n;
        }
    }

    public IReadOnlyList<AtlasPage> Pages => _pages;

    public int Generation => _generation;

    public void NewGeneration() => _generation++;

    /// <summary>How many times pixels went up to a page: a change means a frame may look different.</summary>
    public int Uploads { get; private set; }

    /// <summary>
    /// Places padded pixels (premultiplied RGBA, <see cref="Padding"/> on each side) and uploads them.
    /// Kept pixels (glyph sheets, needed by every scene) go to the pages that are never dropped.
    /// </summary>
    public AtlasRegion Add(ReadOnlySpan<byte> padded, int paddedWidth, int paddedHeight, bool kept = false)
    {
        _ = FirstPage;
        AtlasPage? page = null;
        int x = 0, y = 0;
        if (paddedWidth > PageSize || paddedHeight > PageSize)
        {
            page = NewPage(paddedWidth, paddedHeight, dedicated: true);
        }
        else
        {
            foreach (var p in _pages)
            {
                if (p.Dedicated || p.Permanent != kept || (!kept && p.Generation != _generation)) continue;
                if (p.Packer.TryPlace(paddedWidth, paddedHeight, out x, out y)) { page = p; break; }
            }
            if (page == null && (long)paddedWidth * paddedHeight * 4 > (long)PageSize * PageSize)
            {
                // More than a quarter of a page with no room left on the open ones: a fresh page
                // would stay mostly empty round it, so it gets one of its own size.
                page = NewPage(paddedWidth, paddedHeight, dedicated: true);
            }
            else if (page == null)
            {
                page = NewPage(PageSize, PageSize, dedicated: false);
                page.Permanent = kept;
                page.Packer.TryPlace(paddedWidth, paddedHeight, out x, out y);
            }
        }
        if (page.Dedicated) page.Packer.TryPlace(paddedWidth, paddedHeight, out x, out y);
        return Upload(page, padded, x, y, paddedWidth, paddedHeight);
    }

    /// <summary>
    /// Places a glyph sheet: one byte of coverage per pixel (padded like <see cref="Add"/>), on a
    /// page of its own that is never dropped and reads as premultiplied white. Where the GL cannot
    /// spread one channel over four, the sheet goes on the RGBA pages instead.
    /// </summary>
    public AtlasRegion AddCoverage(ReadOnlySpan<byte> padded, int paddedWidth, int paddedHeight)
    {
        _ = FirstPage;
        if (!_noCoveragePages)
        {
            var page = NewPage(paddedWidth, paddedHeight, dedicated: true, coverage: true);
            if (GlSwizzle.AllFromRed(page.TextureId))
            {
                page.Permanent = true;
                page.Packer.TryPlace(paddedWidth, paddedHeight, out _, out _);
                return Upload(page, padded, 0, 0, paddedWidth, paddedHeight);
            }
            Raylib.UnloadTexture(page.Texture);
            _pages.Remove(page);
            _noCoveragePages = true;
            Log.Write("One-channel glyph sheets are not available: glyphs go on the picture pages");
        }
        return Add(PixelPrep.AlphaToPremultiplied(padded, paddedWidth, paddedHeight), paddedWidth, paddedHeight, kept: true);
    }

    private AtlasRegion Upload(AtlasPage page, ReadOnlySpan<byte> padded, int x, int y, int paddedWidth, int paddedHeight)
    {
        Raylib.UpdateTextureRec(page.Texture, new Rectangle(x, y, paddedWidth, paddedHeight), padded);
        Uploads++;
        page.RefCount++;
        return new AtlasRegion(page, x + Padding, y + Padding, paddedWidth - 2 * Padding, paddedHeight - 2 * Padding);
    }

    /// <summary>Gives back a region; its page goes when nothing on it is left.</summary>
    public void Release(in AtlasRegion region)
    {
        if (!region.IsValid) return;
        var page = region.Page;
        page.RefCount--;
        // An empty page goes at once: its packer never reuses the space that was given back.
        if (page.RefCount > 0 || page.Permanent) return;
        Raylib.UnloadTexture(page.Texture);
        _pages.Remove(page);
    }

    /// <summary>A new page of premultiplied RGBA, or of one byte of <paramref name="coverage"/> per pixel.</summary>
    private unsafe AtlasPage NewPage(int width, int height, bool dedicated, bool coverage = false)
    {
        var format = coverage ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedR8G8B8A8;
        uint id = Rlgl.LoadTexture(null, width, height, format, 1);
        if (id == 0) Log.Write($"A texture of {width}x{height} could not be made");
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var page = new AtlasPage(texture, _generation, dedicated, coverage ? 1 : 4);
        if (!dedicated && page.Packer.TryPlace(WhiteSize, WhiteSize, out int wx, out int wy))
        {
            var white = new byte[WhiteSize * WhiteSize * 4];
            Array.Fill(white, (byte)255);
            Raylib.UpdateTextureRec(texture, new Rectangle(wx, wy, WhiteSize, WhiteSize), white);
            page.WhiteUv = new Vector2((wx + WhiteSize * 0.5f) / width, (wy + WhiteSize * 0.5f) / height);
        }
        _pages.Add(page);
        return page;
    }

    public void Dispose()
    {
        foreach (var p in _pages) Raylib.UnloadTexture(p.Texture);
        _pages.Clear();
        _firstPage = null;
    }
}
