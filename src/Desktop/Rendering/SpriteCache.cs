using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;
using BubbleReef.Content.Art;
using BubbleReef.Engine;
using SkiaSharp;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// Pictures on demand: the first time an id is drawn it is painted on a worker thread at the
/// size it is drawn at (never above the window's scale, see <see cref="PaintSize"/>); the frame
/// skips it until its pixels are in the atlas. Drawn bigger later, it is painted again bigger,
/// the smaller pixels standing in until then. When the window's scale
/// changes a lot (full screen), every picture is painted again and swapped in when ready, the
/// old pixels standing in until then. When a scene is left, its pictures are given back once
/// the next one has settled, and the pictures both scenes show move to the new scene's pages,
/// so every scene's pictures sit together and the old pages can go.
/// </summary>
internal sealed class SpriteCache
{
    /// <summary>Scale changes smaller than this factor keep the pictures as they are.</summary>
    public const float RepaintFactor = 1.25f;
    public const float MinScale = 0.2f;
    public const float MaxScale = 2f;

    /// <summary>Frames a new scene draws before the pictures it has not drawn are given back.</summary>
    public const int SettleFrames = 45;

    private readonly Dictionary<string, SpriteEntry> _entries = new(StringComparer.Ordinal);
    private readonly List<SpriteEntry> _all = new();
    private readonly ConcurrentQueue<RasterResult> _done = new();
    private readonly ISpriteSource _source;
    private readonly TextureAtlas _atlas;
    private readonly Stopwatch _pumpClock = new();
    private readonly bool _trim;
    // Big pictures take tens of megabytes from painting to upload: a few at a time keep the peak
    // low. A place is taken when painting starts and given back when the pixels are uploaded.
    private readonly SemaphoreSlim _painters = new(Math.Clamp(Environment.ProcessorCount / 2, 1, 3));
    private readonly List<SpriteEntry> _deferred = new();
    private readonly List<SpriteEntry> _shown = new();
    private int _windowWidth, _windowHeight;
    private int _painting;
    private int _frame;
    private int _scene;
    private int _framesInScene = -1;
    private int _sceneGeneration;

    public SpriteCache(ISpriteSource source, TextureAtlas atlas, bool trim = true)
    {
        _trim = trim;
        _source = source;
        _atlas = atlas;
    }

    /// <summary>Pixels per canvas unit pictures are painted at when drawn at their full size.</summary>
    public float TargetScale { get; private set; }

    /// <summary>Pictures painted again bigger since this scene started, because they came to be drawn bigger.</summary>
    public int Regrown { get; private set; }

    /// <summary>Pictures with pixels painted smaller than the window's scale, because they are drawn smaller.</summary>
    public int PaintedSmaller
    {
        get
        {
            int n = 0;
            foreach (var e in _all) if (e.IsReady && e.RasterScale < TargetScale) n++;
            return n;
        }
    }

    /// <summary>Pixels per canvas unit a picture is painted at: its share of the window's scale.</summary>
    private float ScaleOf(SpriteEntry e) => TargetScale * (e.Size.Share == 0 ? PaintSize.Full : e.Size.Share) / PaintSize.Full;

    /// <summary>Painted pixels per picture unit at full size.</summary>
    private float FullPixels(SpriteDef def) => PaintScale(def, TargetScale);

    public int Count => _entries.Count;

    /// <summary>Pictures with pixels in the atlas.</summary>
    public int Resident
    {
        get
        {
            int n = 0;
            foreach (var e in _all) if (e.IsReady) n++;
            return n;
        }
    }

    /// <summary>Pictures being painted right now.</summary>
    public int Painting => Volatile.Read(ref _painting);

    /// <summary>Follows the window's pixels per canvas unit.</summary>
    public void SetScale(float pixelsPerCanvasUnit)
    {
        float s = Math.Clamp(pixelsPerCanvasUnit, MinScale, MaxScale);
        if (TargetScale == 0f)
        {
            TargetScale = s;
            return;
        }
        float ratio = s / TargetScale;
        if (ratio < RepaintFactor && ratio > 1f / RepaintFactor) return;
        TargetScale = s;
        _atlas.NewGeneration();
        foreach (var e in _all)
            if (e.IsReady && e.PendingScale == 0f) Request(e);
    }

