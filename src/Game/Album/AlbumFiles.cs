using System.Globalization;
using System.Text.RegularExpressions;

namespace BubbleReef.Game.Album;

/// <summary>
/// A child's album on the disk: <c>album/&lt;child&gt;/</c> in the data folder, one PNG a picture,
/// named by the date and time it was taken (<c>2027-01-04_15-30-12.png</c>, a second picture in
/// the same second <c>…-2.png</c>), so the names sort as the pictures were taken. A picture is
/// written to a hidden temporary file first and renamed into place, so the album never holds
/// half a picture. Nothing here deletes a picture but <see cref="Delete"/>, which a grown-up asks for.
/// Every operation does disk work: call it from a worker thread.
/// </summary>
public static partial class AlbumFiles
{
    public const string FolderName = "album";

    /// <summary>How many pictures a child's album holds; the camera takes no more.</summary>
    public const int MaxPictures = 200;

    public const string TimeFormat = "yyyy-MM-dd_HH-mm-ss";

    [GeneratedRegex(@"^\d{4}-\d{2}-\d{2}_\d{2}-\d{2}-\d{2}(-\d{1,3})?\.png$", RegexOptions.CultureInvariant)]
    private static partial Regex PictureName();

    /// <summary>The child's album folder under the data folder (not made yet).</summary>
    public static string FolderFor(string dataFolder, int child) =>
        Path.Combine(dataFolder, FolderName, child.ToString(CultureInfo.InvariantCulture));

    /// <summary>True for the name of a picture of an album (and nothing that could lead out of its folder).</summary>
    public static bool IsPictureName(string? name) => name != null && PictureName().IsMatch(name);

    /// <summary>True for a full path to a picture in a child's folder of an album.</summary>
    public static bool IsAlbumPicturePath(string? path)
    {
        if (string.IsNullOrEmpty(path) || !Path.IsPathFullyQualified(path)) return false;
        if (Path.GetFullPath(path) != path) return false;
        if (!IsPictureName(Path.GetFileName(path))) return false;
        var child = Path.GetDirectoryName(path);
        if (child == null || !int.TryParse(Path.GetFileName(child), NumberStyles.None, CultureInfo.InvariantCulture, out _)) return false;
        return Path.GetFileName(Path.GetDirectoryName(child)) == FolderName;
    }

    /// <summary>The album's pictures, oldest first, as full paths; none when the folder is missing or cannot be read.</summary>
    public static List<string> List(string folder)
    {
        var pictures = new List<string>();
        try
        {
            if (!Directory.Exists(folder)) return pictures;
            foreach (var path in Directory.EnumerateFiles(folder, "*.png"))
                if (IsPictureName(Path.GetFileName(path))) pictures.Add(Path.GetFullPath(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return pictures;
        }
        pictures.Sort(TakenOrder);
        return pictures;
    }

    /// <summary>Oldest first: by the time in the name, then a second picture of the same second after the first.</summary>
    private static int TakenOrder(string a, string b)
    {
        string na = Path.GetFileName(a), nb = Path.GetFileName(b);
        int byTime = string.CompareOrdinal(na, 0, nb, 0, TimeFormat.Length);
        return byTime != 0 ? byTime : Within(na).CompareTo(Within(nb));
    }

    // 1 for the first picture of a second, n for its "-n" name.
    private static int Within(string name)
    {
        int end = name.Length - ".png".Length;
        return end > TimeFormat.Length + 1 && int.TryParse(name.AsSpan(TimeFormat.Length + 1, end - TimeFormat.Length - 1), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 1;
    }

    public static int Count(string folder) => List(folder).Count;

    /// <summary>What became of a picture handed to <see cref="Save"/>.</summary>
    public enum SaveResult { Saved, Full, Failed }

    /// <summary>
    /// Keeps a picture taken at <paramref name="takenAt"/> in the album, unless it already holds
    /// <see cref="MaxPictures"/>. The full path of the new file, or null with the reason.
    /// </summary>
    public static SaveResult Save(string folder, byte[] png, DateTime takenAt, out string? path, out string? error)
    {
        path = null;
        error = null;
        string? temporary = null;
        try
        {
            Directory.CreateDirectory(folder);
            if (Count(folder) >= MaxPictures) return SaveResult.Full;
            var stem = takenAt.ToString(TimeFormat, CultureInfo.InvariantCulture);
            temporary = Path.Combine(folder, "." + stem + "-" + Guid.NewGuid().ToString("N") + ".tmp");
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(png);
                file.Flush(flushToDisk: true);
            }
            for (int n = 1; n < 1000; n++)
            {
                var name = n == 1 ? stem + ".png" : stem + "-" + n.ToString(CultureInfo.InvariantCulture) + ".png";
                var target = Path.Combine(folder, name);
                if (File.Exists(target)) continue;
                try
                {
                    File.Move(temporary, target, overwrite: false);
                }
                catch (IOException) when (File.Exists(target))
                {
                    // Another picture took the name at the same moment: try the next.
                    continue;
                }
                temporary = null;
                path = Path.GetFullPath(target);
                return SaveResult.Saved;
            }
            error = "no free name for " + stem;
            return SaveResult.Failed;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return SaveResult.Failed;
        }
        finally
        {
            if (temporary != null)
            {
                try { File.Delete(temporary); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            }
        }
    }

    /// <summary>Deletes one picture of the album by its full path; only an album picture is ever deleted.</summary>
    public static bool Delete(string? picture)
    {
        if (!IsAlbumPicturePath(picture)) return false;
        try
        {
            if (!File.Exists(picture)) return false;
            File.Delete(picture);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Copies the pictures into <paramref name="destination"/> (made when missing), never over a
    /// file that is there: a name already taken gets " (2)", " (3)" … before its ".png". How many were copied.
    /// </summary>
    public static int CopyAll(IReadOnlyList<string> pictures, string destination, out string? error)
    {
        error = null;
        int copied = 0;
        try
        {
            Directory.CreateDirectory(destination);
            foreach (var picture in pictures)
            {
                if (!IsAlbumPicturePath(picture) || !File.Exists(picture)) continue;
                var stem = Path.GetFileNameWithoutExtension(picture);
                for (int n = 1; n < 1000; n++)
                {
                    var name = n == 1 ? stem + ".png" : $"{stem} ({n.ToString(CultureInfo.InvariantCulture)}).png";
                    var target = Path.Combine(destination, name);
                    // Saved there before: the same picture is not copied twice.
                    if (File.Exists(target) && SameBytes(picture, target)) break;
                    if (File.Exists(target) || Directory.Exists(target)) continue;
                    try
                    {
                        File.Copy(picture, target, overwrite: false);
                    }
                    catch (IOException) when (File.Exists(target))
                    {
                        continue;
                    }
                    copied++;
                    break;
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
        }
        return copied;
    }

    private static bool SameBytes(string a, string b)
    {
        if (new FileInfo(a).Length != new FileInfo(b).Length) return false;
        return File.ReadAllBytes(a).AsSpan().SequenceEqual(File.ReadAllBytes(b));
    }
}
