using SkiaSharp;

namespace BubbleReef.Content.Art.Decoration;

/// <summary>
/// The names and sizes of the aquarium's pictures, for the scene builder. The room is painted
/// for the 1920 × 1080 canvas with a margin all round, so wider and taller screens still see water.
/// </summary>
public static class DecorationArt
{
    public const string Background = "decoration/background";
    public const string ButtonSlot = "decoration/button-slot";
    public const string SelectedMark = "decoration/selected";
    public const string TrashBin = "decoration/trash-bin";
    public const string ClearIcon = "decoration/icon-clear";
    /// <summary>What the clear button shows for a few seconds after a clear: the way back.</summary>
    public const string UndoIcon = "decoration/icon-undo";
    public const string Hand = "decoration/hand";
    public const string FullSign = "decoration/full-sign";
    /// <summary>What an empty spot shows: a faint ring on the sand.</summary>
    public const string EmptySpot = "decoration/empty-spot";

    /// <summary>The room: 2520 × 1440 canvas units, centred on the canvas (21:9 wide, 4:3 tall).</summary>
    public const int BackgroundWidth = 2520, BackgroundHeight = 1440;

    /// <summary>The tank's water on the canvas: left, bottom, width, height (canvas units from the bottom-left).</summary>
    public static readonly SKRect TankWater = SKRect.Create(250, 350, 1420, 650);

    /// <summary>How high the sand inside the tank reaches above the water's bottom edge.</summary>
    public const float TankSand = 90;

    /// <summary>Where the button lists sit on the canvas: left, bottom, width, height.</summary>
    public static readonly SKRect Footer = SKRect.Create(30, 12, 1530, 310);

    /// <summary>The backs of the two button lists on the shelf, fish above and pieces below: left, bottom, width, height.</summary>
    public static readonly SKRect[] ListBacks = [SKRect.Create(55, 172, 1480, 146), SKRect.Create(55, 15, 1480, 146)];

    public const int FishWidth = 240, FishHeight = 200;

    public static readonly string[] SpeciesNames =
    [
        "clownfish", "blue-tang", "goldfish", "angelfish", "pufferfish",
        "betta", "butterflyfish", "lionfish", "parrotfish", "boxfish",
        "seahorse", "ray", "swordfish", "shark", "jellyfish",
        "turtle", "octopus", "guppy", "discus", "anglerfish",
    ];

    public static int SpeciesCount => SpeciesNames.Length;

    /// <summary>The picture of species s, facing left: the way a fish swims before it first turns.</summary>
    public static string FishId(int species) => "decoration/fish-" + SpeciesNames[species];

    /// <summary>The five spots of the tank, in placeholder order, and the four pieces of each.</summary>
    public static readonly string[][] PieceNames =
    [
        ["fairy-castle", "sandcastle", "coral-palace", "lighthouse"],
        ["shipwreck", "submarine", "anchor", "rowing-boat"],
        ["treasure-chest", "diver-helmet", "amphora", "pearl-clam"],
        ["seaweed", "pink-coral", "anemone", "tube-sponges"],
        ["scallops", "conch", "starfish", "snail"],
    ];

    public const int PiecesPerSpot = 4;

    public static int PieceCount => PieceNames.Length * PiecesPerSpot;

    /// <summary>The picture of decoration d (spot d / 4, piece d % 4).</summary>
    public static string PieceId(int decoration) => "decoration/piece-" + PieceNames[decoration / PiecesPerSpot][decoration % PiecesPerSpot];

    /// <summary>The picture size shared by the four pieces of a spot.</summary>
    public static (int Width, int Height) SpotSize(int spot) => spot switch
    {
        0 => (Castles.Width, Castles.Height),
        1 => (Wrecks.Width, Wrecks.Height),
        2 => (Treasures.Width, Treasures.Height),
        3 => (Plants.Width, Plants.Height),
        _ => (Shells.Width, Shells.Height),
    };
}
