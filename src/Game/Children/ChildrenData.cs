using BubbleReef.Content.Art.Children;

namespace BubbleReef.Game.Children;

/// <summary>The children's pictures and colours, and how many children the game keeps.</summary>
public static class ChildrenData
{
    /// <summary>A family laptop is shared by a few brothers and sisters.</summary>
    public const int MaxChildren = 4;

    /// <summary>The sea animals a child can be, each a picture of its own (<c>children/animal-NAME</c>).</summary>
    public static IReadOnlyList<string> Animals => ChildrenSprites.AnimalNames;

    /// <summary>How many colours a child's bubble can have.</summary>
    public static int ColourCount => ChildrenSprites.ColourCount;

    public static string AnimalSprite(int animal) => ChildrenSprites.AnimalId(Math.Clamp(animal, 0, Animals.Count - 1));

    public static string BubbleSprite(int colour) => ChildrenSprites.BubbleId(Math.Clamp(colour, 0, ColourCount - 1));

    // ---------- the choice screen ----------

    /// <summary>A child's tile: big enough for the smallest finger, four in a row fit any window shape.</summary>
    public const float TileSize = 300f;
    public const float TileSpacing = 340f;
    public const float TileY = -130f;
    /// <summary>The animal sits a little smaller than its bubble.</summary>
    public const float AnimalShare = 0.82f;
    public const float NameY = -190f;

    /// <summary>The host at the top left with her question in a bubble beside her.</summary>
    public static readonly (float X, float Y) HostAt = (-560f, 250f);
    public const float HostScale = 0.36f;
    public static readonly (float X, float Y, float Width, float Height) QuestionBubble = (40f, 300f, 620f, 260f);

    /// <summary>The child's badge on the main menu, top left (the settings are top right).</summary>
    public const float BadgeSize = 150f;
    public static readonly (float X, float Y) BadgeAt = (-Engine.UI.Ui.CanvasWidth * 0.5f + 120f, Engine.UI.Ui.CanvasHeight * 0.5f - 110f);

    /// <summary>A typed name is cut at this length: it must fit under a tile.</summary>
    public const int MaxNameLength = 16;
}
