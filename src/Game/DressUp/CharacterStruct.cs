using BubbleReef.Engine.Meshes;

namespace BubbleReef.Game.DressUp;

/// <summary>The renderers of the mermaid that the dress-up room changes, one per worn item.</summary>
public struct CharacterStruct
{
    public SpriteRenderer? tiara;
    public SpriteMeshRenderer? hairFront;
    public SpriteMeshRenderer? hairBack;
    public SpriteRenderer? earringsLeft;
    public SpriteRenderer? earringsRight;
    public SpriteRenderer? necklace;
    public SpriteRenderer? swimsuit;
    public SpriteMeshRenderer? tail;
}
