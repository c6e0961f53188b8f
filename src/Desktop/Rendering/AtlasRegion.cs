using System.Numerics;

namespace BubbleReef.Desktop.Rendering;

/// <summary>Where a picture sits in the atlas: its page and its pixel rectangle there (padding excluded).</summary>
internal readonly struct AtlasRegion
{
    public AtlasRegion(AtlasPage page, int x, int y, int width, int height)
    {
        Page = page;
        X = x;
        Y = y;
        Width = width;
        Height = height;
        float pw = page.Width, ph = page.Height;
        Uv = new Vector4(x / pw, y / ph, (x + width) / pw, (y + height) / ph);
    }

    public AtlasPage Page { get; }
    public int X { get; }
    public int Y { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Left u, top v, right u, bottom v.</summary>
    public Vector4 Uv { get; }

    public bool IsValid => Page != null;
}
