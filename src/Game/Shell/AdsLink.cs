namespace BubbleReef.Game.Shell;

/// <summary>
/// Where the menus reach the ad manager. No ad manager is part of the game yet: the requests do
/// nothing and the privacy page comes from the shell's own links.
/// </summary>
internal static class AdsLink
{
    /// <summary>Asks for an interstitial (the ad manager decides whether one is shown).</summary>
    public static void ShowInterstitial()
    {
    }

    /// <summary>Asks for a rewarded video.</summary>
    public static void ShowVideoReward()
    {
    }

    /// <summary>The address of the privacy policy.</summary>
    public static string PrivacyPolicyLink => ShellLinks.PrivacyPolicy;
}
