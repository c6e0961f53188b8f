/*
 * Drives one interstitial and the shared rewarded video through loading, showing and closing, with
 * a source that holds each load until the test answers it and a display that only records.
 * Listeners append every event to one list, and most tests compare that whole list, so order,
 * repeats and missing events all count. The runtime must exist before the network's static members
 * are set, because a new runtime starts with the network unstarted.
 */
using BubbleReef.Engine.Core;
using BubbleReef.Game.Ads.Network;

namespace BubbleReef.Game.Tests.Ads;

/// <summary>The local network on its own, without a game around it.</summary>
public sealed class AdNetworkTests : IDisposable
{
    private readonly HeldAdSource _source = new();
    private readonly FakeAdDisplay _display = new();
    /// <summary>
    /// Loads are answered on another thread and no frame runs here, so listeners write from that
    /// thread; access goes through a lock on this list.
    /// </summary>
    private readonly List<string> _events = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this runtime is in place when the
    /// network is set up.
    /// </summary>
    private readonly Runtime _run = new();

    public AdNetworkTests()
    {
        AdNetwork.Source = _source;
        AdNetwork.Initialize("test-app");
        AdNetwork.Display = _display;
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Case is ignored, so "SLOW" reads as Slow, but spelling is not: "no-fill" is unknown.
    /// Unknown, empty and null text return false and leave Fill in the out value.
    /// </summary>
    [Theory]
    [InlineData("fill", true, AdFillMode.Fill)]
    [InlineData("nofill", true, AdFillMode.NoFill)]
    [InlineData("SLOW", true, AdFillMode.Slow)]
    [InlineData("no-fill", false, AdFillMode.Fill)]
    [InlineData("", false, AdFillMode.Fill)]
    [InlineData(null, false, AdFillMode.Fill)]
    public void Fill_modes_read_from_the_command_line(string? text, bool known, AdFillMode expected)
    {
        Assert.Equal(known, AdNetwork.TryParseFillMode(text, out var mode));
        Assert.Equal(expected, mode);
    }

    [Fact]
    public void An_interstitial_asks_once_while_loading_may_retry_after_a_failure_and_is_spent_once_closed()
    {
        var ad = Listen(new Interstitial("unit"));
        ad.Load(Query());
        ad.Load(Query());
        Assert.Single(_source.All);

        // A failure ends the loading state, which is what lets the later Load reach the source
        // again.
        _source.AnswerAll("No fill");
        Assert.False(ad.IsLoaded());
        ad.Show();
        Assert.Empty(_display.Interstitials);

        ad.Load(Query());
        _source.AnswerAll();
        Assert.True(ad.IsLoaded());
        ad.Show();
        ad.Show();
        Assert.Single(_display.Interstitials);
        Assert.False(ad.IsLoaded());
        ad.ReportClosed();
        ad.ReportClosed();

        ad.Load(Query());
        // Two loads in all: the failed one and the filled one. The repeat while loading and the
        // call after closing never reached the source.
        Assert.Equal(2, _source.All.Count);
        Assert.True(ad.IsSpent);
        Assert.Equal(new[] { "failed: No fill", "loaded", "opening", "closed" }, Events());
    }

    [Fact]
    public void A_video_rewards_only_when_watched_to_the_end_and_only_once_a_showing()
    {
        var video = Listen(AdNetwork.RewardedVideo);

        video.Load(Query(), "unit");
        _source.AnswerAll();
        video.Show();
        video.ReportStarted();
        video.ReportClosed();
        // Too late: the showing ended with the close, so no reward event may follow it.
        video.ReportWatchedToEnd();

        video.Load(Query(), "unit");
        _source.AnswerAll();
        video.Show();
        video.ReportStarted();
        video.ReportWatchedToEnd();
        video.ReportWatchedToEnd();
        video.ReportClosed();

        Assert.Equal(new[]
        {
            "loaded", "opening", "started", "closed",
            "loaded", "opening", "started", "rewarded 2 hints", "closed",
        }, Events());
        // The same video object is shown twice; unlike an interstitial it can be loaded again
        // after closing.
        Assert.Equal(2, _display.Videos.Count);
    }

    [Fact]
    public void Loads_fail_until_the_network_is_started_and_nothing_shows_without_a_screen()
    {
        // Replaces the runtime the constructor set up, so the source must be set again and the
        // earlier display no longer applies.
        using var fresh = new Runtime();
        AdNetwork.Source = _source;
        var video = Listen(AdNetwork.RewardedVideo);
        video.Load(Query(), "unit");
        Assert.Empty(_source.All);
        Assert.Equal(new[] { "failed: " + AdNetwork.NotStartedMessage }, Events());

        AdNetwork.Initialize("test-app");
        video.Load(Query(), "unit");
        _source.AnswerAll();
        video.Show();
        // A show that finds no screen does not use the ad up.
        Assert.True(video.IsLoaded());
        Assert.Equal(new[] { "failed: " + AdNetwork.NotStartedMessage, "loaded" }, Events());
    }

    [Fact]
    public void A_failing_listener_on_a_network_thread_is_logged_and_the_ad_still_loads()
    {
        var ad = new Interstitial("unit");
        // This runs on the answering thread, where an uncaught exception would end the test
        // process.
        ad.Loaded += () => throw new InvalidOperationException("listener broke");
        ad.Load(Query());
        _source.AnswerAll();
        Assert.True(ad.IsLoaded());
    }

    private static AdQuery Query() => new AdQueryBuilder().AddKeyword("game").Build();

    private string[] Events()
    {
        lock (_events) return _events.ToArray();
    }

    private void Record(string e)
    {
        lock (_events) _events.Add(e);
    }

    /// <summary>
    /// Leaving the application is recorded too, so an unexpected one would break the compared
    /// sequence.
    /// </summary>
    private Interstitial Listen(Interstitial ad)
    {
        ad.Loaded += () => Record("loaded");
        ad.FailedToLoad += m => Record("failed: " + m);
        ad.Opening += () => Record("opening");
        ad.Closed += () => Record("closed");
        ad.LeavingApplication += () => Record("left");
        return ad;
    }

    private RewardedVideo Listen(RewardedVideo video)
    {
        video.Loaded += () => Record("loaded");
        video.FailedToLoad += m => Record("failed: " + m);
        video.Opening += () => Record("opening");
        video.Started += () => Record("started");
        video.Rewarded += r => Record($"rewarded {r.Amount} {r.Type}");
        video.Closed += () => Record("closed");
        video.LeavingApplication += () => Record("left");
        return video;
    }
}
