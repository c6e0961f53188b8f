namespace BubbleReef.Game.Ads.Network;

/// <summary>
/// What the game tells the network when it asks for an ad: keywords, the audience flags and
/// free extras. Made with <see cref="AdQueryBuilder"/>; it never changes once built.
/// </summary>
public sealed class AdQuery
{
    internal AdQuery(IReadOnlyList<string> keywords, bool? childDirected, bool? underAgeOfConsent, IReadOnlyDictionary<string, string> extras)
    {
        Keywords = keywords;
        ChildDirected = childDirected;
        UnderAgeOfConsent = underAgeOfConsent;
        Extras = extras;
    }

    public IReadOnlyList<string> Keywords { get; }

    /// <summary>True: treat the ad as meant for a child; null when the game did not say.</summary>
    public bool? ChildDirected { get; }

    /// <summary>True: the player is under the age of consent; null when the game did not say.</summary>
    public bool? UnderAgeOfConsent { get; }

    public IReadOnlyDictionary<string, string> Extras { get; }
}
