namespace BubbleReef.Game.Ads.Network;

/// <summary>
/// The local network's answer to every load: after a short latency on a pool thread it fills,
/// or fails with "No fill", as <see cref="AdNetwork.FillMode"/> says at the time of the load.
/// </summary>
internal sealed class TimedAdSource : IAdSource
{
    public const double DefaultLatencySeconds = 0.3;
    public const double DefaultSlowLatencySeconds = 5.0;

    private readonly TimeSpan _latency;
    private readonly TimeSpan _slowLatency;

    public TimedAdSource(double latencySeconds = DefaultLatencySeconds, double slowLatencySeconds = DefaultSlowLatencySeconds)
    {
        _latency = TimeSpan.FromSeconds(latencySeconds);
        _slowLatency = TimeSpan.FromSeconds(slowLatencySeconds);
    }

    public void Fetch(AdLoad load)
    {
        var mode = AdNetwork.FillMode;
        var wait = mode == AdFillMode.Slow ? _slowLatency : _latency;
        Task.Delay(wait).ContinueWith(_ =>
        {
            if (mode == AdFillMode.NoFill) load.Fail(AdNetwork.NoFillMessage);
            else load.Fill();
        }, TaskScheduler.Default);
    }
}
