namespace BubbleReef.Game.Children;

/// <summary>One child of the family: their number (1 to 4, which names their files), their animal, their colour and an optional name.</summary>
public sealed record Child(int Number, int Animal, int Colour, string Name)
{
    public string AnimalSprite => ChildrenData.AnimalSprite(Animal);
    public string BubbleSprite => ChildrenData.BubbleSprite(Colour);
}
