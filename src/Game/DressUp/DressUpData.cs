using System.Numerics;
using BubbleReef.Content.Art.DressUp;

namespace BubbleReef.Game.DressUp;

/// <summary>
/// The dress-up room's scene data, in canvas units from the centre of the screen (y up). The
/// mermaid stands centre-left in the grotto; her item list slides in on the right, next to a
/// column of six category badges running head to toe; the shell's home button waits top left.
/// </summary>
public static class DressUpData
{
    public const string Background = "dressup/background";

    /// <summary>
    /// The highlight's order: the open list from its upper arrow through its items (the list
    /// scrolls to the ringed one) to its lower arrow, then the categories head to toe, then the
    /// camera; home comes last as everywhere.
    /// </summary>
    public const int UpArrowGroup = 0, ItemsGroup = 1, DownArrowGroup = 2, CategoriesGroup = 3, CameraGroup = 4;

    public const string MermaidName = "Mermaid";
    public static readonly Vector2 MermaidAt = new(-250f, -6f);
    public const float MermaidScale = 0.9f;
    /// <summary>The camera over the mermaid's shoulder, its little album beside it.</summary>
    public static readonly Vector2 CameraAt = new(80f, 430f);
    /// <summary>Where a touch on her lands (she is drawn, not a button): she hops with a twinkle.</summary>
    public const string MermaidTouchName = "MermaidTouch";
    public static readonly Vector2 MermaidTouchSize = new(560f, 940f);
    public const string MermaidTouchSound = "AccessorieApplySound";
    public const float MermaidHopGrowth = 0.05f;

    /// <summary>A soft shadow on the sand under her tail.</summary>
    public static readonly Vector4 ShadowColor = new(0.29f, 0.16f, 0.45f, 0.16f);
    public static readonly Vector4 ShadowRect = new(-230f, -470f, 380f, 64f);

    // ---------- category buttons ----------

    public const float CategoryX = 800f;
    public const float CategoryTopY = 405f;
    public const float CategoryStep = 162f;
    /// <summary>The white halo behind a badge: bright round the open category, faded on the others.</summary>
    public const string CategoryHalo = "ui/circle";
    public const float CategoryHaloSize = 170f;
    public const float CategoryBadgeSize = 146f;

    // ---------- item lists ----------

    public static readonly Vector2 ListAt = new(430f, 0f);
    /// <summary>Where a list waits off the right edge of the screen.</summary>
    public const float ListAwayX = 1260f;
    public const float ListWidth = 420f;
    public const float ListHeight = DressUpListPlace.Height;
    public const string ListBack = "dressup/list-back";
    /// <summary>Whole items the scrolling part of a list shows at once: never a sliver of one too thin for a finger.</summary>
    public const int ItemsInWindow = 3;
    public const float ListWindowHeight = 2f * ItemPadding + ItemsInWindow * ItemSize + (ItemsInWindow - 1) * ItemSpacing;
    /// <summary>Room for the arrows above and below the scrolling part of a list.</summary>
    public const float ListArrowRoom = (ListHeight - ListWindowHeight) * 0.5f;
    public const float ListSideInset = 24f;
    public const string ListTouchSound = "ButtonClick";
    public const float ListHopGrowth = 0.03f;

    public const string ItemSlot = "dressup/item-slot";
    public const float ItemSize = 214f;
    public const float ItemSpacing = 24f;
    public const float ItemPadding = 18f;
    /// <summary>The largest a picture may be inside its slot.</summary>
    public const float ItemPictureSize = 168f;

    public const string ArrowUpSprite = "ui/icon-arrow-up";
    public const string ArrowDownSprite = "ui/icon-arrow-down";
    /// <summary>The arrows are buttons: a finger's room, filling the space above and below the scrolling part.</summary>
    public const float ArrowSize = 110f;
    public const float ArrowY = ListHeight * 0.5f - ListArrowRoom * 0.5f;
    /// <summary>A pressed arrow shrinks this much, so the finger sees it take the touch.</summary>
    public const float ArrowPressedScale = 0.82f;
    /// <summary>An arrow with nothing more its way stays faintly there, still a button a finger can find.</summary>
    public const float ArrowQuietAlpha = 0.25f;
    public const float ArrowNudge = 10f;
    public static readonly Vector4 ArrowColor = new(1f, 0.55f, 0.8f, 1f);
    public const float ArrowBlinkSeconds = 0.8f;
    public const float ArrowLowAlpha = 0.3f;

    public const float AriveSeconds = 0.5f;
    public const float DepartSeconds = 0.32f;
    /// <summary>An arriving list swings a little past its place and settles back.</summary>
    public const float AriveOvershoot = 26f;

    /// <summary>The six categories, head to toe, as their buttons stand in the column.</summary>
    public static readonly DressUpCategory[] Categories =
    [
        new(1, "Tiara", "dressup/category-tiara", nameof(DressUpLogic.ShowTiaras), nameof(DressUpLogic.ChangeTiara),
            Items(MermaidLayout.TiaraCount, MermaidLayout.TiaraId)),
        new(2, "Hair", "dressup/category-hair", nameof(DressUpLogic.ShowHair), nameof(DressUpLogic.ChangeHair),
            Items(MermaidLayout.HairCount, DressUpThumbnails.HairId)),
        new(3, "Earrings", "dressup/category-earrings", nameof(DressUpLogic.ShowEarrings), nameof(DressUpLogic.ChangeEarrings),
            Items(MermaidLayout.EarringsCount, DressUpThumbnails.EarringsId)),
        new(4, "Necklace", "dressup/category-necklace", nameof(DressUpLogic.ShowNecklace), nameof(DressUpLogic.ChangeNecklace),
            Items(MermaidLayout.NecklaceCount, MermaidLayout.NecklaceId)),
        new(5, "Swimsuit", "dressup/category-swimsuit", nameof(DressUpLogic.ShowSwimsuits), nameof(DressUpLogic.ChangeSwimsuit),
            Items(MermaidLayout.SwimsuitCount, MermaidLayout.SwimsuitId)),
        new(6, "Tail", "dressup/category-tail", nameof(DressUpLogic.ShowTails), nameof(DressUpLogic.ChangeTail),
            Items(MermaidLayout.TailCount, MermaidLayout.TailId)),
    ];

    private static CategoryData Items(int count, Func<int, string> id)
    {
        var items = new string[count];
        for (int k = 0; k < count; k++) items[k] = id(k);
        return new CategoryData { categoryItems = items };
    }
}
