using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Animation;

/// <summary>A moment of a clip at which a public operation is called on the controller's object.</summary>
public readonly struct AnimationEvent
{
    public AnimationEvent(float timeSeconds, string operation, EventArgument argument)
    {
        TimeSeconds = timeSeconds;
        Operation = operation;
        Argument = argument;
    }

    public float TimeSeconds { get; }

    /// <summary>The name of the operation called on every component of the controller's object.</summary>
    public string Operation { get; }

    public EventArgument Argument { get; }
}
