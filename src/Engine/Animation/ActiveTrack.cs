using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Animation;

/// <summary>
/// Switches an object on or off at keyframe times. Before its first keyframe the track leaves
/// the object alone, so "switch on at 0.5 s" does not also mean "off until then"; add a
/// keyframe at 0 for that.
/// </summary>
public sealed class ActiveTrack : AnimationTrack
{
    private readonly List<Keyframe<bool>> _keys = new(2);

    public ActiveTrack(string path) : base(path, TrackProperty.Active) { }

    public IReadOnlyList<Keyframe<bool>> Keys => _keys;

    public override float EndSeconds => _keys.Count == 0 ? 0f : _keys[^1].TimeSeconds;

    public void AddKey(float timeSeconds, bool active)
    {
        if (timeSeconds < 0f || float.IsNaN(timeSeconds)) throw new ArgumentOutOfRangeException(nameof(timeSeconds));
        int i = _keys.Count;
        while (i > 0 && _keys[i - 1].TimeSeconds > timeSeconds) i--;
        _keys.Insert(i, new Keyframe<bool>(timeSeconds, active, Ease.Step));
    }

    internal override object? FindReceiver(SceneObject target) => target;

    internal override void Apply(in TrackBinding binding, float timeSeconds)
    {
        if (binding.Target == null) return;
        int i = StepKeys.Index(_keys, timeSeconds);
        if (i >= 0) binding.Target.SetActive(_keys[i].Value);
    }
}
