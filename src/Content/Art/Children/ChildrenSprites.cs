namespace BubbleReef.Content.Art.Children;

/// <summary>Registers the children's pictures: a bubble in each child colour and each sea animal a child can be.</summary>
public sealed class ChildrenSprites : ISpriteProvider
{
    /// <summary>The animals' names, as the game names their pictures (<c>children/animal-fish</c>).</summary>
    public static readonly string[] AnimalNames = ["fish", "turtle", "octopus", "seahorse", "jellyfish", "ray"];

    /// <summary>How many child colours there are: one bubble each.</summary>
    public static int ColourCount => ChildTiles.Colours.Length;

    public static string BubbleId(int colour) => "children/bubble-" + colour.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string AnimalId(int animal) => "children/animal-" + AnimalNames[animal];

    public void AddSprites(List<SpriteDef> into)
    {
        for (int i = 0; i < ChildTiles.Colours.Length; i++)
        {
            var colour = ChildTiles.Colours[i];
            into.Add(new SpriteDef(BubbleId(i), ChildTiles.Size, ChildTiles.Size, c => ChildTiles.Bubble(c, colour)));
        }
        for (int i = 0; i < AnimalNames.Length; i++)
            into.Add(new SpriteDef(AnimalId(i), ChildTiles.Size, ChildTiles.Size, ChildTiles.Animals[i]));
    }
}
