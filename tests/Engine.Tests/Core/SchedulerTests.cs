/*
 * Checks calls scheduled by method name: single, repeating, cancelled, and pending when their
 * target goes away. Host stores a fresh RoutineProbe in _probe and plays one frame; the tests then
 * move game time with Run and read the probe's counters.
 */
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;

namespace BubbleReef.Engine.Tests.Core;

public sealed class SchedulerTests
{
    private RoutineProbe _probe = null!;

    private HeadlessHost Host()
    {
        var host = TestScene.Load(scene => _probe = scene.CreateObject("S").AddComponent<RoutineProbe>());
        host.Frame();
        return host;
    }

    [Fact]
    public void A_delayed_call_runs_once_when_due()
    {
        using var host = Host();
        _probe.Schedule("Ping", 0.5f);
        // Stops short of the 0.5 seconds; the next 0.1 takes the time to 0.55, past the due
        // moment.
        host.Run(0.45f);
        Assert.Equal(0, _probe.Pings);
        host.Run(0.1f);
        Assert.Equal(1, _probe.Pings);
        host.Run(1f);
        Assert.Equal(1, _probe.Pings);
        Assert.False(_probe.IsScheduled("Ping"));
    }

    [Fact]
    public void A_repeating_call_runs_after_its_delay_and_then_every_period_until_cancelled()
    {
        using var host = Host();
        _probe.ScheduleRepeating("Ping", 0.1f, 0.2f);
        host.Run(1f);
        // Due at 0.1, 0.3, 0.5, 0.7 and 0.9 seconds; the sixth, at 1.1, lies outside the run.
        Assert.Equal(5, _probe.Pings);

        _probe.CancelScheduled("Ping");
        host.Run(1f);
        Assert.Equal(5, _probe.Pings);
    }

    [Fact]
    public void Cancelling_one_call_keeps_the_others_and_cancelling_all_keeps_none()
    {
        using var host = Host();
        _probe.Schedule("Ping", 0.1f);
        _probe.Schedule("Pong", 0.1f);
        _probe.CancelScheduled("Ping");
        Assert.False(_probe.IsScheduled("Ping"));
        Assert.True(_probe.IsScheduled("Pong"));
        host.Run(0.3f);
        Assert.Equal((0, 1), (_probe.Pings, _probe.Pongs));

        _probe.Schedule("Ping", 0.1f);
        _probe.ScheduleRepeating("Pong", 0.1f, 0.1f);
        _probe.CancelAllScheduled();
        host.Run(0.5f);
        // The single Pong is left from the first round, so neither of the new calls ran.
        Assert.Equal((0, 1), (_probe.Pings, _probe.Pongs));
    }

    [Theory]
    [InlineData("destroy the component", 0)]
    [InlineData("destroy the object", 0)]
    [InlineData("deactivate the object", 0)]
    [InlineData("disable the component", 1)]
    public void A_pending_call_runs_only_on_a_live_active_object(string what, int expectedPings)
    {
        using var host = Host();
        _probe.Schedule("Ping", 0.2f);
        switch (what)
        {
            case "destroy the component": Component.Destroy(_probe); break;
            case "destroy the object": Component.Destroy(_probe.Owner); break;
            case "deactivate the object": _probe.Owner.SetActive(false); break;
            case "disable the component": _probe.Enabled = false; break;
        }
        host.Run(0.5f);
        // Switching on again shows that the call was dropped and not just held back, as the second
        // run would let a held call through.
        if (what == "deactivate the object") _probe.Owner.SetActive(true);
        host.Run(0.5f);

        Assert.Equal(expectedPings, _probe.Pings);
    }
}
