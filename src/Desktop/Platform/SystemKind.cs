namespace BubbleReef.Desktop.Platform;

/// <summary>The desktop systems the game knows how to live on; every other Unix is treated like Linux.</summary>
public enum SystemKind
{
    Linux,
    Windows,
    MacOS,
}

public static class SystemKinds
{
    /// <summary>The system this run is on.</summary>
    public static SystemKind Current =>
        OperatingSystem.IsWindows() ? SystemKind.Windows :
        OperatingSystem.IsMacOS() ? SystemKind.MacOS :
        SystemKind.Linux;
}
