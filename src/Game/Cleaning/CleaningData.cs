using System.Numerics;
using BubbleReef.Content.Art.Cleaning;

namespace BubbleReef.Game.Cleaning;

/// <summary>A thing lying on the reef: its picture, its place (canvas units from the centre) and its slant.</summary>
public readonly record struct ReefSpot(string Sprite, float X, float Y, float TurnDegrees = 0f);

/// <summary>A swimmer of the reef: its picture, where it starts, its size and its facing (−1 mirrored).</summary>
public readonly record struct SwimmerSpot(string Sprite, float X, float Y, float Scale, float Facing = 1f);

/// <summary>
/// The clean-up level as data: where the trash, the oil, the sick creatures, the nets and the fish
/// are, the tools' homes and sizes, and the level's numbers. Places are canvas units from the
/// canvas centre, y up; everything the child touches lies inside the 1920 × 1080 middle.
/// </summary>
public static class CleaningData
{
    /// <summary>Phases the tools animator knows: trash and oil, scan and nets, puzzle and feeding.</summary>
    public const int TotalPhases = 3;

    /// <summary>Seconds the scissors must stay on a net.</summary>
    public const float CuttingSeconds = 2f;

    /// <summary>Seconds of moving the feeder over the feeding place that fill the bar.</summary>
    public const float FeedingSeconds = 3f;

    /// <summary>Moves over the feeding place with a full bar that finish the feeding.</summary>
    public const int FeedingReports = 5;

    /// <summary>Seconds after the X-ray pop-up closes before the scanner is back in the tray.</summary>
    public const float ScannerBackSeconds = 0.35f;

    /// <summary>How high a held tool can go (the line under the top controls).</summary>
    public const float TopLimitY = 400f;

    // Drawing orders: the reef and its things at 0, the tools' check marks, the bin above the
    // pop-ups (it comes up beside the X-ray pop-up too), the swallowed thing and puzzle pieces on top,
    // the tutorial hand over everything.
    public const int BinOrder = 54;
    public const int SwallowedOrder = 56;
    public const int PiecePlacedOrder = 52, PieceHeldOrder = 53;
    public const int ProgressOrder = 20;
    public const int DoneOrder = 40;
    public const int HandOrder = 60;

    public static readonly ReefSpot[] Trash =
    [
        new(CleaningArt.Trash("bottle"), -520f, -380f, 0f),
        new(CleaningArt.Trash("can"), -240f, -455f, 0f),
        new(CleaningArt.Trash("bag"), -80f, 170f, 10f),
        new(CleaningArt.Trash("tyre"), 150f, -395f, 0f),
        new(CleaningArt.Trash("shoe"), 390f, -470f, 0f),
        new(CleaningArt.Trash("cup"), 560f, 210f, 0f),
    ];

    public static readonly ReefSpot[] OilStains =
    [
        new(CleaningArt.OilStain, -330f, -300f),
        new(CleaningArt.OilStain, 330f, -330f),
        new(CleaningArt.OilStain, -40f, -470f),
    ];

    /// <summary>The sick creatures, in scanner order (the same order as their X-ray pictures).</summary>
    public static readonly SwimmerSpot[] Creatures =
    [
        new(CleaningArt.Creature("turtle"), -380f, 130f, 0.9f),
        new(CleaningArt.Creature("puffer"), 170f, 280f, 0.75f),
        new(CleaningArt.Creature("clown"), 420f, -20f, 0.7f, -1f),
    ];

    /// <summary>The nets, in cutting order, each with a fish inside.</summary>
    public static readonly SwimmerSpot[] Nets =
    [
        new(CleaningArt.ReefFish(1), -620f, -170f, 0.8f),
        new(CleaningArt.ReefFish(2), -90f, -150f, 0.8f, -1f),
        new(CleaningArt.ReefFish(3), 690f, -150f, 0.8f),
    ];

    /// <summary>The reef's own fish, in groups that join as the reef heals (group k at stage k).</summary>
    public static readonly SwimmerSpot[][] ReefFish =
    [
        [new(CleaningArt.ReefFish(0), 300f, 40f, 0.6f), new(CleaningArt.ReefFish(0), -620f, 300f, 0.5f, -1f)],
        [new(CleaningArt.ReefFish(1), 640f, 330f, 0.6f), new(CleaningArt.ReefFish(3), -200f, 380f, 0.55f, -1f)],
        [new(CleaningArt.ReefFish(2), -560f, 40f, 0.6f), new(CleaningArt.ReefFish(1), 100f, -60f, 0.5f), new(CleaningArt.ReefFish(0), 700f, 100f, 0.55f, -1f)],
        [new(CleaningArt.ReefFish(3), -300f, 320f, 0.65f, -1f), new(CleaningArt.ReefFish(2), 380f, 360f, 0.6f), new(CleaningArt.ReefFish(1), -700f, -40f, 0.55f), new(CleaningArt.ReefFish(0), 560f, -100f, 0.6f, -1f)],
    ];

    /// <summary>Where the swimmers may go: above the sand, clear of the tool tray.</summary>
    public const float SwimTop = 400f, SwimBottom = -230f, SwimLeft = -640f, SwimRight = 880f;

    /// <summary>Base speed (canvas units a physics step), tilt (degrees) and redirect delays (seconds) of a swimmer.</summary>
    public const float SwimSpeed = 1.1f, SwimAngle = 8f, RedirectMin = 2.5f, RedirectMax = 5f;

    // The tool tray on the left and the tools' homes in it.
    public static readonly Vector2 TrayCentre = new(-815f, -60f);
    public const float TrayWidth = 250f, TrayHeight = 700f;
    public static readonly Vector2 UpperTool = new(-815f, 140f);
    public static readonly Vector2 LowerTool = new(-815f, -230f);

    public static readonly Vector2 BinShown = new(770f, -300f);
    public static readonly Vector2 BinHidden = new(770f, -1100f);

    public static readonly Vector2 FeedingPlace = new(130f, -330f);
    public static readonly Vector2 PuzzleOnScene = new(-120f, 250f);
    public const float PuzzleOnSceneSize = 300f;
    public static readonly Vector2 ProgressBar = new(60f, 440f);
    public static readonly Vector2 DoneButton = new(60f, 0f);
    public const float DoneButtonSize = 260f;
    /// <summary>The camera on the done screen, top right; its little album to its left.</summary>
    public static readonly Vector2 CameraAt = new(840f, 430f);

    /// <summary>The puzzle pieces wait beside the board, at this share of their size.</summary>
    public const float PieceRestScale = 0.6f;

    /// <summary>How many pieces the puzzle has.</summary>
    public static int PuzzlePieces => CleaningArt.PuzzleColumns * CleaningArt.PuzzleRows;

    /// <summary>The pieces' waiting places in the puzzle pop-up, shuffled so none waits beside its slot.</summary>
    public static readonly Vector2[] PieceRests = [new(430f, -110f), new(250f, 110f), new(430f, 110f), new(250f, -110f)];
}
