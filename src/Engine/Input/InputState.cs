using System.Numerics;

namespace BubbleReef.Engine.Input;

/// <summary>
/// The input of the current frame. The host writes the device's raw state (pointer position in
/// screen pixels, bottom-left origin, the primary button, keys); the frame turns it into
/// presses, holds and releases.
/// <para>
/// Every change of the primary button counts, however quickly it follows the last: a touchpad's
/// tap is a press and a release before the next frame. Changes wait in order and each frame
/// takes one, so a press and release between two frames is a press now and a release next
/// frame, and press, release, press is a tap and then a finger that stays down.
/// </para>
/// </summary>
public sealed class InputState
{
    private readonly bool[] _held = new bool[(int)Key.BrowserBack + 1];
    private readonly bool[] _wasHeld = new bool[(int)Key.BrowserBack + 1];
    private readonly bool[] _pulse = new bool[(int)Key.BrowserBack + 1];
    // More changes than this between two frames (no finger is that quick) keep the first ones;
    // the button's last state still holds once they are taken.
    private const int MaxPendingChanges = 8;
    private readonly bool[] _primaryChanges = new bool[MaxPendingChanges];
    private int _primaryChangeCount;
    private bool _primaryRaw, _primaryWasHeld;
    private Vector2 _rawPointer, _lastPointer;

    // ---------- written by the host ----------

    /// <summary>Sets the pointer position in screen pixels.</summary>
    public void SetPointer(Vector2 screen) => _rawPointer = screen;

    /// <summary>Sets whether the primary button (one touch) is held.</summary>
    public void SetPrimary(bool held)
    {
        if (held == _primaryRaw) return;
        _primaryRaw = held;
        if (_primaryChangeCount < MaxPendingChanges) _primaryChanges[_primaryChangeCount++] = held;
    }

    public void SetKey(Key key, bool held)
    {
        if (held && !_held[(int)key]) _pulse[(int)key] = true;
        _held[(int)key] = held;
    }

    /// <summary>A key press and release inside one frame (scripts).</summary>
    public void TapKey(Key key) => _pulse[(int)key] = true;

    // ---------- read by components ----------

    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public bool PrimaryDown { get; private set; }
    public bool PrimaryHeld { get; private set; }
    public bool PrimaryUp { get; private set; }
    public bool MultiTouchEnabled { get; set; } = true;

    public int TouchCount => PrimaryHeld || PrimaryDown || PrimaryUp ? 1 : 0;

    public TouchPhase Phase =>
        PrimaryDown ? TouchPhase.Began :
        PrimaryUp ? TouchPhase.Ended :
        PrimaryHeld ? (PointerDelta.LengthSquared() > 0 ? TouchPhase.Moved : TouchPhase.Stationary) :
        TouchPhase.None;

    public bool KeyHeld(Key key) => _keyHeldNow[(int)key];
    public bool KeyDown(Key key) => _keyDownNow[(int)key];
    public bool KeyUp(Key key) => _keyUpNow[(int)key];

    private readonly bool[] _keyHeldNow = new bool[(int)Key.BrowserBack + 1];
    private readonly bool[] _keyDownNow = new bool[(int)Key.BrowserBack + 1];
    private readonly bool[] _keyUpNow = new bool[(int)Key.BrowserBack + 1];

    /// <summary>"Cancel" is the device's back key: Escape, Backspace or the mouse's back button.</summary>
    public bool CancelDown => KeyDown(Key.Escape) || KeyDown(Key.Backspace) || KeyDown(Key.BrowserBack);

    /// <summary>A named axis: "Mouse X" and "Mouse Y" are the pointer movement this frame × 0.1.</summary>
    public float Axis(string name) => name switch
    {
        "Mouse X" => PointerDelta.X * 0.1f,
        "Mouse Y" => PointerDelta.Y * 0.1f,
        _ => 0f,
    };

    /// <summary>A named button; "Cancel" is the back key.</summary>
    public bool ButtonDown(string name) => name == "Cancel" && CancelDown;

    internal void BeginFrame()
    {
        PointerDelta = _rawPointer - _lastPointer;
        _lastPointer = _rawPointer;
        PointerPosition = _rawPointer;

        bool held = _primaryChangeCount > 0 ? TakePrimaryChange() : _primaryRaw;
        PrimaryDown = held && !_primaryWasHeld;
        PrimaryUp = !held && _primaryWasHeld;
        PrimaryHeld = held;
        _primaryWasHeld = held;

        for (int i = 0; i < _held.Length; i++)
        {
            bool now = _held[i] || _pulse[i];
            _keyDownNow[i] = now && !_wasHeld[i];
            _keyUpNow[i] = !now && _wasHeld[i];
            _keyHeldNow[i] = now;
            _wasHeld[i] = now;
            _pulse[i] = false;
        }
    }

    private bool TakePrimaryChange()
    {
        bool held = _primaryChanges[0];
        _primaryChangeCount--;
        Array.Copy(_primaryChanges, 1, _primaryChanges, 0, _primaryChangeCount);
        return held;
    }

    internal void EndFrame() { }
}
