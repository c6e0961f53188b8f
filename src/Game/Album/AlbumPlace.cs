using BubbleReef.Engine.Core;
using BubbleReef.Game.Children;

namespace BubbleReef.Game.Album;

/// <summary>Where the current child's album lives: beside the settings in the data folder; nowhere for settings kept in memory only.</summary>
public static class AlbumPlace
{
    /// <summary>The data folder of this run, or null.</summary>
    public static string? DataFolder => Family.DataFolder;

    /// <summary>The current child's album folder, or null when the run keeps nothing on the disk.</summary>
    public static string? CurrentFolder => Family.CurrentFolder(AlbumFiles.FolderName);

    /// <summary>The folder copies go into inside the person's pictures folder.</summary>
    public const string SavedFolderName = "Bubble Reef";

    /// <summary>
    /// Lists the playing child's pictures off the main thread and hands them to the page that
    /// asked, on the main thread, if it is still there; no album folder gives an empty list at once.
    /// </summary>
    public static void ListCurrent(Component page, Action<List<string>> layOut)
    {
        var folder = CurrentFolder;
        if (folder == null)
        {
            layOut(new List<string>());
            return;
        }
        var runtime = Runtime.Current;
        runtime.Background(() =>
        {
            var pictures = AlbumFiles.List(folder);
            runtime.Post(() =>
            {
                if (page.IsAlive) layOut(pictures);
            });
        });
    }
}
