using BubbleReef.Engine;
using BubbleReef.Engine.Storage;

namespace BubbleReef.Game.Shell;

/// <summary>
/// Whether the player answered the rate prompt, as the main menu's start counter needs it.
/// The rate prompt itself is not part of the game yet, so the answer is read from the store.
/// </summary>
internal static class RateLink
{
    public const string AlreadyRatedKey = "alreadyRated";

    /// <summary>Non-zero once the player answered the rate prompt.</summary>
    public static int alreadyRated;

    /// <summary>Loads the answer from the store: 0 when the key is missing or holds something other than 0 or 1.</summary>
    public static void LoadAlreadyRated()
    {
        int stored = Settings.HasKey(AlreadyRatedKey) ? Settings.GetInt(AlreadyRatedKey) : 0;
        if (stored is not (0 or 1))
        {
            Log.Write($"Stored {AlreadyRatedKey} = {stored} is not 0 or 1; taking 0");
            stored = 0;
        }
        alreadyRated = stored;
    }

    internal static void ResetForNewRun() => alreadyRated = 0;
}
