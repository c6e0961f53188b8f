using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Hosting;

/// <summary>
/// Simulated touches and keys. The headless screen is 1920 × 1080 pixels, so canvas units
/// (0..1920 from the left, 0..1080 from the bottom) and screen pixels are the same numbers.
/// Every step runs frames through the real input path.
/// </summary>
public sealed partial class HeadlessHost
{
    /// <summary>The object's centre on the screen: its rectangle's centre, or its position.</summary>
    public Vector2 ScreenPointOf(SceneObject obj)
    {
        var rt = obj.GetComponent<RectTransform>();
        var world = rt != null ? rt.WorldCenter : obj.Position;
        return Runtime.Camera.WorldToScreen(world);
    }

    /// <summary>Canvas units to screen pixels.</summary>
    public Vector2 ScreenPointAt(float canvasX, float canvasY) => Runtime.Camera.CanvasToScreen(new Vector2(canvasX, canvasY));

    /// <summary>Presses at the object's centre, runs a frame, releases, runs a frame.</summary>
    public void Tap(SceneObject obj) => TapScreen(ScreenPointOf(obj));

    public void Tap(string path) => Tap(Get(path));

    public void TapAt(float canvasX, float canvasY) => TapScreen(ScreenPointAt(canvasX, canvasY));

    /// <summary>Presses at the object's centre and runs a frame; the finger stays down.</summary>
    public void Press(SceneObject obj) => PressScreen(ScreenPointOf(obj));

    public void PressAt(float canvasX, float canvasY) => PressScreen(ScreenPointAt(canvasX, canvasY));

    /// <summary>Lifts the finger where it is and runs a frame.</summary>
    public void Release()
    {
        Runtime.Input.SetPrimary(false);
        Frame();
    }

    /// <summary>Moves the pointer (finger down or not) and runs a frame.</summary>
    public void MoveTo(float canvasX, float canvasY) => MoveScreen(ScreenPointAt(canvasX, canvasY));

    public void MoveTo(SceneObject obj) => MoveScreen(ScreenPointOf(obj));

    /// <summary>Presses on one object, moves to the other over the time given, and releases there.</summary>
    public void Drag(SceneObject from, SceneObject to, float seconds = 0.5f) => DragScreen(ScreenPointOf(from), ScreenPointOf(to), seconds);

    /// <summary>Presses on the object and moves by a distance in canvas units, then releases.</summary>
    public void DragBy(SceneObject from, Vector2 canvasDelta, float seconds = 0.5f)
    {
        var start = ScreenPointOf(from);
        var startCanvas = Runtime.Camera.ScreenToCanvas(start);
        DragScreen(start, Runtime.Camera.CanvasToScreen(startCanvas + canvasDelta), seconds);
    }

    public void DragAt(Vector2 fromCanvas, Vector2 toCanvas, float seconds = 0.5f) =>
        DragScreen(Runtime.Camera.CanvasToScreen(fromCanvas), Runtime.Camera.CanvasToScreen(toCanvas), seconds);

    /// <summary>Presses on the object and rubs back and forth across it for the time given, then releases.</summary>
    public void Rub(SceneObject obj, float seconds, float canvasReach = 40f)
    {
        var centre = ScreenPointOf(obj);
        float pixels = canvasReach * Runtime.Camera.Viewport.W / Rendering.Camera.CanvasHeight;
        PressScreen(centre);
        int frames = Math.Max(2, (int)MathF.Ceiling(seconds / FrameSeconds));
        for (int i = 1; i <= frames; i++)
        {
            // Up-right then down-left strokes, a few frames each.
            float phase = (i % 8) / 8f;
            float t = phase < 0.5f ? phase * 2f : 2f - phase * 2f;
            Runtime.Input.SetPointer(centre + new Vector2(pixels, pixels) * (t - 0.5f));
            Frame();
        }
        Release();
    }

    /// <summary>A key pressed and released within one frame; runs that frame.</summary>
    public void KeyTap(Key key)
    {
        Runtime.Input.TapKey(key);
        Frame();
    }

    /// <summary>The event system of this run (made if no canvas made it yet).</summary>
    public EventSystem Events => Runtime.GetSystem<EventSystem>();

    private void TapScreen(Vector2 screen)
    {
        PressScreen(screen);
        Release();
    }

    private void PressScreen(Vector2 screen)
    {
        _ = Events;
        Runtime.Input.SetPointer(screen);
        Runtime.Input.SetPrimary(true);
        Frame();
    }

    private void MoveScreen(Vector2 screen)
    {
        Runtime.Input.SetPointer(screen);
        Frame();
    }

    private void DragScreen(Vector2 from, Vector2 to, float seconds)
    {
        PressScreen(from);
        int frames = Math.Max(2, (int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f));
        for (int i = 1; i <= frames; i++)
        {
            Runtime.Input.SetPointer(Vector2.Lerp(from, to, i / (float)frames));
            Frame();
        }
        Release();
    }
}
