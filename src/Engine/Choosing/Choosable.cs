using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Choosing;

/// <summary>
/// Marks a thing the highlight can stop on and choose: a button, a tile, a tool, a patient. It
/// is in the order while it is enabled on an active object, a button on it (or its picture's
/// button) would take a tap, its canvas groups let it be touched and <see cref="When"/> says yes;
/// inside an open <see cref="ChoiceScope"/> only what lies in that scope counts.
/// <para>
/// Choosing it taps it, the way a finger would; a thing with an <see cref="IChooseHandler"/>
/// answers for itself, and one with <see cref="IChoicePlaces"/> (a tool) offers its places instead.
/// </para>
/// </summary>
public sealed class Choosable : Component
{
    /// <summary>
    /// The room's own order: lower groups come first; within a group things go in reading order
    /// (top row first, left to right).
    /// </summary>
    public int Group { get; set; }

    /// <summary>In the order whatever pop-up is open, after everything else (the home button).</summary>
    public bool AlwaysInOrder { get; set; }

    /// <summary>Asked when the order is made: whether it can be chosen right now (null: yes). Set once, not per frame.</summary>
    public Func<bool>? When { get; set; }

    /// <summary>
    /// Where it belongs for a pop-up's scope when that is not where it hangs now: a tool lifted
    /// above the rest while it is carried is still its pop-up's. Null: its own place.
    /// </summary>
    public SceneObject? BelongsTo { get; set; }

    /// <summary>
    /// Takes the ring as it comes into the order (a done button, the next step of the screen),
    /// wherever the ring was, unless a tool's places are offered.
    /// </summary>
    public bool TakesRing { get; set; }

    // Whether it was in the order when the order was last made: a ring-taker takes the ring once as it comes.
    internal bool WasInOrder { get; set; }

    /// <summary>How far the ring stands outside the thing's rectangle (canvas units).</summary>
    public float RingMargin { get; set; } = 14f;

    /// <summary>The size to ring (canvas units) for a thing whose rectangle is not what the eye sees; zero: its rectangle.</summary>
    public Vector2 RingSize { get; set; }

    /// <summary>Marks the object (once: a second call gives back the first mark).</summary>
    public static Choosable Mark(SceneObject obj, int group = 0)
    {
        var c = obj.GetComponent<Choosable>() ?? obj.AddComponent<Choosable>();
        c.Group = group;
        return c;
    }

    protected internal override void OnEnable() => ChoiceCursor.Of(Owner).Add(this);

    protected internal override void OnDisable() => ChoiceCursor.Of(Owner).Remove(this);
}
