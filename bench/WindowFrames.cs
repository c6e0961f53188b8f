/*
 * Measures managed allocation per frame in a real window, with one renderer and one draw list
 * reused for all the scenes. Run opens the window, wires the host's Render callback to build and
 * draw the list, then loads each named scene, lets it settle and counts bytes over a fixed number
 * of frames. Frame puts the host's step between raylib's begin and end calls, where drawing has to
 * happen.
 */
using BubbleReef.Desktop;
using BubbleReef.Desktop.Rendering;
using BubbleReef.Desktop.Window;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Rendering;
using Raylib_cs;

namespace BubbleReef.Bench;

/// <summary>
/// Bytes the main thread allocates per frame with the window's renderer drawing: every scene
/// in turn in one run, each reached by a scene change from the one before and measured once it
/// has settled (its pictures uploaded, its one-off events over).
/// </summary>
internal static class WindowFrames
{
    public const int SettleFrames = 600;
    public const int MeasuredFrames = 300;

    public static Table Run(IReadOnlyList<string> names)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(1280, 720, "window frames");
        Raylib.SetTargetFPS(0);
        var table = new Table("scene loaded", "scene measured", "bytes/frame", "atlas pages");
        using (var host = new HeadlessHost(GameEntry.RegisterScenes))
        {
            var runtime = host.Runtime;
            var renderer = new Renderer(GameEntry.Sprites, FontSet.FindFont()) { ClearColor = DesktopApp.Navy };
            var list = new DrawList();
            var building = new SceneRenderer();
            runtime.Scenes.Loaded += _ => renderer.SceneChanged();
            runtime.Camera.SetScreen(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            runtime.Render = () =>
            {
                building.Build(runtime, list);
                renderer.Draw(list, runtime.Camera);
            };
            foreach (var name in names)
            {
                runtime.Scenes.LoadNow(name);
                // At least SettleFrames, then on for as long as the sprites are not idle, so that
                // one-off picture work stays out of the count.
                for (int i = 0; i < SettleFrames || !renderer.Sprites.Idle; i++) Frame(host, renderer);
                // The counter belongs to the calling thread, so work on other threads is left out.
                long before = GC.GetAllocatedBytesForCurrentThread();
                for (int i = 0; i < MeasuredFrames; i++) Frame(host, renderer);
                long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                table.Add(name, host.SceneName, (bytes / (double)MeasuredFrames).ToString("F1"), renderer.Atlas.PageCount.ToString());
            }
            // Must come before CloseWindow, which ends the graphics context.
            renderer.Dispose();
        }
        Raylib.CloseWindow();
        return table;
    }

    private static void Frame(HeadlessHost host, Renderer renderer)
    {
        renderer.Prepare(host.Runtime.Camera);
        Raylib.BeginDrawing();
        host.Frame();
        Raylib.EndDrawing();
    }
}
