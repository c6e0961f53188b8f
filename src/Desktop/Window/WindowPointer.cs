using System.Numerics;
using BubbleReef.Desktop.Platform;
using BubbleReef.Engine;
using Raylib_cs;

namespace BubbleReef.Desktop.Window;

/// <summary>
/// The raylib window's pointer. Its button is read from the X server's own button events where
/// they can be had, so a press and release between two frames is still a tap; elsewhere from
/// the window's state once a frame.
/// <para>
/// A press counts only while the pointer is over the window (the events come from the whole
/// screen); its release always counts. Should the two ever disagree for a few frames running
/// (a press or release the events never brought), the window's state wins: a finger never stays
/// down by itself.
/// </para>
/// </summary>
internal sealed class WindowPointer : IPointerDevice, IDisposable
{
    /// <summary>Frames the events may trail or lead the window's state before the state wins.</summary>
    public const int DisagreeFrames = 3;

    private readonly IButtonEvents? _watch;
    private readonly Func<bool> _windowHeld;
    private readonly Func<bool> _overWindow;
    private readonly bool[] _raw = new bool[16];
    private bool _held;
    private int _disagreeing;

    public WindowPointer(IButtonEvents? watch, Func<bool> windowHeld, Func<bool> overWindow)
    {
        _watch = watch;
        _windowHeld = windowHeld;
        _overWindow = overWindow;
    }

    /// <summary>The pointer of the open window, with the X server's button events when it has them.</summary>
    public static WindowPointer ForWindow()
    {
        var watch = X11ButtonWatch.TryOpen(out string why);
        if (watch == null) Log.Write($"The pointer's button is read once a frame ({why}): a tap quicker than a frame may be missed");
        bool hadFocus = false;
        return new WindowPointer(watch, () => Raylib.IsMouseButtonDown(MouseButton.Left), () =>
        {
            // The window's own part of the screen, while it is the window in use (one that never
            // had focus has no window manager to give it).
            bool focused = Raylib.IsWindowFocused();
            hadFocus |= focused;
            if (hadFocus && !focused) return false;
            if (watch == null || !watch.TryPointer(out int x, out int y)) return Raylib.IsCursorOnScreen();
            var corner = Raylib.GetWindowPosition();
            float left = x - corner.X, top = y - corner.Y;
            return left >= 0 && top >= 0 && left < Raylib.GetScreenWidth() && top < Raylib.GetScreenHeight();
        });
    }

    public Vector2 Position => Raylib.GetMousePosition();

    public int TakeLeftChanges(Span<bool> into)
    {
        bool window = _windowHeld();
        if (_watch == null) return Change(window, into, 0);

        int count = 0;
        int raw = _watch.Take(_raw);
        for (int i = 0; i < raw; i++)
        {
            bool press = _raw[i];
            if (press == _held) continue;
            // A press elsewhere on the screen is not the child's; the release of one that was always is.
            if (press && !_overWindow()) continue;
            count = Change(press, into, count);
        }

        _disagreeing = window == _held ? 0 : _disagreeing + 1;
        if (_disagreeing >= DisagreeFrames) count = Change(window, into, count);
        return count;
    }

    private int Change(bool held, Span<bool> into, int count)
    {
        if (held == _held || count >= into.Length) return count;
        _held = held;
        _disagreeing = 0;
        into[count] = held;
        return count + 1;
    }

    public void Dispose() => (_watch as IDisposable)?.Dispose();
}
