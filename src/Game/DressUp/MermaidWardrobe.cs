using System.Numerics;
using BubbleReef.Content.Art;
using BubbleReef.Content.Art.DressUp;
using BubbleReef.Engine.Meshes;

namespace BubbleReef.Game.DressUp;

/// <summary>
/// Every item the mermaid can wear, by item index: picture ids for the still parts and meshes
/// for the parts that sway. Made once; every figure shares them.
/// </summary>
public static class MermaidWardrobe
{
    public static readonly string[] Tiaras = Ids(MermaidLayout.TiaraCount, MermaidLayout.TiaraId);
    public static readonly SpriteMesh[] HairFront = Meshes(MermaidLayout.HairFront, MermaidLayout.HairCount, MermaidLayout.HairFrontId);
    public static readonly SpriteMesh[] HairBack = Meshes(MermaidLayout.HairBack, MermaidLayout.HairCount, MermaidLayout.HairBackId);
    public static readonly string[] Earrings = Ids(MermaidLayout.EarringsCount, MermaidLayout.EarringId);
    public static readonly string[] Necklaces = Ids(MermaidLayout.NecklaceCount, MermaidLayout.NecklaceId);
    public static readonly string[] Swimsuits = Ids(MermaidLayout.SwimsuitCount, MermaidLayout.SwimsuitId);
    public static readonly SpriteMesh[] Tails = Meshes(MermaidLayout.Tail, MermaidLayout.TailCount, MermaidLayout.TailId);

    /// <summary>The size of a picture in canvas units, as the art catalogue paints it.</summary>
    public static Vector2 SizeOf(string spriteId)
    {
        var def = SpriteCatalog.Get(spriteId);
        return new Vector2(def.Width, def.Height);
    }

    private static string[] Ids(int count, Func<int, string> id)
    {
        var ids = new string[count];
        for (int k = 0; k < count; k++) ids[k] = id(k);
        return ids;
    }

    private static SpriteMesh[] Meshes(string slot, int count, Func<int, string> id)
    {
        var root = MermaidLayout.SwayRoot(slot);
        var meshes = new SpriteMesh[count];
        for (int k = 0; k < count; k++)
        {
            var sprite = id(k);
            meshes[k] = new SpriteMesh(sprite, SizeOf(sprite), root);
        }
        return meshes;
    }
}
