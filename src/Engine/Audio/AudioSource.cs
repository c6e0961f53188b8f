using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Audio;

/// <summary>
/// Plays one clip. Playing is logical: the source knows whether it is playing from the clip's
/// length and the game clock, so headless runs answer the same as the window. The device's
/// mixer follows <see cref="PlayCount"/> to hear every (re)start.
/// </summary>
public sealed class AudioSource : Component
{
    private double _startedAt;
    private bool _playing;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1f;

    /// <summary>The bus the source plays on (0 to <see cref="AudioSystem.BusCount"/> − 1); each bus has its own gain.</summary>
    public int Bus { get; set; }

    /// <summary>The gain the source is heard at: its volume, its bus's gain and the ceiling together.</summary>
    public float EffectiveVolume => Runtime.Current.GetSystem<AudioSystem>().EffectiveVolume(this);

    /// <summary>Counts the starts, so the mixer notices a restart of a playing source.</summary>
    public int PlayCount { get; private set; }

    public bool HasClip => Clip != null;

    public bool IsPlaying
    {
        get
        {
            if (!_playing || Clip == null) return false;
            if (Loop) return true;
            if (Runtime.Current.Time.RealTime - _startedAt >= Clip.LengthSeconds) _playing = false;
            return _playing;
        }
    }

    /// <summary>Seconds since the current play started (for the mixer).</summary>
    public float PlayPosition => _playing ? (float)(Runtime.Current.Time.RealTime - _startedAt) : 0f;

    /// <summary>Plays the clip from its beginning; a playing source starts again.</summary>
    public void Play()
    {
        if (Clip == null) return;
        _playing = true;
        _startedAt = Runtime.Current.Time.RealTime;
        PlayCount++;
        AudioSystem.Register(this);
    }

    public void Stop()
    {
        _playing = false;
    }

    protected internal override void OnDisable() => _playing = false;

    protected internal override void OnDestroy()
    {
        _playing = false;
        AudioSystem.Unregister(this);
    }

    protected internal override void OnCopied()
    {
        _playing = false;
        PlayCount = 0;
    }
}
