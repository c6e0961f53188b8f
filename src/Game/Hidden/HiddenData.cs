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

    /// <summary>
    /// The highlight's order: the objects on the picture, every one still there (found or not on
    /// the list alike, so the ring shows no more than a finger sweeping the picture would), in
    /// reading order; then the list from its upper arrow through its entries to its lower arrow;
    /// then the hint; home last as everywhere.
    /// </summary>
    public const int ObjectsGroup = 0, ListUpGroup = 1, EntriesGroup = 2, ListDownGroup = 3, HintGroup = 4;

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

    /// <summary>The hidden objects in holder order.</summary>
    public static IReadOnlyList<string> ItemNames => HiddenArt.ItemNames;

    /// <summary>The picture's centre, where the holder's local origin lies.</summary>
    public static readonly Vector2 PictureCentre = new(960f, 540f);

    // ---------- the treasure cove ----------

    private static readonly CoverPlacement[] s_covers0 =
    {
        new("hidden/cover-rock-a", 800, 15, 0.6f),
        new("hidden/cover-crab", 1030, 20, 0.55f),
        new("hidden/cover-weed-a", 1180, 100, 0.5f),
        new("hidden/cover-coral-b", 390, 250, 0.55f),
        new("hidden/cover-weed-b", 360, 20, 0.45f),
        new("hidden/cover-weed-a", 1000, 255, 0.55f),
        new("hidden/cover-coral-a", 660, 480, 0.4f),
        new("hidden/cover-weed-b", 1300, 500, 0.35f),
        new("hidden/cover-rock-b", 1400, 230, 0.5f),
        new("hidden/cover-fish", 1230, 760, 0.7f),
        new("hidden/cover-jelly", 620, 820, 0.6f),
        new("hidden/cover-fish", 420, 560, -0.6f),
        new("hidden/cover-crab", 610, 632, -0.4f),
        new("hidden/cover-weed-a", 1560, 560, 0.4f),
        new("hidden/cover-crab", 600, 180, -0.35f),
        new("hidden/cover-coral-b", 1250, 20, 0.45f),
        new("hidden/cover-weed-b", 1450, 540, 0.35f),
    };

    private static readonly ItemSpot[] s_spots0 =
    {
        new("key", 720, 150, 0.7f, -20, Behind),
        new("cup", 857, 139, 0.6f, 0, Behind),
        new("spoon", 985, 132, 0.6f, -40, Behind),
        new("pearl", 1108, 78, 0.5f, 0, Behind),
        new("boot", 1174, 214, 0.7f, 10, Behind),
        new("bottle", 450, 360, 0.7f, 30, Behind),
        new("drum", 380, 110, 0.6f, 0, Behind),
        new("lantern", 980, 441, 0.55f, 0, Behind),
        new("starfish", 1030, 329, 0.6f, 20, Behind),
        new("compass", 728, 518, 0.5f, 0, Behind),
        new("hat", 1300, 590, 0.5f, 0, Behind),
        new("comb", 1390, 380, 0.6f, 60, Behind),
        new("duck", 1320, 895, 0.6f, 10, Behind),
        new("glasses", 1160, 800, 0.5f, 0, Behind),
        new("ball", 640, 900, 0.55f, 0, Behind),
        new("umbrella", 378, 612, 0.65f, -25, Behind),
        new("bell", 502, 658, 0.5f, 0, Behind),
        new("teapot", 615, 712, 0.5f, 0, Behind),
        new("clock", 622, 602, 0.45f, 0, Behind),
        new("fork", 1565, 705, 0.7f, 15, Behind),
        new("crown", 570, 240, 0.7f, 8, Behind),
        new("shell", 1228, 97, 0.6f, -15, Behind),
        new("apple", 1342, 63, 0.5f, 0, Behind),
        new("anchor", 1450, 620, 0.6f, -20, Behind),
    };

    // ---------- the octopus's nap ----------

    private static readonly CoverPlacement[] s_covers1 =
    {
        new("hidden/cover-rock-b", 380, 20, 0.55f),
        new("hidden/cover-crab", 820, 20, -0.5f),
        new("hidden/cover-weed-a", 690, 260, 0.6f),
        new("hidden/cover-coral-b", 1000, 250, -0.55f),
        new("hidden/cover-coral-a", 1520, 560, 0.5f),
        new("hidden/cover-weed-b", 1080, 470, 0.45f),
        new("hidden/cover-rock-a", 1230, 15, 0.45f),
        new("hidden/cover-jelly", 820, 800, 0.6f),
        new("hidden/cover-fish", 1150, 800, 0.6f),
        new("hidden/cover-crab", 990, 810, -0.35f),
        new("hidden/cover-weed-b", 1380, 330, 0.3f),
        new("hidden/cover-weed-b", 560, 620, 0.4f),
        new("hidden/cover-weed-a", 520, 300, 0.45f),
        new("hidden/cover-fish", 380, 620, -0.5f),
        new("hidden/cover-weed-a", 1230, 380, 0.35f),
        new("hidden/cover-crab", 560, 40, 0.35f),
    };

    private static readonly ItemSpot[] s_spots1 =
    {
        new("key", 430, 190, 0.65f, 35, Behind),
        new("spoon", 772, 128, 0.6f, 30, Behind),
        new("apple", 898, 107, 0.5f, 0, Behind),
        new("boot", 649, 329, 0.7f, -10, Behind),
        new("bottle", 736, 421, 0.65f, -30, Behind),
        new("umbrella", 941, 382, 0.65f, 20, Behind),
        new("starfish", 1069, 358, 0.55f, -20, Behind),
        new("lantern", 1590, 650, 0.55f, 0, Behind),
        new("clock", 1450, 600, 0.5f, 10, Behind),
        new("fork", 1037, 573, 0.65f, 10, Behind),
        new("cup", 1153, 557, 0.5f, 0, Behind),
        new("shell", 1167, 120, 0.55f, 20, Behind),
        new("comb", 1293, 110, 0.55f, 80, Behind),
        new("duck", 856, 870, 0.55f, -10, Behind),
        new("ball", 1185, 885, 0.55f, 0, Behind),
        new("glasses", 1078, 822, 0.45f, 0, Behind),
        new("hat", 971, 883, 0.45f, 0, Behind),
        new("crown", 1350, 380, 0.55f, 10, Behind),
        new("teapot", 616, 646, 0.5f, 0, Behind),
        new("anchor", 522, 744, 0.6f, 15, Behind),
        new("drum", 540, 400, 0.55f, 0, Behind),
        new("bell", 413, 670, 0.5f, -10, Behind),
        new("compass", 1233, 440, 0.5f, 0, Behind),
        new("pearl", 600, 90, 0.5f, 0, Behind),
    };

    // ---------- the kelp forest ----------

    private static readonly CoverPlacement[] s_covers2 =
    {
        new("hidden/cover-coral-a", 480, 20, 0.55f),
        new("hidden/cover-rock-b", 660, 20, 0.5f),
        new("hidden/cover-crab", 700, 240, 0.55f),
        new("hidden/cover-rock-a", 1060, 15, 0.5f),
        new("hidden/cover-weed-b", 1240, 300, 0.45f),
        new("hidden/cover-coral-b", 1480, 560, 0.5f),
        new("hidden/cover-weed-a", 600, 440, -0.55f),
        new("hidden/cover-jelly", 1320, 720, 0.55f),
        new("hidden/cover-fish", 1000, 600, 0.55f),
        new("hidden/cover-weed-b", 1150, 500, 0.35f),
        new("hidden/cover-weed-a", 820, 30, 0.35f),
        new("hidden/cover-weed-b", 1420, 300, 0.4f),
        new("hidden/cover-fish", 400, 700, -0.5f),
        new("hidden/cover-weed-a", 380, 300, 0.4f),
        new("hidden/cover-rock-a", 1330, 20, 0.35f),
        new("hidden/cover-jelly", 620, 860, 0.5f),
        new("hidden/cover-fish", 1500, 820, 0.45f),
        new("hidden/cover-weed-b", 730, 620, 0.3f),
        new("hidden/cover-weed-a", 860, 290, 0.35f),
    };

    private static readonly ItemSpot[] s_spots2 =
    {
        new("shell", 420, 150, 0.6f, -20, Behind),
        new("drum", 560, 150, 0.55f, 0, Behind),
        new("teapot", 700, 170, 0.55f, -10, Behind),
        new("boot", 751, 311, 0.65f, -15, Behind),
        new("pearl", 1130, 130, 0.55f, 0, Behind),
        new("fork", 990, 120, 0.6f, -60, Behind),
        new("comb", 1265, 418, 0.55f, 30, Behind),
        new("starfish", 1185, 322, 0.55f, 15, Behind),
        new("anchor", 1470, 640, 0.65f, 25, Behind),
        new("bottle", 550, 590, 0.65f, 25, Behind),
        new("lantern", 666, 506, 0.5f, 0, Behind),
        new("ball", 1320, 780, 0.5f, 0, Behind),
        new("duck", 1046, 652, 0.5f, 0, Behind),
        new("bell", 1154, 598, 0.5f, -15, Behind),
        new("crown", 840, 150, 0.5f, 0, Behind),
        new("cup", 1420, 380, 0.5f, 0, Behind),
        new("umbrella", 357, 766, 0.6f, 15, Behind),
        new("spoon", 483, 734, 0.55f, -25, Behind),
        new("apple", 360, 420, 0.5f, 0, Behind),
        new("key", 1320, 100, 0.6f, 0, Behind),
        new("hat", 660, 920, 0.45f, 0, Behind),
        new("glasses", 1480, 875, 0.45f, 0, Behind),
        new("compass", 742, 644, 0.5f, 0, Behind),
        new("clock", 844, 409, 0.45f, 0, Behind),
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
