using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Animation;

/// <summary>
/// One property of one object changed over a clip's time. The object is named by a path of
/// names relative to the controller's object ("" is the object itself, "Body/Button" a
/// grandchild); each controller finds it once and keeps it.
/// </summary>
public abstract class AnimationTrack
{
    protected AnimationTrack(string path, TrackProperty property)
    {
        Path = path;
        Property = property;
    }

    public string Path { get; }
    public TrackProperty Property { get; }

    /// <summary>The time of the last keyframe.</summary>
    public abstract float EndSeconds { get; }

    /// <summary>What this track writes on the target object, or null when the object has nothing fitting.</summary>
    internal abstract object? FindReceiver(SceneObject target);

    /// <summary>Writes the value at this time of the clip.</summary>
    internal abstract void Apply(in TrackBinding binding, float timeSeconds);

    /// <summary>Same target and property: keyframes for it belong on the same track.</summary>
    internal bool Targets(string path, TrackProperty property) => Property == property && Path == path;
}
