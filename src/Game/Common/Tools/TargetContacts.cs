using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;

namespace BubbleReef.Game.Common.Tools;

/// <summary>
/// Which of a tool's targets its collider touches. The tool keeps its own list of targets (in
/// its given field); this answers "is that one of mine, and which" and keeps the touching set.
/// <para>
/// Usage in an <see cref="IContactListener"/>:
/// <code>
/// _contacts = new TargetContacts(targetItems);              // at creation, once the list is drawn
/// void OnContactBegin(Collider2D other) { int i = _contacts.Begin(other); if (i &lt; 0) return; … }
/// void OnContactStay(Collider2D other)  { int i = _contacts.Stay(other);  if (i &lt; 0) return; … }
/// void OnContactEnd(Collider2D other)   { int i = _contacts.End(other);   if (i &lt; 0) return; … }
/// </code>
/// Contacts with things that are not targets answer −1 and change nothing; a target found by
/// name instead of by list uses <see cref="IsNamed"/>. Nothing allocates once the set has grown
/// to the number of targets.
/// </para>
/// </summary>
public sealed class TargetContacts
{
    private IReadOnlyList<SceneObject> _targets;
    private bool[] _touching;
    private int _touchingCount;

    public TargetContacts(IReadOnlyList<SceneObject> targets)
    {
        _targets = targets;
        _touching = new bool[Math.Max(4, targets.Count)];
    }

    /// <summary>The targets, as the tool holds them (the same list, not a copy).</summary>
    public IReadOnlyList<SceneObject> Targets
    {
        get => _targets;
        set
        {
            _targets = value;
            Clear();
        }
    }

    /// <summary>The target touched most recently whose contact has not ended, or −1.</summary>
    public int Current { get; private set; } = -1;

    /// <summary>How many targets touch the tool now.</summary>
    public int TouchingCount => _touchingCount;

    /// <summary>The index of the collider's object among the targets, or −1.</summary>
    public int IndexOf(Collider2D? other) => other == null ? -1 : IndexOf(other.Owner);

    public int IndexOf(SceneObject? obj)
    {
        if (obj == null) return -1;
        for (int i = 0; i < _targets.Count; i++)
            if (ReferenceEquals(_targets[i], obj)) return i;
        return -1;
    }

    public bool IsTouching(int index) => index >= 0 && index < _touching.Length && _touching[index];

    /// <summary>A contact began: the target's index (now touching and current), or −1 for anything else.</summary>
    public int Begin(Collider2D other)
    {
        int i = IndexOf(other);
        if (i < 0) return -1;
        if (i >= _touching.Length) Array.Resize(ref _touching, Math.Max(i + 1, _touching.Length * 2));
        if (!_touching[i]) { _touching[i] = true; _touchingCount++; }
        Current = i;
        return i;
    }

    /// <summary>A contact goes on: the target's index, or −1 for anything else.</summary>
    public int Stay(Collider2D other) => IndexOf(other);

    /// <summary>A contact ended: the target's index (no longer touching), or −1 for anything else.</summary>
    public int End(Collider2D other)
    {
        int i = IndexOf(other);
        if (i < 0) return -1;
        if (i < _touching.Length && _touching[i]) { _touching[i] = false; _touchingCount--; }
        if (Current == i) Current = LastTouching();
        return i;
    }

    /// <summary>Forgets every contact (the tool was put away).</summary>
    public void Clear()
    {
        Array.Clear(_touching);
        _touchingCount = 0;
        Current = -1;
    }

    /// <summary>Whether the collider's object carries this name ("TrashBin", "TrashCan", a puzzle slot).</summary>
    public static bool IsNamed(Collider2D? other, string name) => other != null && other.Owner.Name == name;

    private int LastTouching()
    {
        for (int i = Math.Min(_targets.Count, _touching.Length) - 1; i >= 0; i--)
            if (_touching[i]) return i;
        return -1;
    }
}
