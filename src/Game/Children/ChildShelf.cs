using System.Globalization;
using System.Text.RegularExpressions;
using BubbleReef.Engine;
using BubbleReef.Engine.Storage;

namespace BubbleReef.Game.Children;

/// <summary>
/// The children's files: each other child's store in <c>profiles/N.json</c>, and the shelf a
/// removed child's things are moved to (<c>profiles/removed/N-DATE.json</c>, and
/// <c>album/removed/N-DATE</c> for each child folder), from where they can be moved back. Nothing
/// here deletes what a child made; every name is made from a child's number and a date only.
/// </summary>
internal static partial class ChildShelf
{
    private static FamilyState State => FamilyState.Current;

    private static string? ProfilesDir => Family.DataFolder is { } data ? Path.Combine(data, Family.ProfilesFolder) : null;
    private static string? ShelfDir => ProfilesDir is { } p ? Path.Combine(p, Family.RemovedFolder) : null;

    private static string FileOf(int number) => number.ToString(CultureInfo.InvariantCulture) + ".json";

    /// <summary>A shelf name as this game writes it: the child's number, the day, and a count for a second removal that day.</summary>
    [GeneratedRegex(@"^[1-4]-\d{4}-\d{2}-\d{2}(-\d{1,3})?$", RegexOptions.CultureInvariant)]
    private static partial Regex ShelfName();

    public static bool TryReadName(string? shelfName, out int number)
    {
        number = 0;
        if (shelfName == null || !ShelfName().IsMatch(shelfName)) return false;
        number = shelfName[0] - '0';
        return true;
    }

