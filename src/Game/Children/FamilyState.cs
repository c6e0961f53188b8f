using BubbleReef.Engine.Core;
using BubbleReef.Engine.Storage;

namespace BubbleReef.Game.Children;

/// <summary>The children of this run: who there is, each one's store, and who plays now.</summary>
public sealed class FamilyState : RunState<FamilyState>
{
    /// <summary>The children's numbers, lowest first; with nothing stored, the one child of today.</summary>
    public readonly List<int> roster = [1];

    /// <summary>Each child's own store by number; the first child's is the device's (null here).</summary>
    public readonly SettingsStore?[] stores = new SettingsStore?[ChildrenData.MaxChildren + 1];

    public int current = 1;
    public int version;
    public bool opened;

    /// <summary>Children set aside while the run keeps its settings in memory only (no data folder).</summary>
    public readonly Dictionary<string, SettingsStore> removedInMemory = new(StringComparer.Ordinal);

    /// <summary>The day a removed child's file is named by; tests give their own.</summary>
    public Func<DateTime> clock = static () => DateTime.Now;
}
