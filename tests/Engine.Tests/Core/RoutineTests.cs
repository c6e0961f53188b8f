/*
 * Checks when each kind of wait lets a routine go on and what ends a routine early. Host builds a
 * scene with one RoutineProbe, stores it in _probe and plays a frame, so a test must call Host
 * before it touches the probe. Time then moves only as the test runs the host, and the probe's
 * Marks and Ticks show what happened.
 */
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;

namespace BubbleReef.Engine.Tests.Core;

public sealed class RoutineTests
{
    private RoutineProbe _probe = null!;

    private HeadlessHost Host()
    {
        var host = TestScene.Load(scene => _probe = scene.CreateObject("R").AddComponent<RoutineProbe>());
        host.Frame();
        return host;
    }

    [Fact]
    public void A_wait_of_seconds_goes_on_at_the_first_frame_when_that_much_game_time_has_passed()
    {
        using var host = Host();
        double started = host.Runtime.Time.Time;
        _probe.StartRoutine(_probe.After(Wait.Seconds(0.5f), "done"));

        Assert.True(host.RunUntil(() => _probe.Marks.Count > 0, 2f));
        double waited = host.Runtime.Time.Time - started;
        // A wait can end only on a frame, so it may overshoot by up to one frame's length; 1e-6
        // allows for rounding.
        Assert.InRange(waited, 0.5 - 1e-6, 0.5 + host.FrameSeconds + 1e-6);
    }

    [Fact]
    public void Next_frame_end_of_frame_and_fixed_step_waits_go_on_at_their_places_in_the_frame()
    {
        using var host = Host();
        long n = host.Runtime.Time.FrameCount;
        _probe.StartEndOfFrameRoutineOnNextFrame = true;
        host.Frame();
        host.Frame();
        // OnFrame reads the flag in frame n+1 and starts both routines there: the end-of-frame
        // wait ends within that frame, the other in n+2.
        Assert.Equal(new[] { $"frame@{n + 1}", $"eof@{n + 1}", $"next@{n + 2}" }, _probe.Marks);

        _probe.Marks.Clear();
        _probe.StartRoutine(_probe.After(Wait.FixedStep, "step"));
        Assert.True(host.RunUntil(() => _probe.Marks.Count > 0, 1f));
        Assert.EndsWith(" fixed", _probe.Marks[0]);
    }

    [Fact]
    public void A_routine_waits_for_another_to_end()
    {
        using var host = Host();
        var first = _probe.StartRoutine(_probe.After(Wait.Seconds(0.3f), "first"));
        _probe.StartRoutine(_probe.After(Wait.For(first), "second"));
        host.Run(0.5f);

        // Cuts "first@31" down to "first", since the order matters here and not the frame.
        Assert.Equal(new[] { "first", "second" }, _probe.Marks.Select(m => m.Split('@')[0]));
    }

    [Fact]
    public void Routines_are_started_and_stopped_by_name_and_all_at_once()
    {
        using var host = Host();
        Assert.NotNull(_probe.StartRoutine("Tick"));
        host.Frames(3);
        // StartRoutine runs Tick up to its first yield at once, which makes one, and three frames
        // add three.
        Assert.Equal(4, _probe.Ticks);

        _probe.StopRoutine("Tick");
        host.Frames(3);
        Assert.Equal(4, _probe.Ticks);

        Assert.Null(_probe.StartRoutine("Missing"));
        Assert.Contains("Routine 'Missing' not found on RoutineProbe", host.LogLines.Lines);

        _probe.StartRoutine(_probe.Tick());
        _probe.StartRoutine(_probe.After(Wait.Seconds(0.1f), "late"));
        _probe.StopAllRoutines();
        host.Run(0.5f);
        // The fifth tick came from StartRoutine itself; after the stop neither routine went on.
        Assert.Equal(5, _probe.Ticks);
        Assert.Empty(_probe.Marks);
    }

    [Fact]
    public void Deactivating_the_object_stops_its_routines_for_good()
    {
        using var host = Host();
        _probe.StartRoutine("Tick");
        host.Frames(2);
        int ticks = _probe.Ticks;

        _probe.Owner.SetActive(false);
        // Switching on again does not revive the routine, and the runtime's routine count is back
        // at zero.
        _probe.Owner.SetActive(true);
        host.Frames(3);

        Assert.Equal(ticks, _probe.Ticks);
        Assert.Equal(0, host.Runtime.Routines.Count);
    }
}
