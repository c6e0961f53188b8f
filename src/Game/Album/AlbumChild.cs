using BubbleReef.Game.Children;

namespace BubbleReef.Game.Album;

/// <summary>Whose album the camera fills and the menu opens: the child playing now (the first child is 1).</summary>
public static class AlbumChild
{
    public static int Current => Family.CurrentNumber;
}
