using System.Numerics;
using Raylib_cs;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// Feeds quads straight into raylib's vertex batch: one begin per texture run, so a frame costs
/// a draw call per texture switch. Triangles go in as quads with a repeated last corner.
/// Points are window pixels (top-left origin).
/// </summary>
internal sealed class QuadBatch
{
    private uint _texture;
    private bool _open;
    private byte _r, _g, _b, _a;

    private bool _blending = true;

    /// <summary>Hears what the batch sends, when set (the bench).</summary>
    public IBatchTape? Tape { get; set; }

    public int Quads { get; private set; }
    public int TextureSwitches { get; private set; }
    public uint CurrentTexture => _texture;

    public void Begin()
    {
        Quads = 0;
        TextureSwitches = 0;
        _texture = 0;
        _open = false;
        _blending = true;
        Rlgl.EnableColorBlend();
        Tape?.Blending(true);
        // Mirrored pictures turn their corners the other way round: draw both faces.
        Rlgl.DisableBackfaceCulling();
    }

    public void Use(uint texture)
    {
        if (texture == _texture && _open) return;
        if (_open) Rlgl.End();
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        _open = true;
        _texture = texture;
        TextureSwitches++;
        Tape?.Texture(texture);
    }

    /// <summary>Limits drawing to a window rectangle (top-left origin); draws what is batched first.</summary>
    public void Scissor(int x, int y, int width, int height)
    {
        Flush();
        Raylib.BeginScissorMode(x, y, width, height);
        Tape?.Scissor(x, y, width, height);
    }

    /// <summary>Opaque pictures need no blending: the rasteriser then never reads the pixels below.</summary>
    public void Blending(bool on)
    {
        if (on == _blending) return;
        Flush();
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        _blending = on;
        Tape?.Blending(on);
    }

    /// <summary>The tint for the next quads: straight RGBA 0..1, sent premultiplied.</summary>
    public void SetColor(Vector4 color)
    {
        float a = Math.Clamp(color.W, 0f, 1f);
        _r = (byte)(Math.Clamp(color.X, 0f, 1f) * a * 255f + 0.5f);
        _g = (byte)(Math.Clamp(color.Y, 0f, 1f) * a * 255f + 0.5f);
        _b = (byte)(Math.Clamp(color.Z, 0f, 1f) * a * 255f + 0.5f);
        _a = (byte)(a * 255f + 0.5f);
    }

    /// <summary>A quad: corners top-left, bottom-left, bottom-right, top-right with their texture coordinates.</summary>
    public void Quad(Vector2 p0, Vector2 t0, Vector2 p1, Vector2 t1, Vector2 p2, Vector2 t2, Vector2 p3, Vector2 t3)
    {
        Rlgl.Color4ub(_r, _g, _b, _a);
        Rlgl.TexCoord2f(t0.X, t0.Y);
        Rlgl.Vertex2f(p0.X, p0.Y);
        Rlgl.TexCoord2f(t1.X, t1.Y);
        Rlgl.Vertex2f(p1.X, p1.Y);
        Rlgl.TexCoord2f(t2.X, t2.Y);
        Rlgl.Vertex2f(p2.X, p2.Y);
        Rlgl.TexCoord2f(t3.X, t3.Y);
        Rlgl.Vertex2f(p3.X, p3.Y);
        Quads++;
        Tape?.Quad(p0, t0, p1, t1, p2, t2, p3, t3, (uint)(_r | _g << 8 | _b << 16 | _a << 24));
    }

    /// <summary>Draws what is batched so far (before a change of scissor); the batch goes on.</summary>
    public void Flush()
    {
        if (_open) Rlgl.End();
        _open = false;
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        _texture = 0;
    }

    public void End()
    {
        if (_open) Rlgl.End();
        _open = false;
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        if (!_blending) Rlgl.EnableColorBlend();
        _blending = true;
        Rlgl.EnableBackfaceCulling();
        _texture = 0;
    }
}
