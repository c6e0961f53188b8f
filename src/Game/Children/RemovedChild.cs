namespace BubbleReef.Game.Children;

/// <summary>A child a grown-up removed: the name their things are kept under (<c>2-2027-01-04</c>), the number they had and their look.</summary>
public sealed record RemovedChild(string ShelfName, int WasNumber, Child Look);
