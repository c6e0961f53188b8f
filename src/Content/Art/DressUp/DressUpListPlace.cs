namespace BubbleReef.Content.Art.DressUp;

/// <summary>
/// Where an item list's panel rests in the grotto, in canvas units from the top: centred, almost
/// as tall as the room. Its picture is painted to match the water there.
/// </summary>
public static class DressUpListPlace
{
    public const float Height = 1000f;
    public const float Top = (DressUpRoom.Height - Height) / 2f;
}
