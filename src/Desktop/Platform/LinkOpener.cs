using System.Diagnostics;
using BubbleReef.Engine;

namespace BubbleReef.Desktop.Platform;

/// <summary>
/// Opens web addresses in the desktop's browser through xdg-open. Only http: and https:
/// addresses go out, each as one argument to the program itself; no shell ever sees them.
/// </summary>
public sealed class LinkOpener
{
    public const int MaxAddressLength = 2048;

    private readonly Func<string?> _findOpener;

    public LinkOpener(Func<string?>? findOpener = null)
    {
        _findOpener = findOpener ?? (() => ExecutableFinder.Find("xdg-open"));
    }

    /// <summary>True for an absolute http or https address with a host and nothing hidden in it.</summary>
    public static bool IsAllowed(string? address)
    {
        if (string.IsNullOrEmpty(address) || address.Length > MaxAddressLength) return false;
        foreach (char c in address)
            if (char.IsControl(c) || char.IsWhiteSpace(c)) return false;
        if (!address.StartsWith("http://", StringComparison.OrdinalIgnoreCase) &&
            !address.StartsWith("https://", StringComparison.OrdinalIgnoreCase)) return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return false;
        return uri.Host.Length > 0 && string.IsNullOrEmpty(uri.UserInfo);
    }

    /// <summary>Opens the address, or logs why it did not.</summary>
    public bool Open(string? address)
    {
        if (!IsAllowed(address))
        {
            Log.Write($"Link refused (only http and https addresses open): {Describe(address)}");
            return false;
        }
        var opener = _findOpener();
        if (opener == null)
        {
            Log.Write($"Link not opened, xdg-open is not installed: {address}");
            return false;
        }
        try
        {
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(address!);
            using var process = Process.Start(start);
            Log.Write($"Link opened: {address}");
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Write($"Link not opened: {e.Message}");
            return false;
        }
    }

    private static string Describe(string? address)
    {
        if (address == null) return "(none)";
        var shown = new string(address.Take(120).Select(c => char.IsControl(c) ? '?' : c).ToArray());
        return address.Length > 120 ? shown + "…" : shown;
    }
}
