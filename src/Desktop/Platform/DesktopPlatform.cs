/*
 * Forwards links and screen wake requests to two helpers, and turns a quit request into a flag
 * that nothing here resets.
 */
using BubbleReef.Engine.Platform;

namespace BubbleReef.Desktop.Platform;

/// <summary>The desktop as the game's device: quitting ends the window loop after the frame.</summary>
public sealed class DesktopPlatform : IPlatform, IDisposable
{
    private readonly LinkOpener _links;
    private readonly ScreenAwake _screen;

    public DesktopPlatform(LinkOpener? links = null, ScreenAwake? screen = null)
    {
        _links = links ?? new LinkOpener();
        _screen = screen ?? new ScreenAwake();
    }

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    public void OpenLink(string address) => _links.Open(address);

    public void KeepScreenAwake(bool awake) => _screen.Set(awake);

    /// <summary>
    /// Stops the reset timer if one runs; a later KeepScreenAwake(true) would start it again.
    /// </summary>
    public void Dispose() => _screen.Dispose();
}
