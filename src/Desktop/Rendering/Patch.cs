using System.Numerics;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// A piece of a picture: a local rectangle (min x, min y, max x, max y; y up) and the part of
/// the texture on it (left u, top v, right u, bottom v).
/// </summary>
public readonly record struct Patch(Vector4 Local, Vector4 Uv)
{
    public bool IsEmpty => Local.Z <= Local.X || Local.W <= Local.Y;

    /// <summary>The part of this patch inside the clip rectangle (same layout as <see cref="Local"/>), texture coordinates following.</summary>
    public Patch Clip(Vector4 clip)
    {
        float x0 = MathF.Max(Local.X, clip.X), y0 = MathF.Max(Local.Y, clip.Y);
        float x1 = MathF.Min(Local.Z, clip.Z), y1 = MathF.Min(Local.W, clip.W);
        if (x1 <= x0 || y1 <= y0) return new Patch(new Vector4(x0, y0, x0, y0), Uv);
        float w = Local.Z - Local.X, h = Local.W - Local.Y;
        float uL = Uv.X + (Uv.Z - Uv.X) * ((x0 - Local.X) / w);
        float uR = Uv.X + (Uv.Z - Uv.X) * ((x1 - Local.X) / w);
        float vT = Uv.Y + (Uv.W - Uv.Y) * ((Local.W - y1) / h);
        float vB = Uv.Y + (Uv.W - Uv.Y) * ((Local.W - y0) / h);
        return new Patch(new Vector4(x0, y0, x1, y1), new Vector4(uL, vT, uR, vB));
    }

    /// <summary>No clipping at all.</summary>
    public static readonly Vector4 NoClip = new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);
}
