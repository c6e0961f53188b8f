using System.Runtime.CompilerServices;
using BubbleReef.Engine;
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Platform;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Common;

namespace BubbleReef.Game.Shell;

/// <summary>
/// Plays every sound of the game: the two music tracks and the effects, each on a source of its
/// own child object. Two switches gate every play and stop; other code asks for sounds by name.
/// <see cref="Sounds"/> is the one list of them: a new sound is a row here and a recipe in the
/// sound library; the play and stop operations below only pass their own name on.
/// </summary>
public sealed partial class SoundManager : Component
{
    public const string SoundOnKey = "SoundOn";
    public const string MusicOnKey = "MusicOn";

    /// <summary>1: music may play; anything else: music operations do nothing. Kept by the run.</summary>
    public static int musicOn { get => GameRun.Current.musicOn; set => GameRun.Current.musicOn = value; }

    /// <summary>1: effects may play; anything else: effect operations do nothing. Kept by the run.</summary>
    public static int soundOn { get => GameRun.Current.soundOn; set => GameRun.Current.soundOn = value; }

    /// <summary>The one sound manager of the run, found in the loaded scenes on first use.</summary>
    public static SoundManager? Instance
    {
        get
        {
            var run = GameRun.Current;
            if (run.soundManager == null || !run.soundManager.IsAlive) run.soundManager = Runtime.Current.Lifecycle.FindFirst<SoundManager>();
            return run.soundManager;
        }
    }

    /// <summary>The button click: what every button a child presses answers with, unless it has a sound of its own.</summary>
    public static void Click() => PlaySound("ButtonClick");

    /// <summary>Every sound, in the order of the sound manager's children and of <see cref="Sources"/>.</summary>
    public static readonly SoundRow[] Sounds =
    {
        new("GameplayMusic", "gameplayMusic"),
        new("MenuMusic", "menuMusic"),
        new("GetWater", "getWater"),
        new("PourWater", "pourWater"),
        new("DigSand", "digSand"),
        new("SoapingGlass", "soapingGlass"),
        new("ButtonClick", "buttonClick"),
        new("inAppBought", "inAppBought"),
        new("Dryer", "dryer", Answered: true),
        new("Laser", "laser", Answered: true),
        new("Thermometer", "thermometer", Answered: true),
        new("Scissors", "scissors", Answered: true),
        new("PoppingHook", "poppingHook", Answered: true),
        new("Spray", "spray", Answered: true),
        new("Hammering", "hammering", Answered: true),
        new("Electroshock", "electroshock", Answered: true),
        new("WinSound", "winSound"),
        new("Shower", "shower"),
        new("Splash", "splash"),
        new("Sponge", "sponge", Answered: true),
        new("Creme", "creme"),
        new("Powder", "powder"),
        new("ObjectHit", "objectHit"),
        new("LoseSound", "loseSound"),
        new("HintSound", "hint"),
        new("AccessorieApplySound", "accessorieApply"),
        new("MissSound", "miss"),
        new("Vacum", "vacum"),
        new("ToolPickUp", "toolPickUp"),
        new("ToolWiggle", "toolWiggle"),
        new("Shutter", "shutter"),
        new("ChoiceTick", "choiceTick"),
    };

    private static readonly Dictionary<string, int> s_rowByName = RowsBy(static r => r.Name);
    private static readonly Dictionary<string, int> s_rowByField = RowsBy(static r => r.Field);

    /// <summary>The sources, one per row of <see cref="Sounds"/> (scene data).</summary>
    public readonly AudioSource?[] Sources = new AudioSource?[Sounds.Length];

    /// <summary>The row of a sound name, or −1. Case matters.</summary>
    public static int RowOf(string name) => s_rowByName.TryGetValue(name, out int i) ? i : -1;

