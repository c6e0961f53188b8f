using System.Globalization;
using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Storage;

namespace BubbleReef.Game.Shell;

/// <summary>
/// The game state that outlives a scene: the scene the loading screen opens next, the aquarium,
/// the mermaid's outfit, the hidden-objects level and pause flag. The values belong to the run and
/// are read and written directly through the class; only the outfit is stored on the device.
/// </summary>
public sealed class GlobalVariables : Component
{
    public const string OutfitKey = "DressUpClothesString";
    public const string DefaultOutfitString = "0#0#0#0#0#0";
    public const int FishSpeciesCount = 20;
    public const int DecorationPlaceCount = 5;

    // The values live with the run (GameRun); these names reach the current run's.
    public static string? sceneToLoad { get => Run.sceneToLoad; set => Run.sceneToLoad = value; }
    public static bool decoTutorialShown { get => Run.decoTutorialShown; set => Run.decoTutorialShown = value; }
    public static bool sceneLoading { get => Run.sceneLoading; set => Run.sceneLoading = value; }
    public static int[] fishIndexes { get => Run.fishIndexes; set => Run.fishIndexes = value; }
    public static int[] decoIndexes { get => Run.decoIndexes; set => Run.decoIndexes = value; }
    public static int currentTiara { get => Run.currentTiara; set => Run.currentTiara = value; }
    public static int currentHair { get => Run.currentHair; set => Run.currentHair = value; }
    public static int currentEarrings { get => Run.currentEarrings; set => Run.currentEarrings = value; }
    public static int currentNecklace { get => Run.currentNecklace; set => Run.currentNecklace = value; }
    public static int currentSwimsuit { get => Run.currentSwimsuit; set => Run.currentSwimsuit = value; }
    public static int currentTail { get => Run.currentTail; set => Run.currentTail = value; }
    public static int levelIndex { get => Run.levelIndex; set => Run.levelIndex = value; }
    public static bool paused { get => Run.paused; set => Run.paused = value; }

    private static GameRun Run => GameRun.Current;

    /// <summary>The last outfit string written to or read from the store.</summary>
    public string dressUpClothesString = DefaultOutfitString;

    protected override void OnCreate()
    {
        Runtime.Current.Scenes.Keep(Owner);
        fishIndexes = new int[FishSpeciesCount];
        decoIndexes = NewDecorations();
        // The outfit the child chose last time comes back with the game.
        if (Settings.HasKey(OutfitKey)) LoadDressUpClothesString();
        _sceneBefore = Runtime.Current.Scenes.ActiveName;
        Runtime.Current.Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => Runtime.Current.Scenes.Loaded -= OnSceneLoaded;

    // Leaving a mode keeps what the child made there: a child who dresses the mermaid, goes
    // home and quits finds her dressed the same next time.
    private void OnSceneLoaded(Scene scene)
    {
        if (_sceneBefore != scene.Name) KeepWhatWasMade(_sceneBefore);
        _sceneBefore = scene.Name;
    }

    private void KeepWhatWasMade(string scene) => GameSetup.Find(scene)?.Keep?.Invoke(this);

    private string _sceneBefore = "";

    protected override void OnApplicationPause(bool pauseStatus)
    {
        Log.Write("ApplicationPause " + (pauseStatus ? "True" : "False"));
        if (!pauseStatus) return;
        KeepWhatWasMade(Runtime.Current.Scenes.ActiveName);
        Log.Write("All strings saved");
    }

    /// <summary>Switches the debug log off for the rest of the run.</summary>
    public void DisableLog() => Log.Enabled = false;

    /// <summary>The outfit as six numbers joined by "#": tiara, hair, earrings, necklace, swimsuit, tail.</summary>
    public static string OutfitString() => string.Join('#',
        currentTiara.ToString(CultureInfo.InvariantCulture),
        currentHair.ToString(CultureInfo.InvariantCulture),
        currentEarrings.ToString(CultureInfo.InvariantCulture),
        currentNecklace.ToString(CultureInfo.InvariantCulture),
        currentSwimsuit.ToString(CultureInfo.InvariantCulture),
        currentTail.ToString(CultureInfo.InvariantCulture));

    /// <summary>Stores the outfit she wears now and flushes the store.</summary>
    public void SaveDressUpClothesString()
    {
        dressUpClothesString = OutfitString();
        Settings.SetString(OutfitKey, dressUpClothesString);
        Settings.Flush();
    }

    private void LoadDressUpClothesString()
    {
        // A value of another type is named in the log by the store; she keeps what she wears.
        if (Settings.HasKey(OutfitKey) && !Settings.TryGetString(OutfitKey, out dressUpClothesString))
        {
            dressUpClothesString = OutfitString();
            return;
        }
        if (!TryParseOutfit(dressUpClothesString, out var outfit))
        {
            // A damaged outfit keeps what she wears now rather than undressing her.
            Log.Write($"Stored outfit '{dressUpClothesString}' is not readable; keeping the current outfit");
            return;
        }
        currentTiara = outfit[0];
        currentHair = outfit[1];
        currentEarrings = outfit[2];
        currentNecklace = outfit[3];
        currentSwimsuit = outfit[4];
        currentTail = outfit[5];
    }

    /// <summary>Six groups of plain decimal digits; groups after the sixth are ignored.</summary>
    public static bool TryParseOutfit(string? text, out int[] outfit)
    {
        outfit = new int[6];
        if (string.IsNullOrEmpty(text)) return false;
        var groups = text.Split('#');
        if (groups.Length < 6) return false;
        for (int i = 0; i < 6; i++)
        {
            var g = groups[i];
            if (g.Length == 0 || g.Length > 9) return false;
            foreach (var ch in g)
                if (ch < '0' || ch > '9') return false;
            outfit[i] = int.Parse(g, NumberStyles.None, CultureInfo.InvariantCulture);
        }
        return true;
    }

    internal static int[] NewDecorations() => new[] { -1, -1, -1, -1, -1 };
}
