/*
 * Animates one numeric property of a scene object from keyframes kept in time order. AddKey and
 * AddSegment fill the list; FindReceiver picks the object or component to write, which Apply gets
 * back inside a TrackBinding. Apply samples the curve, merges the written channels of a vector
 * into the receiver's present value and assigns only when the result differs.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Engine.Animation;

/// <summary>
/// Interpolated values: position, scale, rotation, colour, group opacity or fill. Values are
/// kept as four numbers (a single number lives in X, a colour's alpha in W); only the written
/// channels change the target. Before the first keyframe the first value holds, after the last
/// the last value.
/// </summary>
public sealed class NumericTrack : AnimationTrack
{
    /// <summary>
    /// Ascending by time, which EndSeconds and Sample rely on. A keyframe's ease belongs to the
    /// segment that starts at it.
    /// </summary>
    private readonly List<Keyframe<Vector4>> _keys = new(2);

    public NumericTrack(string path, TrackProperty property, Channels channels)
        : base(path, property)
    {
        if (property is TrackProperty.Active or TrackProperty.Sprite)
            throw new ArgumentException($"{property} is not a numeric property", nameof(property));
        Channels = channels;
    }

    public Channels Channels { get; }

    public IReadOnlyList<Keyframe<Vector4>> Keys => _keys;

    public override float EndSeconds => _keys.Count == 0 ? 0f : _keys[^1].TimeSeconds;

    /// <summary>Adds a keyframe after any keyframes at the same time (two at one time make a jump).</summary>
    public void AddKey(float timeSeconds, Vector4 value, Ease ease = Ease.Linear)
    {
        if (timeSeconds < 0f || float.IsNaN(timeSeconds)) throw new ArgumentOutOfRangeException(nameof(timeSeconds));
        // Searching from the end stops at an equal time: with keys at 0, 1 and 2, a new key at 1
        // gets index 2, after the old one.
        int i = _keys.Count;
        while (i > 0 && _keys[i - 1].TimeSeconds > timeSeconds) i--;
        _keys.Insert(i, new Keyframe<Vector4>(timeSeconds, value, ease));
    }

    /// <summary>
    /// Adds a segment from one value to another; a segment that starts where the previous one
    /// ended (same time and value) continues it instead of adding a second keyframe.
    /// </summary>
    public void AddSegment(float startSeconds, Vector4 from, float endSeconds, Vector4 to, Ease ease)
    {
        if (endSeconds < startSeconds) throw new ArgumentException("A segment cannot end before it starts");
        int last = _keys.Count - 1;
        // The previous segment's end key was stored as Linear, so it is replaced to carry this
        // segment's ease. Joined segments 0 to 1 EaseIn and 1 to 2 EaseOut leave three keys: 0
        // EaseIn, 1 EaseOut, 2 Linear.
        if (last >= 0 && _keys[last].TimeSeconds == startSeconds && _keys[last].Value == from)
            _keys[last] = new Keyframe<Vector4>(startSeconds, from, ease);
        else
            AddKey(startSeconds, from, ease);
        AddKey(endSeconds, to, Ease.Linear);
    }

    public Vector4 Sample(float timeSeconds)
    {
        int n = _keys.Count;
        if (n == 0) return default;
        if (timeSeconds <= _keys[0].TimeSeconds) return _keys[0].Value;
        for (int i = 0; i < n - 1; i++)
        {
            var a = _keys[i];
            var b = _keys[i + 1];
            // A time equal to the segment's end moves on, so the last of several keys at one time
            // wins: with keys at 0, 1, 1 and 2, time 1 skips two segments and gives the third
            // key's value.
            if (timeSeconds >= b.TimeSeconds) continue;
            float span = b.TimeSeconds - a.TimeSeconds;
            float u = span > 0f ? (timeSeconds - a.TimeSeconds) / span : 1f;
            return Vector4.Lerp(a.Value, b.Value, Easing.Apply(a.Ease, u));
        }
        return _keys[n - 1].Value;
    }

    internal override object? FindReceiver(SceneObject target) => Property switch
    {
        TrackProperty.Color => target.GetComponent<IHasColor>(),
        TrackProperty.GroupAlpha => target.GetComponent<IHasAlpha>(),
        TrackProperty.Fill => target.GetComponent<IHasFill>(),
        _ => target,
    };

    internal override void Apply(in TrackBinding binding, float timeSeconds)
    {
        // TrackBinding's constructor sets both members, so a receiver implies the Target used
        // below. An empty track must stop here, because Sample would return zeros and they would
        // be written.
        if (binding.Receiver == null || _keys.Count == 0) return;
        var v = Sample(timeSeconds);
        switch (Property)
        {
            case TrackProperty.Position:
            {
                var o = binding.Target!;
                var now = o.LocalPosition;
                var next = Merge(now, v);
                if (next != now) o.LocalPosition = next;
                break;
            }
            case TrackProperty.Scale:
            {
                var o = binding.Target!;
                var now = o.LocalScale;
                var next = Merge(now, v);
                if (next != now) o.LocalScale = next;
                break;
            }
            case TrackProperty.Rotation:
            {
                var o = binding.Target!;
                var now = o.LocalEulerAngles;
                var next = Merge(now, v);
                if (next != now) o.LocalEulerAngles = next;
                break;
            }
            case TrackProperty.Color:
            {
                var c = (IHasColor)binding.Receiver;
                var now = c.Color;
                var next = Merge(now, v);
                if (next != now) c.Color = next;
                break;
            }
            case TrackProperty.GroupAlpha:
            {
                var g = (IHasAlpha)binding.Receiver;
                // The number sits in X; Channels is not consulted here or for Fill.
                if (g.Alpha != v.X) g.Alpha = v.X;
                break;
            }
            case TrackProperty.Fill:
            {
                var f = (IHasFill)binding.Receiver;
                if (f.FillAmount != v.X) f.FillAmount = v.X;
                break;
            }
        }
    }

    /// <summary>
    /// With only Channels.X, now (1, 2, 3) and v (9, 0, 0) give (9, 2, 3). W has no place in a
    /// Vector3 and is ignored.
    /// </summary>
    private Vector3 Merge(Vector3 now, Vector4 v) => new(
        (Channels & Channels.X) != 0 ? v.X : now.X,
        (Channels & Channels.Y) != 0 ? v.Y : now.Y,
        (Channels & Channels.Z) != 0 ? v.Z : now.Z);

    private Vector4 Merge(Vector4 now, Vector4 v) => new(
        (Channels & Channels.X) != 0 ? v.X : now.X,
        (Channels & Channels.Y) != 0 ? v.Y : now.Y,
        (Channels & Channels.Z) != 0 ? v.Z : now.Z,
        (Channels & Channels.W) != 0 ? v.W : now.W);
}
