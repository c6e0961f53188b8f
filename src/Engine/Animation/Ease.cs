namespace BubbleReef.Engine.Animation;

/// <summary>How a value travels from one keyframe to the next.</summary>
public enum Ease : byte
{
    Linear,

    /// <summary>Holds the first value and jumps to the next one at the next keyframe.</summary>
    Step,

    /// <summary>Starts slowly, speeds up.</summary>
    EaseIn,

    /// <summary>Starts fast, slows down into the next value.</summary>
    EaseOut,

    /// <summary>Slow at both ends.</summary>
    EaseInOut,
}
