using System.Numerics;
using BubbleReef.Content.Art.Hidden;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// The hidden-objects level as data: how many objects to find and to show, the starting hints,
/// the host's lines, and the three layouts of the reef picture with the scenery pieces the
/// objects hide behind. Places are in canvas units from the bottom-left of the 1920 × 1080 picture.
/// </summary>
public static class HiddenData
{
    /// <summary>How many objects the child looks for in one round.</summary>
    public const int ItemsToFind = 6;

    /// <summary>How many objects stay in the picture, the ones to find included.</summary>
    public const int ItemsDisplayed = 14;

    /// <summary>Hints on the very first start, before the store holds any.</summary>
    public const int StartingHints = 3;

    /// <summary>Drawing order of the background picture and its layout overlays.</summary>
    public const int BackgroundOrder = 0;

    /// <summary>Drawing order of an object that hides behind a scenery piece.</summary>
    public const int Behind = 1;

    /// <summary>Drawing order of the scenery pieces.</summary>
    public const int CoverOrder = 3;

    /// <summary>Drawing order of an object lying over the scenery.</summary>
    public const int InFront = 4;

    /// <summary>Drawing order of the glow around a hinted object, over everything in the picture.</summary>
    public const int HintOrder = 6;

    /// <summary>Drawing order of the miss cross.</summary>
    public const int MissOrder = 7;

    /// <summary>What the host says when the round begins: one line is picked per visit.</summary>
    public static readonly string[] HostLines =
    {
        "Can you find the treasures hiding in the reef?",
        "Look closely! Some things are hiding behind the rocks.",
        "The fish lost their things. Let's help them look!",
        "Tap each thing from the list when you spot it.",
        "You are a great treasure hunter!",
        "Peek behind the seaweed. Something is there!",
    };

    /// <summary>The hidden objects in holder order.</summary>
    public static IReadOnlyList<string> ItemNames => HiddenArt.ItemNames;

    /// <summary>The picture's centre, where the holder's local origin lies.</summary>
    public static readonly Vector2 PictureCentre = new(960f, 540f);

    // ---------- the treasure cove ----------

    private static readonly CoverPlacement[] s_covers0 =
    {
        new("hidden/cover-rock-a", 850, 18, 0.7f),
        new("hidden/cover-weed-a", 1010, 250, 0.75f),
        new("hidden/cover-shell", 1250, 28, 0.8f),
        new("hidden/cover-coral-b", 385, 250, 0.6f),
        new("hidden/cover-weed-b", 1560, 560, 0.7f),
        new("hidden/cover-rock-b", 1420, 230, 0.6f),
    };

    private static readonly ItemSpot[] s_spots0 =
    {
        new("key", 770, 165, 0.8f, -20, Behind),
        new("boot", 935, 330, 0.8f, 10, Behind),
        new("crown", 560, 235, 0.75f, 8, InFront),
        new("pearl", 934, 397, 0.55f, 0, InFront),
        new("starfish", 1190, 465, 0.65f, 25, InFront),
        new("shell", 1345, 185, 0.7f, -15, Behind),
        new("anchor", 1470, 600, 0.7f, -20, InFront),
        new("bottle", 420, 330, 0.8f, 30, Behind),
        new("teapot", 989, 850, 0.5f, 0, InFront),
        new("compass", 720, 645, 0.6f, 0, InFront),
        new("lantern", 850, 720, 0.6f, 0, InFront),
        new("comb", 1400, 400, 0.7f, 60, Behind),
        new("umbrella", 360, 640, 0.75f, -25, InFront),
        new("cup", 940, 160, 0.65f, 0, Behind),
        new("ball", 420, 880, 0.6f, 0, InFront),
        new("duck", 1300, 850, 0.6f, 10, InFront),
        new("fork", 1455, 690, 0.75f, 20, Behind),
        new("hat", 1110, 525, 0.55f, 0, InFront),
        new("glasses", 1000, 700, 0.55f, -10, InFront),
        new("bell", 1330, 650, 0.55f, 0, InFront),
        new("apple", 1210, 330, 0.5f, 0, InFront),
        new("clock", 640, 520, 0.45f, 0, InFront),
        new("spoon", 1420, 170, 0.7f, 5, InFront),
        new("drum", 360, 120, 0.7f, 0, InFront),
    };

    // ---------- the octopus's nap ----------

    private static readonly CoverPlacement[] s_covers1 =
    {
        new("hidden/cover-rock-b", 380, 20, 0.6f),
        new("hidden/cover-weed-a", 690, 300, 0.7f),
        new("hidden/cover-coral-b", 830, 255, -0.6f),
        new("hidden/cover-shell", 1040, 25, -0.7f),
        new("hidden/cover-coral-a", 1520, 560, 0.5f),
        new("hidden/cover-rock-a", 1230, 15, 0.5f),
        new("hidden/cover-weed-b", 1100, 470, 0.5f),
    };

