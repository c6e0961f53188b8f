using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Events;

/// <summary>
/// Something under the pointer. Hits are ordered top-most first by: interface before world,
/// then the higher drawing layer, then the later place in the hierarchy (drawn later, on top).
/// </summary>
public readonly struct RaycastHit
{
    public RaycastHit(SceneObject obj, int layer, bool isInterface)
    {
        Object = obj;
        Layer = layer;
        IsInterface = isInterface;
    }

    public SceneObject Object { get; }

    /// <summary>The drawing layer (the order of the nearest canvas that sets one).</summary>
    public int Layer { get; }

    /// <summary>The object lies under a canvas.</summary>
    public bool IsInterface { get; }

    /// <summary>A hit on the object with the layer and kind its place in the hierarchy gives it.</summary>
    public static RaycastHit For(SceneObject obj) => new(obj, Canvas.LayerOf(obj), Canvas.Of(obj) != null);

    /// <summary>True when this hit lies above the other one.</summary>
    public bool IsAbove(in RaycastHit other)
    {
        if (IsInterface != other.IsInterface) return IsInterface;
        if (Layer != other.Layer) return Layer > other.Layer;
        return HierarchyOrder.Compare(Object, other.Object) > 0;
    }

    public override string ToString() => $"{Object.Path} (layer {Layer}{(IsInterface ? ", interface" : "")})";
}
