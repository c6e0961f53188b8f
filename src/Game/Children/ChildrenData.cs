using System.Numerics;

namespace BubbleReef.Game.Children;

/// <summary>The children's pictures and colours, and how many children the game keeps.</summary>
public static class ChildrenData
{
    /// <summary>A family laptop is shared by a few brothers and sisters.</summary>
    public const int MaxChildren = 4;

    /// <summary>The sea animals a child can be, each a picture in <c>Content/Art/Children</c> (<c>children/animal-NAME</c>).</summary>
    public static readonly string[] Animals = ["fish", "turtle", "octopus", "seahorse", "jellyfish", "ray"];

    /// <summary>The colours of a child's tile, bright and far apart so that no two children look alike.</summary>
    public static readonly Vector4[] Colours =
    [
        new(1f, 0.55f, 0.42f, 1f),   // coral
        new(1f, 0.80f, 0.25f, 1f),   // sunny yellow
        new(0.38f, 0.85f, 0.55f, 1f), // sea green
        new(0.35f, 0.70f, 1f, 1f),    // sky blue
        new(0.72f, 0.55f, 1f, 1f),    // lilac
        new(1f, 0.52f, 0.78f, 1f),    // pink
    ];

    /// <summary>The picture of an animal by its number.</summary>
    public static string AnimalSprite(int animal) => "children/animal-" + Animals[Math.Clamp(animal, 0, Animals.Length - 1)];

    /// <summary>A typed name is cut at this length: it must fit under a tile.</summary>
    public const int MaxNameLength = 16;
}
