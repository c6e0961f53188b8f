using System.Globalization;
using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Storage;

namespace BubbleReef.Game.Children;

/// <summary>
/// Who is playing: up to four children, each with their own things. The first child's values
/// are the device's own keys in <c>settings.json</c>, as they have always been; every other child
/// keeps the same keys in <c>profiles/N.json</c> beside it, saved and set aside the same way.
/// While a child plays, the run's settings read and write that child's store for every key that
/// is not the device's (<see cref="ChildKeys"/>). With one child and nothing chosen nothing new is
/// read or written.
/// </summary>
public static class Family
{
    /// <summary>The folder under the data folder that holds the other children's files.</summary>
    public const string ProfilesFolder = "profiles";

    /// <summary>The folder (under <see cref="ProfilesFolder"/> and under each child folder) that keeps removed children's things.</summary>
    public const string RemovedFolder = "removed";

    /// <summary>Folders under the data folder with one folder per child in them (<c>album/2/</c>): moved aside and back with the child.</summary>
    public static readonly string[] ChildFolders = [Album.AlbumFiles.FolderName];

    private static FamilyState State => FamilyState.Current;
    private static ProfileSettings Profiles => Runtime.Current.GetSystem<ProfileSettings>();
    private static SettingsStore Device => Runtime.Current.Settings ??= new SettingsStore();

    /// <summary>The number of the child playing now (1 to 4); it names the child's files and folders.</summary>
    public static int CurrentNumber => State.current;

    /// <summary>The child playing now.</summary>
    public static Child Current => LookOf(State.current);

    /// <summary>The children's numbers, lowest first.</summary>
    public static IReadOnlyList<int> Numbers => State.roster;

    public static int Count => State.roster.Count;

    /// <summary>Goes up with every change of who there is, who plays or how a child looks: a picture of a child compares it to know when to look again.</summary>
    public static int Version => State.version;

    /// <summary>Every child, lowest number first.</summary>
    public static List<Child> All()
    {
        var all = new List<Child>(State.roster.Count);
        foreach (var n in State.roster) all.Add(LookOf(n));
        return all;
    }

    /// <summary>The folder the game keeps its files in; null when this run keeps its settings in memory only.</summary>
    public static string? DataFolder => Device.FilePath is { } file ? Path.GetDirectoryName(file) : null;

    /// <summary>
    /// A child's own folder of that kind (<c>album/2</c>), made of the child's number only, so no
    /// stored or typed value can lead it out of the data folder; null without a data folder.
    /// </summary>
    public static string? FolderOf(string kind, int number) =>
        DataFolder is { } data && number is >= 1 and <= ChildrenData.MaxChildren
            ? Path.Combine(data, kind, number.ToString(CultureInfo.InvariantCulture)) : null;

    /// <summary>The current child's folder of that kind (<c>album/1</c> for the first child).</summary>
    public static string? CurrentFolder(string kind) => FolderOf(kind, State.current);

    /// <summary>
    /// At start-up, before anything reads a child's values: which keys are the device's, who the
    /// children are, and each one's store. The first child on the list plays until one is chosen.
    /// </summary>
    public static void Open()
    {
        var state = State;
        if (state.opened) return;
        state.opened = true;
        ChildKeys.ShareDeviceKeys(Profiles);
        ReadRoster(state);
        foreach (var n in state.roster)
            if (n > 1) state.stores[n] = ChildShelf.OpenStore(n);
        state.current = state.roster[0];
        Profiles.Store = state.stores[state.current];
    }

    /// <summary>
    /// Another child takes the game: what the one before had open is written to their store,
    /// then every part that keeps a child's values reads the new child's. False for a number that is no child.
    /// </summary>
    public static bool Choose(int number)
    {
        var state = State;
        if (!state.roster.Contains(number)) return false;
        if (number == state.current) return true;
        var listeners = new List<IChildChanges>();
        Runtime.Current.Lifecycle.FindAll(listeners, includeInactive: true);
        foreach (var l in listeners) l.ChildLeaves();
        Settings.Flush();
        state.current = number;
        Profiles.Store = state.stores[number];
        foreach (var l in listeners) l.ChildComes();
        state.version++;
        Log.Write(ChildrenLog.Playing(number));
        return true;
    }

