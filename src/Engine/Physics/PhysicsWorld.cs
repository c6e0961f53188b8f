using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Physics;

/// <summary>
/// The 2D contacts of the run. After every physics step it finds the touching pairs among the
/// enabled colliders of active objects and tells the contact listeners on both objects: first
/// the contacts that ended, then those that began, then those that go on.
/// <para>
/// A contact begins once and ends once. When a collider is switched off, its object deactivated
/// or destroyed, or its scene unloaded, its contacts end; the end notice goes out at the next
/// physics step, to every listener that can still hear it: the partner, and the collider's own
/// object while that is active (a switched-off collider on an active object). Destroyed and
/// inactive components hear nothing. A collider switched off and on again between two steps
/// ends its contacts and begins them afresh.
/// </para>
/// Pairs are pooled and found by the two colliders' ids, so a step allocates nothing once the
/// pool has grown to the scene's needs. The broad phase is a plain sweep over all pairs, with a
/// bounding-rectangle test first: fine for a few hundred colliders.
/// </summary>
public sealed class PhysicsWorld : EngineSystem
{
    private readonly List<Collider2D> _colliders = new(256);
    private readonly Dictionary<long, int> _slotByKey = new(256);
    private WorldShape[] _shapes = new WorldShape[256];
    private bool[] _usable = new bool[256];
    private ContactPair[] _pairs = new ContactPair[256];
    private int[] _freeSlots = new int[256];
    private int _freeCount;
    private int _pairHigh;
    private int[] _begins = new int[64];
    private int[] _stays = new int[256];
    private int[] _ends = new int[64];
    private int _beginCount, _stayCount, _endCount;
    private PointHit[] _hits = new PointHit[16];
    private int _step;
    private int _nextId;
    private bool _touchable;

    /// <summary>Colliders taking part now (enabled, on active objects).</summary>
    public int ColliderCount => _colliders.Count;

    /// <summary>Pairs touching now.</summary>
    public int ContactCount => _slotByKey.Count;

    internal void Register(Collider2D c)
    {
        if (c.Physics == this) return;
        if (!_touchable)
        {
            // Colliders take touches too, through the same pointer events as the interface.
            Runtime.GetSystem<Events.EventSystem>().AddSource(new ColliderRaycastSource(this));
            _touchable = true;
        }
        c.Physics = this;
        c.Id = ++_nextId;
        _colliders.Add(c);
    }

    internal void Unregister(Collider2D c)
    {
        if (c.Physics != this) return;
        c.Physics = null;
        _colliders.Remove(c);
        for (int s = 0; s < _pairHigh; s++)
        {
            ref var p = ref _pairs[s];
            if (p.State != ContactState.Touching || (p.A != c && p.B != c)) continue;
            _slotByKey.Remove(p.Key);
            if (p.Begun) p.State = ContactState.Ending;
            else FreeSlot(s);
        }
    }

    /// <summary>True while the two colliders touch (their contact has begun and not ended).</summary>
    public bool IsTouching(Collider2D a, Collider2D b) =>
        a.Physics == this && b.Physics == this
        && _slotByKey.TryGetValue(ContactPair.KeyOf(a.Id, b.Id), out int s) && _pairs[s].Begun;

    /// <summary>Adds the colliders touching <paramref name="c"/> to the list; returns how many.</summary>
    public int GetContacts(Collider2D c, List<Collider2D> into)
    {
        int n = 0;
        for (int s = 0; s < _pairHigh; s++)
        {
            ref var p = ref _pairs[s];
            if (p.State != ContactState.Touching || !p.Begun) continue;
            if (p.A == c) { into.Add(p.B!); n++; }
            else if (p.B == c) { into.Add(p.A!); n++; }
        }
        return n;
    }

    public override void AfterFixedStep()
    {
        _step++;
        FindContacts();
        Deliver();
    }

    private void FindContacts()
    {
        int n = _colliders.Count;
        if (_shapes.Length < n)
        {
            Array.Resize(ref _shapes, Math.Max(n, _shapes.Length * 2));
            Array.Resize(ref _usable, _shapes.Length);
        }
        for (int i = 0; i < n; i++)
        {
            var c = _colliders[i];
            // Registration follows enable and disable; this only guards against a missed notice.
            _usable[i] = c.IsActiveAndEnabled;
            if (_usable[i]) _shapes[i] = c.BuildShape(Collider2D.PlaneMatrix(c.Owner));
        }

        _beginCount = _stayCount = _endCount = 0;
        for (int i = 0; i < n; i++)
        {
            if (!_usable[i]) continue;
            var a = _colliders[i];
            for (int j = i + 1; j < n; j++)
            {
                if (!_usable[j]) continue;
                var b = _colliders[j];
                // Two outlines of one object always touch; that says nothing.
                if (a.Owner == b.Owner || !_shapes[i].Overlaps(_shapes[j])) continue;
                long key = ContactPair.KeyOf(a.Id, b.Id);
                if (_slotByKey.TryGetValue(key, out int slot))
                {
                    _pairs[slot].SeenStep = _step;
                    Push(ref _stays, ref _stayCount, slot);
                }
                else
                {
                    slot = AllocSlot();
                    _pairs[slot] = new ContactPair { A = a, B = b, Key = key, SeenStep = _step, State = ContactState.Touching };
                    _slotByKey.Add(key, slot);
                    Push(ref _begins, ref _beginCount, slot);
                }
            }
        }

        for (int s = 0; s < _pairHigh; s++)
        {
            ref var p = ref _pairs[s];
            if (p.State == ContactState.Touching && p.SeenStep != _step)
            {
                _slotByKey.Remove(p.Key);
                if (!p.Begun) { FreeSlot(s); continue; }
                p.State = ContactState.Ending;
            }
            if (p.State == ContactState.Ending) Push(ref _ends, ref _endCount, s);
        }
    }

