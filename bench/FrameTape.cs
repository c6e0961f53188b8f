/*
 * Records the calls a renderer makes through IBatchTape as one ordered list of operations and one
 * flat list of corners, four to a quad. Scissor, Blending and Texture each close the current run
 * and the next Quad opens another, so no run spans a state change. Quad also adds up the area left
 * after clipping to the latest scissor. Replay walks the operations in order and leaves the
 * recording as it was, so it can be repeated until Reset empties it.
 */
using System.Numerics;
using BubbleReef.Desktop.Rendering;
using Raylib_cs;

namespace BubbleReef.Bench;

/// <summary>
/// One frame as the game's renderer sent it to raylib: scissors, blend changes, texture runs and
/// quads. Replaying it is the bare raylib loop: the same quads, texts, clips and blend states with
/// none of the game's work. It also counts what the frame costs the rasteriser.
/// </summary>
internal sealed class FrameTape : IBatchTape
{
    private enum Op : byte { Scissor, Blend, Texture, Quads }

    /// <summary>
    /// A to D depend on Op: a scissor's x, y, width and height; 1 or 0 for blending; a texture id;
    /// or a run's first corner and its number of corners.
    /// </summary>
    private readonly List<(Op Op, int A, int B, int C, int D)> _ops = new();
    private readonly List<Vertex> _vertices = new();
    private Vector4 _scissor;

    private struct Vertex
    {
        public Vector2 P, T;
        public uint Rgba;
    }

    public int Quads => _vertices.Count / 4;
    public int DrawCalls { get; private set; }
    public int TextureSwitches { get; private set; }
    /// <summary>Pixels the quads cover inside their scissor, overlaps counted every time.</summary>
    public double CoveredPixels { get; private set; }
    /// <summary>Whether the frame began with a clear of the whole window.</summary>
    public bool Cleared { get; set; }

    private uint _lastTexture;
    private bool _runOpen;

    public void Reset()
    {
        _ops.Clear();
        _vertices.Clear();
        DrawCalls = TextureSwitches = 0;
        CoveredPixels = 0;
        _lastTexture = 0;
        _runOpen = false;
    }

    public void Scissor(int x, int y, int width, int height)
    {
        _ops.Add((Op.Scissor, x, y, width, height));
        // Stored as edges (x0, y0, x1, y1) because ClippedArea takes them that way. On a new tape
        // it is all zeros until the first call, so quads recorded before that count no pixels.
        _scissor = new Vector4(x, y, x + width, y + height);
        _runOpen = false;
    }

    public void Blending(bool on)
    {
        _ops.Add((Op.Blend, on ? 1 : 0, 0, 0, 0));
        _runOpen = false;
    }

    public void Texture(uint id)
    {
        _ops.Add((Op.Texture, (int)id, 0, 0, 0));
        // Compared with the last id, so textures 5, 5, 7 on an empty tape count two switches,
        // though all three calls are recorded and each ends a run.
        if (id != _lastTexture) TextureSwitches++;
        _lastTexture = id;
        _runOpen = false;
    }

