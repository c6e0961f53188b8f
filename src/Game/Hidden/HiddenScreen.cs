using System.Numerics;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// Where the level's controls sit on the 1920 × 1080 canvas (centres and sizes in canvas units
/// from the bottom-left). The hidden objects keep out of all of them, and out of the open water
/// at the top, in every layout. (The host swims in over the picture and leaves again.)
/// </summary>
public static class HiddenScreen
{
    /// <summary>Drawing order of the controls, the list and the host, over the whole picture.</summary>
    public const int ControlsOrder = 10;

    /// <summary>The shell's home button, top left, as every play mode has it.</summary>
    public static readonly Vector2 HomeButtonCentre = new(120f, 970f);
    public const float HomeButtonSize = 150f;

    public static readonly Vector2 ListCentre = new(150f, 535f);
    public static readonly Vector2 ListSize = new(250f, 690f);

    /// <summary>
    /// Height of one entry of the list (room for a small finger: at least 100 on a side), and the
    /// room above the first and below the last.
    /// </summary>
    public const float ListEntryHeight = 104f;
    /// <summary>None: the entries fill the window, so no strip of list between them is left to tap.</summary>
    public const float ListEdgeRoom = 0f;

    /// <summary>The list's window onto its entries: the whole round's list at once, nothing to scroll to.</summary>
    public const float ListViewHeight = HiddenData.ItemsToFind * ListEntryHeight + 2f * ListEdgeRoom;

    /// <summary>The arrows over the window's ends, shown only for a list longer than its window.</summary>
    public const float ListArrowSize = 110f;

    public static readonly Vector2 HintButtonCentre = new(150f, 100f);
    public const float HintButtonSize = 170f;

    /// <summary>Open water at the top centre: nothing to tap there, so a tap there is always a miss.</summary>
    public static readonly Vector4 OpenWater = new(860f, 980f, 1060f, 1060f);

    /// <summary>The rectangle (min x, min y, max x, max y) of a control given by its centre and size.</summary>
    public static Vector4 Box(Vector2 centre, Vector2 size) =>
        new(centre.X - size.X * 0.5f, centre.Y - size.Y * 0.5f, centre.X + size.X * 0.5f, centre.Y + size.Y * 0.5f);

    /// <summary>Every area the hidden objects must keep out of.</summary>
    public static IReadOnlyList<Vector4> KeepOut { get; } = new[]
    {
        Box(HomeButtonCentre, new Vector2(HomeButtonSize)),
        Box(ListCentre, ListSize),
        Box(HintButtonCentre, new Vector2(HintButtonSize)),
        OpenWater,
    };
}
