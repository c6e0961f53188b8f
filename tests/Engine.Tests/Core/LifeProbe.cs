using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Tests.Core;

/// <summary>Writes each engine call it receives to one journal, as "Name.call".</summary>
internal sealed class LifeProbe : Component
{
    [ThreadStatic] private static List<string>? t_journal;

    /// <summary>What the probes of this test's thread heard (tests run side by side, each on its own thread).</summary>
    public static List<string> Journal => t_journal ??= new();
    public int Value;

    protected internal override void OnCreate() => Journal.Add($"{Name}.create({Value})");
    protected internal override void OnEnable() => Journal.Add($"{Name}.enable");
    protected internal override void OnDisable() => Journal.Add($"{Name}.disable");
    protected internal override void OnStart() => Journal.Add($"{Name}.start");
    protected internal override void OnFixedStep() => Journal.Add($"{Name}.fixed");
    protected internal override void OnFrame() => Journal.Add($"{Name}.frame");
    protected internal override void OnDestroy() => Journal.Add($"{Name}.destroy");
}
