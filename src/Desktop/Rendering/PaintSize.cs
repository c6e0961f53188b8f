namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// How big one picture is painted: in sixteenths of its full scale (the window's pixels per canvas
/// unit times its detail), as big as it is drawn on screen and no bigger. A card showing a patient
/// at half size holds a quarter of the pixels. When the picture comes to be drawn bigger, it is
/// painted bigger once the new size has held a little while: a pop that overshoots for a few
/// frames, or a picture growing from a card to the middle, is painted again once, at the size it
/// settles at, not every few frames on the way; and each time a good step bigger.
/// </summary>
internal struct PaintSize
{
    /// <summary>Sixteenths of full scale: the biggest share, the window's full size.</summary>
    public const int Full = 16;

    /// <summary>Drawn this much bigger than measured still looks as sharp: rounding in the window's pixels.</summary>
    public const float Margin = 1.03f;

    /// <summary>Frames the same bigger size must hold before the picture is painted again at it.</summary>
    public const int HoldFrames = 10;

    /// <summary>A size that never holds (a picture forever changing its scale) is painted at its smallest size in that many frames of being drawn bigger.</summary>
    public const int LongRun = 4 * HoldFrames;

    /// <summary>The share painted, or being painted (1..<see cref="Full"/>); 0 before the picture is first painted.</summary>
    public int Share;

    private int _run, _stable, _last, _runMin;

    /// <summary>The share a picture needs when drawn at <paramref name="shown"/> pixels per picture unit with <paramref name="full"/> at full scale; full when not known.</summary>
    public static int Wanted(float shown, float full)
    {
        if (!(shown > 0f) || !(full > 0f)) return Full;
        float steps = shown * Margin / full * Full;
        if (steps >= Full) return Full;
        // A hair over a step is that step: float noise must not cost a bigger paint.
        return Math.Clamp((int)MathF.Ceiling(steps - 1e-3f), 1, Full);
    }

    /// <summary>Forgets the size: a new scene measures the picture afresh.</summary>
    public void Reset() => this = default;

    /// <summary>
    /// One frame that drew the picture at <paramref name="wanted"/> sixteenths at most. True when the
    /// picture is to be painted bigger: <see cref="Share"/> has grown.
    /// </summary>
    public bool Drawn(int wanted)
    {
        if (Share == 0 || wanted <= Share)
        {
            _run = _stable = _last = 0;
            return false;
        }
        if (_run == 0 || wanted < _runMin) _runMin = wanted;
        _run++;
        _stable = wanted == _last ? _stable + 1 : 1;
        _last = wanted;
        int grown = _stable >= HoldFrames ? wanted : _run >= LongRun ? _runMin : 0;
        if (grown <= Share) return false;
        // Grown by the cache's repaint factor at least: a picture drawn a little bigger now and
        // then (bubbles of every size) is painted again a few times a scene, not at every step.
        Share = Math.Min(Full, Math.Max(grown, (int)MathF.Ceiling(Share * SpriteCache.RepaintFactor)));
        _run = _stable = _last = 0;
        return true;
    }
}
