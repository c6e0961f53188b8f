namespace BubbleReef.Game.Tests.TapProbe;

/// <summary>
/// The tap areas known to be at fault while they are mended: one line each, with why. The probe
/// fails on a fault not listed here and on a line whose fault is gone.
/// </summary>
internal static class KnownTapOffenders
{
    private static readonly KnownTapOffender[] Lines =
    [
    ];

    public static List<KnownTapOffender> In(string state) => Lines.Where(l => l.State == state).ToList();
}

/// <summary>A state, the object's path (ending in "*": every object under that path), the fault, and why it is still so.</summary>
internal sealed record KnownTapOffender(string State, string Path, TapFault Fault, string Reason)
{
    public bool Matches(TapFinding f) => f.State == State && f.Fault == Fault
        && (Path.EndsWith('*') ? f.Path.StartsWith(Path[..^1], StringComparison.Ordinal) : f.Path == Path);

    public override string ToString() => $"{State}: {Path} is {Fault.ToString().ToLowerInvariant()} ({Reason})";
}
