using SkiaSharp;

namespace BubbleReef.Content.Art;

/// <summary>
/// One picture of the game: an id, its size in canvas units (the 1920x1080 reference surface)
/// and the routine that paints it. Painting always happens in canvas units; the rasteriser
/// scales the canvas first, so the same routine serves every window size.
/// </summary>
/// <param name="Slice">Optional nine-slice border (left, top, right, bottom) in canvas units:
/// panels and buttons stretch their middle and keep their rounded corners.</param>
public sealed record SpriteDef(string Id, int Width, int Height, Action<SKCanvas> Draw, SpriteSlice? Slice = null)
{
    /// <summary>
    /// Pixels painted per window pixel (0..1]. A soft picture that is hardly ever still, like the
    /// curtain between scenes, is painted at half the detail: a quarter of the memory, and the
    /// window's filtering smooths it back to full size.
    /// </summary>
    public float Detail { get; init; } = 1f;
}

/// <summary>Nine-slice borders in canvas units.</summary>
public readonly record struct SpriteSlice(float Left, float Top, float Right, float Bottom);

/// <summary>A folder of art registers its pictures through one provider.</summary>
public interface ISpriteProvider
{
    /// <summary>Adds every picture of this provider to the list.</summary>
    void AddSprites(List<SpriteDef> into);
}
