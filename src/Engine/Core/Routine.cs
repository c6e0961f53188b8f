namespace BubbleReef.Engine.Core;

/// <summary>A running routine: a sequence of steps separated by waits.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator<Wait> body, string? name)
    {
        Owner = owner;
        Body = body;
        Name = name;
    }

    public Component Owner { get; }
    public string? Name { get; }
    internal IEnumerator<Wait> Body { get; }
    internal Wait Waiting;
    internal double ResumeAt;
    internal long YieldedFrame;
    internal bool Running;

    /// <summary>True once the routine ran to its end or was stopped.</summary>
    public bool IsDone => !Running;
}
