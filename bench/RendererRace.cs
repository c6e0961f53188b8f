/*
 * Times two ways of drawing one shared RaceScene in one window and prints a row per window size.
 * At each size Run waits for the renderer's pictures, builds a PlainLoop with textures painted for
 * that size, then lets the two take turns for several rounds and compares their medians.
 * Whole-frame time comes from a local clock, while the static s_cpu stopwatch is started and
 * stopped inside each frame by RendererFrame and PlainLoop.Frame. Because s_cpu is shared, it must
 * be reset before each contestant's turn.
 */
using System.Diagnostics;
using System.Numerics;
using BubbleReef.Content.Art;
using BubbleReef.Desktop.Rendering;
using BubbleReef.Engine.Rendering;
using Raylib_cs;

namespace BubbleReef.Bench;

/// <summary>
/// The game's renderer against a plain raylib loop (one texture per picture, DrawTexturePro,
/// DrawTextureNPatch, DrawTextEx) drawing the same scene in the same window, at two sizes.
/// </summary>
internal static unsafe class RendererRace
{
    public const int Frames = 200;
    public const int Rounds = 3;

    public static void Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "renderer race");
        // Zero removes raylib's frame cap, so the clock measures work and not waiting.
        Raylib.SetTargetFPS(0);
        var fontPath = FontSet.FindFont();
        var renderer = new Renderer(new BenchSprites(), fontPath);
        var camera = new Camera();
        var scene = new RaceScene();
        var list = new DrawList();
        var table = new Table("window", "renderer ms", "plain ms", "ratio", "renderer cpu ms", "plain cpu ms", "cpu ratio", "draw calls", "quads", "renderer B/frame");
        foreach (var (w, h) in new[] { (1280, 720), (1920, 1080) })
        {
            Raylib.SetWindowSize(w, h);
            // Empty frames let the window system process the resize. The camera then takes the
            // size the window really got, which may differ from the one asked for.
            for (int i = 0; i < 10; i++) { Raylib.BeginDrawing(); Raylib.EndDrawing(); }
            camera.SetScreen(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            // Let every picture and glyph sheet arrive before timing.
            for (int i = 0; i < 2000; i++)
            {
                RendererFrame(renderer, camera, scene, list);
                // Draws at least 32 frames even if loading looks idle sooner, and gives up waiting
                // after 2000.
                if (i > 30 && renderer.Sprites.Idle) break;
            }
            // Made anew for each size because its textures depend on the viewport. It is disposed
            // at the end of each pass, while the window and its graphics context still exist.
            using var plain = new PlainLoop(camera, fontPath);
            var ours = new List<double>();
            var theirs = new List<double>();
            var oursCpu = new List<double>();
            var theirsCpu = new List<double>();
            long bytes = 0;
            for (int round = 0; round < Rounds; round++)
            {
                s_cpu.Reset();
                var clock = Stopwatch.StartNew();
                long before = GC.GetAllocatedBytesForCurrentThread();
                for (int i = 0; i < Frames; i++) RendererFrame(renderer, camera, scene, list);
                ours.Add(clock.Elapsed.TotalMilliseconds / Frames);
                oursCpu.Add(s_cpu.Elapsed.TotalMilliseconds / Frames);
                // Overwritten each round, so the table shows the last round's allocations divided
                // by Frames, not a median.
                bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                s_cpu.Reset();
                clock.Restart();
                for (int i = 0; i < Frames; i++) plain.Frame(scene);
                theirs.Add(clock.Elapsed.TotalMilliseconds / Frames);
                theirsCpu.Add(s_cpu.Elapsed.TotalMilliseconds / Frames);
            }
            double a = Median(ours), b = Median(theirs), ac = Median(oursCpu), bc = Median(theirsCpu);
            table.Add($"{Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}", a.ToString("F2"), b.ToString("F2"), (a / b).ToString("F2"),
                ac.ToString("F2"), bc.ToString("F2"), (ac / bc).ToString("F2"),
                renderer.LastTextureSwitches.ToString(), renderer.LastQuads.ToString(), (bytes / (double)Frames).ToString("F1"));
        }
        renderer.Dispose();
        Raylib.CloseWindow();
        table.Print($"Renderer race: {scene.Things.Count} things ({RaceScene.Fish} fish, {RaceScene.Panels} sliced panels, {RaceScene.Particles} particles, {RaceScene.Labels} labels), vsync off, median of {Rounds}x{Frames} frames");
    }

    /// <summary>Time spent handing the frame's shapes to raylib, the GPU's flush and the swap left out.</summary>
    private static readonly Stopwatch s_cpu = new();

    private static double Median(List<double> values)
    {
        // Sorts the caller's list in place. With three rounds the result is index 1; an even count
        // would give the upper of the two middle values, and an empty list would throw.
        values.Sort();
        return values[values.Count / 2];
    }

    private static void RendererFrame(Renderer renderer, Camera camera, RaceScene scene, DrawList list)
    {
        scene.Advance(1f / 60f);
        // Prepare and Advance run outside s_cpu but inside the whole-frame clock, so their cost
        // shows only in the renderer's total milliseconds.
        renderer.Prepare(camera);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkBlue);
        s_cpu.Start();
        scene.Fill(list);
        renderer.Draw(list, camera);
        s_cpu.Stop();
        Raylib.EndDrawing();
    }

    /// <summary>What a straightforward raylib program would do with the same scene.</summary>
    private sealed class PlainLoop : IDisposable
    {
        private readonly Camera _camera;
        private readonly Dictionary<string, (Texture2D Texture, SpriteDef Def)> _textures = new();
        private readonly Font _font;

        public PlainLoop(Camera camera, string? fontPath)
        {
            _camera = camera;
            float scale = camera.Viewport.Z / Camera.CanvasWidth;
            foreach (var def in BenchSprites.All)
            {
                var image = SpriteRasterizer.Paint(def, scale);
                // The pixels are a managed array, so they are pinned while raylib reads them.
                // LoadTextureFromImage copies them to the GPU, so the pointer isn't needed after
                // the block and there is no raylib image to unload.
                fixed (byte* p = image.Rgba)
                {
                    var img = new Image { Data = p, Width = image.Width, Height = image.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                    var texture = Raylib.LoadTextureFromImage(img);
                    Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
                    _textures[def.Id] = (texture, def);
                }
            }
            _font = fontPath != null ? Raylib.LoadFontEx(fontPath, 64, null, 0) : Raylib.GetFontDefault();
        }

        public void Frame(RaceScene scene)
        {
            scene.Advance(1f / 60f);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.DarkBlue);
            s_cpu.Start();
            float ppc = _camera.Viewport.Z / Camera.CanvasWidth;
            float screenH = _camera.ScreenSize.Y;
            foreach (var t in scene.Things)
            {
                // Scene positions count from the canvas centre, so half the canvas is added to
                // count from its corner. The result has Y going up while raylib's goes down, hence
                // screenH - centre.Y below: 700 in a 720 pixel high window is drawn 20 from the
                // top.
                var centre = _camera.CanvasToScreen(t.Position + new Vector2(960, 540));
                var tint = new Color((byte)(t.Color.X * 255), (byte)(t.Color.Y * 255), (byte)(t.Color.Z * 255), (byte)(t.Color.W * 255));
                if (t.Kind == DrawKind.Text)
                {
                    float size = t.FontSize * ppc;
                    var measure = Raylib.MeasureTextEx(_font, t.Text!, size, 0);
                    Raylib.DrawTextEx(_font, t.Text!, new Vector2(centre.X - measure.X / 2, screenH - centre.Y - measure.Y / 2), size, 0, tint);
                    continue;
                }
                var (texture, def) = _textures[t.Sprite!];
                // Abs keeps the size positive for mirrored fish, whose flip is done through the
                // source rectangle. With ppc at 0.5, a fish is 200 x 0.6 x 0.5 = 60 pixels wide.
                float w = t.Rect.Z * MathF.Abs(t.Scale.X) * ppc, h = t.Rect.W * MathF.Abs(t.Scale.Y) * ppc;
                var dest = new Rectangle(centre.X, screenH - centre.Y, w, h);
                // raylib puts the origin at dest's x and y and turns around it, so half the size
                // centres the picture on its position. The angle is negated because flipping Y
                // reverses the direction of turning.
                var origin = new Vector2(w / 2, h / 2);
                if (t.Sliced && def.Slice is { } s)
                {
                    // Slice borders are in the picture's own units and the texture may be painted
                    // at another size, so they are scaled: at k = 0.5 a border of 70 becomes 35
                    // texels.
                    float k = texture.Width / (float)def.Width;
                    var info = new NPatchInfo
                    {
                        Source = new Rectangle(0, 0, texture.Width, texture.Height),
                        Left = (int)(s.Left * k), Top = (int)(s.Top * k), Right = (int)(s.Right * k), Bottom = (int)(s.Bottom * k),
                        Layout = NPatchLayout.NinePatch,
                    };
                    Raylib.DrawTextureNPatch(texture, info, dest, origin, -t.Degrees, tint);
                }
                else
                {
                    // A negative source width makes raylib mirror the picture, standing in for the
                    // negative X scale.
                    var src = new Rectangle(0, 0, t.Scale.X < 0 ? -texture.Width : texture.Width, texture.Height);
                    Raylib.DrawTexturePro(texture, src, dest, origin, -t.Degrees, tint);
                }
            }
            // Sends the pending batch while s_cpu is still running. Otherwise EndDrawing would
            // send it after the stopwatch had stopped, and that work would be missing from the
            // plain CPU time.
            Rlgl.DrawRenderBatchActive();
            s_cpu.Stop();
            Raylib.EndDrawing();
        }

        public void Dispose()
        {
            foreach (var (texture, _) in _textures.Values) Raylib.UnloadTexture(texture);
            Raylib.UnloadFont(_font);
        }
    }
}