    /// <summary>Child N's store in <c>profiles/N.json</c>; a store in memory when there is no data folder or it can't be used.</summary>
    public static SettingsStore OpenStore(int number)
    {
        if (ProfilesDir is not { } dir) return new SettingsStore();
        try
        {
            return new SettingsStore(dir, FileOf(number));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"The settings cannot be kept in {dir} ({e.Message}): this run keeps them in memory only");
            return new SettingsStore();
        }
    }

    /// <summary>Before a new child takes number N: a file found there is moved to the shelf like a removed child's.</summary>
    public static bool ClearNumber(int number)
    {
        if (ProfilesDir is not { } dir) return true;
        var path = Path.Combine(dir, FileOf(number));
        if (!File.Exists(path) && !File.Exists(path + ".bak")) return true;
        var orphan = OpenStore(number);
        return Shelve(number, State.clock(), orphan, null) != null;
    }

    /// <summary>Moves a child's store and folders to the shelf; the name they are kept under, or null when nothing could be moved.</summary>
    public static string? Shelve(int number, DateTime when, SettingsStore store, ProfileSettings? profiles)
    {
        var name = FreeName(number, when);
        if (ShelfDir is not { } shelf)
        {
            State.removedInMemory[name] = number == 1 ? OwnKeysCopy(store, profiles, new SettingsStore()) : store;
            if (number == 1) DeleteOwnKeys(store, profiles);
            return name;
        }
        try
        {
            Directory.CreateDirectory(shelf);
            if (number == 1)
            {
                // The first child's values are the device's own keys: they are copied to the shelf,
                // and only once that copy is safely on disk are they taken out of settings.json.
                var copy = OwnKeysCopy(store, profiles, new SettingsStore(shelf, name + ".json"));
                if (!copy.Flush()) return null;
                DeleteOwnKeys(store, profiles);
                store.Flush();
            }
            else
            {
                if (!store.Flush()) return null;
                var main = Path.Combine(ProfilesDir!, FileOf(number));
                File.Move(main, Path.Combine(shelf, name + ".json"), overwrite: false);
                // The backup goes along: a new child under this number must not be given it.
                if (File.Exists(main + ".bak")) File.Move(main + ".bak", Path.Combine(shelf, name + ".json.bak"), overwrite: false);
            }
            foreach (var kind in Family.ChildFolders) MoveFolder(kind, number.ToString(CultureInfo.InvariantCulture), Path.Combine(Family.RemovedFolder, name));
            return name;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write(ChildrenLog.NotMoved("child " + number.ToString(CultureInfo.InvariantCulture), e.Message));
            return null;
        }
    }

    /// <summary>Moves a shelved child back as child N; their store, or null when it could not be moved.</summary>
    public static SettingsStore? Unshelve(string name, int number, SettingsStore device, ProfileSettings profiles)
    {
        if (ShelfDir is not { } shelf)
        {
            if (!State.removedInMemory.Remove(name, out var kept)) return null;
            if (number > 1) return kept;
            CopyOwnKeys(kept, device, profiles);
            return device;
        }
        var file = Path.Combine(shelf, name + ".json");
        if (!File.Exists(file)) return null;
        try
        {
            SettingsStore store;
            if (number == 1)
            {
                var kept = new SettingsStore(shelf, name + ".json");
                CopyOwnKeys(kept, device, profiles);
                // The copy on the shelf goes only once settings.json holds the child again.
                if (device.Flush())
                {
                    File.Delete(file);
                    if (File.Exists(file + ".bak")) File.Delete(file + ".bak");
                }
                store = device;
            }
            else
            {
                if (!ClearNumber(number)) return null;
                var main = Path.Combine(ProfilesDir!, FileOf(number));
                if (File.Exists(file + ".bak")) File.Move(file + ".bak", main + ".bak", overwrite: false);
                File.Move(file, main, overwrite: false);
                store = OpenStore(number);
            }
            foreach (var kind in Family.ChildFolders) MoveFolder(kind, Path.Combine(Family.RemovedFolder, name), number.ToString(CultureInfo.InvariantCulture));
            return store;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write(ChildrenLog.NotMoved(name, e.Message));
            return null;
        }
    }

    /// <summary>The removed children on the shelf, by name.</summary>
    public static List<RemovedChild> List()
    {
        var found = new List<RemovedChild>();
        if (ShelfDir is not { } shelf)
        {
            foreach (var (name, store) in State.removedInMemory)
                if (TryReadName(name, out var n)) found.Add(new RemovedChild(name, n, Family.ReadLook(n, store)));
        }
        else if (Directory.Exists(shelf))
        {
            foreach (var path in Directory.EnumerateFiles(shelf, "*.json"))
            {
                var name = Path.GetFileNameWithoutExtension(path);
                if (!TryReadName(name, out var n)) continue;
                found.Add(new RemovedChild(name, n, Family.ReadLook(n, new SettingsStore(shelf, name + ".json"))));
            }
        }
        found.Sort((a, b) => string.CompareOrdinal(a.ShelfName, b.ShelfName));
        return found;
    }

    // A folder of the child's (album/2) moves with them; one already where it goes is never overwritten.
    private static void MoveFolder(string kind, string from, string to)
    {
        var data = Family.DataFolder!;
        var source = Path.Combine(data, kind, from);
        if (!Directory.Exists(source)) return;
        var target = Path.Combine(data, kind, to);
        if (Directory.Exists(target))
        {
            Log.Write(ChildrenLog.NotMoved(Path.Combine(kind, from), Path.Combine(kind, to) + " is there already"));
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        Directory.Move(source, target);
    }

    private static string FreeName(int number, DateTime when)
    {
        var stem = number.ToString(CultureInfo.InvariantCulture) + "-" + when.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        var name = stem;
        for (int k = 2; Taken(name); k++) name = stem + "-" + k.ToString(CultureInfo.InvariantCulture);
        return name;
    }

    private static bool Taken(string name)
    {
        if (State.removedInMemory.ContainsKey(name)) return true;
        if (ShelfDir is not { } shelf) return false;
        if (File.Exists(Path.Combine(shelf, name + ".json")) || File.Exists(Path.Combine(shelf, name + ".json.bak"))) return true;
        foreach (var kind in Family.ChildFolders)
            if (Directory.Exists(Path.Combine(Family.DataFolder!, kind, Family.RemovedFolder, name))) return true;
        return false;
    }

    private static SettingsStore OwnKeysCopy(SettingsStore from, ProfileSettings? profiles, SettingsStore into)
    {
        CopyOwnKeys(from, into, profiles);
        return into;
    }

    private static void CopyOwnKeys(SettingsStore from, SettingsStore into, ProfileSettings? profiles)
    {
        foreach (var key in from.Keys.ToList())
            if (profiles == null || !profiles.IsShared(key)) from.CopyKey(key, into);
    }

    private static void DeleteOwnKeys(SettingsStore store, ProfileSettings? profiles)
    {
        foreach (var key in store.Keys.ToList())
            if (profiles == null || !profiles.IsShared(key)) store.DeleteKey(key);
    }
}
