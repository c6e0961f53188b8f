namespace BubbleReef.Desktop.Rendering;

/// <summary>Receives the glyphs of laid-out text.</summary>
public interface IGlyphSink
{
    /// <summary>One glyph: its index in the face and its local box (min x, min y, max x, max y; y up).</summary>
    void Glyph(int index, float x0, float y0, float x1, float y1);
}
