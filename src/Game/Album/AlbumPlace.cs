using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Album;

/// <summary>Where the current child's album lives: beside the settings in the data folder; nowhere for settings kept in memory only.</summary>
public static class AlbumPlace
{
    /// <summary>The data folder of this run, or null.</summary>
    public static string? DataFolder => Runtime.Current.Settings?.FilePath is { } file ? Path.GetDirectoryName(file) : null;

    /// <summary>The current child's album folder, or null when the run keeps nothing on the disk.</summary>
    public static string? CurrentFolder => DataFolder is { } data ? AlbumFiles.FolderFor(data, AlbumChild.Current) : null;

    /// <summary>The folder copies go into inside the person's pictures folder.</summary>
    public const string SavedFolderName = "Bubble Reef";
}
