using System.Numerics;
using BubbleReef.Engine.Input;
using Raylib_cs;

namespace BubbleReef.Desktop.Window;

/// <summary>
/// The window's mouse and keyboard as the game's device: the left button is the one touch, the
/// pointer is in pixels with the origin at the bottom-left, and Escape, Backspace and the mouse's
/// back button are the back key; the first gamepad's d-pad, stick, A and B are read too. Every change of the button and every key press reaches the
/// game, however quick: a touchpad's tap is over before the next frame.
/// </summary>
internal static class WindowInput
{
    /// <summary>Writes this frame's raw device state; with <paramref name="pointer"/> null a script owns the pointer.</summary>
    public static void Sample(InputState input, int screenHeight, IPointerDevice? pointer)
    {
        if (pointer != null) SamplePointer(input, screenHeight, pointer);
        var keys = KeyMap.Keys;
        for (int i = 0; i < keys.Length; i++) input.SetKey(keys[i].Key, Raylib.IsKeyDown(keys[i].Keyboard));
        // A key pressed and let go since the last frame is only in the window's queue of presses.
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            if (KeyMap.TryGet((KeyboardKey)code, out var key)) input.TapKey(key);
        // Mice report their back button as "side" or "back" depending on the driver.
        input.SetKey(Key.BrowserBack, Raylib.IsMouseButtonDown(MouseButton.Side) || Raylib.IsMouseButtonDown(MouseButton.Back));
        SamplePad(input);
    }

    private static readonly (PadButton Button, GamepadButton Raylib)[] s_pad =
    [
        (PadButton.Up, GamepadButton.LeftFaceUp), (PadButton.Down, GamepadButton.LeftFaceDown),
        (PadButton.Left, GamepadButton.LeftFaceLeft), (PadButton.Right, GamepadButton.LeftFaceRight),
        // The bottom face button is A and the right one B on the common layout.
        (PadButton.A, GamepadButton.RightFaceDown), (PadButton.B, GamepadButton.RightFaceRight),
        (PadButton.Start, GamepadButton.MiddleRight),
    ];

    /// <summary>The first gamepad, when one is plugged in: its buttons and left stick (raylib's y grows downwards).</summary>
    public static void SamplePad(InputState input)
    {
        bool present = Raylib.IsGamepadAvailable(0);
        for (int i = 0; i < s_pad.Length; i++)
            input.SetPadButton(s_pad[i].Button, present && Raylib.IsGamepadButtonDown(0, s_pad[i].Raylib));
        input.SetPadStick(present
            ? new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY))
            : Vector2.Zero);
    }

    /// <summary>The pointer's place and each change of its button since the last frame, in order.</summary>
    public static void SamplePointer(InputState input, int screenHeight, IPointerDevice pointer)
    {
        var at = pointer.Position;
        input.SetPointer(new Vector2(at.X, screenHeight - at.Y));
        Span<bool> changes = stackalloc bool[16];
        int count = pointer.TakeLeftChanges(changes);
        for (int i = 0; i < count; i++) input.SetPrimary(changes[i]);
    }
}