    /// <summary>The source of a sound by its name ("Scissors") or its source's name ("scissors").</summary>
    public AudioSource? Source(string nameOrField) =>
        s_rowByName.TryGetValue(nameOrField, out int i) || s_rowByField.TryGetValue(nameOrField, out i) ? Sources[i] : null;

    /// <summary>The scissors' source: the scissors stop it themselves when they are put down.</summary>
    public AudioSource? scissors => Source("scissors");

    protected override void OnStart()
    {
        Runtime.Current.Scenes.Keep(Owner);
        if (Settings.HasKey(SoundOnKey))
        {
            musicOn = StoredSwitches.ReadSwitch(MusicOnKey, Settings.HasKey(MusicOnKey) ? Settings.GetInt(MusicOnKey) : 0);
            soundOn = StoredSwitches.ReadSwitch(SoundOnKey, Settings.GetInt(SoundOnKey));
        }
        App.KeepScreenAwake();
    }

    public void Play_GameplayMusic() => Play();
    public void Stop_GameplayMusic() => Stop();
    public void Play_MenuMusic() => Play();
    public void Stop_MenuMusic() => Stop();
    public void Play_GetWater() => Play();
    public void Play_PourWater() => Play();
    public void Play_DigSand() => Play();
    public void Play_SoapingGlass() => Play();
    public void Stop_SoapingGlass() => Stop();
    public void Play_ButtonClick() => Play();
    public void Play_inAppBought() => Play();
    public void Play_Dryer() => Play();
    public void Stop_Dryer() => Stop();
    public void Play_Laser() => Play();
    public void Stop_Laser() => Stop();
    public void Play_Thermometer() => Play();
    public void Play_Scissors() => Play();
    public void Play_PoppingHook() => Play();
    public void Play_Spray() => Play();
    public void Stop_Spray() => Stop();
    public void Play_Hammering() => Play();
    public void Play_Electroshock() => Play();
    public void Play_WinSound() => Play();
    public void Play_Shower() => Play();
    public void Stop_Shower() => Stop();
    public void Play_Splash() => Play();
    public void Play_Sponge() => Play();
    public void Stop_Sponge() => Stop();
    public void Play_Creme() => Play();
    public void Stop_Creme() => Stop();
    public void Play_Powder() => Play();
    public void Stop_Powder() => Stop();
    public void Play_ObjectHit() => Play();
    public void Play_LoseSound() => Play();
    public void Play_HintSound() => Play();
    public void Play_AccessorieApplySound() => Play();
    public void Play_MissSound() => Play();
    public void Play_Vacum() => Play();
    public void Stop_Vacum() => Stop();
    public void Play_ToolPickUp() => Play();
    public void Play_ToolWiggle() => Play();
    public void Play_Shutter() => Play();
    public void Play_ChoiceTick() => Play();

    // The operations above are named "Play_" or "Stop_" and the sound's name: the row comes from that.
    private void Play([CallerMemberName] string operation = "")
    {
        int row = RowOfOperation(operation);
        var source = Sources[row];
        if (source != null && source.HasClip && SwitchOf(row) == 1) source.Play();
    }

    private void Stop([CallerMemberName] string operation = "")
    {
        int row = RowOfOperation(operation);
        var source = Sources[row];
        if (source != null && source.HasClip && SwitchOf(row) == 1) source.Stop();
    }

    private static int SwitchOf(int row) => Sounds[row].IsMusic ? musicOn : soundOn;

    private static int RowOfOperation(string operation) =>
        s_rowByName.GetAlternateLookup<ReadOnlySpan<char>>()[operation.AsSpan(OperationPrefixLength)];

    private const int OperationPrefixLength = 5; // "Play_" and "Stop_"

    private static Dictionary<string, int> RowsBy(Func<SoundRow, string> key)
    {
        var rows = new Dictionary<string, int>(Sounds.Length, StringComparer.Ordinal);
        for (int i = 0; i < Sounds.Length; i++) rows.Add(key(Sounds[i]), i);
        return rows;
    }
}
