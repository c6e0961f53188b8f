using System.Numerics;

namespace BubbleReef.Engine.Meshes;

/// <summary>
/// A picture that can bend: which picture, its size in local units, and its root, the point it
/// hangs from (0..1 of the picture, y down from the top). The root stays still while the rest
/// of the picture sways. A mesh is data: one mesh may be shown by many renderers at once.
/// </summary>
public sealed class SpriteMesh
{
    public SpriteMesh(string sprite, Vector2 size, Vector2 root)
    {
        ArgumentException.ThrowIfNullOrEmpty(sprite);
        Sprite = sprite;
        Size = size;
        Root = root;
    }

    /// <summary>The picture's id in the art catalogue.</summary>
    public string Sprite { get; }

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size { get; }

    /// <summary>Where the picture hangs from, in 0..1 of the picture with y down.</summary>
    public Vector2 Root { get; }

    public override string ToString() => Sprite;
}
