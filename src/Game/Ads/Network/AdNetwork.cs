namespace BubbleReef.Game.Ads.Network;

/// <summary>
/// Our own local ad network, standing in for a device's ad service: it is started with the
/// game's app id, answers loads after a short latency on a pool thread and shows its ads on
/// the <see cref="Display"/> that the ad overlay provides. Nothing leaves the machine.
/// </summary>
public static class AdNetwork
{
    public const string NoFillMessage = "No fill";
    public const string NotStartedMessage = "The ad network is not started";

    private static volatile string? s_appId;

    /// <summary>Whether loads fill (set once from the command line, before the first scene).</summary>
    public static AdFillMode FillMode { get; set; } = AdFillMode.Fill;

    /// <summary>The app id given at start, or null before.</summary>
    public static string? AppId => s_appId;

    /// <summary>The one rewarded video of the network.</summary>
    public static RewardedVideo RewardedVideo { get; private set; } = new();

    /// <summary>Where ads are shown; without one, nothing goes on screen and loaded ads stay loaded.</summary>
    public static IAdDisplay? Display { get; set; }

    /// <summary>What a watched video earns, as the network reports it.</summary>
    public static AdReward VideoReward { get; } = new("hints", 2);

    /// <summary>Decides when loads fill; tests put in one they answer themselves.</summary>
    internal static IAdSource Source { get; set; } = new TimedAdSource();

    /// <summary>Starts the network for this app; loads fail until it has an app id.</summary>
    public static void Initialize(string appId) => s_appId = appId;

    /// <summary>Reads "fill", "nofill" or "slow" (any case).</summary>
    public static bool TryParseFillMode(string? text, out AdFillMode mode)
    {
        switch (text?.Trim().ToLowerInvariant())
        {
            case "fill": mode = AdFillMode.Fill; return true;
            case "nofill": mode = AdFillMode.NoFill; return true;
            case "slow": mode = AdFillMode.Slow; return true;
            default: mode = AdFillMode.Fill; return false;
        }
    }

    internal static void Fetch(AdLoad load)
    {
        if (string.IsNullOrEmpty(s_appId)) load.Fail(NotStartedMessage);
        else Source.Fetch(load);
    }

    /// <summary>A fresh network, as at the start of a run (tests).</summary>
    internal static void ResetForNewRun(IAdSource? source = null)
    {
        s_appId = null;
        FillMode = AdFillMode.Fill;
        RewardedVideo = new RewardedVideo();
        Display = null;
        Source = source ?? new TimedAdSource();
    }
}
