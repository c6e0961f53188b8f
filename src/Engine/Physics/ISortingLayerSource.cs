namespace BubbleReef.Engine.Physics;

/// <summary>
/// A component that puts its object and everything below it into a drawing layer of its own,
/// as a nested canvas with its own drawing order does. The nearest such component above an
/// object (the object itself included) decides the object's layer; without one the layer is 0.
/// Higher layers draw over lower ones; within a layer the hierarchy order decides.
/// </summary>
public interface ISortingLayerSource
{
    /// <summary>True while this object starts a layer of its own; false inherits the parent's.</summary>
    bool OverridesLayer { get; }

    /// <summary>The layer (the drawing order) of this object and its descendants.</summary>
    int SortingLayer { get; }
}
