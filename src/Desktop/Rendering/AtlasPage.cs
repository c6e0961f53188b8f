using System.Numerics;
using Raylib_cs;

namespace BubbleReef.Desktop.Rendering;

/// <summary>One texture of the atlas and what is placed on it.</summary>
internal sealed class AtlasPage
{
    public AtlasPage(Texture2D texture, int generation, bool dedicated, int bytesPerPixel = 4)
    {
        Texture = texture;
        Generation = generation;
        Dedicated = dedicated;
        BytesPerPixel = bytesPerPixel;
        Packer = new ShelfPacker(texture.Width, texture.Height);
    }

    public Texture2D Texture { get; }
    public uint TextureId => Texture.Id;
    public int Width => Texture.Width;
    public int Height => Texture.Height;
    public ShelfPacker Packer { get; }
    public int Generation { get; }

    /// <summary>4 for premultiplied RGBA; 1 for a glyph sheet's coverage, read as four equal channels.</summary>
    public int BytesPerPixel { get; }

    /// <summary>A page that holds one big picture only.</summary>
    public bool Dedicated { get; }

    /// <summary>Pictures placed here that are still in use.</summary>
    public int RefCount { get; set; }

    /// <summary>Never dropped (the first page: plain rectangles draw from its white block).</summary>
    public bool Permanent { get; set; }

    /// <summary>Texture coordinates of the middle of the page's white block, or NaN when it has none.</summary>
    public Vector2 WhiteUv { get; set; } = new(float.NaN, float.NaN);

    public bool HasWhite => !float.IsNaN(WhiteUv.X);
}
