using System.Diagnostics;
using BubbleReef.Engine;

namespace BubbleReef.Desktop.Platform;

/// <summary>
/// Keeps the screen from sleeping while a child plays: where the desktop has xdg-screensaver,
/// it is reset every half minute from a timer thread; elsewhere one log line says so.
/// (Full screen windows already hold the screensaver off on X11.)
/// </summary>
public sealed class ScreenAwake : IDisposable
{
    public static readonly TimeSpan ResetInterval = TimeSpan.FromSeconds(30);

    private readonly Func<string?> _findTool;
    private Timer? _timer;
    private string? _tool;
    private bool _reported;

    public ScreenAwake(Func<string?>? findTool = null)
    {
        _findTool = findTool ?? (() => ExecutableFinder.Find("xdg-screensaver"));
    }

    public bool IsKeepingAwake => _timer != null;

    public void Set(bool awake)
    {
        if (!awake)
        {
            _timer?.Dispose();
            _timer = null;
            return;
        }
        if (_timer != null) return;
        _tool ??= _findTool();
        if (_tool == null)
        {
            if (!_reported) Log.Write("The screen may go to sleep: this desktop offers no screensaver control (xdg-screensaver)");
            _reported = true;
            return;
        }
        _timer = new Timer(_ => Reset(), null, TimeSpan.Zero, ResetInterval);
    }

    private void Reset()
    {
        try
        {
            var start = new ProcessStartInfo(_tool!) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            start.ArgumentList.Add("reset");
            using var p = Process.Start(start);
            p?.WaitForExit(5000);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Write($"Screensaver could not be held off: {e.Message}");
            _timer?.Dispose();
            _timer = null;
        }
    }

    public void Dispose() => Set(false);
}
