namespace BubbleReef.Game.Shell;

/// <summary>What the mermaid host may say when a level begins, per scene: short, kind and easy to read aloud.</summary>
public static class HostLines
{
    private static readonly Dictionary<string, string[]> s_lines = new(StringComparer.Ordinal)
    {
        [SceneNames.Doctor] =
        [
            "Our sea friend needs help. Let's make it feel better!",
            "Be gentle, little doctor. You are doing great!",
            "Ouch! Can you find every sore spot?",
            "A happy fish is a healthy fish. Let's help!",
            "Thank you for caring for my friends!",
            "Pick a tool and try it on the marks.",
        ],
        [SceneNames.Cleaning] =
        [
            "Oh no, the sea is messy! Let's tidy it up.",
            "Every bit of rubbish goes in the bin!",
            "Clean water makes the fish smile.",
            "You are a super sea helper!",
            "Let's set the fish free and feed them.",
            "Look closely. What does not belong here?",
        ],
        [SceneNames.Decoration] =
        [
            "Let's make the prettiest fish tank ever!",
            "Add some fish friends. Who will swim here?",
            "Shells, plants and castles. You choose!",
            "Drag things around until you like them.",
            "Your fish will love their new home!",
            "What a colourful tank. Keep going!",
        ],
        [SceneNames.DressUp] =
        [
            "Help me choose something sparkly to wear!",
            "Which tail shall I wear today?",
            "You pick, and I'll twirl!",
            "A tiara? A necklace? Let's try them all!",
            "I love my new look. Thank you!",
            "Mix and match. There is no wrong choice!",
        ],
        [SceneNames.Hidden] =
        [
            "Can you find the hidden treasures?",
            "Peek behind the rocks and seaweed!",
            "The fish lost their things. Help them!",
            "Tap the things you see in the list!",
            "If you get stuck, ask for a hint!",
            "Look closely, something is hiding!",
        ],
    };

    private static readonly string[] s_greeting = ["Hello, friend! Let's play together!"];

    /// <summary>Said when a picture is finished and the win screen comes.</summary>
    public const string Win = "Hooray! You did it! Well done!";

    /// <summary>Said when the daily present comes up.</summary>
    public const string DailyReward = "A present for you! Come back tomorrow for another one.";

    /// <summary>Said when the grown-ups' question comes up.</summary>
    public const string AskGrownUp = "This part is for grown-ups. Please ask a grown-up to help.";

    /// <summary>Said when the play time the grown-ups chose is over.</summary>
    public const string Goodbye = "That was fun! Time for a little rest now. See you soon!";

    /// <summary>Every line the host can say in a run, each once (for making them ahead and for the export).</summary>
    public static IEnumerable<string> All()
    {
        foreach (var lines in s_lines.Values)
            foreach (var line in lines) yield return line;
        foreach (var line in s_greeting) yield return line;
        yield return Win;
        yield return DailyReward;
        yield return AskGrownUp;
        yield return Goodbye;
    }

    /// <summary>How an object says its name: a short, happy word ("The duck!").</summary>
    public static string NameOf(string thing) => "The " + thing.Replace('-', ' ') + "!";

    /// <summary>The scenes that have lines of their own.</summary>
    public static IEnumerable<string> Scenes => s_lines.Keys;

    /// <summary>The lines of a scene; a scene without lines of its own gets a friendly hello.</summary>
    public static string[] For(string sceneName) =>
        s_lines.TryGetValue(sceneName, out var lines) ? (string[])lines.Clone() : (string[])s_greeting.Clone();
}
