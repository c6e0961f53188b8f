namespace BubbleReef.Engine.Animation;

/// <summary>A named state of an animation graph: the clip it plays, a tag for groups of states, and its speed.</summary>
public sealed class AnimationState
{
    private readonly AnimationGraph _graph;
    private float _speed = 1f;
    private string _tag = "";
    private AnimationClip? _clip;

    internal AnimationState(AnimationGraph graph, string name, AnimationClip? clip)
    {
        _graph = graph;
        Name = name;
        _clip = clip;
    }

    public string Name { get; }

    /// <summary>A label shared by several states (for example "NotShown" for every off-screen state); "" for none.</summary>
    public string Tag
    {
        get => _tag;
        set
        {
            _graph.CheckNotShared();
            _tag = value;
        }
    }

    /// <summary>The clip played; a state without one ends at once.</summary>
    public AnimationClip? Clip
    {
        get => _clip;
        set
        {
            _graph.CheckNotShared();
            _clip = value;
        }
    }

    /// <summary>Multiplies the clip's pace; 0 holds it. Negative values count as 0.</summary>
    public float Speed
    {
        get => _speed;
        set
        {
            _graph.CheckNotShared();
            _speed = float.IsNaN(value) ? 0f : Math.Max(0f, value);
        }
    }

    /// <summary>The clip's length in seconds (0 without a clip).</summary>
    public float LengthSeconds => Clip?.LengthSeconds ?? 0f;

    /// <summary>True when the clip loops (a clip of length 0 never does).</summary>
    public bool Loops => Clip is { Loop: true, LengthSeconds: > 0f };

    public AnimationState WithTag(string tag)
    {
        Tag = tag;
        return this;
    }

    public AnimationState WithSpeed(float speed)
    {
        Speed = speed;
        return this;
    }

    internal AnimationState CopyFor(AnimationGraph graph) => new(graph, Name, _clip) { _tag = _tag, _speed = _speed };

    public override string ToString() => Name;
}
