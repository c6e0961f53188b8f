namespace BubbleReef.Content.Art.Cleaning;

/// <summary>
/// The pictures of the ocean clean-up by name: the reef at each stage of its healing, the trash,
/// the oil, the sick creatures with their X-rays, the nets, the puzzle and the tools.
/// </summary>
public static class CleaningArt
{
    /// <summary>The reef picture is wider and taller than the canvas, so every window shape is filled.</summary>
    public const int ReefWidth = 2520, ReefHeight = 1440;

    /// <summary>How many pictures of the reef there are, from polluted (0) to healthy.</summary>
    public const int HealthStages = 4;

    public static string Reef(int stage) => stage switch
    {
        0 => "cleaning/reef-0",
        1 => "cleaning/reef-1",
        2 => "cleaning/reef-2",
        _ => "cleaning/reef-3",
    };

    /// <summary>How healthy the reef looks at each stage, 0 to 1.</summary>
    public static float Health(int stage) => stage switch
    {
        0 => 0f,
        1 => 0.45f,
        2 => 0.78f,
        _ => 1f,
    };

    public static IReadOnlyList<string> TrashNames { get; } = ["bottle", "can", "bag", "tyre", "shoe", "cup"];

    public static string Trash(string name) => "cleaning/trash-" + name;

    public const int TrashSize = 150;

    public static IReadOnlyList<string> CreatureNames { get; } = ["turtle", "puffer", "clown"];

    public static string Creature(string name) => "cleaning/creature-" + name;

    public static string Xray(string name) => "cleaning/xray-" + name;

    /// <summary>What each creature swallowed, in creature order.</summary>
    public static IReadOnlyList<string> SwallowedNames { get; } = ["ring", "cap", "hook"];

    public static string SwallowedXray(string name) => "cleaning/swallowed-" + name;

    public const int CreatureWidth = 300, CreatureHeight = 220;
    public const int SwallowedSize = 110;

    /// <summary>How many kinds of little reef fish there are.</summary>
    public const int ReefFishKinds = 4;
    public const int ReefFishWidth = 160, ReefFishHeight = 120;

    public static string ReefFish(int kind) => kind switch
    {
        0 => "cleaning/fish-0",
        1 => "cleaning/fish-1",
        2 => "cleaning/fish-2",
        _ => "cleaning/fish-3",
    };

    public const string OilStain = "cleaning/oil-stain";
    public const string CleanShine = "cleaning/clean-shine";
    public const string Glow = "cleaning/glow";
    public const string Net = "cleaning/net";
    public const string Lens = "cleaning/lens";
    public const string LensFilm = "cleaning/lens-film";
    public const string LensRim = "cleaning/lens-rim";
    public const string Bin = "cleaning/bin";
    public const string Picker = "cleaning/tool-picker";
    public const string Vacuum = "cleaning/tool-vacuum";
    public const string Scanner = "cleaning/tool-scanner";
    public const string Scissors = "cleaning/tool-scissors";
    public const string FeederCan = "cleaning/tool-feeder-can";
    public const string PuzzleButton = "cleaning/puzzle-button";
    public const string Food = "cleaning/food";
    public const string Thread = "cleaning/thread";
    public const string FeedingPlace = "cleaning/feeding-place";
    public const string ProgressBack = "cleaning/progress-back";
    public const string ProgressFill = "cleaning/progress-fill";
    public const string Tray = "cleaning/tray";
    public const string Check = "cleaning/check";
    public const string XrayFilm = "cleaning/xray-film";
    public const string PuzzleFrame = "cleaning/puzzle-frame";
    public const string PuzzleSlot = "cleaning/puzzle-slot";
    public const string PuzzlePicture = "cleaning/puzzle-picture";

    /// <summary>The puzzle picture is cut into a grid of this many columns and rows.</summary>
    public const int PuzzleColumns = 2, PuzzleRows = 2;
    public const int PuzzleSize = 560;

    public static string PuzzlePiece(int index) => index switch
    {
        0 => "cleaning/puzzle-piece-0",
        1 => "cleaning/puzzle-piece-1",
        2 => "cleaning/puzzle-piece-2",
        3 => "cleaning/puzzle-piece-3",
        _ => "cleaning/puzzle-piece-" + index,
    };
}
