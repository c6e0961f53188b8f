namespace BubbleReef.Game.Children;

/// <summary>
/// A part of the game that holds a child's values while it runs (read once from the store) and
/// must hand them over when another child takes the game: found on every live object.
/// </summary>
public interface IChildChanges
{
    /// <summary>The child playing until now leaves: write what is not yet in the store (the store is flushed after).</summary>
    void ChildLeaves();

    /// <summary>Another child plays from now on: read their values from the store.</summary>
    void ChildComes();
}
