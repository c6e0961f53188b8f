/*
 * Measures that a warmed-up interface runs its frames without allocating managed memory on the
 * test's thread. Build makes one busy scene, and each test defines a Play round of input, runs it
 * twice to fill caches, then compares the thread's allocated bytes before and after five more
 * rounds. Drawing is part of each round because the renderer is hooked to the runtime's Render
 * callback. The shared Counter shows that the input really reached buttons, so a zero cannot come
 * from a scene that did nothing.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;
using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Tests.UI;

[Collection(BubbleReef.Engine.Tests.AllocationMeasurements.Name)]
public sealed class SteadyStateAllocationTests
{
    private static void Build(Scene scene)
    {
        var canvas = Ui.CreateCanvas(scene);
        Ui.Image(canvas, "Background", "sea", 0, 0, 1920, 1080);
        // Every button calls Bump on this one counter, so its Count is the total of presses over
        // the whole scene.
        var counter = canvas.AddComponent<Counter>();
        for (int i = 0; i < 8; i++)
        {
            var button = Ui.Button(canvas, "Button" + i, "bubble", -800 + i * 200, 400, 160, 160, counter, nameof(Counter.Bump));
            Ui.Text(button.Owner, "Label", "Go", 0, 0, 160, 60);
        }
        var popup = Ui.Image(canvas, "PopUp", "panel", 500, -100, 500, 500).Owner;
        popup.GetComponent<Image>()!.Sliced = true;
        Ui.DrawingOrder(popup, 2);
        Ui.Group(popup, 0.8f);
        var bar = Ui.Image(popup, "Progress", null, 0, -200, 400, 40);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0.4f;

        var list = Ui.ScrollView(canvas, "List", -400, -150, 400, 600);
        var grid = list.Content!.Owner.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(180, 180);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        // Twenty fish in two columns make ten rows of 180, so 1800 high in a 600 high view, which
        // leaves 1200 to scroll.
        list.Content.SizeDelta = new Vector2(0, 180 * 10);
        for (int i = 0; i < 20; i++)
        {
            // Placed at (0, 0) because the grid sets the cells' positions.
            var fish = Ui.Button(list.Content.Owner, "Fish" + i, "fish", 0, 0, 180, 180, counter, nameof(Counter.Bump));
            Ui.Text(fish.Owner, "Count", "3", 50, -50, 60, 60);
        }
    }

    [Fact]
    public void Frames_with_touches_drags_scrolling_and_drawing_allocate_nothing()
    {
        using var host = UiScene.Start(Build);
        var renderer = new SceneRenderer();
        var runtime = host.Runtime;
        runtime.Render = () => renderer.Build(runtime);
        var button = host.Get("Canvas/Button3");
        var list = host.Get("Canvas/List");
        var fish = host.Get("Canvas/List/Viewport/Content/Fish5");
        var counter = host.Get("Canvas").GetComponent<Counter>()!;

        void Play()
        {
            host.Tap(button);
            // Drags go both ways, and the second of run time after each puts the coasting frames
            // inside the measurement too.
            host.DragBy(list, new Vector2(0, 400), seconds: 0.3f);
            host.Run(1f);
            host.Tap(fish);
            host.DragBy(list, new Vector2(0, -700), seconds: 0.2f);
            host.Run(1f);
        }

        // Warm-up: first calls build caches (operations by name, the runtime's own comparers).
        Play();
        Play();
        // Read after the warm-up, so its taps cannot satisfy the later check.
        int taps = counter.Count;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 5; i++) Play();
        // Taken before the asserts, so nothing they allocate is counted. The figure covers the
        // current thread only.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(counter.Count > taps, "the taps reached the buttons");
        Assert.True(renderer.List.Count > 40, "the scene was drawn");
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void The_highlight_scanning_moving_and_choosing_allocates_nothing()
    {
        using var host = UiScene.Start(Build);
        var renderer = new SceneRenderer();
        var runtime = host.Runtime;
        runtime.Render = () => renderer.Build(runtime);
        var cursor = runtime.GetSystem<BubbleReef.Engine.Choosing.ChoiceCursor>();
        cursor.Way = BubbleReef.Engine.Choosing.ChoiceWay.OneSwitch;
        cursor.ScanSeconds = 0.25f;
        var counter = host.Get("Canvas").GetComponent<Counter>()!;

        void Play()
        {
            // With a scan step of 0.25 seconds, one second lets the highlight move on by itself
            // about four times before the keys are pressed.
            host.Run(1f);
            host.KeyTap(Input.Key.Tab);
            host.KeyTap(Input.Key.Left);
            host.KeyTap(Input.Key.Enter);
            host.Frame();
        }

        Play();
        Play();
        int chosen = counter.Count;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 5; i++) Play();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Guards the zero below: without a chosen button the round would not have covered
        // choosing.
        Assert.True(counter.Count > chosen, "the highlight chose buttons");
        Assert.Equal(0, allocated);
    }
}
