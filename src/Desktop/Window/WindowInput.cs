using System.Numerics;
using BubbleReef.Engine.Input;
using Raylib_cs;

namespace BubbleReef.Desktop.Window;

/// <summary>
/// The window's mouse and keyboard as the game's device: the left button is the one touch, the
/// pointer is in pixels with the origin at the bottom-left, and Escape, Backspace and the mouse's
/// back button are the back key.
/// </summary>
internal static class WindowInput
{
    /// <summary>Writes this frame's raw device state; with <paramref name="pointer"/> false a script owns the pointer.</summary>
    public static void Sample(InputState input, int screenHeight, bool pointer)
    {
        if (pointer)
        {
            var mouse = Raylib.GetMousePosition();
            input.SetPointer(new Vector2(mouse.X, screenHeight - mouse.Y));
            input.SetPrimary(Raylib.IsMouseButtonDown(MouseButton.Left));
        }
        var keys = KeyMap.Keys;
        for (int i = 0; i < keys.Length; i++) input.SetKey(keys[i].Key, Raylib.IsKeyDown(keys[i].Keyboard));
        // Mice report their back button as "side" or "back" depending on the driver.
        input.SetKey(Key.BrowserBack, Raylib.IsMouseButtonDown(MouseButton.Side) || Raylib.IsMouseButtonDown(MouseButton.Back));
    }
}