    /// <summary>Raised once a new scene has settled and the pictures it no longer shows are given back.</summary>
    public event Action? Settled;

    /// <summary>Window pixels of the frame (the canvas's when drawn at a lower scale): pictures bigger than this are painted only as far as they show.</summary>
    public void SetWindow(int width, int height)
    {
        _windowWidth = width;
        _windowHeight = height;
    }

    /// <summary>Extra window pixels painted round the part a big picture shows, so small moves need no new paint.</summary>
    public const int SeenMargin = 24;

    /// <summary>
    /// Tells which part of a big picture the window shows (0..1, y down). When the window comes to
    /// show more than was painted (the picture moved, the window changed shape), the whole picture
    /// is painted, once; until then the part there is stands in.
    /// </summary>
    public void Saw(SpriteEntry e, Vector4 seen)
    {
        if (seen.Z <= seen.X || seen.W <= seen.Y) return;
        e.Seen = Union(e.Seen, seen);
        if (!e.IsReady && e.PendingScale == 0f)
        {
            // Asked for and now seen: painted at once, ahead of what the frame asks for after it.
            if (e.Deferred && TargetScale > 0f) Request(e);
            return;
        }
        if (Contains(e.Painted, seen)) return;
        if (e.PendingScale != 0f)
        {
            e.Regrow = true;
            return;
        }
        Request(e, SpriteEntry.Whole);
    }

    /// <summary>
    /// Starts painting the pictures asked for since the last call, each as big as the frame drew
    /// it (big ones as far as it was seen), and paints again bigger those that have come to be
    /// drawn bigger. Main thread, once a frame after drawing.
    /// </summary>
    public void IssueDeferred()
    {
        foreach (var e in _deferred)
        {
            if (!e.Deferred) continue;
            e.Deferred = false;
            if (e.PendingScale != 0f || TargetScale <= 0f) continue;
            // Without pixels the size is measured afresh; asked for and not drawn (ahead of the window), it is painted whole.
            if (!e.IsReady) e.Size.Share = e.Big ? PaintSize.Full : PaintSize.Wanted(e.ShownFrame == _frame ? e.Shown : 0f, FullPixels(e.Def!));
            if (e.RasterScale != ScaleOf(e)) Request(e);
        }
        _deferred.Clear();
        foreach (var e in _shown)
        {
            if (e.Big || e.ShownFrame != _frame || !e.Size.Drawn(PaintSize.Wanted(e.Shown, FullPixels(e.Def!)))) continue;
            Regrown++;
            // Painted now unless a paint is on its way: it is asked for again once that one is in.
            if (e.PendingScale == 0f && e.IsReady) Request(e);
        }
        _shown.Clear();
    }

    /// <summary>How much bigger the pictures would be drawn at the scale they are painted for than in this frame (1: the same).</summary>
    public float DrawnToPainted { get; set; } = 1f;

    /// <summary>Notes how big a picture is drawn this frame (window pixels of its whole box).</summary>
    private void Note(SpriteEntry e, Vector2 onScreen)
    {
        if (e.Def == null || (onScreen.X <= 0f && onScreen.Y <= 0f)) return;
        float shown = MathF.Max(onScreen.X / e.Def.Width, onScreen.Y / e.Def.Height) * DrawnToPainted;
        if (e.ShownFrame != _frame)
        {
            e.ShownFrame = _frame;
            e.Shown = 0f;
            _shown.Add(e);
        }
        if (shown > e.Shown) e.Shown = shown;
    }

