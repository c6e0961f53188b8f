/*
 * Checks that lifting the pointer reports the collider under it, or none, to listeners registered
 * with ColliderTaps. Scene puts a box collider, a button and a listener together; button clicks
 * and taps are written to one list, so the tests can check their order as well as their number.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.Tests.UI;
using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Tests.Physics;

public sealed class ColliderTapsTests
{
    private sealed class Listener : Component, ITapListener
    {
        public List<string> Heard = null!;
        protected internal override void OnEnable() => ColliderTaps.Current.Listen(this);
        protected internal override void OnDisable() => ColliderTaps.Current.Unlisten(this);
        public void OnTap(Collider2D? hit, PointerEvent e) => Heard.Add(hit?.Owner.Name ?? "none");
    }

    /// <summary>A box collider "Box" at canvas (960, 540), 200 units wide, under a button that covers its left half.</summary>
    private static HeadlessHost Scene(List<string> heard, out Listener listener)
    {
        Listener made = null!;
        var host = UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            var box = scene.CreateObject("Box");
            box.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 2f);
            // The button is centred at canvas x 880 and the box begins at 860, so a tap at 880
            // meets both and must give "click" first, then "Box".
            Ui.Button(canvas, "Button", null, -80f, 0f, 60f, 60f, () => heard.Add("click"));
            made = scene.CreateObject("Listener").AddComponent<Listener>();
            made.Heard = heard;
        });
        listener = made;
        return host;
    }

    [Fact]
    public void Every_lift_of_the_finger_is_told_with_the_collider_under_it_after_the_interface_had_its_click()
    {
        var heard = new List<string>();
        using var host = Scene(heard, out _);

        host.TapAt(960f, 540f);
        host.TapAt(100f, 100f);
        host.TapAt(880f, 540f);
        // The place of the lift decides, not that of the press: this drag starts over nothing and
        // ends on the box, so it is heard as "Box".
        host.DragAt(new Vector2(300f, 300f), new Vector2(960f, 560f));

        Assert.Equal(new[] { "Box", "none", "click", "Box", "Box" }, heard);
    }

    [Fact]
    public void A_switched_off_listener_hears_nothing_and_a_press_alone_is_no_tap()
    {
        var heard = new List<string>();
        using var host = Scene(heard, out var listener);
        host.PressAt(960f, 540f);
        Assert.Empty(heard);
        host.Release();
        Assert.Single(heard);

        listener.Enabled = false;
        host.TapAt(960f, 540f);
        Assert.Single(heard);
    }
}
