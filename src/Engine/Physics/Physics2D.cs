using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Physics;

/// <summary>
/// Point queries and contact questions for components. "Top-most" means drawn last: see
/// <see cref="DrawOrder"/>. Only enabled colliders on active objects are found.
/// </summary>
public static class Physics2D
{
    private static PhysicsWorld? World => Runtime.HasCurrent ? Runtime.Current.FindSystem<PhysicsWorld>() : null;

    /// <summary>The top-most collider at the world point, or null (a ray of zero length cast there).</summary>
    public static Collider2D? OverlapPoint(Vector2 world) => TryTopMost(world, out var hit, out _) ? hit : null;

    /// <summary>Adds every collider at the world point to the list, top-most first; returns how many.</summary>
    public static int OverlapPointAll(Vector2 world, List<Collider2D> into) => World?.OverlapPointAll(world, into) ?? 0;

    /// <summary>
    /// The top-most collider at the world point and its drawing-order key, for the pointer
    /// events: the event system compares the key with the interface element it found there.
    /// </summary>
    public static bool TryTopMost(Vector2 world, [NotNullWhen(true)] out Collider2D? hit, out long drawOrderKey)
    {
        hit = null;
        drawOrderKey = 0;
        var w = World;
        return w != null && w.TryTopMost(world, out hit, out drawOrderKey) && hit != null;
    }

    /// <summary><see cref="TryTopMost"/> at a screen point (pixels, bottom-left origin), through the main camera.</summary>
    public static bool TryTopMostAtScreen(Vector2 screen, [NotNullWhen(true)] out Collider2D? hit, out long drawOrderKey)
    {
        var p = Runtime.Current.Camera.ScreenToWorld(screen);
        return TryTopMost(new Vector2(p.X, p.Y), out hit, out drawOrderKey);
    }

    /// <summary>True while the two colliders are in contact.</summary>
    public static bool IsTouching(Collider2D a, Collider2D b) => World?.IsTouching(a, b) ?? false;

    /// <summary>Adds the colliders now touching <paramref name="collider"/> to the list; returns how many.</summary>
    public static int GetContacts(Collider2D collider, List<Collider2D> into) => World?.GetContacts(collider, into) ?? 0;
}