    private static Vector4 Union(Vector4 a, Vector4 b) =>
        a.Z <= a.X ? b : new Vector4(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.Z, b.Z), MathF.Max(a.W, b.W));

    private static bool Contains(Vector4 outer, Vector4 inner)
    {
        const float Slack = 1e-4f;
        return inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack && inner.Z <= outer.Z + Slack && inner.W <= outer.W + Slack;
    }

    private static float PaintScale(SpriteDef def, float scale) => scale * Math.Clamp(def.Detail, 0.1f, 1f);

    private bool IsBig(SpriteDef def)
    {
        if (def.Slice != null || _windowWidth <= 0 || TargetScale <= 0f) return false;
        var (w, h) = SpriteRasterizer.PixelSize(def, PaintScale(def, TargetScale));
        return w > _windowWidth + 2 || h > _windowHeight + 2;
    }

    /// <summary>What to paint of a picture: big ones as far as they were seen (plus a margin), others whole.</summary>
    private Vector4 CropFor(SpriteEntry e, float scale)
    {
        if (!e.Big || e.Seen.Z <= e.Seen.X) return SpriteEntry.Whole;
        // Painted once already: the same part again (at the new scale or on the new pages),
        // or all of it once the window has shown more than that.
        if (e.IsReady) return Contains(e.Painted, e.Seen) ? e.Painted : SpriteEntry.Whole;
        var (w, h) = SpriteRasterizer.PixelSize(e.Def!, PaintScale(e.Def!, scale));
        float mx = SeenMargin / (float)w, my = SeenMargin / (float)h;
        var s = e.Seen;
        return new Vector4(MathF.Max(0f, s.X - mx), MathF.Max(0f, s.Y - my), MathF.Min(1f, s.Z + mx), MathF.Min(1f, s.W + my));
    }

    /// <summary>A new scene has started: what the last one alone showed goes once this one has settled.</summary>
    public void SceneChanged()
    {
        if (Regrown > 0) Log.Write($"Pictures painted again bigger in the last scene: {Regrown}");
        Regrown = 0;
        _scene++;
        _framesInScene = 0;
        // The new scene's pictures start pages of their own.
        _atlas.NewGeneration();
        _sceneGeneration = _atlas.Generation;
        // What the last frames did not draw (the old scene under the closed curtain) goes now,
        // before the new scene's pictures are painted: the two scenes never sit in memory together.
        int released = 0;
        foreach (var e in _all)
        {
            if (!e.IsReady || e.LastFrame >= _frame - 1) continue;
            Release(e);
            released++;
        }
        if (released > 0) Log.Write($"Pictures hidden at the change of scene given back: {released}");
    }

    /// <summary>By then the new scene has drawn (or looked at) everything it shows at its start.</summary>
    private const int FirstLookFrames = 2;

    /// <summary>
    /// The left scene's pictures that the new one has not looked at go as soon as it has drawn
    /// once, not when it has settled: the new scene's pictures are still being painted then, and
    /// the two would otherwise be held side by side. One it shows later is painted again. Once it
    /// has settled, whatever came in meanwhile goes the same way. Returns how many went.
    /// </summary>
    private int ReleaseUnshown()
    {
        int released = 0;
        foreach (var e in _all)
        {
            if (!e.IsReady || e.LastScene == _scene) continue;
            Release(e);
            released++;
        }
        return released;
    }

    private void Release(SpriteEntry e)
    {
        _atlas.Release(e.Region);
        e.Region = default;
        e.RasterScale = 0f;
        // Asked for again, it is measured afresh (unless a paint is on its way, whose size stays).
        if (e.PendingScale == 0f) e.Size.Reset();
    }

    /// <summary>Counts the frames of a new scene and gives back the left scene's pictures when it has settled. Once a frame.</summary>
    public void FrameStarted()
    {
        _frame++;
        if (_framesInScene < 0) return;
        if (++_framesInScene == FirstLookFrames)
        {
            int unshown = ReleaseUnshown();
            if (unshown > 0) Log.Write($"Pictures the new scene does not show given back: {unshown}");
        }
        if (_framesInScene < SettleFrames) return;
        _framesInScene = -1;
        int released = ReleaseUnshown(), moved = 0;
        foreach (var e in _all)
        {
            if (e.IsReady && e.PendingScale == 0f && e.Region.Page.Generation < _sceneGeneration && !e.Region.Page.Dedicated)
            {
                // Painted again onto this scene's pages; the old pixels stand in until then.
                Request(e);
                moved++;
            }
        }
        Log.Write($"Pictures of the last scene given back: {released}; kept for this one: {moved}");
        Settled?.Invoke();
    }

    /// <summary>
    /// The picture if its pixels are ready; asks for them otherwise (painted after the frame).
    /// Main thread. A picture looked at but not <paramref name="drawn"/> (hidden under a backdrop,
    /// such as the closed curtain) is still painted, so it is ready when it shows, but does not
    /// count as on screen. <paramref name="onScreen"/> is the size of its whole box in window
    /// pixels, when the caller draws it: the picture is painted as big as that.
    /// </summary>
    public bool TryGet(string id, out SpriteEntry entry, bool drawn = true, Vector2 onScreen = default)
    {
        entry = Entry(id);
        return TryGet(entry, drawn, onScreen);
    }

    /// <summary>The cache's record of a picture, made the first time it is asked for. Main thread.</summary>
    public SpriteEntry Entry(string id)
    {
        if (!_entries.TryGetValue(id, out var entry))
        {
            _source.TryGet(id, out var def);
            entry = new SpriteEntry(id, def);
            _entries.Add(id, entry);
            _all.Add(entry);
            if (def == null) Log.Write($"Picture '{id}' is not in the catalogue");
        }
        return entry;
    }

    /// <summary>As <see cref="TryGet(string, out SpriteEntry, bool, Vector2)"/>, for a record already found this frame.</summary>
    public bool TryGet(SpriteEntry entry, bool drawn = true, Vector2 onScreen = default)
    {
        entry.LastScene = _scene;
        if (drawn) entry.LastFrame = _frame;
        if (entry.Def == null || entry.Broken) return false;
        Note(entry, onScreen);
        if (entry.PendingScale == 0f && entry.RasterScale != ScaleOf(entry) && TargetScale > 0f)
        {
            entry.Big = IsBig(entry.Def);
            if (entry.Big) entry.Size.Share = PaintSize.Full;
            if (!entry.Deferred)
            {
                entry.Deferred = true;
                _deferred.Add(entry);
            }
        }
        return entry.IsReady;
    }

    /// <summary>Starts painting pictures before they are first drawn (the first scene's, before the window opens).</summary>
    public void Prefetch(IEnumerable<string> ids, float pixelsPerCanvasUnit)
    {
        SetScale(pixelsPerCanvasUnit);
        foreach (var id in ids) TryGet(id, out _);
    }

    private void Request(SpriteEntry e) => Request(e, CropFor(e, ScaleOf(e)));

    private void Request(SpriteEntry e, Vector4 crop)
    {
        float scale = ScaleOf(e);
        e.PendingScale = scale;
        e.Painted = crop;
        e.Regrow = false;
        e.Deferred = false;
        Interlocked.Increment(ref _painting);
        var def = e.Def!;
        float paintScale = PaintScale(def, scale);
        var (fullW, fullH) = SpriteRasterizer.PixelSize(def, paintScale);
        var part = new SKRectI((int)MathF.Floor(crop.X * fullW), (int)MathF.Floor(crop.Y * fullH), (int)MathF.Ceiling(crop.Z * fullW), (int)MathF.Ceiling(crop.W * fullH));
        // Judged here, on the main thread that follows the window's size.
        bool inPlace = IsScreenful(part.Width, part.Height);
        Task.Run(async () =>
        {
            await _painters.WaitAsync().ConfigureAwait(false);
            try
            {
                _done.Enqueue(inPlace
                    ? PaintInPlace(e, def, scale, paintScale, part, fullW, fullH)
                    : SpriteRasterizer.Paint(def, paintScale, part, (rgba, w, h) => Prepare(e, def, scale, rgba, w, h, part, fullW, fullH)));
            }
            catch (Exception ex)
            {
                Log.Write($"Picture '{def.Id}' could not be painted: {ex.Message}");
                _done.Enqueue(new RasterResult(e, scale, null, 0, 0, default, false, null));
            }
            finally
            {
                Interlocked.Decrement(ref _painting);
            }
        });
    }

    /// <summary>More pixels than a quarter of the window's (before the window is known, of a 1920x1080 one).</summary>
    private bool IsScreenful(int width, int height)
    {
        long window = _windowWidth > 0 && _windowHeight > 0 ? (long)_windowWidth * _windowHeight : 1920L * 1080;
        return (long)width * height * 4 > window;
    }

    /// <summary>
    /// A big picture is painted straight into the atlas's layout, inside its border: a solid one (a
    /// backdrop) goes to the atlas as it was painted, never held twice on the way; one with
    /// see-through parts is closed up to plain rows where it lies and readied as any other. Worker thread.
    /// </summary>
    private RasterResult PaintInPlace(SpriteEntry e, SpriteDef def, float scale, float paintScale, SKRectI part, int fullW, int fullH)
    {
        const int pad = TextureAtlas.Padding;
        var inside = SpriteRasterizer.Clamped(def, paintScale, part);
        int w = inside.Width, h = inside.Height, pw = w + 2 * pad, ph = h + 2 * pad;
        PixelBuffer? buffer = new PixelBuffer(pw * ph * 4);
        try
        {
            SpriteRasterizer.PaintInto(def, paintScale, inside, buffer.Pointer + (pad * pw + pad) * 4, pw * 4);
            var span = buffer.Span;
            if (def.Slice == null && PixelPrep.IsSolidInside(span, w, h, pad))
            {
                PixelPrep.SolidAndPadInPlace(span, w, h, pad);
                var solid = new RasterResult(e, scale, buffer, pw, ph, new Vector4(0f, 0f, 1f, 1f), true, null);
                buffer = null;
                return InWhole(solid, part, w, h, fullW, fullH);
            }
            PixelPrep.CloseUpInPlace(span, w, h, pad);
            return Prepare(e, def, scale, span[..(w * h * 4)], w, h, part, fullW, fullH);
        }
        finally
        {
            buffer?.Dispose();
        }
    }

    /// <summary>The painted pixels readied for the atlas: trimmed, premultiplied, padded, and cut into cells when large. Worker thread.</summary>
    private RasterResult Prepare(SpriteEntry e, SpriteDef def, float scale, ReadOnlySpan<byte> rgba, int w, int h, SKRectI crop, int fullW, int fullH) =>
        InWhole(Prepare(e, def, scale, rgba, w, h), crop, w, h, fullW, fullH);

    /// <summary>Painted only in part: the fractions become fractions of the whole picture.</summary>
    private static RasterResult InWhole(RasterResult r, SKRectI crop, int w, int h, int fullW, int fullH)
    {
        if (w == fullW && h == fullH) return r;
        return r with { Part = Within(crop, fullW, fullH, r.Part), SolidCore = r.SolidCore == default ? default : Within(crop, fullW, fullH, r.SolidCore) };
    }

    private static Vector4 Within(SKRectI crop, int fullW, int fullH, Vector4 f) => new(
        (crop.Left + f.X * crop.Width) / fullW, (crop.Top + f.Y * crop.Height) / fullH,
        (crop.Left + f.Z * crop.Width) / fullW, (crop.Top + f.W * crop.Height) / fullH);

    private RasterResult Prepare(SpriteEntry e, SpriteDef def, float scale, ReadOnlySpan<byte> rgba, int w, int h)
    {
        var bounds = VisibleBounds.Of(rgba, w, h);
        // Sliced pictures keep their margins: their borders are measured on the whole picture.
        if (!_trim || def.Slice != null) bounds = new VisibleBounds(0, 0, w, h, bounds.Opaque);
        var cells = _trim && def.Slice == null && !bounds.Opaque ? VisibleCells.Of(rgba, w, bounds) : null;
        var part = new Vector4(bounds.X / (float)w, bounds.Y / (float)h, (bounds.X + bounds.Width) / (float)w, (bounds.Y + bounds.Height) / (float)h);
        var solidSlice = def.Slice is { } s ? SolidSlice.Of(rgba, w, h, s, w / (float)def.Width, h / (float)def.Height) : default;
        var core = def.Slice == null && !bounds.Opaque && w * h >= VisibleCells.MinPixels ? SolidCore.Of(rgba, w, h) : default;
        const int pad = TextureAtlas.Padding;
        if (!e.WholeOnly && SparsePack.Worth(bounds, cells))
        {
            // Mostly see-through: only its strips go to the atlas.
            var (packedWidth, packedHeight, boxes) = SparsePack.Layout(bounds, cells!);
            var packed = new PixelBuffer((packedWidth + 2 * pad) * (packedHeight + 2 * pad) * 4);
            SparsePack.Pack(rgba, w, h, bounds, cells!, boxes, packedWidth, pad, packed.Span);
            return new RasterResult(e, scale, packed, packedWidth + 2 * pad, packedHeight + 2 * pad, part, false, cells, solidSlice, core, boxes);
        }
        var padded = new PixelBuffer(PixelPrep.PaddedLength(bounds, pad));
        PixelPrep.PremultiplyAndPad(rgba, w, bounds, pad, padded.Span);
        return new RasterResult(e, scale, padded, bounds.Width + 2 * pad, bounds.Height + 2 * pad, part, bounds.Opaque, cells, solidSlice, core);
    }

    /// <summary>Uploads painted pictures for up to <paramref name="budgetMs"/> (at least one). Main thread.</summary>
    public int Pump(double budgetMs)
    {
        int uploaded = 0;
        _pumpClock.Restart();
        while ((uploaded == 0 || _pumpClock.Elapsed.TotalMilliseconds < budgetMs) && _done.TryDequeue(out var r))
        {
            _painters.Release();
            var e = r.Entry;
            e.PendingScale = 0f;
            if (r.Padded == null)
            {
                e.Broken = true;
                continue;
            }
            using var pixels = r.Padded;
            // A picture the last scene asked for and this one has not drawn in its first frame is
            // not wanted any more (asked for later, it is painted again).
            if (!e.IsReady && e.LastScene != _scene && (_framesInScene < 0 || _framesInScene >= FirstLookFrames)) continue;
            // Pixels painted for a scale since left behind (the window's, or a smaller size the
            // picture has outgrown) still beat nothing while the new ones come.
            if (e.IsReady && r.Scale != ScaleOf(e)) continue;
            var old = e.Region;
            e.Region = _atlas.Add(pixels.Span, r.PaddedWidth, r.PaddedHeight);
            e.RasterScale = r.Scale;
            e.Part = r.Part;
            e.Opaque = r.Opaque;
            e.Cells = r.Cells;
            e.CellUv = r.PackedCells is { } boxes ? PackedUv(e.Region, boxes) : null;
            e.RowBands = e.ColumnBands = null;
            e.SolidSlice = r.SolidSlice;
            e.SolidCore = r.SolidCore;
            _atlas.Release(old);
            uploaded++;
            if (e.Regrow)
            {
                e.Regrow = false;
                Request(e, SpriteEntry.Whole);
            }
        }
        return uploaded;
    }

    /// <summary>Packed strips' pixel boxes (in the region) as texture coordinates of its page.</summary>
    private static Vector4[] PackedUv(in AtlasRegion region, Vector4[] boxes)
    {
        var uv = new Vector4[boxes.Length];
        float pw = region.Page.Width, ph = region.Page.Height;
        for (int i = 0; i < boxes.Length; i++)
            uv[i] = new Vector4((region.X + boxes[i].X) / pw, (region.Y + boxes[i].Y) / ph, (region.X + boxes[i].Z) / pw, (region.Y + boxes[i].W) / ph);
        return uv;
    }

    /// <summary>
    /// A picture that must be drawn from one piece of texture (through a mask, or filled round)
    /// but was packed as strips: painted again whole, and never packed again.
    /// </summary>
    public void KeepWhole(SpriteEntry e)
    {
        if (e.WholeOnly) return;
        e.WholeOnly = true;
        if (e.CellUv != null && e.PendingScale == 0f && e.Def != null && TargetScale > 0f) Request(e);
    }

    /// <summary>True when nothing is being painted or waiting for upload.</summary>
    public bool Idle => Painting == 0 && _done.IsEmpty;
}
