namespace BubbleReef.Engine.Physics;

/// <summary>Which contact notice is being sent.</summary>
internal enum ContactPhase : byte
{
    Begin,
    Stay,
    End,
}