    /// <summary>A grown-up adds a child with the lowest free number; null when there are four already.</summary>
    public static Child? Add(int animal, int colour, string? name = null)
    {
        var state = State;
        if (state.roster.Count >= ChildrenData.MaxChildren)
        {
            Log.Write(ChildrenLog.FamilyFull);
            return null;
        }
        int n = FreeNumber(state, preferred: 0);
        if (n > 1)
        {
            // A file left under this number (the list was lost) is someone's: it is kept aside, never taken over.
            if (!ChildShelf.ClearNumber(n)) return null;
            state.stores[n] = ChildShelf.OpenStore(n);
        }
        WriteLook(StoreOf(n), animal, colour, name);
        StoreOf(n).Flush();
        state.roster.Add(n);
        state.roster.Sort();
        WriteRoster(state);
        state.version++;
        Log.Write(ChildrenLog.Added(n));
        return LookOf(n);
    }

    /// <summary>A grown-up changes a child's animal, colour or name (an empty name is none).</summary>
    public static bool Change(int number, int animal, int colour, string? name)
    {
        if (!State.roster.Contains(number)) return false;
        var store = StoreOf(number);
        WriteLook(store, animal, colour, name);
        if (number == 1) Device.Flush();
        else store.Flush();
        State.version++;
        Log.Write(ChildrenLog.Changed(number));
        return true;
    }

    /// <summary>
    /// A grown-up removes a child: their file and folders are moved aside under
    /// <c>profiles/removed/N-DATE.json</c> (and <c>album/removed/N-DATE</c>), never deleted, to be
    /// restored later. The last child stays. A child playing now hands the game to the first other.
    /// </summary>
    public static bool Remove(int number)
    {
        var state = State;
        if (!state.roster.Contains(number)) return false;
        if (state.roster.Count == 1)
        {
            Log.Write(ChildrenLog.LastChildStays);
            return false;
        }
        if (state.current == number)
            Choose(state.roster[0] == number ? state.roster[1] : state.roster[0]);
        var shelfName = ChildShelf.Shelve(number, state.clock(), StoreOf(number), Profiles);
        if (shelfName == null) return false;
        state.stores[number] = null;
        state.roster.Remove(number);
        WriteRoster(state);
        state.version++;
        Log.Write(ChildrenLog.Removed(number, shelfName));
        return true;
    }

    /// <summary>The children removed before, to be restored, newest name last.</summary>
    public static List<RemovedChild> Removed() => ChildShelf.List();

    /// <summary>
    /// Brings a removed child back: under their old number when it is free, else the lowest free
    /// one; null when there are four children already or the child's things cannot be moved back.
    /// </summary>
    public static Child? Restore(string shelfName)
    {
        var state = State;
        if (!ChildShelf.TryReadName(shelfName, out int was)) return null;
        if (state.roster.Count >= ChildrenData.MaxChildren)
        {
            Log.Write(ChildrenLog.FamilyFull);
            return null;
        }
        int n = FreeNumber(state, preferred: was);
        var store = ChildShelf.Unshelve(shelfName, n, Device, Profiles);
        if (store == null) return null;
        state.stores[n] = n == 1 ? null : store;
        state.roster.Add(n);
        state.roster.Sort();
        WriteRoster(state);
        state.version++;
        Log.Write(ChildrenLog.Restored(shelfName, n));
        return LookOf(n);
    }

    /// <summary>The store that holds a child's own values: the device's for the first child.</summary>
    public static SettingsStore StoreOf(int number) => number == 1 ? Device : State.stores[number] ?? Device;

    // ---------- the look ----------

    public static Child LookOf(int number) => ReadLook(number, StoreOf(number));

