namespace BubbleReef.Game.DressUp;

/// <summary>The pictures of one category's items, by item index: what its list's buttons show.</summary>
public sealed class CategoryData
{
    public string[] categoryItems = Array.Empty<string>();
}
