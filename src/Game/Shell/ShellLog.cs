namespace BubbleReef.Game.Shell;

/// <summary>
/// The lines the shell writes to the log, word for word as tests and window scripts read them,
/// each with what it means.
/// </summary>
public static class ShellLog
{
    /// <summary>The scene has no transition curtain: the loading screen opens without it.</summary>
    public const string NoTransition = "No transition screen in this scene; loading at once";

    /// <summary>A scene change was asked for and refused; what follows says why.</summary>
    public const string CantLoad = "Can't load scene: ";

    /// <summary>The back key was pressed (written after whatever it did).</summary>
    public const string BackPressed = "Back pressed";

    /// <summary>The back key on the main menu, while the grown-ups' corner keeps the game from quitting.</summary>
    public const string QuitLocked = "The back key does not quit: the grown-ups chose to keep the game open";

    /// <summary>How many times the game has started, as the rate prompt counts them.</summary>
    public const string StartCount = "appStartedNumber ";

    /// <summary>The loading screen has started and opens the next scene.</summary>
    public const string Loading = "LoadingScene...";

    /// <summary>The loading screen was asked for a scene the game does not have and opens the main menu.</summary>
    public static string LoadingUnknown(string scene) => $"{CantLoad}{MenuManager.UnknownSceneMessage(scene)}; opening the main menu";

    /// <summary>The stored start count was negative or at the end of its range and starts again.</summary>
    public static string StartCountOutOfRange(int stored) => $"Stored start count {stored} is out of range; counting from 0";

    /// <summary>The host's voice starts a line (the line follows).</summary>
    public const string Speaking = "Speaking: ";

    /// <summary>The host came on screen with nothing to say: her scene was given no lines.</summary>
    public const string NoHostLines = "The mermaid host has no lines to say";

    /// <summary>The game was sent to the background ("True") or came back ("False").</summary>
    public static string ApplicationPause(bool paused) => "ApplicationPause " + (paused ? "True" : "False");

    /// <summary>Going to the background, what the child made has been stored.</summary>
    public const string AllSaved = "All strings saved";
}
