/*
 * Checks SceneObject's rotation and parent arithmetic on objects built directly, without a host.
 * Angles are in degrees. Conversions are tested there and back, then the order of the three turns,
 * then world and local values through a parent that moves, turns and scales. Results are floats,
 * so comparisons allow a small error.
 */
using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Tests.Core;

public sealed class TransformTests
{
    /// <summary>
    /// X stays less than 90 degrees from level and the angles lie from 0 up to 360, where the same
    /// three numbers come back.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 0f, 90f)]
    [InlineData(0f, 0f, 315f)]
    [InlineData(30f, 0f, 0f)]
    [InlineData(0f, 45f, 0f)]
    [InlineData(0f, 180f, 0f)]
    [InlineData(10f, 20f, 30f)]
    [InlineData(300f, 170f, 250f)]
    [InlineData(89f, 10f, 20f)]
    public void Euler_angles_survive_a_round_trip_through_a_rotation(float x, float y, float z)
    {
        var e = new Vector3(x, y, z);
        var back = SceneObject.QuaternionToEuler(SceneObject.EulerToQuaternion(e));

        Assert.Equal(x, back.X, 0.01f);
        Assert.Equal(y, back.Y, 0.01f);
        Assert.Equal(z, back.Z, 0.01f);
    }

    /// <summary>
    /// With X at 90 degrees up or down, Y and Z turn about the same axis, so different angles can
    /// describe one rotation.
    /// </summary>
    [Theory]
    [InlineData(90f, 0f, 0f)]
    [InlineData(270f, 30f, 60f)]
    [InlineData(-90f, 15f, 0f)]
    public void Straight_up_or_down_the_angles_may_change_but_the_rotation_does_not(float x, float y, float z)
    {
        var q = SceneObject.EulerToQuaternion(new Vector3(x, y, z));
        var again = SceneObject.EulerToQuaternion(SceneObject.QuaternionToEuler(q));

        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // ignored.
        Assert.True(MathF.Abs(Quaternion.Dot(q, again)) > 0.9999f);
    }

    [Fact]
    public void Angles_turn_counter_clockwise_applied_z_then_x_then_y()
    {
        AssertNear(Vector3.UnitY, Vector3.Transform(Vector3.UnitX, SceneObject.EulerToQuaternion(new Vector3(0f, 0f, 90f))));
        // The Z turn takes the X axis to Y, then the X turn takes that to Z; in the other order
        // the result would be Y.
        AssertNear(Vector3.UnitZ, Vector3.Transform(Vector3.UnitX, SceneObject.EulerToQuaternion(new Vector3(90f, 0f, 90f))));
        AssertNear(-Vector3.UnitZ, Vector3.Transform(Vector3.UnitX, SceneObject.EulerToQuaternion(new Vector3(90f, 90f, 0f))));
    }

    [Fact]
    public void World_and_local_values_go_through_the_parents()
    {
        var parent = new SceneObject("Parent")
        {
            LocalPosition = new Vector3(10f, 0f, 0f),
            LocalEulerAngles = new Vector3(0f, 0f, 90f),
            LocalScale = new Vector3(2f, 2f, 1f),
        };
        var child = parent.AddChild("Child");
        child.LocalPosition = new Vector3(1f, 0f, 0f);
        child.LocalEulerAngles = new Vector3(0f, 0f, 30f);

        // Scaled by 2 to (2, 0), turned by 90 degrees to (0, 2), then moved by 10.
        AssertNear(new Vector3(10f, 2f, 0f), child.Position);
        Assert.Equal(120f, child.EulerAngles.Z, 0.01f);
        AssertNear(new Vector3(2f, 2f, 1f), child.LossyScale);

        child.Position = new Vector3(12f, 0f, 0f);
        // The way back: (12, 0) less (10, 0) is (2, 0), turned back to (0, -2), halved to (0, -1).
        AssertNear(new Vector3(0f, -1f, 0f), child.LocalPosition);
        AssertNear(new Vector3(12f, 0f, 0f), child.Position);

        child.EulerAngles = new Vector3(0f, 0f, 45f);
        // 45 less the parent's 90 is -45, which is given as 315.
        Assert.Equal(315f, child.LocalEulerAngles.Z, 0.01f);

        var other = new SceneObject("Other") { LocalPosition = new Vector3(-5f, 3f, 0f) };
        child.SetParent(other, keepWorldPosition: true);
        AssertNear(new Vector3(12f, 0f, 0f), child.Position);
        // Other is neither turned nor scaled, so the local position is the plain difference: 12 +
        // 5 and 0 - 3.
        AssertNear(new Vector3(17f, -3f, 0f), child.LocalPosition);
        Assert.Equal(45f, child.EulerAngles.Z, 0.01f);

        child.Translate(new Vector3(1f, 0f, 0f));
        // Translate goes along the object's own axes, here turned by 45 degrees, so one unit
        // splits evenly over x and y.
        AssertNear(new Vector3(12f + MathF.Sqrt(0.5f), MathF.Sqrt(0.5f), 0f), child.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
