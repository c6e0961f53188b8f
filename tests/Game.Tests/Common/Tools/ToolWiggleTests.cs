/*
 * Checks that ToolWiggle tells a tap from a drag and that its turning leaves no trace on the tool.
 * Load puts the wiggle on the same object as a KitTool, which really follows the finger, and hands
 * back a running host for the test to dispose. The tests press, move and release at the tool's
 * canvas point, then look at IsWiggling, WiggleCount, the sound counts and the rotation.
 */
using System.Numerics;
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Physics;
using BubbleReef.Game.Common.Tools;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Tests.Common.Tools;

public sealed class ToolWiggleTests
{
    // The tool stands at canvas (660, 340), a box of 100 × 100 units, slightly turned to begin with.
    private static readonly Quaternion Turned = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);

    private static (HeadlessHost host, ToolWiggle wiggle) Load()
    {
        ToolWiggle? wiggle = null;
        var host = KitScene.Load((scene, canvas) =>
        {
            // Played reads SoundManager.Instance, so this bare scene needs a sound manager of its
            // own.
            StartupObjects.BuildSoundManager(scene, n => new AudioClip(n, 0.5f));
            var tool = canvas.AddChild("Tool");
            tool.LocalPosition = KitScene.World(660f, 340f);
            tool.LocalRotation = Turned;
            tool.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 1f);
            tool.AddComponent<KitTool>();
            wiggle = tool.AddComponent<ToolWiggle>();
        });
        host.Frames(2);
        return (host, wiggle!);
    }

    /// <summary>
    /// A missing manager or sound throws here, so a count of 0 means a sound that exists and has
    /// not played.
    /// </summary>
    private static int Played(string sound) => SoundManager.Instance!.Source(sound)!.PlayCount;

    [Theory]
    // where the finger goes between press and release (canvas units from the press) → a wiggle
    [InlineData(0f, 0f, true)]
    [InlineData(6f, 0f, true)]         // a child's finger trembles a little
    [InlineData(60f, 0f, false)]       // dragged
    [InlineData(300f, 200f, false)]    // dragged far
    public void A_press_always_sounds_and_only_a_tap_wiggles(float dx, float dy, bool wiggles)
    {
        var (host, wiggle) = Load();
        using var _ = host;
        host.PressAt(660f, 340f);
        Assert.Equal(1, Played(ToolWiggle.PressSound));
        if (dx != 0f || dy != 0f)
        {
            // A hundred canvas units make one world unit: 6 is a move of 0.06, 60 one of 0.6.
            host.MoveTo(660f + dx, 340f + dy);
            host.Frames(10);
        }
        host.Release();
        Assert.Equal(wiggles, wiggle.IsWiggling);
        // IsWiggling has to be right as soon as the finger lifts; the sound is counted only after
        // one more frame.
        host.Frame();
        Assert.Equal(wiggles ? 1 : 0, Played(ToolWiggle.WiggleSound));
    }

    [Fact]
    public void A_finger_that_goes_away_and_comes_back_has_dragged_not_tapped()
    {
        var (host, wiggle) = Load();
        using var _ = host;
        host.PressAt(660f, 340f);
        host.MoveTo(900f, 500f);
        host.Frames(10);
        // The finger ends where it began, so the distance from press to release is zero and only
        // the path between can tell this from a tap.
        host.MoveTo(660f, 340f);
        host.Frames(30);
        host.Release();
        Assert.False(wiggle.IsWiggling);
        Assert.Equal(0, wiggle.WiggleCount);
    }

    [Fact]
    public void The_wiggle_turns_the_tool_both_ways_and_ends_exactly_at_its_rest()
    {
        var (host, wiggle) = Load();
        using var _ = host;
        var rest = wiggle.Owner.LocalRotation;
        host.TapAt(660f, 340f);
        float least = 0f, most = 0f;
        while (wiggle.IsWiggling)
        {
            host.Frame();
            // Taking the rest out leaves the wiggle alone, without the 0.3 radians the tool starts
            // with.
            var turned = Quaternion.Inverse(rest) * wiggle.Owner.LocalRotation;
            // For a turn about Z the quaternion's Z is the sine of half the angle: 0.087 reads as
            // about 10 degrees, and its sign gives the direction.
            float degrees = 2f * MathF.Asin(turned.Z) * 180f / MathF.PI;
            least = MathF.Min(least, degrees);
            most = MathF.Max(most, degrees);
        }
        Assert.InRange(most, 4f, ToolWiggle.Degrees);
        Assert.InRange(least, -ToolWiggle.Degrees, -4f);
        Assert.Equal(rest, wiggle.Owner.LocalRotation);
    }

    [Fact]
    public void A_tool_switched_off_mid_wiggle_is_put_back_at_once_and_taps_on_it_wiggle_nothing()
    {
        var (host, wiggle) = Load();
        using var _ = host;
        var rest = wiggle.Owner.LocalRotation;
        host.TapAt(660f, 340f);
        host.Frames(5);
        // Shows the wiggle is under way, without which the next comparison with the rest would
        // prove nothing.
        Assert.NotEqual(rest, wiggle.Owner.LocalRotation);
        wiggle.Enabled = false;
        // No frame has run since the switch-off, so disabling must itself restore the rotation.
        Assert.Equal(rest, wiggle.Owner.LocalRotation);
        host.TapAt(660f, 340f);
        host.Frames(5);
        Assert.Equal(1, wiggle.WiggleCount);
        Assert.Equal(rest, wiggle.Owner.LocalRotation);
    }

    [Fact]
    public void A_press_mid_wiggle_puts_the_tool_straight_and_a_second_tap_starts_again_from_the_same_rest()
    {
        var (host, wiggle) = Load();
        using var _ = host;
        var rest = wiggle.Owner.LocalRotation;
        host.TapAt(660f, 340f);
        host.Frames(8);
        host.PressAt(660f, 340f);
        Assert.False(wiggle.IsWiggling);
        Assert.Equal(rest, wiggle.Owner.LocalRotation);
        host.Release();
        host.RunUntil(() => !wiggle.IsWiggling, 2f);
        Assert.Equal(2, wiggle.WiggleCount);
        // Had the second wiggle taken its rest from a tool still turned by the first, it would end
        // off this rotation.
        Assert.Equal(rest, wiggle.Owner.LocalRotation);
    }
}
