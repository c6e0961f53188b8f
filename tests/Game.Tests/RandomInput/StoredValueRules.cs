/*
 * Checks a settings store and describes the first value that breaks its rule. Whole numbers are
 * compared with a range table, then the outfit text and the quit time are put through the game's
 * own parsers. An absent key is skipped, so an empty store is sound.
 */
using BubbleReef.Engine.Storage;
using BubbleReef.Content.Art.DressUp;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.RandomInput;

/// <summary>What every stored value may be: the game must be able to read each one back as it wrote it.</summary>
internal static class StoredValueRules
{
    /// <summary>
    /// Both ends are allowed: Hints = 3 passes, 4 is reported.
    /// </summary>
    private static readonly (string Key, int Min, int Max)[] Ints =
    [
        ("SoundOn", 0, 1),
        ("MusicOn", 0, 1),
        ("alreadyRated", 0, 1),
        ("Hints", 0, 3),
        ("LevelReward", 0, 6),
        ("appStartedNumber", 0, 1_000_000),
        ("ParentalGateMisses", 0, 1_000_000),
    ];

    /// <summary>
    /// Same order as the groups of the outfit text, because FirstBroken compares part i with count
    /// i.
    /// </summary>
    private static readonly int[] Counts =
    [
        MermaidLayout.TiaraCount, MermaidLayout.HairCount, MermaidLayout.EarringsCount,
        MermaidLayout.NecklaceCount, MermaidLayout.SwimsuitCount, MermaidLayout.TailCount,
    ];

    /// <summary>The first value that breaks its rule, described; null when all are sound.</summary>
    public static string? FirstBroken(SettingsStore store)
    {
        foreach (var (key, min, max) in Ints)
        {
            if (!store.HasKey(key)) continue;
            if (!store.TryGetInt(key, out var value)) return $"{key} is not a whole number";
            if (value < min || value > max) return $"{key} = {value}";
        }
        if (store.HasKey(GlobalVariables.OutfitKey))
        {
            var outfit = store.GetString(GlobalVariables.OutfitKey);
            // The parser alone accepts extra groups, so the split demands exactly six.
            if (!GlobalVariables.TryParseOutfit(outfit, out var parts) || outfit.Split('#').Length != 6) return $"outfit '{outfit}'";
            // Indexes start at zero, so an index equal to its count is already out of range.
            for (int i = 0; i < parts.Length; i++)
                if (parts[i] >= Counts[i]) return $"outfit '{outfit}' group {i}";
        }
        if (store.HasKey("VremeQuit") && !BubbleReef.Game.Extras.Rewards.QuitTimeText.TryRead(store.GetString("VremeQuit"), DateTime.Now, out _))
            return $"VremeQuit '{store.GetString("VremeQuit")}'";
        return null;
    }
}
