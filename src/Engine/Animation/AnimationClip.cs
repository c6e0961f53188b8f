using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Animation;

/// <summary>
/// A timeline: a length, whether it loops, tracks that change objects under the controller,
/// and events that call operations. Clips are data and may be shared by many controllers and
/// by every copy of a template; build them once, then leave them be.
/// <code>
/// var show = AnimationClip.Create(0.4f)
///     .Scale("Body", 0f, 1.1f, 0f, 0.25f, Ease.EaseOut)
///     .Scale("Body", 1.1f, 1f, 0.25f, 0.4f)
///     .GroupFade("Body", 0f, 1f, 0f, 0.2f)
///     .Activate("Body/ButtonExit", 0.4f, true)
///     .Event(0.4f, "PlaySound", "PopUpOpen");
/// </code>
/// Segment builders without times span the whole clip. Segments of the same path and property
/// join into one track, so a bounce is two segments in a row.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = new(4);
    private readonly List<AnimationEvent> _events = new(2);

    public AnimationClip(float lengthSeconds, bool loop = false)
    {
        if (lengthSeconds < 0f || float.IsNaN(lengthSeconds) || float.IsInfinity(lengthSeconds))
            throw new ArgumentOutOfRangeException(nameof(lengthSeconds));
        LengthSeconds = lengthSeconds;
        Loop = loop;
    }

    public static AnimationClip Create(float lengthSeconds, bool loop = false) => new(lengthSeconds, loop);

    public float LengthSeconds { get; }

    /// <summary>Starts again at the end; a clip of length 0 never loops.</summary>
    public bool Loop { get; set; }

    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    /// <summary>The events, sorted by time (events at one time keep the order they were added in).</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>Bumped on every added track, so controllers know to look up their targets again.</summary>
    public int Version { get; private set; }

    public AnimationClip Looping()
    {
        Loop = true;
        return this;
    }

    // ---------- transform ----------

    public AnimationClip Move(string path, Vector3 from, Vector3 to, Ease ease = Ease.Linear) =>
        Move(path, from, to, 0f, LengthSeconds, ease);

    public AnimationClip Move(string path, Vector3 from, Vector3 to, float startSeconds, float endSeconds, Ease ease = Ease.Linear) =>
        Segment(path, TrackProperty.Position, Channels.XYZ, startSeconds, new Vector4(from, 0f), endSeconds, new Vector4(to, 0f), ease);

    /// <summary>Moves along x only; y and z keep what they hold.</summary>
    public AnimationClip MoveX(string path, float from, float to, Ease ease = Ease.Linear) =>
        MoveX(path, from, to, 0f, LengthSeconds, ease);

    public AnimationClip MoveX(string path, float from, float to, float startSeconds, float endSeconds, Ease ease = Ease.Linear) =>
        Segment(path, TrackProperty.Position, Channels.X, startSeconds, new Vector4(from, 0f, 0f, 0f), endSeconds, new Vector4(to, 0f, 0f, 0f), ease);

    /// <summary>Moves along y only; x and z keep what they hold.</summary>
    public AnimationClip MoveY(string path, float from, float to, Ease ease = Ease.Linear) =>
        MoveY(path, from, to, 0f, LengthSeconds, ease);

    public AnimationClip MoveY(string path, float from, float to, float startSeconds, float endSeconds, Ease ease = Ease.Linear) =>
        Segment(path, TrackProperty.Position, Channels.Y, startSeconds, new Vector4(0f, from, 0f, 0f), endSeconds, new Vector4(0f, to, 0f, 0f), ease);

    /// <summary>Scales uniformly (x, y and z alike).</summary>
    public AnimationClip Scale(string path, float from, float to, Ease ease = Ease.Linear) =>
        Scale(path, from, to, 0f, LengthSeconds, ease);

    public AnimationClip Scale(string path, float from, float to, float startSeconds, float endSeconds, Ease ease = Ease.Linear) =>
        Scale(path, new Vector3(from), new Vector3(to), startSeconds, endSeconds, ease);

    public AnimationClip Scale(string path, Vector3 from, Vector3 to, float startSeconds, float endSeconds, Ease ease = Ease.Linear) =>
        Segment(path, TrackProperty.Scale, Channels.XYZ, startSeconds, new Vector4(from, 0f), endSeconds, new Vector4(to, 0f), ease);

    /// <summary>Turns about the axis facing the viewer (z), in degrees; 0 to 360 is a whole turn.</summary>
    public AnimationClip Rotate(string path, float fromDegrees, float toDegrees, Ease ease = Ease.Linear) =>
        Rotate(path, fromDegrees, toDegrees, 0f, LengthSeconds, ease);

    public AnimationClip Rotate(string path, float fromDegrees, float toDegrees, float startSeconds, float endSeconds, Ease ease = Ease.Linear) =>
        Segment(path, TrackProperty.Rotation, Channels.Z, startSeconds, new Vector4(0f, 0f, fromDegrees, 0f), endSeconds, new Vector4(0f, 0f, toDegrees, 0f), ease);

    // ---------- looks ----------

    /// <summary>Changes the whole colour (straight RGBA) of the target's <see cref="Rendering.IHasColor"/>.</summary>
    public AnimationClip Tint(string path, Vector4 from, Vector4 to, Ease ease = Ease.Linear) =>
        Tint(path, from, to, 0f, LengthSeconds, ease);

    public AnimationClip Tint(string path, Vector4 from, Vector4 to, float startSeconds, float endSeconds, Ease ease = Ease.Linear) =>
        Segment(path, TrackProperty.Color, Channels.All, startSeconds, from, endSeconds, to, ease);

    /// <summary>Changes only the alpha of the target's colour; its red, green and blue stay.</summary>
    public AnimationClip Fade(string path, float from, float to, Ease ease = Ease.Linear) =>
        Fade(path, from, to, 0f, LengthSeconds, ease);

    public AnimationClip Fade(string path, float from, float to, float startSeconds, float endSeconds, Ease ease = Ease.Linear) =>
        Segment(path, TrackProperty.Color, Channels.W, startSeconds, new Vector4(0f, 0f, 0f, from), endSeconds, new Vector4(0f, 0f, 0f, to), ease);

    /// <summary>Changes the group opacity of the target's <see cref="Rendering.IHasAlpha"/>.</summary>
    public AnimationClip GroupFade(string path, float from, float to, Ease ease = Ease.Linear) =>
        GroupFade(path, from, to, 0f, LengthSeconds, ease);

    public AnimationClip GroupFade(string path, float from, float to, float startSeconds, float endSeconds, Ease ease = Ease.Linear) =>
        Segment(path, TrackProperty.GroupAlpha, Channels.X, startSeconds, new Vector4(from, 0f, 0f, 0f), endSeconds, new Vector4(to, 0f, 0f, 0f), ease);

    /// <summary>Changes the fill amount (0..1) of the target's <see cref="Rendering.IHasFill"/>.</summary>
    public AnimationClip Fill(string path, float from, float to, Ease ease = Ease.Linear) =>
        Fill(path, from, to, 0f, LengthSeconds, ease);

    public AnimationClip Fill(string path, float from, float to, float startSeconds, float endSeconds, Ease ease = Ease.Linear) =>
        Segment(path, TrackProperty.Fill, Channels.X, startSeconds, new Vector4(from, 0f, 0f, 0f), endSeconds, new Vector4(to, 0f, 0f, 0f), ease);

    /// <summary>A single keyframe of a numeric property (for curves the segment builders don't cover).</summary>
    public AnimationClip Key(string path, TrackProperty property, Channels channels, float timeSeconds, Vector4 value, Ease ease = Ease.Linear)
    {
        Numeric(path, property, channels).AddKey(timeSeconds, value, ease);
        Version++;
        return this;
    }

    // ---------- switches ----------

    /// <summary>Switches the target object on or off at that time.</summary>
    public AnimationClip Activate(string path, float timeSeconds, bool active)
    {
        var track = Find<ActiveTrack>(path, TrackProperty.Active) ?? Add(new ActiveTrack(path));
        track.AddKey(timeSeconds, active);
        Version++;
        return this;
    }

    /// <summary>Shows another picture (a sprite id) on the target at that time.</summary>
    public AnimationClip SwapSprite(string path, float timeSeconds, string? sprite)
    {
        var track = Find<SpriteTrack>(path, TrackProperty.Sprite) ?? Add(new SpriteTrack(path));
        track.AddKey(timeSeconds, sprite);
        Version++;
        return this;
    }

    // ---------- events ----------

    public AnimationClip Event(float timeSeconds, string operation) => AddEvent(timeSeconds, operation, EventArgument.None);

    public AnimationClip Event(float timeSeconds, string operation, int argument) => AddEvent(timeSeconds, operation, EventArgument.Of(argument));

    public AnimationClip Event(float timeSeconds, string operation, float argument) => AddEvent(timeSeconds, operation, EventArgument.Of(argument));

    public AnimationClip Event(float timeSeconds, string operation, string argument) => AddEvent(timeSeconds, operation, EventArgument.Of(argument));

    private AnimationClip AddEvent(float timeSeconds, string operation, EventArgument argument)
    {
        if (!(timeSeconds >= 0f && timeSeconds <= LengthSeconds))
            throw new ArgumentOutOfRangeException(nameof(timeSeconds), $"An event at {timeSeconds} s lies outside a clip of {LengthSeconds} s");
        ArgumentException.ThrowIfNullOrEmpty(operation);
        int i = _events.Count;
        while (i > 0 && _events[i - 1].TimeSeconds > timeSeconds) i--;
        _events.Insert(i, new AnimationEvent(timeSeconds, operation, argument));
        return this;
    }

    // ---------- tracks ----------

    private AnimationClip Segment(string path, TrackProperty property, Channels channels, float start, Vector4 from, float end, Vector4 to, Ease ease)
    {
        Numeric(path, property, channels).AddSegment(start, from, end, to, ease);
        Version++;
        return this;
    }

    private NumericTrack Numeric(string path, TrackProperty property, Channels channels)
    {
        ArgumentNullException.ThrowIfNull(path);
        foreach (var t in _tracks)
            if (t is NumericTrack n && n.Targets(path, property) && n.Channels == channels) return n;
        return Add(new NumericTrack(path, property, channels));
    }

    private T? Find<T>(string path, TrackProperty property) where T : AnimationTrack
    {
        ArgumentNullException.ThrowIfNull(path);
        foreach (var t in _tracks)
            if (t is T typed && t.Targets(path, property)) return typed;
        return null;
    }

    private T Add<T>(T track) where T : AnimationTrack
    {
        _tracks.Add(track);
        return track;
    }
}
