namespace BubbleReef.Engine.Animation;

/// <summary>A value at a time of a clip; <see cref="Ease"/> shapes the way to the next keyframe.</summary>
public readonly struct Keyframe<T>
{
    public Keyframe(float timeSeconds, T value, Ease ease = Ease.Linear)
    {
        TimeSeconds = timeSeconds;
        Value = value;
        Ease = ease;
    }

    public float TimeSeconds { get; }
    public T Value { get; }
    public Ease Ease { get; }
}
