using System.Diagnostics;
using BubbleReef.Desktop;
using BubbleReef.Desktop.Rendering;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Bench;

/// <summary>Frame cost and bytes allocated per frame, without a window, for every registered scene.</summary>
internal static class HeadlessFrames
{
    // Long enough for the one-off events of a scene (the host arrives and leaves, the start-up scenes move on).
    public const int WarmupFrames = 900;
    public const int MeasuredFrames = 1200;

    public static void Run()
    {
        var table = new Table("scene", "µs/frame", "bytes/frame", "draw cmds");
        using (var probe = new HeadlessHost(GameEntry.RegisterScenes))
        {
            foreach (var name in probe.Runtime.Scenes.Names.ToArray()) table.Add(Measure(name));
        }
        // The doctor's room with each patient on the table, its tools and spots in play.
        for (int patient = 1; patient <= 5; patient++) table.Add(Measure(BubbleReef.Game.SceneNames.Doctor, patient));
        table.Print($"Headless frames ({MeasuredFrames} after {WarmupFrames} warm-up, draw list built each frame)");
    }

    private static string[] Measure(string scene, int patient = 0)
    {
        using var host = new HeadlessHost(GameEntry.RegisterScenes);
        var list = new DrawList();
        var runtime = host.Runtime;
        var sceneRenderer = new BubbleReef.Engine.Rendering.SceneRenderer();
        runtime.Render = () => sceneRenderer.Build(runtime, list);
        host.Start(scene);
        if (patient > 0) BubbleReef.Game.Doctor.DoctorLevelManager.Instance?.PatientSetUp(patient);
        host.Frames(WarmupFrames);
        GC.Collect();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        host.Frames(MeasuredFrames);
        clock.Stop();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        // A start-up scene has moved on by now: the row says which scene was measured.
        string label = host.SceneName == scene ? scene : $"{scene} (moved on: {host.SceneName})";
        if (patient > 0) label += $" (patient {patient})";
        return new[]
        {
            label,
            (clock.Elapsed.TotalMilliseconds * 1000 / MeasuredFrames).ToString("F1"),
            (bytes / (double)MeasuredFrames).ToString("F1"),
            list.Count.ToString(),
        };
    }
}
