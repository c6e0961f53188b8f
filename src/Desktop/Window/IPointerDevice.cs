using System.Numerics;

namespace BubbleReef.Desktop.Window;

/// <summary>The window's pointer as the device reports it: where it is, and every change of its left button.</summary>
internal interface IPointerDevice
{
    /// <summary>Where the pointer is, in window pixels from the top-left.</summary>
    Vector2 Position { get; }

    /// <summary>
    /// The left button's presses (true) and releases (false) since the last call, oldest first,
    /// written into <paramref name="into"/>; how many. After them the button is as they leave it.
    /// </summary>
    int TakeLeftChanges(Span<bool> into);
}
