namespace BubbleReef.Game.Hidden;

/// <summary>
/// A piece of scenery set over the picture in one layout, for objects to hide behind.
/// <paramref name="X"/> and <paramref name="Y"/> are the middle of its bottom edge in canvas
/// units from the bottom-left; a negative <paramref name="Scale"/> mirrors it.
/// </summary>
public readonly record struct CoverPlacement(string Sprite, float X, float Y, float Scale);
