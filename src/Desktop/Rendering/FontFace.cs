namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// One size of the font: every glyph's advance, offset from the line's top and box in the glyph
/// sheet, all in pixels of this size. Characters the font lacks show as '?'.
/// </summary>
public sealed class FontFace
{
    private const int DirectRange = 0x180;

    private readonly int[] _codepoints;
    private readonly float[] _advance;
    private readonly float[] _offsetX;
    private readonly float[] _offsetY;
    private readonly float[] _boxX;
    private readonly float[] _boxY;
    private readonly float[] _boxW;
    private readonly float[] _boxH;
    private readonly short[] _direct = new short[DirectRange];
    private readonly Dictionary<int, int> _others = new();
    private readonly int _fallback;

    public FontFace(int baseSize, int[] codepoints, float[] advance, float[] offsetX, float[] offsetY,
        float[] boxX, float[] boxY, float[] boxW, float[] boxH)
    {
        BaseSize = baseSize;
        _codepoints = codepoints;
        _advance = advance;
        _offsetX = offsetX;
        _offsetY = offsetY;
        _boxX = boxX;
        _boxY = boxY;
        _boxW = boxW;
        _boxH = boxH;
        Array.Fill(_direct, (short)-1);
        for (int i = 0; i < codepoints.Length; i++)
        {
            int cp = codepoints[i];
            if (cp >= 0 && cp < DirectRange) _direct[cp] = (short)i;
            else _others.TryAdd(cp, i);
        }
        _fallback = Find('?');
        if (_fallback < 0) _fallback = 0;
    }

    /// <summary>The pixel size the glyphs were drawn at: the height of one line box.</summary>
    public int BaseSize { get; }

    public int GlyphCount => _codepoints.Length;

    /// <summary>Where the glyph sheet sits in the atlas (set once it is uploaded).</summary>
    internal AtlasRegion Region { get; set; }

    /// <summary>The glyph for a character; the fallback glyph when the font lacks it.</summary>
    public int IndexOf(int codepoint)
    {
        int i = Find(codepoint);
        return i >= 0 ? i : _fallback;
    }

    private int Find(int codepoint)
    {
        if (codepoint >= 0 && codepoint < DirectRange) return _direct[codepoint];
        return _others.TryGetValue(codepoint, out int i) ? i : -1;
    }

    public float Advance(int index) => _advance[index];
    public float OffsetX(int index) => _offsetX[index];
    public float OffsetY(int index) => _offsetY[index];
    public float BoxX(int index) => _boxX[index];
    public float BoxY(int index) => _boxY[index];
    public float BoxWidth(int index) => _boxW[index];
    public float BoxHeight(int index) => _boxH[index];
}
