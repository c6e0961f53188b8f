/*
 * Checks when contacts begin, stay and end, who is told, and which shapes count as touching.
 * Touching builds two overlapping objects whose probes write to the shared _events list, so its
 * order shows how notices interleave. The event tests count on each stepped frame giving one round
 * of notices. The last two tests skip the probes and ask Physics2D.IsTouching about rotated
 * shapes.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.Tests.Core;

namespace BubbleReef.Engine.Tests.Physics;

public sealed class ContactTests
{
    private readonly List<string> _events = new();
    private SceneObject _a = null!;
    private SceneObject _b = null!;

    /// <summary>A box "A" at the origin and a circle "B" overlapping it, both listening.</summary>
    private HeadlessHost Touching(bool aSwitchesOffOnBegin = false)
    {
        return TestScene.LoadStepped(scene =>
        {
            _a = scene.CreateObject("A");
            _a.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 1f);
            var pa = _a.AddComponent<ContactProbe>();
            pa.Events = _events;
            pa.SwitchOffOwnColliderOnBegin = aSwitchesOffOnBegin;
            _b = scene.CreateObject("B");
            // The box reaches x = 0.5 and the circle starts at 0.8 - 0.5 = 0.3, so they overlap by
            // 0.2 from the first step.
            _b.LocalPosition = new Vector3(0.8f, 0f, 0f);
            _b.AddComponent<CircleCollider2D>().Radius = 0.5f;
            _b.AddComponent<ContactProbe>().Events = _events;
        });
    }

    [Fact]
    public void A_contact_begins_once_stays_every_step_and_ends_once_for_both_objects()
    {
        using var host = Touching();
        host.Frame();
        Assert.Equal(new[] { "A+B", "B+A" }, _events);

        host.Frames(2);
        _b.LocalPosition = new Vector3(3f, 0f, 0f);
        host.Frames(3);

        Assert.Equal(new[] { "A+B", "B+A", "A~B", "B~A", "A~B", "B~A", "A-B", "B-A" }, _events);
        Assert.Equal(0, host.Runtime.GetSystem<PhysicsWorld>().ContactCount);
    }

    /// <summary>
    /// A notice reaches only a probe that is still active. Switching off or destroying just the
    /// collider leaves A's probe listening, so both hear the end; once A itself is inactive or
    /// destroyed, only B does.
    /// </summary>
    [Theory]
    [InlineData("switch the collider off", "A-B B-A")]
    // Destruction and scene loads happen at the end of the frame: one more step touches first.
    [InlineData("destroy the collider", "A~B B~A A-B B-A")]
    [InlineData("deactivate the object", "B-A")]
    [InlineData("deactivate its parent", "B-A")]
    [InlineData("destroy the object", "A~B B~A B-A")]
    [InlineData("unload its scene", "A~B B~A B-A")]
    public void Leaving_a_contact_any_way_ends_it_once_for_those_who_can_still_hear(string how, string expectedEnds)
    {
        using var host = Touching();
        var holder = host.Runtime.Scenes.ActiveScene!.CreateObject("Holder");
        _a.SetParent(holder);
        host.Runtime.Scenes.Register("Other", _ => { });
        host.Frames(2);
        _events.Clear();

        switch (how)
        {
            case "switch the collider off": _a.GetComponent<Collider2D>()!.Enabled = false; break;
            case "destroy the collider": Component.Destroy(_a.GetComponent<Collider2D>()!); break;
            case "deactivate the object": _a.SetActive(false); break;
            case "deactivate its parent": holder.SetActive(false); break;
            case "destroy the object": Component.Destroy(_a); break;
            case "unload its scene":
                // B must survive the scene change, or nobody would be left to hear the end.
                host.Runtime.Scenes.Keep(_b);
                host.Runtime.Scenes.Load("Other");
                break;
        }
        host.Frames(4);

        Assert.Equal(expectedEnds.Split(' '), _events);
        Assert.Equal(0, host.Runtime.GetSystem<PhysicsWorld>().ContactCount);
    }

    [Fact]
    public void A_collider_switched_off_and_on_between_steps_ends_and_begins_afresh()
    {
        using var host = Touching();
        host.Frame();
        _events.Clear();

        var collider = _a.GetComponent<Collider2D>()!;
        collider.Enabled = false;
        collider.Enabled = true;
        host.Frame();

        // Switching off and on between steps must not cancel out. Both ends have to come before
        // both begins, but the order within each pair is left open, hence the sorting.
        Assert.Equal(4, _events.Count);
        Assert.Equal(new[] { "A-B", "B-A" }, _events.Take(2).Order());
        Assert.Equal(new[] { "A+B", "B+A" }, _events.Skip(2).Order());
    }

    [Fact]
    public void A_listener_that_switches_its_collider_off_on_begin_still_gets_a_matching_end()
    {
        // A disables its collider while the begin notices are still being delivered. B must still
        // get its own begin, and the next step brings the ends with no stay before them.
        using var host = Touching(aSwitchesOffOnBegin: true);
        host.Frames(4);

        Assert.Equal(new[] { "A+B", "B+A", "A-B", "B-A" }, _events);
        Assert.DoesNotContain(host.LogLines.Lines, l => l.StartsWith("Error"));
    }

    [Fact]
    public void Disabled_listeners_hear_nothing_and_colliders_of_one_object_never_touch_each_other()
    {
        using var host = Touching();
        _b.GetComponent<ContactProbe>()!.Enabled = false;
        // This circle lies inside A's own box, so a contact within one object would show up as
        // "A+A". It reaches only x = 0.1, short of B at 0.3, so it adds no contact with B.
        _a.AddComponent<CircleCollider2D>().Radius = 0.1f;
        host.Frames(2);

        Assert.Equal(new[] { "A+B", "A~B" }, _events);
    }

    /// <summary>
    /// The thin box at 45 degrees runs through (0.5, 0.5), while (0.6, -0.6) lies 0.85 away across
    /// it: less the half thickness of 0.1 that leaves 0.75, too far for radius 0.2 but not for 0.8.
    /// The unit box at 45 degrees has a corner at x = 0.707, so a circle at 0.75 needs a radius
    /// above 0.043.
    /// </summary>
    [Theory]
    // box w, h, its rotation, parent rotation, parent scale; circle x, y, radius
    [InlineData(2f, 0.2f, 45f, 0f, 1f, 0.5f, 0.5f, 0.05f, true)]
    [InlineData(2f, 0.2f, 45f, 0f, 1f, 0.6f, -0.6f, 0.2f, false)]
    [InlineData(2f, 0.2f, 45f, 0f, 1f, 0.6f, -0.6f, 0.8f, true)]
    [InlineData(2f, 0.2f, 0f, 45f, 1f, 0.6f, -0.6f, 0.2f, false)]
    [InlineData(1f, 0.1f, 0f, 45f, 2f, 0.5f, 0.5f, 0.05f, true)]
    [InlineData(1f, 0.1f, 0f, 45f, 2f, 0.6f, -0.6f, 0.2f, false)]
    [InlineData(1f, 1f, 45f, 0f, 1f, 0.75f, 0f, 0.05f, true)]
    [InlineData(1f, 1f, 45f, 0f, 1f, 0.75f, 0f, 0.04f, false)]
    public void A_rotated_box_touches_a_circle_only_where_its_outline_is(
        float w, float h, float rotation, float parentRotation, float parentScale, float cx, float cy, float r, bool expected)
    {
        BoxCollider2D box = null!;
        CircleCollider2D circle = null!;
        using var host = TestScene.LoadStepped(scene =>
        {
            var parent = scene.CreateObject("Parent");
            parent.LocalEulerAngles = new Vector3(0f, 0f, parentRotation);
            parent.LocalScale = new Vector3(parentScale, parentScale, 1f);
            var b = parent.AddChild("Box");
            b.LocalEulerAngles = new Vector3(0f, 0f, rotation);
            box = b.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(w, h);
            var c = scene.CreateObject("Circle");
            c.LocalPosition = new Vector3(cx, cy, 0f);
            circle = c.AddComponent<CircleCollider2D>();
            circle.Radius = r;
        });
        host.Frame();

        Assert.Equal(expected, Physics2D.IsTouching(box, circle));
    }

    /// <summary>
    /// A unit box at 45 degrees reaches x = 0.707; the other box starts at 1.2 - 0.5 = 0.7 and
    /// touches, or at 0.72 and does not. Edges that just meet at 0.5 count as touching. Two
    /// parallel thin boxes 0.707 apart stay separate, but turning one to -45 degrees makes them
    /// cross.
    /// </summary>
    [Theory]
    [InlineData(45f, 0f, 1f, 1f, 1.2f, 0f, true)]
    [InlineData(45f, 0f, 1f, 1f, 1.22f, 0f, false)]
    [InlineData(0f, 0f, 1f, 1f, 1f, 0f, true)]
    [InlineData(45f, 45f, 2f, 0.2f, 0.5f, -0.5f, false)]
    [InlineData(45f, -45f, 2f, 0.2f, 0.5f, -0.5f, true)]
    public void Rotated_boxes_touch_only_when_no_axis_separates_them(
        float rotationA, float rotationB, float w, float h, float bx, float by, bool expected)
    {
        BoxCollider2D a = null!, b = null!;
        using var host = TestScene.LoadStepped(scene =>
        {
            var oa = scene.CreateObject("A");
            oa.LocalEulerAngles = new Vector3(0f, 0f, rotationA);
            a = oa.AddComponent<BoxCollider2D>();
            a.Size = new Vector2(w, h);
            var ob = scene.CreateObject("B");
            ob.LocalPosition = new Vector3(bx, by, 0f);
            ob.LocalEulerAngles = new Vector3(0f, 0f, rotationB);
            b = ob.AddComponent<BoxCollider2D>();
            b.Size = new Vector2(w, h);
        });
        host.Frame();

        Assert.Equal(expected, Physics2D.IsTouching(a, b));
    }
}