    private static readonly ItemSpot[] s_spots1 =
    {
        new("pearl", 620, 85, 0.55f, 0, InFront),
        new("crown", 1330, 390, 0.55f, 10, InFront),
        new("glasses", 1328, 285, 0.5f, 0, InFront),
        new("key", 420, 205, 0.75f, 35, Behind),
        new("boot", 650, 330, 0.75f, -10, Behind),
        new("bottle", 880, 360, 0.75f, -35, Behind),
        new("umbrella", 1000, 150, 0.75f, 20, Behind),
        new("comb", 1000, 420, 0.55f, 90, InFront),
        new("fork", 1070, 560, 0.65f, 10, Behind),
        new("lantern", 1590, 640, 0.6f, 0, Behind),
        new("starfish", 740, 400, 0.6f, -20, InFront),
        new("shell", 330, 640, 0.6f, 20, InFront),
        new("anchor", 560, 700, 0.65f, 15, InFront),
        new("teapot", 640, 655, 0.5f, 0, InFront),
        new("compass", 1253, 420, 0.5f, 0, InFront),
        new("cup", 1000, 560, 0.5f, 0, InFront),
        new("ball", 1150, 880, 0.55f, 0, InFront),
        new("duck", 780, 860, 0.55f, -10, InFront),
        new("hat", 990, 850, 0.5f, 0, InFront),
        new("bell", 1560, 780, 0.55f, -10, InFront),
        new("apple", 905, 120, 0.5f, 0, InFront),
        new("clock", 1440, 560, 0.5f, 10, InFront),
        new("spoon", 1250, 125, 0.65f, -30, Behind),
        new("drum", 480, 420, 0.6f, 0, InFront),
    };

    // ---------- the kelp forest ----------

    private static readonly CoverPlacement[] s_covers2 =
    {
        new("hidden/cover-coral-a", 500, 20, 0.6f),
        new("hidden/cover-shell", 700, 240, 0.6f),
        new("hidden/cover-rock-a", 1060, 20, 0.55f),
        new("hidden/cover-weed-b", 1230, 300, 0.5f),
        new("hidden/cover-coral-b", 1480, 560, 0.55f),
        new("hidden/cover-rock-b", 660, 20, 0.5f),
        new("hidden/cover-weed-a", 600, 440, -0.6f),
    };

    private static readonly ItemSpot[] s_spots2 =
    {
        new("key", 1320, 110, 0.6f, 0, InFront),
        new("crown", 880, 180, 0.5f, 0, InFront),
        new("starfish", 1220, 300, 0.55f, 15, InFront),
        new("shell", 440, 150, 0.65f, -20, Behind),
        new("anchor", 1470, 640, 0.7f, 25, Behind),
        new("boot", 760, 300, 0.7f, -15, Behind),
        new("bottle", 545, 600, 0.7f, 25, Behind),
        new("pearl", 1130, 130, 0.55f, 0, Behind),
        new("teapot", 700, 170, 0.55f, -10, Behind),
        new("compass", 719, 645, 0.55f, 0, InFront),
        new("lantern", 640, 700, 0.55f, 0, InFront),
        new("comb", 1250, 390, 0.55f, 30, Behind),
        new("umbrella", 380, 760, 0.7f, 15, InFront),
        new("cup", 1420, 360, 0.5f, 0, InFront),
        new("ball", 1310, 700, 0.55f, 0, InFront),
        new("duck", 1180, 560, 0.5f, 0, InFront),
        new("fork", 960, 260, 0.7f, -70, InFront),
        new("hat", 930, 850, 0.45f, 0, InFront),
        new("glasses", 1120, 945, 0.45f, 0, InFront),
        new("bell", 1150, 640, 0.5f, -15, InFront),
        new("apple", 340, 420, 0.5f, 0, InFront),
        new("clock", 824, 397, 0.45f, 0, InFront),
        new("spoon", 330, 600, 0.6f, 10, InFront),
        new("drum", 560, 270, 0.6f, 0, InFront),
    };

    /// <summary>The scenery pieces of one layout, drawn over the objects that hide behind them.</summary>
    public static IReadOnlyList<CoverPlacement> Covers(int layout) => layout switch
    {
        0 => s_covers0,
        1 => s_covers1,
        2 => s_covers2,
        _ => throw new ArgumentOutOfRangeException(nameof(layout)),
    };

    /// <summary>The places of every object in one layout, as the table writes them.</summary>
    public static IReadOnlyList<ItemSpot> Spots(int layout) => layout switch
    {
        0 => s_spots0,
        1 => s_spots1,
        2 => s_spots2,
        _ => throw new ArgumentOutOfRangeException(nameof(layout)),
    };

    /// <summary>The three layouts, one placement per object in holder order.</summary>
    public static List<AdvancedLevelData> CreateLevels()
    {
        var levels = new List<AdvancedLevelData>(HiddenArt.LayoutCount);
        for (int k = 0; k < HiddenArt.LayoutCount; k++) levels.Add(CreateLevel(k));
        return levels;
    }

    private static AdvancedLevelData CreateLevel(int layout)
    {
        var level = new AdvancedLevelData { bgSprite = HiddenArt.Background };
        var spots = Spots(layout);
        foreach (var name in ItemNames)
        {
            var spot = FindSpot(spots, name, layout);
            level.items.Add(new ItemData(
                new Vector3(spot.X - PictureCentre.X, spot.Y - PictureCentre.Y, 0f),
                new Vector3(spot.Scale, spot.Scale, 1f),
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, spot.TurnDegrees * MathF.PI / 180f),
                spot.Order));
        }
        return level;
    }

    private static ItemSpot FindSpot(IReadOnlyList<ItemSpot> spots, string name, int layout)
    {
        foreach (var s in spots)
            if (s.Name == name) return s;
        throw new InvalidOperationException($"Layout {layout} has no place for the {name}");
    }
}
