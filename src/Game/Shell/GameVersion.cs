using System.Reflection;

namespace BubbleReef.Game.Shell;

/// <summary>The game's version, set once for every assembly in Directory.Build.props.</summary>
public static class GameVersion
{
    /// <summary>The version as people read it, e.g. "1.0.0".</summary>
    public static string Text { get; } = Read();

    private static string Read()
    {
        var info = typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(info)) return typeof(GameVersion).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
        int plus = info.IndexOf('+');
        return plus > 0 ? info[..plus] : info;
    }
}
