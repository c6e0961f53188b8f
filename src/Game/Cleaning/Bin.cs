/*
 * Names the bin states that CleaningClips registers, so that players use matching strings.
 */
namespace BubbleReef.Game.Cleaning;

/// <summary>The bin's animation states.</summary>
public static class Bin
{
    public const string Arrive = "BinArrive";
    public const string Depart = "BinDepart";
    public const string Toss = "Toss";
}
