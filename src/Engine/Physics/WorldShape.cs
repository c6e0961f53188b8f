/*
 * Gives contact finding and point queries their geometry. Shapes are built through Circle and Box,
 * which work out the extent that the constructor turns into Min and Max. Overlaps rejects by those
 * bounds first, then picks an exact test by the two kinds: centre distance, separating axes, or
 * the circle's distance to the box edges. Touching counts as overlapping, and the exact box tests
 * allow a small slack for rounding.
 */
using System.Numerics;

namespace BubbleReef.Engine.Physics;

/// <summary>
/// A collider's outline in world units on the screen plane: a circle, or a box as a centre and
/// two half-edge vectors (a parallelogram, so rotated and skewed boxes are exact), with its
/// bounding rectangle for quick rejection.
/// </summary>
public readonly struct WorldShape
{
    public readonly ShapeKind Kind;
    public readonly Vector2 Center;
    public readonly float Radius;
    public readonly Vector2 HalfX;
    public readonly Vector2 HalfY;
    public readonly Vector2 Min;
    public readonly Vector2 Max;

    private WorldShape(ShapeKind kind, Vector2 center, float radius, Vector2 halfX, Vector2 halfY, Vector2 extent)
    {
        Kind = kind;
        Center = center;
        Radius = radius;
        HalfX = halfX;
        HalfY = halfY;
        Min = center - extent;
        Max = center + extent;
    }

    public static WorldShape Circle(Vector2 center, float radius)
    {
        // A negative radius would put Min above Max and spoil the bounds test.
        radius = MathF.Abs(radius);
        return new WorldShape(ShapeKind.Circle, center, radius, default, default, new Vector2(radius));
    }

    public static WorldShape Box(Vector2 center, Vector2 halfX, Vector2 halfY)
    {
        // Sums the absolute parts of both half-edges per axis: HalfX (3, 1) with HalfY (-1, 2)
        // gives an extent of (4, 3).
        var extent = new Vector2(MathF.Abs(halfX.X) + MathF.Abs(halfY.X), MathF.Abs(halfX.Y) + MathF.Abs(halfY.Y));
        return new WorldShape(ShapeKind.Box, center, 0f, halfX, halfY, extent);
    }

    public bool BoundsOverlap(in WorldShape other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>True when the point is inside or on the outline.</summary>
    public bool Contains(Vector2 point)
    {
        if (Kind == ShapeKind.Circle) return Vector2.DistanceSquared(point, Center) <= Radius * Radius;
        // Inside the box both coordinates lie within -1..1, whatever its size or skew. A flattened
        // box has no coordinates and contains no point.
        return TryBoxCoordinates(point, out var a, out var b) && MathF.Abs(a) <= 1f + Epsilon && MathF.Abs(b) <= 1f + Epsilon;
    }

    /// <summary>True when the two outlines touch or overlap.</summary>
    public bool Overlaps(in WorldShape other)
    {
        if (!BoundsOverlap(other)) return false;
        if (Kind == ShapeKind.Circle && other.Kind == ShapeKind.Circle)
        {
            float r = Radius + other.Radius;
            return Vector2.DistanceSquared(Center, other.Center) <= r * r;
        }
        if (Kind == ShapeKind.Box && other.Kind == ShapeKind.Box) return BoxesOverlap(this, other);
        // BoxCircleOverlap takes the box first, so the arguments swap when this shape is the
        // circle.
        return Kind == ShapeKind.Box ? BoxCircleOverlap(this, other) : BoxCircleOverlap(other, this);
    }

    private const float Epsilon = 1e-5f;

    // Separating axes: the normals of the four edge directions.
    private static bool BoxesOverlap(in WorldShape a, in WorldShape b)
    {
        var d = b.Center - a.Center;
        return !Separates(Perp(a.HalfX), d, a, b) && !Separates(Perp(a.HalfY), d, a, b)
            && !Separates(Perp(b.HalfX), d, a, b) && !Separates(Perp(b.HalfY), d, a, b);
    }

    /// <summary>
    /// The axis needs no unit length, since the distance and both reaches scale with it. A zero
    /// half-edge gives a zero axis, on which nothing exceeds the slack, so it never separates.
    /// </summary>
    private static bool Separates(Vector2 axis, Vector2 d, in WorldShape a, in WorldShape b)
    {
        float ra = MathF.Abs(Vector2.Dot(a.HalfX, axis)) + MathF.Abs(Vector2.Dot(a.HalfY, axis));
        float rb = MathF.Abs(Vector2.Dot(b.HalfX, axis)) + MathF.Abs(Vector2.Dot(b.HalfY, axis));
        float slack = Epsilon * (ra + rb + 1f);
        return MathF.Abs(Vector2.Dot(d, axis)) > ra + rb + slack;
    }

    private static bool BoxCircleOverlap(in WorldShape box, in WorldShape circle)
    {
        // Catches a circle lying wholly inside the box, too far from the edges for the tests
        // below. A flattened box fails here and is decided by its edges.
        if (box.Contains(circle.Center)) return true;
        var c = box.Center;
        var p0 = c - box.HalfX - box.HalfY;
        var p1 = c + box.HalfX - box.HalfY;
        var p2 = c + box.HalfX + box.HalfY;
        var p3 = c - box.HalfX + box.HalfY;
        float r2 = circle.Radius * circle.Radius * (1f + Epsilon);
        var q = circle.Center;
        return SegmentDistanceSquared(q, p0, p1) <= r2 || SegmentDistanceSquared(q, p1, p2) <= r2
            || SegmentDistanceSquared(q, p2, p3) <= r2 || SegmentDistanceSquared(q, p3, p0) <= r2;
    }

    private static float SegmentDistanceSquared(Vector2 q, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // Clamping keeps the nearest point on the segment: past b, t = 1.4 becomes 1 and the
        // distance is to b. A zero-length edge uses a, avoiding a division by zero.
        float t = len2 > 0f ? Math.Clamp(Vector2.Dot(q - a, ab) / len2, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(q, a + ab * t);
    }

    // The point as centre + a·HalfX + b·HalfY; false for a box squashed to a line or a point.
    private bool TryBoxCoordinates(Vector2 point, out float a, out float b)
    {
        float det = HalfX.X * HalfY.Y - HalfX.Y * HalfY.X;
        // Parallel or zero half-edges make the determinant vanish, and the divisions below would
        // blow up.
        if (MathF.Abs(det) < 1e-12f) { a = b = 0f; return false; }
        var d = point - Center;
        a = (d.X * HalfY.Y - d.Y * HalfY.X) / det;
        b = (HalfX.X * d.Y - HalfX.Y * d.X) / det;
        return true;
    }

    private static Vector2 Perp(Vector2 v) => new(-v.Y, v.X);
}
