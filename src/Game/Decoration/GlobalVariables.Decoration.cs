using BubbleReef.Game.Decoration;

namespace BubbleReef.Game.Shell;

// The aquarium's part of the game's class-level values: the names stay here, the values live in
// the room's own state (DecorationState).
public sealed partial class GlobalVariables
{
    public const int FishSpeciesCount = 20;
    public const int DecorationPlaceCount = 5;

    public static bool decoTutorialShown { get => Tank.decoTutorialShown; set => Tank.decoTutorialShown = value; }
    public static int[] fishIndexes { get => Tank.fishIndexes; set => Tank.fishIndexes = value; }
    public static int[] decoIndexes { get => Tank.decoIndexes; set => Tank.decoIndexes = value; }

    private static DecorationState Tank => DecorationState.Current;

    internal static int[] NewDecorations() => new[] { -1, -1, -1, -1, -1 };

    /// <summary>The tank as a new run finds it: no fish, no decorations.</summary>
    internal static void EmptyTank()
    {
        fishIndexes = new int[FishSpeciesCount];
        decoIndexes = NewDecorations();
    }
}