    private void Deliver()
    {
        // Contacts that end during these notices are told at the next step, with the rest.
        for (int k = 0; k < _endCount; k++)
        {
            int s = _ends[k];
            var a = _pairs[s].A!;
            var b = _pairs[s].B!;
            FreeSlot(s);
            Notify(a, b, ContactPhase.End);
            Notify(b, a, ContactPhase.End);
        }
        for (int k = 0; k < _beginCount; k++)
        {
            int s = _begins[k];
            if (_pairs[s].State != ContactState.Touching || _pairs[s].Begun) continue;
            _pairs[s].Begun = true;
            var a = _pairs[s].A!;
            var b = _pairs[s].B!;
            // Both sides hear the begin even if the first side switches a collider off, so that
            // each side's end notice always has its begin.
            Notify(a, b, ContactPhase.Begin);
            Notify(b, a, ContactPhase.Begin);
        }
        for (int k = 0; k < _stayCount; k++)
        {
            int s = _stays[k];
            if (_pairs[s].State != ContactState.Touching || !_pairs[s].Begun) continue;
            var a = _pairs[s].A!;
            var b = _pairs[s].B!;
            Notify(a, b, ContactPhase.Stay);
            if (_pairs[s].State == ContactState.Touching) Notify(b, a, ContactPhase.Stay);
        }
        _beginCount = _stayCount = _endCount = 0;
    }

    private static void Notify(Collider2D self, Collider2D other, ContactPhase phase)
    {
        var comps = self.Owner.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is not IContactListener listener || !c.IsActiveAndEnabled) continue;
            try
            {
                switch (phase)
                {
                    case ContactPhase.Begin: listener.OnContactBegin(other); break;
                    case ContactPhase.Stay: listener.OnContactStay(other); break;
                    default: listener.OnContactEnd(other); break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, c);
            }
        }
    }

    private int AllocSlot()
    {
        if (_freeCount > 0) return _freeSlots[--_freeCount];
        if (_pairHigh == _pairs.Length)
        {
            Array.Resize(ref _pairs, _pairs.Length * 2);
            Array.Resize(ref _freeSlots, _pairs.Length);
        }
        return _pairHigh++;
    }

    private void FreeSlot(int s)
    {
        _pairs[s] = default;
        _freeSlots[_freeCount++] = s;
    }

    private static void Push(ref int[] list, ref int count, int value)
    {
        if (count == list.Length) Array.Resize(ref list, list.Length * 2);
        list[count++] = value;
    }

    // ---------- point queries ----------

    /// <summary>The top-most collider at the world point: the one drawn last.</summary>
    public bool TryTopMost(Vector2 world, out Collider2D? hit, out long drawOrderKey)
    {
        int count = CollectHits(world);
        hit = null;
        drawOrderKey = 0;
        if (count == 0) return false;
        int best = 0;
        for (int i = 1; i < count; i++)
            if (DrawsOver(_hits[i], _hits[best])) best = i;
        hit = _hits[best].Collider;
        drawOrderKey = _hits[best].DrawOrderKey;
        ClearHits(count);
        return true;
    }

    /// <summary>Adds every collider at the world point to the list, top-most first; returns how many.</summary>
    public int OverlapPointAll(Vector2 world, List<Collider2D> into)
    {
        int count = CollectHits(world);
        for (int i = 1; i < count; i++)
        {
            var h = _hits[i];
            int j = i - 1;
            while (j >= 0 && DrawsOver(h, _hits[j])) { _hits[j + 1] = _hits[j]; j--; }
            _hits[j + 1] = h;
        }
        for (int i = 0; i < count; i++) into.Add(_hits[i].Collider);
        ClearHits(count);
        return count;
    }

    private int CollectHits(Vector2 world)
    {
        int count = 0;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!c.IsActiveAndEnabled || !c.BuildShape(Collider2D.PlaneMatrix(c.Owner)).Contains(world)) continue;
            if (count == _hits.Length) Array.Resize(ref _hits, _hits.Length * 2);
            _hits[count++] = new PointHit { Collider = c, DrawOrderKey = long.MinValue };
        }
        DrawOrder.Fill(_hits.AsSpan(0, count));
        return count;
    }

    private void ClearHits(int count) => Array.Clear(_hits, 0, count);

    // Ties are colliders of one object: the later component draws later.
    private static bool DrawsOver(in PointHit a, in PointHit b)
    {
        if (a.DrawOrderKey != b.DrawOrderKey) return a.DrawOrderKey > b.DrawOrderKey;
        var comps = a.Collider.Owner.Components;
        int ia = -1, ib = -1;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] == a.Collider) ia = i;
            if (comps[i] == b.Collider) ib = i;
        }
        return ia > ib;
    }
}