    public void Quad(Vector2 p0, Vector2 t0, Vector2 p1, Vector2 t1, Vector2 p2, Vector2 t2, Vector2 p3, Vector2 t3, uint rgba)
    {
        if (!_runOpen)
        {
            _ops.Add((Op.Quads, _vertices.Count, 0, 0, 0));
            DrawCalls++;
            _runOpen = true;
        }
        // The open run is the last operation, and the span lets its count grow in place: two quads
        // on an empty tape make it (Quads, 0, 4), then (Quads, 0, 8).
        var ops = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_ops);
        ops[^1].B += 4;
        _vertices.Add(new Vertex { P = p0, T = t0, Rgba = rgba });
        _vertices.Add(new Vertex { P = p1, T = t1, Rgba = rgba });
        _vertices.Add(new Vertex { P = p2, T = t2, Rgba = rgba });
        _vertices.Add(new Vertex { P = p3, T = t3, Rgba = rgba });
        CoveredPixels += ClippedArea(p0, p1, p2, p3, _scissor);
    }

    /// <summary>Draws the frame again straight through rlgl, as a plain raylib program would.</summary>
    public void Replay(Color clear)
    {
        if (Cleared) Raylib.ClearBackground(clear);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        var vertices = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_vertices);
        uint texture = 0;
        foreach (var (op, a, b, c, d) in _ops)
        {
            switch (op)
            {
                case Op.Scissor:
                    // rlgl holds quads back in a batch, so the ones already sent must be drawn
                    // before the clip changes, or the new clip would apply to them. The blend case
                    // flushes for the same reason.
                    Rlgl.DrawRenderBatchActive();
                    Raylib.BeginScissorMode(a, b, c, d);
                    break;
                case Op.Blend:
                    Rlgl.DrawRenderBatchActive();
                    if (a == 1) Rlgl.EnableColorBlend();
                    else Rlgl.DisableColorBlend();
                    break;
                case Op.Texture:
                    texture = (uint)a;
                    break;
                case Op.Quads:
                    Rlgl.SetTexture(texture);
                    Rlgl.Begin(DrawMode.Quads);
                    for (int i = a; i < a + b; i++)
                    {
                        ref var v = ref vertices[i];
                        // The corners of a quad share one colour, so it is set only at the first.
                        // Runs start at a multiple of four, which is why i & 3 finds that corner.
                        // Red is in the lowest byte.
                        if ((i & 3) == 0) Rlgl.Color4ub((byte)v.Rgba, (byte)(v.Rgba >> 8), (byte)(v.Rgba >> 16), (byte)(v.Rgba >> 24));
                        Rlgl.TexCoord2f(v.T.X, v.T.Y);
                        Rlgl.Vertex2f(v.P.X, v.P.Y);
                    }
                    Rlgl.End();
                    break;
            }
        }
        // Draws what is still batched while the tape's blend and scissor state holds, then puts
        // raylib's usual state back for whatever draws next.
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
    }

    /// <summary>Area of a quad (any winding) inside a rectangle (x0, y0, x1, y1).</summary>
    public static double ClippedArea(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Vector4 r)
    {
        // The two buffers take turns as input and output, so after four passes the result is in a.
        // A convex quad gains at most one corner per pass, so at most 8 of the 12 places are used.
        Span<Vector2> a = stackalloc Vector2[12];
        Span<Vector2> b = stackalloc Vector2[12];
        a[0] = p0; a[1] = p1; a[2] = p2; a[3] = p3;
        int n = 4;
        n = ClipEdge(a, n, b, 0, r.X, keepAbove: true);
        n = ClipEdge(b, n, a, 0, r.Z, keepAbove: false);
        n = ClipEdge(a, n, b, 1, r.Y, keepAbove: true);
        n = ClipEdge(b, n, a, 1, r.W, keepAbove: false);
        double area = 0;
        // Shoelace sum: its sign follows the winding, which Abs removes. A quad wholly outside
        // leaves n at 0, so the loop is skipped and the area is 0.
        for (int i = 0; i < n; i++)
        {
            var p = a[i];
            var q = a[(i + 1) % n];
            area += (double)p.X * q.Y - (double)q.X * p.Y;
        }
        return Math.Abs(area) / 2;
    }

    private static int ClipEdge(ReadOnlySpan<Vector2> input, int n, Span<Vector2> output, int axis, float limit, bool keepAbove)
    {
        int m = 0;
        for (int i = 0; i < n; i++)
        {
            var cur = input[i];
            var prev = input[(i + n - 1) % n];
            float cv = axis == 0 ? cur.X : cur.Y, pv = axis == 0 ? prev.X : prev.Y;
            bool curIn = keepAbove ? cv >= limit : cv <= limit;
            bool prevIn = keepAbove ? pv >= limit : pv <= limit;
            // The edge crosses the limit, so the crossing point is added. From x = 0 to 100 with
            // limit 40 the fraction is 0.4. One end is in and the other out, so cv and pv differ
            // and the division is never by zero.
            if (curIn != prevIn) output[m++] = Vector2.Lerp(prev, cur, (limit - pv) / (cv - pv));
            if (curIn) output[m++] = cur;
        }
        return m;
    }
}
