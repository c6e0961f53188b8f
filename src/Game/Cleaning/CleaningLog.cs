namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The lines the clean-up writes to the log, word for word as tests and window scripts read
/// them, each with what it means.
/// </summary>
public static class CleaningLog
{
    /// <summary>The reef moves on to its next task (a skipped phase too).</summary>
    public const string NextPhase = "Next Phase";

    /// <summary>The scissors report a net cut through.</summary>
    public const string NetCut = "NetCut";

    /// <summary>The scanner is back after a scan and can be picked up again (or is done).</summary>
    public const string ScannerBack = "RentgenEnabled";

    /// <summary>A puzzle piece of the shell is in its place; the number is the fish fed so far.</summary>
    public static string PuzzlePiece(int fishesFed) => "PuzzlePiece" + fishesFed;

    /// <summary>The scissors left the net before it was cut through.</summary>
    public const string CuttingStopped = "Cutting Stopped";

    /// <summary>The scissors touch a net and start to cut it.</summary>
    public const string CuttingNet = "Cutting net";

    /// <summary>The feeder was picked up and tips over the water to pour ("turned by 160").</summary>
    public const string FeederTilted = "Rotirano za 160";

    /// <summary>The feeder was let go and stands straight again ("turned back to identity").</summary>
    public const string FeederStraight = "Rotirano na identity";
}
