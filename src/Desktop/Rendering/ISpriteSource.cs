using BubbleReef.Content.Art;

namespace BubbleReef.Desktop.Rendering;

/// <summary>Where the renderer finds a picture's description by id.</summary>
public interface ISpriteSource
{
    bool TryGet(string id, out SpriteDef def);
}
