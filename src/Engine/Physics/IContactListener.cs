namespace BubbleReef.Engine.Physics;

/// <summary>
/// A component that hears about the 2D contacts of the colliders on its own object.
/// Notices come after each physics step: every ended contact first, then the new ones, then
/// the ones that go on. Only enabled components on active objects hear them.
/// </summary>
public interface IContactListener
{
    /// <summary>One of this object's colliders started touching <paramref name="other"/>.</summary>
    void OnContactBegin(Collider2D other);

    /// <summary>The contact goes on: every physics step after the one it began in.</summary>
    void OnContactStay(Collider2D other);

    /// <summary>The contact is over: the colliders parted, or one of them was switched off,
    /// deactivated or destroyed.</summary>
    void OnContactEnd(Collider2D other);
}
