namespace BubbleReef.Engine.Physics;

/// <summary>Two colliders in contact, kept in the physics world's pool.</summary>
internal struct ContactPair
{
    public Collider2D? A;
    public Collider2D? B;
    public long Key;
    public int SeenStep;
    public ContactState State;
    /// <summary>The begin notice has gone out, so an end notice is owed.</summary>
    public bool Begun;

    public static long KeyOf(int idA, int idB) =>
        idA < idB ? ((long)idA << 32) | (uint)idB : ((long)idB << 32) | (uint)idA;
}
