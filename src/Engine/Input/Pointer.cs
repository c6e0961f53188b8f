/*
 * Forwards static reads to the current runtime's InputState, which settles them in BeginFrame, so
 * a press reads the same all frame unless an earlier reader consumes or swallows it.
 */
using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Input;

/// <summary>The device's input, for components: one touch (the primary button), keys and axes.</summary>
public static class Controls
{
    /// <summary>
    /// Looked up on each access rather than cached, so reads follow whichever runtime is current.
    /// </summary>
    private static InputState S => Runtime.Current.Input;

    public static Vector2 PointerPosition => S.PointerPosition;
    public static Vector2 PointerDelta => S.PointerDelta;
    public static bool PrimaryDown => S.PrimaryDown;
    public static bool PrimaryHeld => S.PrimaryHeld;
    public static bool PrimaryUp => S.PrimaryUp;
    /// <summary>
    /// Still 1 on the frame of the lift, when PrimaryHeld is already false.
    /// </summary>
    public static int TouchCount => S.TouchCount;
    public static TouchPhase Phase => S.Phase;
    public static bool KeyDown(Key key) => S.KeyDown(key);
    public static bool KeyHeld(Key key) => S.KeyHeld(key);
    public static bool PadDown(PadButton button) => S.PadDown(button);
    /// <summary>
    /// A pointer move of 30 pixels right gives 3 for "Mouse X"; an unknown name gives 0.
    /// </summary>
    public static float Axis(string name) => S.Axis(name);
    public static bool ButtonDown(string name) => S.ButtonDown(name);

    public static bool MultiTouchEnabled
    {
        get => S.MultiTouchEnabled;
        set => S.MultiTouchEnabled = value;
    }
}