    /// <summary>A child's look as stored; a value out of range takes the child's own default (logged, not stored).</summary>
    internal static Child ReadLook(int number, SettingsStore store)
    {
        int fallback = Math.Max(0, number - 1);
        int animal = ReadChoice(store, number, ChildKeys.AnimalKey, ChildrenData.Animals.Count, fallback % ChildrenData.Animals.Count);
        int colour = ReadChoice(store, number, ChildKeys.ColourKey, ChildrenData.ColourCount, fallback % ChildrenData.ColourCount);
        var name = store.HasKey(ChildKeys.NameKey) ? CleanName(store.GetString(ChildKeys.NameKey, "")) : "";
        return new Child(number, animal, colour, name);
    }

    private static int ReadChoice(SettingsStore store, int number, string key, int count, int fallback)
    {
        if (!store.HasKey(key)) return fallback;
        if (store.TryGetInt(key, out var v) && v >= 0 && v < count) return v;
        Log.Write(ChildrenLog.LookFitted(number, key, fallback));
        return fallback;
    }

    private static void WriteLook(SettingsStore store, int animal, int colour, string? name)
    {
        store.SetInt(ChildKeys.AnimalKey, Math.Clamp(animal, 0, ChildrenData.Animals.Count - 1));
        store.SetInt(ChildKeys.ColourKey, Math.Clamp(colour, 0, ChildrenData.ColourCount - 1));
        var clean = CleanName(name);
        if (clean.Length > 0) store.SetString(ChildKeys.NameKey, clean);
        else store.DeleteKey(ChildKeys.NameKey);
    }

    /// <summary>A name as it is shown: letters, digits, spaces and a few marks, trimmed and cut to fit under a tile.</summary>
    public static string CleanName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "";
        var kept = new System.Text.StringBuilder(name.Length);
        foreach (var ch in name)
            if (char.IsLetterOrDigit(ch) || ch is ' ' or '-' or '\'' or '.') kept.Append(ch);
        var text = kept.ToString().Trim();
        return text.Length <= ChildrenData.MaxNameLength ? text : text[..ChildrenData.MaxNameLength].TrimEnd();
    }

    /// <summary>The look a new child gets: the first animal and colour no other child has.</summary>
    public static (int Animal, int Colour) FreshLook()
    {
        var all = All();
        int animal = 0, colour = 0;
        while (animal < ChildrenData.Animals.Count - 1 && all.Exists(c => c.Animal == animal)) animal++;
        while (colour < ChildrenData.ColourCount - 1 && all.Exists(c => c.Colour == colour)) colour++;
        return (animal, colour);
    }

    // ---------- the list of children ----------

    private static int FreeNumber(FamilyState state, int preferred)
    {
        if (preferred >= 1 && !state.roster.Contains(preferred)) return preferred;
        for (int n = 1; n <= ChildrenData.MaxChildren; n++)
            if (!state.roster.Contains(n)) return n;
        return -1;
    }

    private static void ReadRoster(FamilyState state)
    {
        var device = Device;
        if (!device.HasKey(ChildKeys.RosterKey)) return;
        var stored = device.GetString(ChildKeys.RosterKey, "");
        var read = new List<int>();
        bool odd = false;
        foreach (var part in stored.Split(','))
        {
            if (int.TryParse(part.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
                && n is >= 1 and <= ChildrenData.MaxChildren && !read.Contains(n)) read.Add(n);
            else odd = true;
        }
        if (odd) Log.Write(ChildrenLog.RosterUnreadable(stored));
        if (read.Count == 0) return;
        read.Sort();
        state.roster.Clear();
        state.roster.AddRange(read);
    }

    private static void WriteRoster(FamilyState state)
    {
        var device = Device;
        device.SetString(ChildKeys.RosterKey, string.Join(',', state.roster.ConvertAll(n => n.ToString(CultureInfo.InvariantCulture))));
        device.Flush();
    }
}
