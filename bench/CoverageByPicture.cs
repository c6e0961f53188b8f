/*
 * Opens a window and, for each captured scene, first draws the whole list until its pictures have
 * loaded, then draws its commands one by one with a fresh FrameTape attached to the renderer. Each
 * tape gives one command's covered area, which is sorted and printed as a share of the window.
 */
using BubbleReef.Desktop;
using BubbleReef.Desktop.Rendering;
using BubbleReef.Engine.Rendering;
using Raylib_cs;

namespace BubbleReef.Bench;

/// <summary>Where each scene's covered pixels go at 1920x1080: every command of its draw list drawn alone, the biggest first.</summary>
internal static class CoverageByPicture
{
    public const int Shown = 12;

    public static void Run(List<CapturedScene> scenes)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(1920, 1080, "coverage");
        Raylib.SetTargetFPS(0);
        var renderer = new Renderer(GameEntry.Sprites, FontSet.FindFont());
        var camera = new Camera();
        camera.SetScreen(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        double screen = Raylib.GetScreenWidth() * (double)Raylib.GetScreenHeight();
        var one = new DrawList();
        foreach (var scene in scenes)
        {
            // Runs at least seven frames, then stops once loading is idle and nothing was missing;
            // 5000 caps the wait. Measuring earlier could leave out quads whose picture had not
            // arrived.
            for (int i = 0; i < 5000; i++)
            {
                Frame(renderer, camera, scene.List);
                if (i > 5 && renderer.Sprites.Idle && renderer.LastMissing == 0) break;
            }
            var rows = new List<(double Screens, string What)>();
            foreach (ref readonly var c in scene.List.Items)
            {
                one.Clear();
                one.Add() = c;
                var tape = new FrameTape();
                renderer.Tape = tape;
                Frame(renderer, camera, one);
                renderer.Tape = null;
                // A command that sent no quads gets no row. One filling the 1920x1080 window
                // covers 2,073,600 pixels, which is 1.000 screens.
                if (tape.Quads > 0) rows.Add((tape.CoveredPixels / screen, $"{c.Kind} {c.SpriteId ?? c.Text} ({tape.Quads} quads)"));
            }
            Console.WriteLine($"{scene.Label}: {rows.Sum(r => r.Screens):F2} screens of pictures");
            foreach (var (screens, what) in rows.OrderByDescending(r => r.Screens).Take(Shown)) Console.WriteLine($"  {screens:F3}  {what}");
        }
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void Frame(Renderer renderer, Camera camera, DrawList list)
    {
        renderer.Prepare(camera);
        Raylib.BeginDrawing();
        renderer.Draw(list, camera);
        Raylib.EndDrawing();
    }
}
