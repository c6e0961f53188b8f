namespace BubbleReef.Game.Tests.TapProbe;

/// <summary>
/// The tap areas known to be at fault while they are mended: one line each, with why. The probe
/// fails on a fault not listed here and on a line whose fault is gone.
/// </summary>
internal static class KnownTapOffenders
{
    private static readonly KnownTapOffender[] Lines =
    [
        new("Doctor, patient 1 on the table", "Canvas/InnerItemsHolder/Creme", TapFault.Silent,
            "a doctor's tool makes no sound when pressed; each tool is being given its own"),
        new("Doctor, patient 1 on the table", "Canvas/InnerItemsHolder/Sponge", TapFault.Silent,
            "a doctor's tool makes no sound when pressed; each tool is being given its own"),
        new("Doctor, patient 1 on the table", "Canvas/InnerItemsHolder/Thermometer", TapFault.Silent,
            "a doctor's tool makes no sound when pressed; each tool is being given its own"),
        new("Doctor, patient 2 on the table", "Canvas/InnerItemsHolder/Plaster", TapFault.Silent,
            "a doctor's tool makes no sound when pressed; each tool is being given its own"),
        new("Doctor, patient 2 on the table", "Canvas/InnerItemsHolder/Pump", TapFault.Silent,
            "a doctor's tool makes no sound when pressed; each tool is being given its own"),
        new("Doctor, patient 2 on the table", "Canvas/InnerItemsHolder/Tweezers", TapFault.Silent,
            "a doctor's tool makes no sound when pressed; each tool is being given its own"),
        new("Doctor, patient 3 on the table", "Canvas/InnerItemsHolder/Spoon", TapFault.Silent,
            "a doctor's tool makes no sound when pressed; each tool is being given its own"),
        new("Doctor, patient 3 on the table", "Canvas/InnerItemsHolder/Needle", TapFault.Silent,
            "a doctor's tool makes no sound when pressed; each tool is being given its own"),
        new("Doctor, patient 3 on the table", "Canvas/InnerItemsHolder/Spray", TapFault.Silent,
            "a doctor's tool makes no sound when pressed; each tool is being given its own"),
        new("Doctor, patient 4 on the table", "Canvas/InnerItemsHolder/Fan", TapFault.Silent,
            "a doctor's tool makes no sound when pressed; each tool is being given its own"),
        new("Doctor, patient 4 on the table", "Canvas/InnerItemsHolder/Bandage", TapFault.Silent,
            "a doctor's tool makes no sound when pressed; each tool is being given its own"),
        new("Doctor, patient 5 on the table", "Canvas/InnerItemsHolder/Basin", TapFault.Silent,
            "a doctor's tool makes no sound when pressed; each tool is being given its own"),
        new("Doctor, patient 5 on the table", "Canvas/InnerItemsHolder/Puff", TapFault.Silent,
            "a doctor's tool makes no sound when pressed; each tool is being given its own"),
        new("Doctor, patient 5 on the table", "Canvas/InnerItemsHolder/Torch", TapFault.Silent,
            "a doctor's tool makes no sound when pressed; each tool is being given its own"),
        new("Doctor, the sewing panel", "Canvas/PopUps/SewingWound/AnimationHolder/Body/ContentHolder", TapFault.Silent,
            "the sewing panel's body takes the needle's drag but a tap on it makes no sound"),
        new("Doctor, the washing panel", "Canvas/PopUps/PopUpFinWash/AnimationHolder/Body/ContentHolder/SubTools/Soap", TapFault.Silent,
            "the soap and the shower make no sound when pressed"),
        new("Doctor, the washing panel", "Canvas/PopUps/PopUpFinWash/AnimationHolder/Body/ContentHolder/SubTools/Shower", TapFault.Silent,
            "the soap and the shower make no sound when pressed"),
        new("Aquarium", "Canvas/Footer/FishList/Viewport/Content/FishButton1", TapFault.Silent,
            "the chosen fish's button in the footer list makes no sound when tapped again"),
        new("Dress-up", "Canvas/Lists/HairList/Scroll", TapFault.Still,
            "the list's strip between its items takes the scroll but a tap there answers nothing"),
        new("Dress-up", "Canvas/Lists/HairList/Scroll", TapFault.Silent,
            "the list's strip between its items takes the scroll but a tap there answers nothing"),
        new("Dress-up", "Canvas/Lists/HairList/Scroll/Viewport/Content/HairItem3", TapFault.Small,
            "an item half out of the list's window leaves a strip of it to tap"),
        new("Hidden objects", "Canvas/ItemsToFind/List", TapFault.Small,
            "the scroll strip between the list's entries is 50 units high"),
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
