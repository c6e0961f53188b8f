/*
 * Checks which object a touch lands on when several lie under the same screen point. Each test
 * builds a small scene, turns canvas units into a screen point with ScreenPointAt, and asks
 * host.Events for the top-most object or for the whole ordered list of hits. Between them the
 * cases cover drawing order, nesting, groups, masks, hits from added sources and objects kept
 * outside the active scene. The canvas is 1920 by 1080, so an element at offset (0, 0) is centred
 * on (960, 540).
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Tests.UI;

public sealed class RaycastTests
{
    /// <summary>Two overlapping images "A" (first) and "B" (second) at the canvas centre, changed per case.</summary>
    [Theory]
    [InlineData("plain", "B")]
    [InlineData("first has a higher drawing order", "A")]
    [InlineData("second's group lets touches through", "A")]
    [InlineData("second's group is see-through but blocks", "B")]
    [InlineData("second inactive", "A")]
    [InlineData("second's image disabled", "A")]
    [InlineData("second is a text", "A")]
    [InlineData("second's image ignores touches", "A")]
    [InlineData("child of the first", "A/Child")]
    [InlineData("second outside its mask", "A")]
    [InlineData("second inside its mask", "B")]
    [InlineData("both under the second's higher canvas, nested first", "B")]
    public void The_top_most_element_takes_the_touch(string setup, string expected)
    {
        using var host = UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            var a = Ui.Image(canvas, "A", null, 0, 0, 200, 200).Owner;
            // B sits in a holder so that a group, mask or drawing order can be put above it
            // without touching A.
            var holder = Ui.Holder(canvas, "Holder", 0, 0, 400, 400);
            var b = Ui.Image(holder, "B", null, 0, 0, 200, 200).Owner;
            // "plain" has no case: with nothing changed, B wins because it comes later in the
            // hierarchy.
            switch (setup)
            {
                case "first has a higher drawing order": Ui.DrawingOrder(a, 3); break;
                case "second's group lets touches through": Ui.Group(holder).BlocksRaycasts = false; break;
                case "second's group is see-through but blocks": Ui.Group(holder, alpha: 0f); break;
                case "second inactive": b.SetActive(false); break;
                case "second's image disabled": b.GetComponent<Image>()!.Enabled = false; break;
                case "second is a text":
                    // The image has to go first, or it would take the touch itself and the case
                    // would say nothing about the text.
                    b.GetComponent<Image>()!.Enabled = false;
                    b.AddComponent<Text>().Value = "Hello";
                    break;
                case "second's image ignores touches": b.GetComponent<Image>()!.RaycastTarget = false; break;
                case "child of the first":
                    Ui.Image(a, "Child", null, 0, 0, 50, 50);
                    b.SetActive(false);
                    break;
                // The holder shrinks to 100 wide and moves 300 right, covering x 1210 to 1310. B
                // moves 300 back, so it still lies under (960, 540), but outside the mask that
                // clips it.
                case "second outside its mask":
                    holder.Rect().SizeDelta = new Vector2(100, 100);
                    holder.Rect().AnchoredPosition = new Vector2(300, 0);
                    holder.AddComponent<Mask>();
                    b.Rect().AnchoredPosition = new Vector2(-300, 0);
                    break;
                case "second inside its mask":
                    holder.AddComponent<Mask>();
                    break;
                case "both under the second's higher canvas, nested first":
                    // A gets layer 1 and the holder layer 2, so B wins by layer, not by its place
                    // in the tree.
                    Ui.DrawingOrder(holder, 2);
                    Ui.DrawingOrder(a, 1);
                    break;
            }
        });

        var top = host.Events.TopMost(host.ScreenPointAt(960, 540));

        Assert.NotNull(top);
        // B's real path is Canvas/Holder/B; dropping the holder lets the cases name both images
        // the same way.
        Assert.Equal("Canvas/" + expected, top!.Path.Replace("Canvas/Holder/", "Canvas/"));
    }

    [Fact]
    public void All_hits_come_top_most_first_and_nothing_is_hit_beside_the_elements()
    {
        using var host = UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            Ui.Image(canvas, "Back", null, 0, 0, 1920, 1080);
            // Offset -300 puts the centre at x = 660, where all four images overlap.
            var front = Ui.Image(canvas, "Front", null, -300, 0, 200, 200).Owner;
            Ui.DrawingOrder(Ui.Image(canvas, "Raised", null, -300, 0, 100, 100).Owner, 1);
            Ui.Image(front, "Badge", null, 0, 0, 50, 50);
        });
        var hits = new List<RaycastHit>();

        host.Events.RaycastAll(host.ScreenPointAt(660, 540), hits);
        // Raised leads through its layer. The rest share layer 0 and come in reverse hierarchy
        // order, a child before its parent.
        Assert.Equal(new[] { "Raised", "Badge", "Front", "Back" }, hits.Select(h => h.Object.Name));
        Assert.Equal(1, hits[0].Layer);

        // x = 810 is past Front's right edge at 760. The same list is passed again, so this also
        // requires that the earlier hits are gone from it.
        host.Events.RaycastAll(host.ScreenPointAt(660 + 150, 540), hits);
        Assert.Equal(new[] { "Back" }, hits.Select(h => h.Object.Name));
    }

    [Fact]
    public void Added_sources_join_the_raycast_below_the_interface_and_are_filtered_like_it()
    {
        var colliders = new FakeColliders();
        using var host = UiScene.Start(scene =>
        {
            var fish = scene.CreateObject("Fish");
            var sleeping = scene.CreateObject("Sleeping");
            sleeping.SetActive(false);
            colliders.Under.Add(fish);
            colliders.Under.Add(sleeping);
            var canvas = Ui.CreateCanvas(scene);
            Ui.Image(canvas, "Button", null, 0, 0, 100, 100);
            var passThrough = Ui.Holder(canvas, "PassThrough");
            Ui.Group(passThrough).BlocksRaycasts = false;
            // The fake source also reports this object, to show that a group which lets touches
            // through hides hits from added sources as well as images.
            colliders.Under.Add(passThrough);
        });
        host.Events.AddSource(colliders);
        var centre = host.ScreenPointAt(960, 540);
        var aside = host.ScreenPointAt(100, 100);
        var hits = new List<RaycastHit>();

        host.Events.RaycastAll(centre, hits);
        // The inactive object and the one in the pass-through group are dropped, and Fish comes
        // after the interface although nothing else separates them.
        Assert.Equal(new[] { "Button", "Fish" }, hits.Select(h => h.Object.Name));
        Assert.True(host.Events.IsOverInterface(centre));

        // Beside the 100 wide button only Fish is left: it can be the top-most hit without
        // counting as interface.
        Assert.Equal("Fish", host.Events.TopMost(aside)?.Name);
        Assert.False(host.Events.IsOverInterface(aside));
    }

    [Fact]
    public void Kept_objects_lie_above_the_active_scene_in_the_same_layer()
    {
        using var host = UiScene.Start(scene =>
        {
            var overlay = Ui.CreateCanvas(scene, "Overlay");
            Ui.Image(overlay, "Veil", null, 0, 0, 300, 300);
            // The overlay is built before the canvas, so without being kept its Veil would lie
            // below Button.
            scene.Runtime.Scenes.Keep(overlay);
            var canvas = Ui.CreateCanvas(scene);
            Ui.Image(canvas, "Button", null, 0, 0, 100, 100);
        });

        Assert.Equal("Veil", host.Events.TopMost(host.ScreenPointAt(960, 540))?.Name);
        // A negative result means that Button comes earlier in the hierarchy order, and so lies
        // below Veil.
        Assert.True(HierarchyOrder.Compare(host.Get("Canvas/Button"), host.Get("Overlay/Veil")) < 0);
    }
}
