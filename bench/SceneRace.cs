using System.Diagnostics;
using BubbleReef.Desktop.Rendering;
using BubbleReef.Desktop.Window;
using BubbleReef.Desktop;
using BubbleReef.Desktop.Platform;
using BubbleReef.Engine.Rendering;
using Raylib_cs;

namespace BubbleReef.Bench;

/// <summary>
/// Every real scene's draw list drawn in the window by the game's renderer as it was before its
/// pixel shortcuts (all off), as it is now (all on), and by a bare raylib loop replaying exactly
/// what the renderer sent, taking short turns, so the machine's load falls on all alike.
/// Vsync off: a frame is its full time, the rasteriser's fill and the swap included.
/// </summary>
internal static class SceneRace
{
    /// <summary>Timed frames per contestant; the five take turns of a few frames each.</summary>
    public const int Frames = 160;
    public const int LeadFrames = 2, TimedPerTurn = 4;
    public static readonly (int W, int H)[] Sizes = { (1280, 720), (1920, 1080) };

    public static Table Run(List<CapturedScene> scenes)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(1280, 720, "scene race");
        Raylib.SetTargetFPS(0);
        var font = FontSet.FindFont();
        var old = new Renderer(GameEntry.Sprites, font, RenderShortcuts.None) { ClearColor = DesktopApp.Navy };
        var now = new Renderer(GameEntry.Sprites, font) { ClearColor = DesktopApp.Navy };
        var shipped = new Renderer(GameEntry.Sprites, font) { ClearColor = DesktopApp.Navy };
        var camera = new Camera();
        string? gl = GlInfo.Renderer();
        var table = new Table("window", "scene", "before med", "p95", "p99", "after med", "p95", "p99", "bare med", "game/bare",
            "screens before", "after", "draw calls", "tex switches", "pages", "scale", "shipped med", "p95", "p99", "screens");
        foreach (var (w, h) in Sizes)
        {
            Raylib.SetWindowSize(w, h);
            for (int i = 0; i < 10; i++) { Raylib.BeginDrawing(); Raylib.EndDrawing(); }
            camera.SetScreen(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            shipped.RenderScale = RenderScalePolicy.Choose(null, gl, camera.ScreenSize.X, camera.ScreenSize.Y, Environment.ProcessorCount, out _);
            foreach (var scene in scenes)
            {
                Settle(old, camera, scene.List);
                Settle(now, camera, scene.List);
                Settle(shipped, camera, scene.List);
                var oldTape = Record(old, camera, scene.List);
                var nowTape = Record(now, camera, scene.List);
                var shippedTape = Record(shipped, camera, scene.List);
                var times = new List<double>[5];
                for (int k = 0; k < 5; k++) times[k] = new List<double>(Frames);
                var clock = new Stopwatch();
                for (int i = 0; i < Frames / TimedPerTurn; i++)
                {
                    Turn(times[0], clock, () => GameFrame(old, camera, scene.List));
                    Turn(times[1], clock, () => BareFrame(oldTape));
                    Turn(times[2], clock, () => GameFrame(now, camera, scene.List));
                    Turn(times[3], clock, () => BareFrame(nowTape));
                    Turn(times[4], clock, () => GameFrame(shipped, camera, scene.List));
                }
                double screen = Raylib.GetScreenWidth() * (double)Raylib.GetScreenHeight();
                table.Add($"{Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}", scene.Label,
                    Ms(Percentile(times[0], 0.5)), Ms(Percentile(times[0], 0.95)), Ms(Percentile(times[0], 0.99)),
                    Ms(Percentile(times[2], 0.5)), Ms(Percentile(times[2], 0.95)), Ms(Percentile(times[2], 0.99)),
                    Ms(Percentile(times[3], 0.5)), (Percentile(times[2], 0.5) / Percentile(times[3], 0.5)).ToString("F2"),
                    Screens(oldTape, screen), Screens(nowTape, screen),
                    nowTape.DrawCalls.ToString(), nowTape.TextureSwitches.ToString(), now.Atlas.PageCount.ToString(),
                    shipped.RenderScale.ToString("F2"), Ms(Percentile(times[4], 0.5)), Ms(Percentile(times[4], 0.95)), Ms(Percentile(times[4], 0.99)),
                    ScaledScreens(shippedTape, shipped.RenderScale));
            }
        }
        old.Dispose();
        now.Dispose();
        shipped.Dispose();
        Raylib.CloseWindow();
        return table;
    }

