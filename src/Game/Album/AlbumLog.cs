namespace BubbleReef.Game.Album;

/// <summary>The lines the camera and the album write to the log, word for word as tests and window scripts read them.</summary>
public static class AlbumLog
{
    /// <summary>A picture was taken and kept in the child's album under this file name.</summary>
    public static string Kept(string fileName) => "Picture kept in the album: " + fileName;

    /// <summary>The album holds as many pictures as it can: the camera took none, and nothing was deleted.</summary>
    public const string Full = "The album is full: no picture taken";

    /// <summary>The picture could not be taken or written; what follows says why.</summary>
    public static string Lost(string reason) => "The picture could not be kept: " + reason;

    /// <summary>The run keeps its settings in memory only, so there is no album to keep a picture in.</summary>
    public const string NoAlbum = "This run keeps nothing on the disk: the picture is not kept";

    /// <summary>The album scene has read the child's pictures.</summary>
    public static string Opened(int count) => $"Album opened with {count} pictures";

    /// <summary>A picture is shown whole (its place in the album, from 1).</summary>
    public static string Showing(int place, int count) => $"Album picture {place} of {count}";

    /// <summary>A grown-up deleted a picture from the album.</summary>
    public static string Deleted(string fileName) => "Picture deleted from the album: " + fileName;

    /// <summary>A grown-up copied the album to the computer's pictures folder.</summary>
    public static string SavedToComputer(int copied, string folder) => $"Album saved to this computer: {copied} new pictures in {folder}";

    /// <summary>The album could not be copied; what follows says why.</summary>
    public static string NotSavedToComputer(string reason) => "The album could not be saved to this computer: " + reason;
}
