using System.Globalization;
using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Children;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Parents;

/// <summary>
/// What the grown-ups chose in their corner, read once from the store when the run starts and
/// written back (and flushed) on every change. Stored values are outside input: anything out of
/// range falls back to its default with one log line. Lives for the whole run on a start-up object.
/// </summary>
public sealed class GrownUpSettings : Component, IChildChanges
{
    public const string MusicVolumeKey = "MusicVolume";
    public const string EffectsVolumeKey = "EffectsVolume";
    public const string VoiceVolumeKey = "VoiceVolume";
    public const string VolumeCeilingKey = "VolumeCeiling";
    public const string ReducedMotionKey = "ReducedMotion";
    public const string PlayTimeLimitKey = "PlayTimeLimit";
    public const string NoQuitKey = "NoQuit";
    public const string NoPromotionsKey = "NoPromotions";

    /// <summary>The play-time limits a grown-up can choose, in minutes; 0 is no limit.</summary>
    public static readonly int[] PlayTimeLimits = [0, 10, 20, 30];

    /// <summary>Volumes are whole percents; these are the steps the corner offers.</summary>
    public const int VolumeStep = 25;


    /// <summary>The volumes in percent (0 to 100): music, effects, voice, and the ceiling over every sound.</summary>
    public int musicVolume = 100;
    public int effectsVolume = 100;
    public int voiceVolume = 100;
    public int volumeCeiling = 100;
    public bool reducedMotion;
    public int playTimeLimitMinutes;
    public bool noQuit;
    /// <summary>No "Come and play!" card on the way home and no video for hints: the hints come back after a calm wait.</summary>
    public bool noPromotions;

    /// <summary>Set from the command line (<c>--kiosk</c>): the back key never quits, whatever is stored.</summary>
    public static bool KioskFromCommandLine { get => GameRun.Current.kioskFromCommandLine; set => GameRun.Current.kioskFromCommandLine = value; }

    /// <summary>The run's grown-up settings; null before the start-up objects exist.</summary>
    public static GrownUpSettings? Instance
    {
        get
        {
            var run = GameRun.Current;
            if (run.grownUpSettings == null || !run.grownUpSettings.IsAlive) run.grownUpSettings = Runtime.Current.Lifecycle.FindFirst<GrownUpSettings>(includeInactive: true);
            return run.grownUpSettings;
        }
    }

    /// <summary>True when the back key may not quit the game from the main menu.</summary>
    public static bool QuitLocked => KioskFromCommandLine || (Instance?.noQuit ?? false);

    /// <summary>True when a grown-up chose no promotions: no interstitial is shown and no video offered.</summary>
    public static bool NoPromotions => Instance?.noPromotions ?? false;

    /// <summary>True when the screen should keep still: no shaking, no flashing, gentler effects.</summary>
    public static bool CalmMotion => Instance?.reducedMotion ?? false;

    protected override void OnCreate()
    {
        Runtime.Current.Scenes.Keep(Owner);
        Load();
        ApplyMotion();
    }

    // Calm motion and the play-time limit are each child's own; the volumes and the house rules stay.
    void IChildChanges.ChildLeaves() { }

    void IChildChanges.ChildComes()
    {
        Load();
        ApplyMotion();
    }

    /// <summary>Calm motion makes every particle effect sparser and slower, across the whole game.</summary>
    public const float CalmParticleShare = 0.4f;
    public const float CalmParticleSpeed = 0.6f;

    private void ApplyMotion()
    {
        var particles = Runtime.Current.GetSystem<ParticleSystemWorld>();
        particles.AmountScale = reducedMotion ? CalmParticleShare : 1f;
        particles.SpeedScale = reducedMotion ? CalmParticleSpeed : 1f;
    }

    /// <summary>Reads every key; a missing key keeps its default silently, a bad one with a log line and its default stored back.</summary>
    public void Load()
    {
        musicVolume = ReadPercent(MusicVolumeKey);
        effectsVolume = ReadPercent(EffectsVolumeKey);
        voiceVolume = ReadPercent(VoiceVolumeKey);
        volumeCeiling = ReadPercent(VolumeCeilingKey);
        reducedMotion = ReadSwitch(ReducedMotionKey);
        noQuit = ReadSwitch(NoQuitKey);
        noPromotions = ReadSwitch(NoPromotionsKey);
        playTimeLimitMinutes = ReadChoice(PlayTimeLimitKey, PlayTimeLimits, 0);
    }

    public void SetMusicVolume(int percent) => Store(MusicVolumeKey, musicVolume = Percent(percent));
    public void SetEffectsVolume(int percent) => Store(EffectsVolumeKey, effectsVolume = Percent(percent));
    public void SetVoiceVolume(int percent) => Store(VoiceVolumeKey, voiceVolume = Percent(percent));
    public void SetVolumeCeiling(int percent) => Store(VolumeCeilingKey, volumeCeiling = Percent(percent));
    public void SetReducedMotion(bool on)
    {
        Store(ReducedMotionKey, (reducedMotion = on) ? 1 : 0);
        ApplyMotion();
    }
    public void SetNoQuit(bool on) => Store(NoQuitKey, (noQuit = on) ? 1 : 0);
    public void SetNoPromotions(bool on) => Store(NoPromotionsKey, (noPromotions = on) ? 1 : 0);

    public void SetPlayTimeLimit(int minutes)
    {
        if (Array.IndexOf(PlayTimeLimits, minutes) < 0) return;
        Store(PlayTimeLimitKey, playTimeLimitMinutes = minutes);
    }

    private static int Percent(int value) => Math.Clamp(value, 0, 100);

    private static void Store(string key, int value)
    {
        Settings.SetInt(key, value);
        Settings.Flush();
    }

    internal static int ReadPercent(string key)
    {
        if (!Settings.HasKey(key)) return 100;
        int v = Settings.GetInt(key, -1);
        if (v is >= 0 and <= 100) return v;
        return Fallback(key, "not a volume from 0 to 100", 100);
    }

    internal static bool ReadSwitch(string key)
    {
        if (!Settings.HasKey(key)) return false;
        int v = Settings.GetInt(key, -1);
        if (v is 0 or 1) return v == 1;
        Fallback(key, "not 0 or 1", 0);
        return false;
    }

    internal static int ReadChoice(string key, int[] choices, int fallback)
    {
        if (!Settings.HasKey(key)) return fallback;
        int v = Settings.GetInt(key, -1);
        if (Array.IndexOf(choices, v) >= 0) return v;
        return Fallback(key, $"not one of {string.Join(", ", choices)}", fallback);
    }

    // The fallback is written back (and flushed), so the same line does not come at every start.
    private static int Fallback(string key, string reading, int fallback)
    {
        var shown = fallback.ToString(CultureInfo.InvariantCulture);
        Log.Write(ParentsLog.SettingFallback(key, Show(key), reading, shown));
        Settings.SetInt(key, fallback);
        Settings.Flush();
        return fallback;
    }

    // A key stored as the wrong kind of value (text, a fraction) is shown as it was stored.
    private static string Show(string key)
    {
        int a = Settings.GetInt(key, 0), b = Settings.GetInt(key, 1);
        if (a == b) return a.ToString(CultureInfo.InvariantCulture);
        var text = Settings.GetString(key, "");
        if (text.Length > 0) return "'" + (text.Length > 40 ? text[..40] + "…" : text) + "'";
        return Settings.GetFloat(key, float.NaN).ToString(CultureInfo.InvariantCulture);
    }

}
