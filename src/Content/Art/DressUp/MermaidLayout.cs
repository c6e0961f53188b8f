using System.Numerics;
using SkiaSharp;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>
/// How the mermaid's parts stack up. Every part is its own tight picture; this table says where
/// each one goes so that any outfit lines up: hair over the face, the tiara on the head, an
/// earring at each ear, the necklace at the neck, the swimsuit on the torso, the tail at the waist.
/// All items of one slot share the same picture size and centre, so they swap in place.
/// </summary>
public static class MermaidLayout
{
    public const string HairBack = "HairBack";
    public const string Tail = "Tail";
    public const string Body = "Body";
    public const string Swimsuit = "Swimsuit";
    public const string Necklace = "Necklace";
    public const string Face = "Face";
    public const string Eyes = "Eyes";
    public const string EarringLeft = "EarringLeft";
    public const string EarringRight = "EarringRight";
    public const string HairFront = "HairFront";
    public const string Tiara = "Tiara";

    public const int TiaraCount = 8;
    public const int HairCount = 10;
    public const int EarringsCount = 8;
    public const int NecklaceCount = 8;
    public const int SwimsuitCount = 8;
    public const int TailCount = 8;

    /// <summary>The outfit a new player starts with.</summary>
    public const int DefaultHair = 5;
    public const int DefaultTail = 4;

    public const string FaceId = "mermaid/face";

    /// <summary>Her mouth open in speech, laid over the smile of the face while she talks.</summary>
    public const string MouthTalkId = "mermaid/mouth-talk";
    public const string EyesOpenId = "mermaid/eyes-open";
    public const string EyesClosedId = "mermaid/eyes-closed";
    public const string BodyId = "mermaid/body";

    /// <summary>The figure's bounding box in canvas units, centred on the figure point.</summary>
    public const float FigureWidth = 640f;
    public const float FigureHeight = 1052f;

    /// <summary>Every slot, from the back to the front.</summary>
    public static IReadOnlyList<string> Slots { get; } =
    [
        HairBack, Tail, Body, Swimsuit, Necklace, Face, Eyes, EarringLeft, EarringRight, HairFront, Tiara,
    ];

    public static string HairFrontId(int k) => $"mermaid/hair-front-{k}";
    public static string HairBackId(int k) => $"mermaid/hair-back-{k}";
    public static string TailId(int k) => $"mermaid/tail-{k}";
    public static string TiaraId(int k) => $"mermaid/tiara-{k}";
    public static string EarringId(int k) => $"mermaid/earring-{k}";
    public static string NecklaceId(int k) => $"mermaid/necklace-{k}";
    public static string SwimsuitId(int k) => $"mermaid/swimsuit-{k}";

    /// <summary>The placement of one slot; throws for a name that is not a slot.</summary>
    public static PartPlacement Get(string slot)
    {
        for (int i = 0; i < s_placements.Length; i++)
        {
            if (s_placements[i].Slot == slot)
                return s_placements[i];
        }
        throw new ArgumentException($"'{slot}' is not a part of the mermaid", nameof(slot));
    }

    /// <summary>How many items a slot offers: the wardrobe counts, 1 for the fixed parts.</summary>
    public static int ItemCount(string slot) => slot switch
    {
        HairBack or HairFront => HairCount,
        Tail => TailCount,
        Swimsuit => SwimsuitCount,
        Necklace => NecklaceCount,
        EarringLeft or EarringRight => EarringsCount,
        Tiara => TiaraCount,
        Face or Body or Eyes => 1,
        _ => throw new ArgumentException($"'{slot}' is not a part of the mermaid", nameof(slot)),
    };

    /// <summary>
    /// The picture a slot shows for item <paramref name="item"/>. The fixed parts ignore the item;
    /// the eyes show the open picture (the blink swaps in <see cref="EyesClosedId"/>).
    /// </summary>
    public static string PartId(string slot, int item) => slot switch
    {
        HairBack => HairBackId(item),
        HairFront => HairFrontId(item),
        Tail => TailId(item),
        Swimsuit => SwimsuitId(item),
        Necklace => NecklaceId(item),
        EarringLeft or EarringRight => EarringId(item),
        Tiara => TiaraId(item),
        Face => FaceId,
        Eyes => EyesOpenId,
        Body => BodyId,
        _ => throw new ArgumentException($"'{slot}' is not a part of the mermaid", nameof(slot)),
    };

    /// <summary>The talking mouth's place on the face: from the face picture's centre, in canvas units, y up.</summary>
    public static Vector2 MouthOffsetFromFace
    {
        get
        {
            var face = FigureGeometry.FaceFrame;
            var mouth = FigureGeometry.MouthFrame;
            return new Vector2(mouth.MidX - face.MidX, -(mouth.MidY - face.MidY));
        }
    }

    /// <summary>True for the parts that sway in the water: both hair parts and the tail.</summary>
    public static bool Sways(string slot) => slot is HairBack or HairFront or Tail;

    /// <summary>
    /// Where a swaying part is attached, in the part picture's own 0..1 coordinates (y down from
    /// the top): the top of the head for hair, the waist for the tail. Bend the part around this
    /// point. Parts that do not sway answer their picture's centre.
    /// </summary>
    public static Vector2 SwayRoot(string slot)
    {
        var frame = FrameOf(slot);
        SKPoint root = slot switch
        {
            HairBack or HairFront => FigureGeometry.HeadTop,
            Tail => FigureGeometry.Waist,
            _ => new SKPoint(frame.MidX, frame.MidY),
        };
        return new Vector2((root.X - frame.Left) / frame.Width, (root.Y - frame.Top) / frame.Height);
    }

    /// <summary>
    /// The rectangle a slot's picture covers in figure space: canvas units, origin at the figure
    /// point, y DOWN (the painting convention). Each picture paints in this space.
    /// </summary>
    internal static SKRect FrameOf(string slot) => slot switch
    {
        HairBack => FigureGeometry.HairBackFrame,
        Tail => FigureGeometry.TailFrame,
        Body => FigureGeometry.BodyFrame,
        Swimsuit => FigureGeometry.SwimsuitFrame,
        Necklace => FigureGeometry.NecklaceFrame,
        Face => FigureGeometry.FaceFrame,
        Eyes => FigureGeometry.EyesFrame,
        EarringLeft => FigureGeometry.EarringFrame(-1),
        EarringRight => FigureGeometry.EarringFrame(+1),
        HairFront => FigureGeometry.HairFrontFrame,
        Tiara => FigureGeometry.TiaraFrame,
        _ => throw new ArgumentException($"'{slot}' is not a part of the mermaid", nameof(slot)),
    };

    private static readonly PartPlacement[] s_placements = BuildPlacements();

    private static PartPlacement[] BuildPlacements()
    {
        var list = new PartPlacement[Slots.Count];
        for (int i = 0; i < list.Length; i++)
        {
            var frame = FrameOf(Slots[i]);
            list[i] = new PartPlacement(Slots[i], frame.MidX, -frame.MidY, i);
        }
        return list;
    }
}
