using System.Numerics;

namespace BubbleReef.Engine.Rendering;

/// <summary>
/// The main camera: orthographic, half-height 5.4 world units, looking at the canvas plane.
/// The window tells it where the 16:9 canvas sits on the screen (pixels, bottom-left origin); the
/// rest of the screen shows more of the scene around it, never bars.
/// </summary>
public sealed class Camera
{
    public const float DefaultHalfHeight = 5.4f;
    public const float CanvasWidth = 1920f;
    public const float CanvasHeight = 1080f;

    /// <summary>Centre of the view in world units.</summary>
    public Vector2 Position { get; set; }

    public float HalfHeight { get; set; } = DefaultHalfHeight;

    /// <summary>The screen size in pixels.</summary>
    public Vector2 ScreenSize { get; private set; } = new(CanvasWidth, CanvasHeight);

    /// <summary>The letterboxed viewport: lower-left corner and size in screen pixels.</summary>
    public Vector4 Viewport { get; private set; } = new(0, 0, CanvasWidth, CanvasHeight);

    /// <summary>
    /// The whole screen in canvas units: 1920 × 1080 in a 16:9 window, wider in a wider window,
    /// taller in a squarer one. Root canvases take this size, so scenes fill any window while
    /// the 16:9 area stays whole in the middle.
    /// </summary>
    public Vector2 VisibleCanvasSize => Viewport.Z <= 0f ? new Vector2(CanvasWidth, CanvasHeight) : ScreenSize * (CanvasWidth / Viewport.Z);

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => Viewport.W / (2f * HalfHeight);

    /// <summary>Fits the 16:9 canvas into a screen of this size, with bars where the aspect differs.</summary>
    public void SetScreen(float width, float height)
    {
        ScreenSize = new Vector2(width, height);
        float scale = MathF.Min(width / CanvasWidth, height / CanvasHeight);
        float w = CanvasWidth * scale, h = CanvasHeight * scale;
        Viewport = new Vector4((width - w) * 0.5f, (height - h) * 0.5f, w, h);
    }

    public Vector3 ScreenToWorld(Vector2 screen)
    {
        float ppu = PixelsPerUnit;
        float cx = Viewport.X + Viewport.Z * 0.5f, cy = Viewport.Y + Viewport.W * 0.5f;
        return new Vector3(Position.X + (screen.X - cx) / ppu, Position.Y + (screen.Y - cy) / ppu, 0f);
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        float ppu = PixelsPerUnit;
        float cx = Viewport.X + Viewport.Z * 0.5f, cy = Viewport.Y + Viewport.W * 0.5f;
        return new Vector2(cx + (world.X - Position.X) * ppu, cy + (world.Y - Position.Y) * ppu);
    }

    /// <summary>Canvas units (0..1920 from the left, 0..1080 from the bottom) to screen pixels.</summary>
    public Vector2 CanvasToScreen(Vector2 canvas) =>
        new(Viewport.X + canvas.X / CanvasWidth * Viewport.Z, Viewport.Y + canvas.Y / CanvasHeight * Viewport.W);

    public Vector2 ScreenToCanvas(Vector2 screen) =>
        new((screen.X - Viewport.X) / Viewport.Z * CanvasWidth, (screen.Y - Viewport.Y) / Viewport.W * CanvasHeight);
}
