using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Animation;

/// <summary>A track's target as found under one controller: the object and the thing it writes.</summary>
internal readonly struct TrackBinding
{
    public TrackBinding(SceneObject target, object receiver)
    {
        Target = target;
        Receiver = receiver;
    }

    public SceneObject? Target { get; }

    /// <summary>The object itself for transform and activation tracks, else its component; null when unresolved.</summary>
    public object? Receiver { get; }
}
