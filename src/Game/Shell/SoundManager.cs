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
/// </summary>
public sealed partial class SoundManager : Component
{
    public const string SoundOnKey = "SoundOn";
    public const string MusicOnKey = "MusicOn";

    /// <summary>1: music may play; anything else: music operations do nothing.</summary>
    public static int musicOn = 1;

    /// <summary>1: effects may play; anything else: effect operations do nothing.</summary>
    public static int soundOn = 1;

    private static SoundManager? instance;

    /// <summary>The one sound manager of the run, found in the loaded scenes on first use.</summary>
    public static SoundManager? Instance
    {
        get
        {
            if (instance == null || !instance.IsAlive) instance = Runtime.Current.Lifecycle.FindFirst<SoundManager>();
            return instance;
        }
    }

    /// <summary>Every sound name with its field and whether music or effects switch it.</summary>
    public static readonly (string Name, string Field, bool IsMusic)[] Sounds =
    {
        ("GameplayMusic", nameof(gameplayMusic), true),
        ("MenuMusic", nameof(menuMusic), true),
        ("GetWater", nameof(getWater), false),
        ("PourWater", nameof(pourWater), false),
        ("DigSand", nameof(digSand), false),
        ("SoapingGlass", nameof(soapingGlass), false),
        ("ButtonClick", nameof(buttonClick), false),
        ("inAppBought", nameof(inAppBought), false),
        ("Dryer", nameof(dryer), false),
        ("Laser", nameof(laser), false),
        ("Thermometer", nameof(thermometer), false),
        ("Scissors", nameof(scissors), false),
        ("PoppingHook", nameof(poppingHook), false),
        ("Spray", nameof(spray), false),
        ("Hammering", nameof(hammering), false),
        ("Electroshock", nameof(electroshock), false),
        ("WinSound", nameof(winSound), false),
        ("Shower", nameof(shower), false),
        ("Splash", nameof(splash), false),
        ("Sponge", nameof(sponge), false),
        ("Creme", nameof(creme), false),
        ("Powder", nameof(powder), false),
        ("ObjectHit", nameof(objectHit), false),
        ("LoseSound", nameof(loseSound), false),
        ("HintSound", nameof(hint), false),
        ("AccessorieApplySound", nameof(accessorieApply), false),
        ("MissSound", nameof(miss), false),
        ("Vacum", nameof(vacum), false),
    };

    public AudioSource? gameplayMusic;
    public AudioSource? menuMusic;
    public AudioSource? getWater;
    public AudioSource? pourWater;
    public AudioSource? digSand;
    public AudioSource? soapingGlass;
    public AudioSource? buttonClick;
    public AudioSource? inAppBought;
    public AudioSource? dryer;
    public AudioSource? laser;
    public AudioSource? thermometer;
    public AudioSource? scissors;
    public AudioSource? poppingHook;
    public AudioSource? spray;
    public AudioSource? hammering;
    public AudioSource? electroshock;
    public AudioSource? winSound;
    public AudioSource? shower;
    public AudioSource? splash;
    public AudioSource? sponge;
    public AudioSource? creme;
    public AudioSource? powder;
    public AudioSource? objectHit;
    public AudioSource? loseSound;
    public AudioSource? hint;
    public AudioSource? accessorieApply;
    public AudioSource? miss;
    public AudioSource? vacum;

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

    public void Play_GameplayMusic() => PlayIf(gameplayMusic, musicOn);
    public void Stop_GameplayMusic() => StopIf(gameplayMusic, musicOn);
    public void Play_MenuMusic() => PlayIf(menuMusic, musicOn);
    public void Stop_MenuMusic() => StopIf(menuMusic, musicOn);
    public void Play_GetWater() => PlayIf(getWater, soundOn);
    public void Play_PourWater() => PlayIf(pourWater, soundOn);
    public void Play_DigSand() => PlayIf(digSand, soundOn);
    public void Play_SoapingGlass() => PlayIf(soapingGlass, soundOn);
    public void Stop_SoapingGlass() => StopIf(soapingGlass, soundOn);
    public void Play_ButtonClick() => PlayIf(buttonClick, soundOn);
    public void Play_inAppBought() => PlayIf(inAppBought, soundOn);
    public void Play_Dryer() => PlayIf(dryer, soundOn);
    public void Stop_Dryer() => StopIf(dryer, soundOn);
    public void Play_Laser() => PlayIf(laser, soundOn);
    public void Stop_Laser() => StopIf(laser, soundOn);
    public void Play_Thermometer() => PlayIf(thermometer, soundOn);
    public void Play_Scissors() => PlayIf(scissors, soundOn);
    public void Play_PoppingHook() => PlayIf(poppingHook, soundOn);
    public void Play_Spray() => PlayIf(spray, soundOn);
    public void Stop_Spray() => StopIf(spray, soundOn);
    public void Play_Hammering() => PlayIf(hammering, soundOn);
    public void Play_Electroshock() => PlayIf(electroshock, soundOn);
    public void Play_WinSound() => PlayIf(winSound, soundOn);
    public void Play_Shower() => PlayIf(shower, soundOn);
    public void Stop_Shower() => StopIf(shower, soundOn);
    public void Play_Splash() => PlayIf(splash, soundOn);
    public void Play_Sponge() => PlayIf(sponge, soundOn);
    public void Stop_Sponge() => StopIf(sponge, soundOn);
    public void Play_Creme() => PlayIf(creme, soundOn);
    public void Stop_Creme() => StopIf(creme, soundOn);
    public void Play_Powder() => PlayIf(powder, soundOn);
    public void Stop_Powder() => StopIf(powder, soundOn);
    public void Play_ObjectHit() => PlayIf(objectHit, soundOn);
    public void Play_LoseSound() => PlayIf(loseSound, soundOn);
    public void Play_HintSound() => PlayIf(hint, soundOn);
    public void Play_AccessorieApplySound() => PlayIf(accessorieApply, soundOn);
    public void Play_MissSound() => PlayIf(miss, soundOn);
    public void Play_Vacum() => PlayIf(vacum, soundOn);
    public void Stop_Vacum() => StopIf(vacum, soundOn);

    private static void PlayIf(AudioSource? source, int gate)
    {
        if (source != null && source.HasClip && gate == 1) source.Play();
    }

    private static void StopIf(AudioSource? source, int gate)
    {
        if (source != null && source.HasClip && gate == 1) source.Stop();
    }
}
