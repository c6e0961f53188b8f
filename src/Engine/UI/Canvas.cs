using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;

namespace BubbleReef.Engine.UI;

/// <summary>
/// The root of an interface, or a nested canvas with its own drawing order. A root canvas
/// (no canvas above it) always draws in the layer of its <see cref="SortingOrder"/>; a nested
/// canvas does so only with <see cref="OverrideSorting"/>, otherwise it draws with its parents.
/// Layers decide drawing and touching before the hierarchy does.
/// </summary>
public sealed class Canvas : Component, Physics.ISortingLayerSource
{
    /// <summary>World units per canvas unit of a root canvas.</summary>
    public const float RootScale = 0.01f;

    /// <summary>A nested canvas draws in its own layer instead of its parent's.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The drawing order: the layer this canvas and everything below it draw in.</summary>
    public int SortingOrder { get; set; }

    /// <summary>True when no enabled canvas lies above this one.</summary>
    public bool IsRoot
    {
        get
        {
            for (var o = Owner.Parent; o != null; o = o.Parent)
                if (o.GetComponent<Canvas>() is { Enabled: true }) return false;
            return true;
        }
    }

    /// <summary>Whether this canvas sets the layer of what lies below it.</summary>
    public bool SetsLayer => OverrideSorting || IsRoot;

    private RectTransform? _rect;

    protected internal override void OnCreate()
    {
        // Anything with an interface receives touches.
        Owner.Scene?.Runtime.GetSystem<EventSystem>();
        if (Owner.Parent == null) _rect = Owner.GetComponent<RectTransform>();
    }

    protected internal override void OnFrame()
    {
        // A canvas at the top of its scene spans the whole window: what is anchored to its edges
        // follows the window's edges, what sits in the middle keeps its place.
        if (_rect == null || Owner.Scene == null) return;
        var size = Owner.Scene.Runtime.Camera.VisibleCanvasSize;
        if (_rect.SizeDelta != size) _rect.SizeDelta = size;
    }

    /// <summary>The nearest enabled canvas on the object or above it.</summary>
    public static Canvas? Of(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o.GetComponent<Canvas>() is { Enabled: true } c) return c;
        return null;
    }

    /// <summary>The drawing layer the object draws in: the order of the nearest canvas that sets one.</summary>
    public static int LayerOf(SceneObject obj)
    {
        Canvas? outermost = null;
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o.GetComponent<Canvas>() is not { Enabled: true } c) continue;
            if (c.OverrideSorting) return c.SortingOrder;
            outermost = c;
        }
        return outermost?.SortingOrder ?? 0;
    }

    bool Physics.ISortingLayerSource.OverridesLayer => SetsLayer && Enabled;

    int Physics.ISortingLayerSource.SortingLayer => SortingOrder;
}
