namespace BubbleReef.Game.Tests.TapProbe;

/// <summary>
/// Every tap area of every state is big enough for a child's finger and answers a tap at once
/// with motion and sound; the faults still being mended are listed, each with its reason, in
/// <see cref="KnownTapOffenders"/>, and a line that is no longer true fails too.
/// </summary>
public sealed class TapProbeTests
{
    public static TheoryData<TapProbeState> States => new(TapProbeStates.All);

    [Theory]
    [MemberData(nameof(States))]
    public void Every_tap_area_is_big_enough_and_answers_at_once_with_motion_and_sound(TapProbeState state)
    {
        var found = TapProbe.Probe(state);
        var known = KnownTapOffenders.In(state.Name);
        var unknown = found.Where(f => !known.Any(k => k.Matches(f))).ToList();
        var mended = known.Where(k => !found.Any(k.Matches)).ToList();
        Assert.True(unknown.Count == 0 && mended.Count == 0,
            (unknown.Count > 0 ? $"Tap areas at fault:\n  {string.Join("\n  ", unknown)}\n" : "")
            + (mended.Count > 0 ? $"Listed as known but now sound (take their lines out of {nameof(KnownTapOffenders)}):\n  {string.Join("\n  ", mended)}" : ""));
    }
}
