using BubbleReef.Content.Art;

namespace BubbleReef.Desktop.Rendering;

/// <summary>The game's own pictures, from the sprite catalogue; further sources are asked after it.</summary>
public sealed class CatalogSpriteSource : ISpriteSource
{
    private readonly ISpriteSource[] _more;

    public CatalogSpriteSource(params ISpriteSource[] more) => _more = more;

    public bool TryGet(string id, out SpriteDef def)
    {
        if (SpriteCatalog.TryGet(id, out def)) return true;
        foreach (var source in _more)
            if (source.TryGet(id, out def)) return true;
        return false;
    }
}
