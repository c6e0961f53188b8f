using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Platform;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Album;

namespace BubbleReef.Game.Tests.Album;

/// <summary>What must hold of the album whatever the child does: no picture lost, never more than it holds, nothing half-written left.</summary>
internal sealed class AlbumChecks
{
    private readonly HashSet<string> _seen = new(StringComparer.Ordinal);

    /// <summary>A few pictures from before.</summary>
    public static void SomePictures(SettingsStore store) => Fill(store, 4);

    /// <summary>Room for three more pictures.</summary>
    public static void NearlyFull(SettingsStore store) => Fill(store, AlbumFiles.MaxPictures - 3);

    private static void Fill(SettingsStore store, int count)
    {
        var album = AlbumFiles.FolderFor(Path.GetDirectoryName(store.FilePath!)!, 1);
        if (Directory.Exists(album)) return;
        Directory.CreateDirectory(album);
        var day = new DateTime(2026, 12, 24, 9, 0, 0);
        for (int i = 0; i < count; i++)
            File.WriteAllBytes(Path.Combine(album, day.AddSeconds(i).ToString(AlbumFiles.TimeFormat, System.Globalization.CultureInfo.InvariantCulture) + ".png"), HeadlessPictures.TinyPng);
    }

    /// <summary>Every picture seen before is still there (unless a grown-up deleted it); null when that holds.</summary>
    public string? NothingLost(HeadlessHost host)
    {
        var folder = AlbumPlace.CurrentFolder;
        if (folder == null) return null;
        var now = AlbumFiles.List(folder);
        if (now.Count > AlbumFiles.MaxPictures) return $"the album holds {now.Count} pictures";
        if (Directory.Exists(folder) && Directory.GetFiles(folder).Length != now.Count) return "something else than pictures was left in the album";
        foreach (var picture in _seen)
            if (!now.Contains(picture) && !host.LogLines.Lines.Contains(AlbumLog.Deleted(Path.GetFileName(picture))))
                return "a picture went missing: " + Path.GetFileName(picture);
        _seen.UnionWith(now);
        return null;
    }
}
