namespace BubbleReef.Game.Shell;

/// <summary>What the mermaid host may say when a scene begins: a play mode's own lines, or a friendly hello.</summary>
public static class HostLines
{
    private static readonly string[] s_greeting = ["Hello, friend! Let's play together!"];

    /// <summary>Said when a picture is finished and the win screen comes.</summary>
    public const string Win = "Hooray! You did it! Well done!";

    /// <summary>Said when the daily present comes up.</summary>
    public const string DailyReward = "A present for you! Come back tomorrow for another one.";

    /// <summary>
    /// Said when the grown-ups' question comes up: only what the child has to do, short enough to
    /// be heard out before a small child taps on.
    /// </summary>
    public const string AskGrownUp = "Please ask a grown-up to help!";

    /// <summary>Said when the play time the grown-ups chose is over.</summary>
    public const string Goodbye = "That was fun! Time for a little rest now. See you soon!";

    /// <summary>Said when the child opens the photo album.</summary>
    public const string Album = "Look what you made!";
    /// <summary>Said over the children's pictures when more than one child plays on this computer.</summary>
    public const string WhoIsPlaying = "Who's playing?";

    /// <summary>Said when a grown-up sets the voice's volume, so the new level is heard.</summary>
    public const string VoiceSample = "Hello! Can you hear me?";

    /// <summary>Every line the host can say in a run, each once (for making them ahead and for the export).</summary>
    public static IEnumerable<string> All()
    {
        foreach (var mode in GameSetup.Modes)
            foreach (var line in mode.HostLines) yield return line;
        foreach (var line in s_greeting) yield return line;
        yield return Win;
        yield return DailyReward;
        yield return AskGrownUp;
        yield return Goodbye;
        yield return VoiceSample;
        yield return Album;
        yield return WhoIsPlaying;
    }

    /// <summary>A short word said when a kind of thing is picked ("Tiara!").</summary>
    public static string WordFor(string kind) => kind + "!";

    /// <summary>How an object says its name: a short, happy word ("The duck!").</summary>
    public static string NameOf(string thing) => "The " + thing.Replace('-', ' ') + "!";

    /// <summary>The scenes that have lines of their own: the play modes the host comes to.</summary>
    public static IEnumerable<string> Scenes
    {
        get
        {
            foreach (var mode in GameSetup.Modes)
                if (mode.HasHost) yield return mode.Scene;
        }
    }

    /// <summary>The lines of a scene; a scene without lines of its own gets a friendly hello.</summary>
    public static string[] For(string sceneName) =>
        sceneName == SceneNames.Album ? [Album] :
        (string[])(GameSetup.Find(sceneName) is { HasHost: true } mode ? mode.HostLines : s_greeting).Clone();
}
