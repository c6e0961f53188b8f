using System.Globalization;

namespace BubbleReef.Game.Decoration;

/// <summary>
/// The lines the aquarium writes to the log, word for word as tests and window scripts read them,
/// each with what it means.
/// </summary>
public static class DecorationLog
{
    /// <summary>A fish button was tapped with the tank full ("you've overdone it, mate..."): no fish comes.</summary>
    public const string TankFull = "Preterao si buraz...";

    /// <summary>A counted fish came into the tank; the count of its kind follows.</summary>
    public const string FishAddedPrefix = "Fish added ";

    public static string FishAdded(int count) => FishAddedPrefix + count;

    /// <summary>A decoration was put on its spot: the spot, then the piece.</summary>
    public static string DecoPlaced(int spot, int piece) => "DecoIndex pos: " + spot + " value: " + piece;

    /// <summary>A tap soon after a clear brought the tank back.</summary>
    public const string TankBack = "Tank back as it was";

    /// <summary>A fish let go over the bin went into it; its kind (1 to 20) follows.</summary>
    public static string FishThrown(int species) => "Fish thrown away: " + (species + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>Written every frame a fish is held: the screen height (pixels) of the tank's rim it never rises above.</summary>
    public static string RimHeight(float screenY) => screenY.ToString(CultureInfo.InvariantCulture);
}
