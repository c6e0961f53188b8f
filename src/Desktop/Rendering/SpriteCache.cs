using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;
using BubbleReef.Content.Art;
using BubbleReef.Engine;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// Pictures on demand: the first time an id is drawn it is painted on a worker thread at the
/// window's scale; the frame skips it until its pixels are in the atlas. When the window's scale
/// changes a lot (full screen), every picture is painted again and swapped in when ready, the
/// old pixels standing in until then.
/// </summary>
internal sealed class SpriteCache
{
    /// <summary>Scale changes smaller than this factor keep the pictures as they are.</summary>
    public const float RepaintFactor = 1.25f;
    public const float MinScale = 0.2f;
    public const float MaxScale = 2f;

    private readonly Dictionary<string, SpriteEntry> _entries = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<RasterResult> _done = new();
    private readonly ISpriteSource _source;
    private readonly TextureAtlas _atlas;
    private readonly Stopwatch _pumpClock = new();
    private readonly bool _trim;
    private int _painting;

    public SpriteCache(ISpriteSource source, TextureAtlas atlas, bool trim = true)
    {
        _trim = trim;
        _source = source;
        _atlas = atlas;
    }

    /// <summary>Pixels per canvas unit pictures are painted at.</summary>
    public float TargetScale { get; private set; }

    public int Count => _entries.Count;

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
        foreach (var e in _entries.Values)
            if (e.IsReady && e.PendingScale == 0f) Request(e);
    }

    /// <summary>The picture if its pixels are ready; asks for them otherwise. Main thread.</summary>
    public bool TryGet(string id, out SpriteEntry entry)
    {
        if (!_entries.TryGetValue(id, out entry!))
        {
            _source.TryGet(id, out var def);
            entry = new SpriteEntry(id, def);
            _entries.Add(id, entry);
            if (def == null) Log.Write($"Picture '{id}' is not in the catalogue");
        }
        if (entry.Def == null || entry.Broken) return false;
        if (entry.PendingScale == 0f && entry.RasterScale != TargetScale && TargetScale > 0f) Request(entry);
        return entry.IsReady;
    }

    private void Request(SpriteEntry e)
    {
        float scale = TargetScale;
        e.PendingScale = scale;
        Interlocked.Increment(ref _painting);
        var def = e.Def!;
        Task.Run(() =>
        {
            try
            {
                var image = SpriteRasterizer.Paint(def, scale);
                var bounds = VisibleBounds.Of(image.Rgba, image.Width, image.Height);
                // Sliced pictures keep their margins: their borders are measured on the whole picture.
                if (!_trim || def.Slice != null) bounds = new VisibleBounds(0, 0, image.Width, image.Height, bounds.Opaque);
                var pixels = bounds.Crop(image.Rgba, image.Width);
                if (bounds.Opaque) VisibleBounds.MakeSolid(pixels);
                var cells = _trim && def.Slice == null && !bounds.Opaque ? VisibleCells.Of(pixels, bounds.Width, bounds.Height) : null;
                var padded = PixelPrep.PremultiplyAndPad(pixels, bounds.Width, bounds.Height, TextureAtlas.Padding);
                var part = new Vector4(bounds.X / (float)image.Width, bounds.Y / (float)image.Height,
                    (bounds.X + bounds.Width) / (float)image.Width, (bounds.Y + bounds.Height) / (float)image.Height);
                _done.Enqueue(new RasterResult(e, scale, padded, bounds.Width + 2 * TextureAtlas.Padding, bounds.Height + 2 * TextureAtlas.Padding, part, bounds.Opaque, cells));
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

    /// <summary>Uploads painted pictures for up to <paramref name="budgetMs"/> (at least one). Main thread.</summary>
    public int Pump(double budgetMs)
    {
        int uploaded = 0;
        _pumpClock.Restart();
        while ((uploaded == 0 || _pumpClock.Elapsed.TotalMilliseconds < budgetMs) && _done.TryDequeue(out var r))
        {
            var e = r.Entry;
            e.PendingScale = 0f;
            if (r.Padded == null)
            {
                e.Broken = true;
                continue;
            }
            // Pixels painted for a scale since left behind still beat nothing while the new ones come.
            if (e.IsReady && r.Scale != TargetScale) continue;
            var old = e.Region;
            e.Region = _atlas.Add(r.Padded, r.PaddedWidth, r.PaddedHeight);
            e.RasterScale = r.Scale;
            e.Part = r.Part;
            e.Opaque = r.Opaque;
            e.Cells = r.Cells;
            _atlas.Release(old);
            uploaded++;
        }
        return uploaded;
    }

    /// <summary>True when nothing is being painted or waiting for upload.</summary>
    public bool Idle => Painting == 0 && _done.IsEmpty;
}
