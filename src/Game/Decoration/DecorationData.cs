using System.Numerics;
using BubbleReef.Content.Art.Decoration;

namespace BubbleReef.Game.Decoration;

/// <summary>
/// The aquarium's scene data, in canvas units from the centre of the screen (y up): the big tank
/// above, its five decoration spots on the sand, the two button lists on the shelf below with the
/// bin beside them, the home button top left and the clear button top right.
/// </summary>
public static class DecorationData
{
    public const string TankName = "MainFishTank";
    public const string InsideName = "InsideTank";
    public const string SpotsName = "DecoPlaceHolders";
    public const string OverlayName = "Overlay";
    public const string SparkleName = "Sparkle";
    public const string FullSignName = "FullSign";
    public const string TopLimitName = "TopLimit";
    public const string FooterName = "Footer";
    public const string ClearButtonName = "ClearButton";
    public const string ClearIconName = "Icon";
    public const string TutorialName = "DecorationTutorial";

    /// <summary>The water of the tank, where the fish swim (centre and size).</summary>
    public static readonly Vector2 TankCentre = ToCentre(DecorationArt.TankWater.MidX, DecorationArt.TankWater.MidY);
    public static readonly Vector2 TankSize = new(DecorationArt.TankWater.Width, DecorationArt.TankWater.Height);

    /// <summary>A fish keeps this far from the tank's sides (about half a fish).</summary>
    public const float SwimInset = 95f;

    /// <summary>The held fish's highest point: the tank's rim.</summary>
    public static readonly Vector2 TopLimit = new(0f, TankCentre.Y + TankSize.Y * 0.5f);

    /// <summary>The five spots, in placeholder order: centre (in the tank's units) and size. The big middle one first.</summary>
    public static readonly (Vector2 At, Vector2 Size)[] Spots =
    [
        (new(-170f, -95f), new(400f, 420f)),
        (new(400f, -150f), new(440f, 300f)),
        (new(150f, -190f), new(260f, 240f)),
        (new(-520f, -95f), new(260f, 420f)),
        (new(610f, -210f), new(240f, 200f)),
    ];

    // ---------- the highlight's order ----------

    /// <summary>
    /// The order the highlight takes: the fish buttons (with the clear and camera buttons above
    /// them, in reading order), the decoration buttons, the pieces standing in the tank, then the
    /// fish in the tank in the order they came (a swimming fish keeps its place in the order).
    /// </summary>
    public const int FishButtonsGroup = 0;
    public const int DecoButtonsGroup = 1;
    public const int PiecesGroup = 2;
    public const int FirstFishGroup = 3;

    // ---------- fish ----------

    /// <summary>How long each species is in the tank, so a guppy is small and a shark is big.</summary>
    public static readonly float[] FishLength =
    [
        170f, 180f, 175f, 170f, 165f, 175f, 165f, 185f, 185f, 150f,
        150f, 200f, 230f, 230f, 150f, 200f, 170f, 140f, 170f, 180f,
    ];

    public const float FishBaseSpeed = 1.2f;
    public const float FishRedirectMin = 2f;
    public const float FishRedirectMax = 5f;
    public const float FishDragSpeed = 14f;

    // ---------- lists ----------

    public const float ButtonSize = 130f;
    public const float ButtonSpacing = 16f;
    public const float ListPadding = 14f;
    /// <summary>The lists stand where the room has their backs painted.</summary>
    public static readonly Vector2 ListCentre = ToCentre(DecorationArt.ListBacks[0].MidX, 0f);
    public static readonly float ListWidth = DecorationArt.ListBacks[0].Width;
    public static readonly float ListHeight = DecorationArt.ListBacks[0].Height;
    public static readonly float FishListY = ToCentre(0f, DecorationArt.ListBacks[0].MidY).Y;
    public static readonly float DecoListY = ToCentre(0f, DecorationArt.ListBacks[1].MidY).Y;
    public const float PicturePart = 0.86f;
    public const float MarkSize = 52f;
    public const string ListTouchSound = "ButtonClick";
    public const float ListHopGrowth = 0.03f;

    // ---------- footer ----------

    public static readonly Vector2 BinAt = ToCentre(1750f, 160f);
    public static readonly Vector2 BinSize = new(200f, 218f);
    public static readonly Vector2 ClearAt = ToCentre(1800f, 970f);
    public const float RoundButtonSize = 150f;
    /// <summary>The camera, under the clear button; its little album sits to its left.</summary>
    public static readonly Vector2 CameraAt = ToCentre(1800f, 790f);
    /// <summary>How long the clear button offers the emptied tank back.</summary>
    public const float UndoOfferSeconds = 5f;

    // ---------- tutorial ----------

    public const float HandSpeed = 7f;
    public static readonly Vector2 HandSize = new(130f, 146f);

    /// <summary>Canvas units from the bottom-left to the centre-based units of the builders.</summary>
    public static Vector2 ToCentre(float x, float y) => new(x - 960f, y - 540f);
}
