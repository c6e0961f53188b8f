/*
 * Pins down the order of component callbacks from creation to destruction. The tests build small
 * trees of LifeProbe components, step the host by whole frames and compare the journal with an
 * exact list. LoadStepped makes a frame one physics step long, which is why a frame yields one
 * fixed entry for a running probe.
 */
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Tests.Core;

public sealed class LifecycleTests
{
    public LifecycleTests() => LifeProbe.Journal.Clear();

    private static List<string> J => LifeProbe.Journal;

    [Fact]
    public void A_built_scene_is_created_whole_then_enabled_then_started_before_its_first_step_and_frame()
    {
        using var host = TestScene.LoadStepped(scene =>
        {
            var a = scene.CreateObject("A");
            a.AddComponent<LifeProbe>().Value = 7;
            a.AddChild("B").AddComponent<LifeProbe>().Value = 8;
            // Nothing is created while the scene is being built, so a Value set after AddComponent
            // is still in time for OnCreate, which writes 7 and 8.
            Assert.Empty(J);
        });
        Assert.Equal(new[] { "A.create(7)", "B.create(8)", "A.enable", "B.enable" }, J);

        J.Clear();
        host.Frame();
        Assert.Equal(new[] { "A.start", "B.start", "A.fixed", "B.fixed", "A.frame", "B.frame" }, J);
    }

    [Fact]
    public void A_component_added_later_is_created_at_once_and_started_before_its_first_frame()
    {
        using var host = TestScene.LoadStepped(scene => scene.CreateObject("Late"));
        host.Frame();

        host.Get("Late").AddComponent<LifeProbe>();
        // In a running scene OnCreate runs inside AddComponent, before a caller could set Value,
        // hence the 0.
        Assert.Equal(new[] { "Late.create(0)", "Late.enable" }, J);
        host.Frame();
        Assert.Equal(new[] { "Late.create(0)", "Late.enable", "Late.start", "Late.fixed", "Late.frame" }, J);
    }

    [Fact]
    public void Activation_switches_components_off_and_on_and_inactive_objects_are_never_called()
    {
        using var host = TestScene.LoadStepped(scene =>
        {
            var p = scene.CreateObject("P");
            p.AddComponent<LifeProbe>();
            var c = p.AddChild("C");
            c.AddComponent<LifeProbe>();
            var g = c.AddChild("G");
            g.AddComponent<LifeProbe>();
            // Switched off before the scene comes alive, G is not created with the others; its
            // create entry appears at its first activation below.
            g.SetActive(false);
        });
        host.Frame();
        J.Clear();

        host.Get("P").SetActive(false);
        Assert.Equal(new[] { "P.disable", "C.disable" }, J);
        host.Frames(3);
        Assert.Equal(2, J.Count);

        J.Clear();
        host.Get("P").SetActive(true);
        Assert.Equal(new[] { "P.enable", "C.enable" }, J);

        J.Clear();
        host.Get("G").SetActive(true);
        Assert.Equal(new[] { "G.create(0)", "G.enable" }, J);
        host.Frame();
        // G starts ahead of the fixed step of objects that were already running; the frame entries
        // after these six are left out.
        Assert.Equal(new[] { "G.create(0)", "G.enable", "G.start", "P.fixed", "C.fixed", "G.fixed" }, J.Take(6));
    }

    [Fact]
    public void A_destroyed_object_lives_to_the_end_of_the_frame_then_is_switched_off_destroyed_and_gone()
    {
        using var host = TestScene.LoadStepped(scene =>
        {
            var parent = scene.CreateObject("Parent");
            parent.AddChild("T").AddComponent<LifeProbe>();
        });
        host.Frame();
        var t = host.Get("T");
        J.Clear();

        // Destroy only marks the object: T still gets its fixed step and frame, and goes at the
        // end of that frame.
        Component.Destroy(t);
        Assert.False(t.IsDestroyed);
        host.Frame();

        Assert.Equal(new[] { "T.fixed", "T.frame", "T.disable", "T.destroy" }, J);
        Assert.True(t.IsDestroyed);
        Assert.Null(host.Find("T"));
        Assert.Equal(0, host.Get("Parent").ChildCount);
        host.Frames(2);
        Assert.Equal(4, J.Count);
    }
}
