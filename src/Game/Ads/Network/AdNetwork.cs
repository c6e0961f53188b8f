using BubbleReef.Game.Shell;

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

    private static AdNetworkState S => GameRun.Current.adNetwork;

    /// <summary>Whether loads fill (set once from the command line, before the first scene).</summary>
    public static AdFillMode FillMode { get => S.fillMode; set => S.fillMode = value; }

    /// <summary>The app id given at start, or null before.</summary>
    public static string? AppId => S.appId;

    /// <summary>The one rewarded video of the network.</summary>
    public static RewardedVideo RewardedVideo => S.rewardedVideo;

    /// <summary>Where ads are shown; without one, nothing goes on screen and loaded ads stay loaded.</summary>
    public static IAdDisplay? Display { get => S.display; set => S.display = value; }

    /// <summary>What a watched video earns, as the network reports it.</summary>
    public static AdReward VideoReward { get; } = new("hints", 2);

    /// <summary>Decides when loads fill; tests put in one they answer themselves.</summary>
    internal static IAdSource Source { get => S.source; set => S.source = value; }

    /// <summary>Starts the network for this app; loads fail until it has an app id.</summary>
    public static void Initialize(string appId) => S.appId = appId;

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
        if (string.IsNullOrEmpty(S.appId)) load.Fail(NotStartedMessage);
        else Source.Fetch(load);
    }
}
