/*
 * Checks how SetActive walks a tree when a callback switches another tree in the middle of the
 * walk, and that switching a panel costs no memory. Switcher ties one object to another, LifeProbe
 * journals the order of the callbacks, and Quiet gives the walk components that do nothing. The
 * journal is static per thread, so the constructor empties it before each test.
 */
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Tests.Core;

[Collection(BubbleReef.Engine.Tests.AllocationMeasurements.Name)]
public sealed class ActivationTests
{
    public ActivationTests() => LifeProbe.Journal.Clear();

    private static List<string> J => LifeProbe.Journal;

    /// <summary>Switches another object off when it is switched off itself, and on again with it.</summary>
    private sealed class Switcher : Component
    {
        public SceneObject? Other;

        protected internal override void OnEnable() => Other?.SetActive(true);
        protected internal override void OnDisable() => Other?.SetActive(false);
    }

    private sealed class Quiet : Component
    {
    }

    [Fact]
    public void A_callback_that_switches_another_object_leaves_the_visit_it_came_from_whole()
    {
        using var host = TestScene.LoadStepped(scene =>
        {
            var a = scene.CreateObject("A");
            var b = scene.CreateObject("B");
            b.AddComponent<LifeProbe>();
            b.AddChild("B1").AddComponent<LifeProbe>();
            // Added before A's own probe, so its callback runs first and B's entries come ahead of
            // A's.
            a.AddComponent<Switcher>().Other = b;
            a.AddComponent<LifeProbe>();
            a.AddChild("A1").AddComponent<LifeProbe>();
            a.AddComponent<Quiet>();
        });
        host.Frame();
        J.Clear();

        host.Get("A").SetActive(false);
        // The walk over B and B1 runs nested inside A's walk, which must then carry on with A's
        // probe and A1.
        Assert.Equal(new[] { "B.disable", "B1.disable", "A.disable", "A1.disable" }, J);
        Assert.False(host.Get("B").ActiveSelf);

        J.Clear();
        host.Get("A").SetActive(true);
        Assert.Equal(new[] { "B.enable", "B1.enable", "A.enable", "A1.enable" }, J);
    }

    [Fact]
    public void Switching_a_panel_off_and_on_again_allocates_nothing()
    {
        using var host = TestScene.LoadStepped(scene =>
        {
            var panel = scene.CreateObject("Panel");
            panel.AddComponent<Quiet>();
            var nested = scene.CreateObject("Nested");
            nested.AddComponent<Quiet>();
            panel.AddComponent<Switcher>().Other = nested;
            for (int i = 0; i < 6; i++)
            {
                var child = panel.AddChild($"Item{i}");
                child.AddComponent<Quiet>();
                child.AddComponent<Quiet>();
                child.AddChild("Label").AddComponent<Quiet>();
            }
        });
        host.Frame();
        var panel = host.Get("Panel");
        var nestedObj = host.Get("Nested");
        // One round before the measurement takes up costs that come once, such as JIT compiling.
        panel.SetActive(false);
        panel.SetActive(true);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++)
        {
            panel.SetActive(false);
            panel.SetActive(true);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Item5's Label is the far end of the tree, so finding it enabled shows that the last walk
        // got there.
        Assert.True(panel.GetChild(5).GetChild(0).GetComponent<Quiet>()!.IsActiveAndEnabled);
        Assert.True(nestedObj.ActiveSelf);
        Assert.Equal(0, allocated);
    }
}
