namespace BubbleReef.Game.Shell;

/// <summary>What the mermaid host may say when a scene begins: a play mode's own lines, or a friendly hello.</summary>
public static class HostLines
{
    private static readonly string[] s_greeting = ["Hello, friend! Let's play together!"];

    /// <summary>The scenes that have lines of their own.</summary>
    public static IEnumerable<string> Scenes => GameSetup.PlayModes;

    /// <summary>The lines of a scene; a scene without lines of its own gets a friendly hello.</summary>
    public static string[] For(string sceneName) =>
        (string[])(GameSetup.Find(sceneName)?.HostLines ?? s_greeting).Clone();
}
