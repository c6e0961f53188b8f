using System.Numerics;

namespace BubbleReef.Game.Album;

/// <summary>The album scene's places and sizes, in canvas units from the canvas's middle.</summary>
public static class AlbumData
{
    /// <summary>The strip of pictures across the screen.</summary>
    public const string StripName = "Pictures";
    public const float StripY = -40f;
    public const float StripHeight = 560f;

    /// <summary>A picture in the strip: its card and the picture inside.</summary>
    public const float TileWidth = 680f;
    public const float TileHeight = 420f;
    public const float TilePictureWidth = 620f;
    public const float TilePictureHeight = 349f;
    public const float TileGap = 60f;

    /// <summary>Each picture's button is "Picture1", "Picture2" …, oldest first.</summary>
    public const string TilePrefix = "Picture";

    /// <summary>The big album at the top, and the empty page when there is nothing yet.</summary>
    public static readonly Vector2 TitleIconAt = new(0f, 400f);
    public const float TitleIconSize = 170f;
    public const string EmptyName = "EmptyAlbum";
    public static readonly Vector2 EmptySize = new(900f, 630f);

    /// <summary>The whole view: the picture, the arrows either side and the close button.</summary>
    public const string ViewName = "PictureView";
    /// <summary>Between the host (30) and the home button (40).</summary>
    public const int ViewDrawingOrder = 35;
    public static readonly Vector2 WholeSize = new(1500f, 844f);
    public const float ArrowX = 830f;
    public const float ArrowSize = 150f;
    public const string PreviousName = "PreviousButton";
    public const string NextName = "NextButton";
    /// <summary>A drag this far sideways on the whole picture goes to the next one.</summary>
    public const float SwipeCanvasUnits = 140f;

    /// <summary>The menu's album button, bottom right.</summary>
    public const string MenuButtonName = "AlbumButton";
    public static readonly Vector2 MenuButtonAt = new(840f, -430f);
}
