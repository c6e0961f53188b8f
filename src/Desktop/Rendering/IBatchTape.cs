using System.Numerics;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// Hears everything a <see cref="QuadBatch"/> sends to raylib, in order: for measuring and for
/// replaying a frame exactly. The game itself runs without one.
/// </summary>
internal interface IBatchTape
{
    void Scissor(int x, int y, int width, int height);

    /// <summary>Blending on (premultiplied alpha) or off (opaque pictures overwrite).</summary>
    void Blending(bool on);

    void Texture(uint id);

    /// <summary>A quad's corners (window pixels) with their texture coordinates and its premultiplied tint.</summary>
    void Quad(Vector2 p0, Vector2 t0, Vector2 p1, Vector2 t1, Vector2 p2, Vector2 t2, Vector2 p3, Vector2 t3, uint rgba);
}
