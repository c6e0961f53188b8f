using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Engine.Animation;

/// <summary>
/// Swaps the picture of an <see cref="IHasSprite"/> at keyframe times (sprite ids; null shows
/// none). Before its first keyframe the track leaves the picture alone.
/// </summary>
public sealed class SpriteTrack : AnimationTrack
{
    private readonly List<Keyframe<string?>> _keys = new(2);

    public SpriteTrack(string path) : base(path, TrackProperty.Sprite) { }

    public IReadOnlyList<Keyframe<string?>> Keys => _keys;

    public override float EndSeconds => _keys.Count == 0 ? 0f : _keys[^1].TimeSeconds;

    public void AddKey(float timeSeconds, string? sprite)
    {
        if (timeSeconds < 0f || float.IsNaN(timeSeconds)) throw new ArgumentOutOfRangeException(nameof(timeSeconds));
        int i = _keys.Count;
        while (i > 0 && _keys[i - 1].TimeSeconds > timeSeconds) i--;
        _keys.Insert(i, new Keyframe<string?>(timeSeconds, sprite, Ease.Step));
    }

    internal override object? FindReceiver(SceneObject target) => target.GetComponent<IHasSprite>();

    internal override void Apply(in TrackBinding binding, float timeSeconds)
    {
        if (binding.Receiver is not IHasSprite s) return;
        int i = StepKeys.Index(_keys, timeSeconds);
        if (i < 0) return;
        var sprite = _keys[i].Value;
        if (!string.Equals(s.Sprite, sprite, StringComparison.Ordinal)) s.Sprite = sprite;
    }
}
