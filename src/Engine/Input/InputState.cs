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
    private readonly bool[] _wasPulseOnly = new bool[(int)Key.BrowserBack + 1];
    // More changes than this between two frames (no finger is that quick) keep the first ones;
    // the button's last state still holds once they are taken.
    private const int MaxPendingChanges = 8;
    private readonly bool[] _primaryChanges = new bool[MaxPendingChanges];
    private int _primaryChangeCount;
    private bool _primaryRaw, _primaryWasHeld;
    private Vector2 _rawPointer, _lastPointer;
    private bool _touchSwallowed;

    private const int PadButtons = (int)PadButton.Start + 1;
    private readonly bool[] _padHeld = new bool[PadButtons];
    private readonly bool[] _padPulse = new bool[PadButtons];
    private readonly bool[] _padWasHeld = new bool[PadButtons];
    private readonly bool[] _padWasPulseOnly = new bool[PadButtons];
    private readonly bool[] _padDownNow = new bool[PadButtons];
    private readonly bool[] _padHeldNow = new bool[PadButtons];
    private Vector2 _rawStick;
    // The stick counts as a d-pad press once it leans past the first mark, and can press again
    // only after it comes back inside the second: a stick resting near the edge does not chatter.
    private const float StickPress = 0.6f, StickRelease = 0.3f;
    private PadButton? _stickLean;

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

    /// <summary>Sets whether a gamepad button is held (the first pad; no pad: nothing held).</summary>
    public void SetPadButton(PadButton button, bool held)
    {
        if (held && !_padHeld[(int)button]) _padPulse[(int)button] = true;
        _padHeld[(int)button] = held;
    }

    /// <summary>A pad button pressed and let go inside one frame (tests, scripts).</summary>
    public void TapPadButton(PadButton button) => _padPulse[(int)button] = true;

    /// <summary>Sets the left stick, each axis −1..1, up positive.</summary>
    public void SetPadStick(Vector2 stick) => _rawStick = stick;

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

    /// <summary>Pressed this frame: the d-pad's own buttons, or the stick leaning that way.</summary>
    public bool PadDown(PadButton button) => _padDownNow[(int)button];
    public bool PadHeld(PadButton button) => _padHeldNow[(int)button];

    /// <summary>
    /// "Cancel" is the device's back key: Escape, Backspace, the mouse's back button or the pad's B.
    /// </summary>
    public bool CancelDown => KeyDown(Key.Escape) || KeyDown(Key.Backspace) || KeyDown(Key.BrowserBack) || PadDown(PadButton.B);

    /// <summary>
    /// Takes this frame's press of the key (and of the pad button that means the same) from
    /// everyone who reads after: the highlight's back puts a tool down without also leaving the mode.
    /// </summary>
    public void Consume(Key key) => _keyDownNow[(int)key] = false;

    public void Consume(PadButton button) => _padDownNow[(int)button] = false;

    /// <summary>Takes this frame's back key, whichever key or button it came from.</summary>
    public void ConsumeCancel()
    {
        Consume(Key.Escape);
        Consume(Key.Backspace);
        Consume(Key.BrowserBack);
        Consume(PadButton.B);
    }

    /// <summary>
    /// The touch that begins this frame is taken whole, down to its lift: nobody else sees it go
    /// down, be held or come up (a second tap that puts a picked-up tool on its place).
    /// </summary>
    public void SwallowTouch()
    {
        if (!PrimaryDown) return;
        _touchSwallowed = true;
        PrimaryDown = PrimaryHeld = PrimaryUp = false;
    }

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
        if (_touchSwallowed)
        {
            if (!held) _touchSwallowed = false;
            PrimaryDown = PrimaryHeld = PrimaryUp = false;
        }

        for (int i = 0; i < _held.Length; i++)
        {
            bool now = _held[i] || _pulse[i];
            // A key tapped again the very next frame (a switch is quick) is a press of its own.
            _keyDownNow[i] = now && (!_wasHeld[i] || (_pulse[i] && _wasPulseOnly[i]));
            _wasPulseOnly[i] = _pulse[i] && !_held[i];
            _keyUpNow[i] = !now && _wasHeld[i];
            _keyHeldNow[i] = now;
            _wasHeld[i] = now;
            _pulse[i] = false;
        }
        BeginPadFrame();
    }

    private void BeginPadFrame()
    {
        PadButton? lean = null;
        if (_stickLean is { } was && LeanOf(was) > StickRelease) lean = was;
        else if (_rawStick.LengthSquared() > StickPress * StickPress)
            lean = MathF.Abs(_rawStick.X) > MathF.Abs(_rawStick.Y)
                ? (_rawStick.X > 0 ? PadButton.Right : PadButton.Left)
                : (_rawStick.Y > 0 ? PadButton.Up : PadButton.Down);
        bool newLean = lean != null && lean != _stickLean;
        _stickLean = lean;

        for (int i = 0; i < PadButtons; i++)
        {
            bool now = _padHeld[i] || _padPulse[i];
            _padDownNow[i] = now && (!_padWasHeld[i] || (_padPulse[i] && _padWasPulseOnly[i]));
            _padWasPulseOnly[i] = _padPulse[i] && !_padHeld[i];
            _padHeldNow[i] = now || lean == (PadButton)i;
            _padWasHeld[i] = now;
            _padPulse[i] = false;
        }
        if (newLean) _padDownNow[(int)lean!.Value] = true;
    }

    private float LeanOf(PadButton b) => b switch
    {
        PadButton.Right => _rawStick.X,
        PadButton.Left => -_rawStick.X,
        PadButton.Up => _rawStick.Y,
        _ => -_rawStick.Y,
    };

    private bool TakePrimaryChange()
    {
        bool held = _primaryChanges[0];
        _primaryChangeCount--;
        Array.Copy(_primaryChanges, 1, _primaryChanges, 0, _primaryChangeCount);
        return held;
    }

    internal void EndFrame() { }
}
