namespace BubbleReef.Engine.Physics;

/// <summary>Where a pooled contact pair is in its life.</summary>
internal enum ContactState : byte
{
    Free,
    Touching,
    /// <summary>Over, with its end notice still to be sent at the next physics step.</summary>
    Ending,
}
