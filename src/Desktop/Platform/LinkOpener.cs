using System.Diagnostics;
using BubbleReef.Engine;

namespace BubbleReef.Desktop.Platform;

/// <summary>How this system opens a web address in the browser.</summary>
/// <param name="Name">The opener's name, for the log.</param>
/// <param name="Program">The program given the address as its one argument; null when it is missing or <paramref name="ShellOpen"/> is set.</param>
/// <param name="ShellOpen">The system's shell opens the address itself (Windows): no program and no command shell in between.</param>
public sealed record LinkOpenerChoice(string Name, string? Program, bool ShellOpen)
{
    public const string MacOpen = "/usr/bin/open";

    /// <summary>Windows: the shell's open; macOS: /usr/bin/open; Linux: xdg-open from the PATH.</summary>
    public static LinkOpenerChoice For(SystemKind system, Func<string, string?> findOnPath, Func<string, bool> fileExists) => system switch
    {
        SystemKind.Windows => new("the shell", null, ShellOpen: true),
        SystemKind.MacOS => new("open", fileExists(MacOpen) ? MacOpen : null, ShellOpen: false),
        _ => new("xdg-open", findOnPath("xdg-open"), ShellOpen: false),
    };

    public static LinkOpenerChoice ForThisSystem() => For(SystemKinds.Current, ExecutableFinder.Find, File.Exists);
}

/// <summary>
/// Opens web addresses in the desktop's browser through the system's opener. Only http: and https:
/// addresses go out, each as one argument to the program itself (or to the Windows shell's open);
/// no command shell ever sees them.
/// </summary>
public sealed class LinkOpener
{
    public const int MaxAddressLength = 2048;

    private readonly Func<LinkOpenerChoice> _choose;

    /// <summary>This system's opener, looked for again at each link (it may be installed while the game runs).</summary>
    public LinkOpener() => _choose = LinkOpenerChoice.ForThisSystem;

    /// <summary>An opener that runs the program <paramref name="findOpener"/> names (null: none installed).</summary>
    public LinkOpener(Func<string?> findOpener) => _choose = () => new LinkOpenerChoice("xdg-open", findOpener(), ShellOpen: false);

    public LinkOpener(LinkOpenerChoice choice) => _choose = () => choice;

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
        var opener = _choose();
        if (!opener.ShellOpen && opener.Program == null)
        {
            Log.Write($"Link not opened, {opener.Name} is not installed: {address}");
            return false;
        }
        try
        {
            using var process = Process.Start(StartInfo(opener, address!));
            Log.Write($"Link opened: {address}");
            // The shell's open may hand the address to a browser that is already running: no process of its own.
            return process != null || opener.ShellOpen;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Write($"Link not opened: {e.Message}");
            return false;
        }
    }

    /// <summary>What is started: never a command shell, the address always one whole argument.</summary>
    internal static ProcessStartInfo StartInfo(LinkOpenerChoice opener, string address)
    {
        if (opener.ShellOpen) return new ProcessStartInfo(address) { UseShellExecute = true };
        var start = new ProcessStartInfo(opener.Program!) { UseShellExecute = false };
        start.ArgumentList.Add(address);
        return start;
    }

    private static string Describe(string? address)
    {
        if (address == null) return "(none)";
        var shown = new string(address.Take(120).Select(c => char.IsControl(c) ? '?' : c).ToArray());
        return address.Length > 120 ? shown + "…" : shown;
    }
}
