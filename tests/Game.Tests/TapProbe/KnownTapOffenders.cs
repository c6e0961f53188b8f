namespace BubbleReef.Game.Tests.TapProbe;

/// <summary>
/// The tap areas known to be at fault while they are mended: one line each, with why. The probe
/// fails on a fault not listed here and on a line whose fault is gone.
/// </summary>
internal static class KnownTapOffenders
{
    private static readonly KnownTapOffender[] Lines =
    [
        new("Doctor, the sewing panel", "Canvas/PopUps/SewingWound/AnimationHolder/Body/ContentHolder", TapFault.Silent,
            "the sewing panel's body takes the needle's drag but a tap on it makes no sound"),
        new("Dress-up", "Canvas/Lists/HairList/Scroll/Viewport/Content/HairItem3", TapFault.Small,
            "an item half out of the list's window leaves a strip of it to tap"),
        new("Hidden objects", "Canvas/ItemsToFind/List", TapFault.Small,
            "the scroll strip between the list's entries is 50 units high"),
        new("Aquarium", "Canvas/Footer/FishList", TapFault.Still,
            "the footer list's strip between its fish takes the scroll but a tap there answers nothing"),
        new("Aquarium", "Canvas/Footer/FishList", TapFault.Silent,
            "the footer list's strip between its fish takes the scroll but a tap there answers nothing"),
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
