using BubbleReef.Engine;
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Parents;

namespace BubbleReef.Game.Shell;

/// <summary>
/// The game's voice: says one line at a time on the voice bus, ducks the music while a line is
/// heard, and keeps every bus at the grown-ups' levels. A line that the voice is still making
/// waits a moment; one not ready by then is left unsaid rather than heard out of place. Speech
/// follows the sound switch: with sound off nothing is said, and switching it off cuts the line.
/// </summary>
public sealed class SpeechPlayer : Component
{
    public const int EffectsBus = 0;
    public const int MusicBus = 1;
    public const int VoiceBus = 2;

    /// <summary>The music's level under speech.</summary>
    public const float DuckGain = 0.3f;

    /// <summary>How long the music takes to dip under a line, and to come back after it.</summary>
    public const float DuckSeconds = 0.3f;

    /// <summary>A line the voice has not made by then is not said.</summary>
    public const float MaxWaitSeconds = 2.5f;

    public AudioSource? voice;

    private string? _pending;
    private object? _pendingOwner;
    private double _pendingSince;
    private object? _owner;
    private float _duck = 1f;

    /// <summary>The run's voice, found in the loaded scenes on first use.</summary>
    public static SpeechPlayer? Instance
    {
        get
        {
            var run = GameRun.Current;
            if (run.speechPlayer == null || !run.speechPlayer.IsAlive) run.speechPlayer = Runtime.Current.Lifecycle.FindFirst<SpeechPlayer>(includeInactive: true);
            return run.speechPlayer;
        }
    }

    /// <summary>The line being heard (or waiting to be made), or null.</summary>
    public string? CurrentLine { get; private set; }

    public bool IsSpeaking => voice != null && voice.IsPlaying;

    /// <summary>The music's duck gain right now: 1 when nothing is said, down to <see cref="DuckGain"/>.</summary>
    public float Duck => _duck;

    private static AudioSystem Audio => Runtime.Current.GetSystem<AudioSystem>();

    /// <summary>The voice may speak: sound is on, the voice is not turned down to nothing, and there is a voice.</summary>
    public static bool VoiceAllowed =>
        SoundManager.soundOn == 1 && (GrownUpSettings.Instance?.voiceVolume ?? 100) > 0 && Audio.Speech.IsAvailable;

    /// <summary>Says the line for <paramref name="owner"/>, cutting whatever was said before.</summary>
    public static void Say(string line, object? owner = null) => Instance?.Speak(line, owner);

    /// <summary>Cuts the line if it is still <paramref name="owner"/>'s.</summary>
    public static void Cut(object owner) => Instance?.CutFor(owner);

    /// <summary>Asks the voice to make a line ahead of time, so it is ready when it is said.</summary>
    public static void Prepare(string line)
    {
        if (!string.IsNullOrWhiteSpace(line)) Audio.Speech.Prepare(line);
    }

    /// <summary>True while <paramref name="owner"/>'s line is heard.</summary>
    public static bool IsSpeakingFor(object owner)
    {
        var p = Instance;
        return p != null && p.IsSpeaking && ReferenceEquals(p._owner, owner);
    }

    public bool Speak(string line, object? owner)
    {
        Stop();
        if (string.IsNullOrWhiteSpace(line) || !VoiceAllowed) return false;
        Audio.Speech.Prepare(line);
        _pending = line;
        _pendingOwner = owner;
        _pendingSince = Runtime.Current.Time.RealTime;
        CurrentLine = line;
        StartWhenReady();
        return true;
    }

    public void CutFor(object owner)
    {
        if (ReferenceEquals(_owner, owner) || ReferenceEquals(_pendingOwner, owner)) Stop();
    }

    /// <summary>Cuts any line at once.</summary>
    public void Stop()
    {
        voice?.Stop();
        _pending = null;
        _pendingOwner = null;
        _owner = null;
        CurrentLine = null;
    }

    protected override void OnCreate() => Runtime.Current.Scenes.Keep(Owner);

    protected override void OnFrame()
    {
        if (_pending != null) StartWhenReady();
        if (CurrentLine != null && !VoiceAllowed) Stop();
        if (_pending == null && _owner != null && !IsSpeaking)
        {
            _owner = null;
            CurrentLine = null;
        }
        Glide(Clock.UnscaledDeltaTime);
        ApplyLevels();
    }

    private void StartWhenReady()
    {
        var speech = Audio.Speech;
        var clip = speech.ClipFor(_pending!);
        if (clip == null)
        {
            bool tooLate = Runtime.Current.Time.RealTime - _pendingSince > MaxWaitSeconds;
            if (tooLate || !speech.IsPending(_pending!)) Stop();
            return;
        }
        _owner = _pendingOwner;
        _pending = null;
        _pendingOwner = null;
        if (voice == null) return;
        voice.Clip = clip;
        voice.Play();
        Log.Write(ShellLog.Speaking + CurrentLine);
    }

    private void Glide(float seconds)
    {
        float target = IsSpeaking ? DuckGain : 1f;
        float step = (1f - DuckGain) * seconds / DuckSeconds;
        _duck = MathF.Abs(target - _duck) <= step ? target : _duck + MathF.Sign(target - _duck) * step;
    }

    /// <summary>Puts the grown-ups' volumes and the duck on the buses.</summary>
    public void ApplyLevels()
    {
        var audio = Audio;
        var g = GrownUpSettings.Instance;
        float music = (g?.musicVolume ?? 100) / 100f, effects = (g?.effectsVolume ?? 100) / 100f;
        float voiceLevel = (g?.voiceVolume ?? 100) / 100f, ceiling = (g?.volumeCeiling ?? 100) / 100f;
        audio.SetBusGain(MusicBus, music * _duck);
        audio.SetBusGain(EffectsBus, effects);
        audio.SetBusGain(VoiceBus, voiceLevel);
        audio.VolumeCeiling = ceiling;
    }

}
