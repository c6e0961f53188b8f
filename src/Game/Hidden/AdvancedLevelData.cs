namespace BubbleReef.Game.Hidden;

/// <summary>One layout of the picture: its background and one placement per hidden object, in holder order.</summary>
[Serializable]
public sealed class AdvancedLevelData
{
    /// <summary>The background picture of this layout.</summary>
    public string? bgSprite;

    /// <summary>One entry per hidden object, in the order of the objects in their holder.</summary>
    public List<ItemData> items = new();
}