    private static string Ms(double ms) => ms.ToString("F2");

    /// <summary>Covered pixels per frame in screens: the clear counts as one.</summary>
    private static string Screens(FrameTape tape, double screen) =>
        ((tape.CoveredPixels + (tape.Cleared ? screen : 0)) / screen).ToString("F2");

    /// <summary>Covered pixels of a frame drawn at a lower scale, in window screens: the canvas's own, then its copy onto the window.</summary>
    private static string ScaledScreens(FrameTape tape, float scale)
    {
        double target = Math.Round(Raylib.GetScreenWidth() * scale) * Math.Round(Raylib.GetScreenHeight() * scale);
        double window = Raylib.GetScreenWidth() * (double)Raylib.GetScreenHeight();
        double own = tape.CoveredPixels + (tape.Cleared ? target : 0);
        return ((own + (scale < 1f ? window : 0)) / window).ToString("F2");
    }

    /// <summary>
    /// Draws the list until every picture is painted and has stayed so for a while: a picture
    /// drawn bigger than it was first painted is painted again only once the bigger size has held
    /// for some frames, and that must not fall in the timed frames.
    /// </summary>
    private static void Settle(Renderer renderer, Camera camera, DrawList list)
    {
        int settled = 0;
        for (int i = 0; i < 5000; i++)
        {
            GameFrame(renderer, camera, list);
            bool idle = renderer.Sprites.Idle && renderer.LastMissing == 0 && renderer.Fonts.Idle;
            settled = idle ? settled + 1 : 0;
            if (settled > 2 * PaintSize.LongRun) return;
        }
        Console.WriteLine("  (some pictures never arrived)");
    }

    private static FrameTape Record(Renderer renderer, Camera camera, DrawList list)
    {
        var tape = new FrameTape();
        renderer.Tape = tape;
        GameFrame(renderer, camera, list);
        renderer.Tape = null;
        tape.Cleared = renderer.LastCleared;
        return tape;
    }

    /// <summary>
    /// A contestant's turn: a few frames to settle in, then a few timed. A frame pays for what the
    /// frame before it left in the caches: every contestant but the bare loop has pictures of its
    /// own, so a frame that follows another contestant's reads its pictures cold. In the game every
    /// frame follows one like it, so only frames that follow the contestant's own are timed.
    /// </summary>
    private static void Turn(List<double> into, Stopwatch clock, Action frame)
    {
        for (int i = 0; i < LeadFrames; i++) frame();
        for (int i = 0; i < TimedPerTurn; i++)
        {
            clock.Restart();
            frame();
            into.Add(clock.Elapsed.TotalMilliseconds);
        }
    }

    private static void GameFrame(Renderer renderer, Camera camera, DrawList list)
    {
        renderer.Prepare(camera);
        Raylib.BeginDrawing();
        renderer.Draw(list, camera);
        Raylib.EndDrawing();
    }

    private static void BareFrame(FrameTape tape)
    {
        Raylib.BeginDrawing();
        tape.Replay(DesktopApp.Navy);
        Raylib.EndDrawing();
    }

    public static double Percentile(List<double> values, double p)
    {
        var sorted = values.ToArray();
        Array.Sort(sorted);
        return sorted[Math.Min(sorted.Length - 1, (int)(p * sorted.Length))];
    }
}
