namespace BubbleReef.Engine.Audio;

/// <summary>
/// Turns lines of text into spoken clips. Lines are made in the background and kept for the run;
/// asking never blocks. The samples live with the device's mixer, like every other clip.
/// </summary>
public interface ISpeechVoice
{
    /// <summary>False when this machine has no voice: lines are then only shown.</summary>
    bool IsAvailable { get; }

    /// <summary>Starts making the line if it was never asked for; a line is made once a run.</summary>
    void Prepare(string line);

    /// <summary>The line's clip once it is made; null while it is being made or when it cannot be.</summary>
    AudioClip? ClipFor(string line);

    /// <summary>True while the line is still being made.</summary>
    bool IsPending(string line);
}

/// <summary>The voice of a machine without one: nothing is ever spoken.</summary>
public sealed class SilentVoice : ISpeechVoice
{
    public static readonly SilentVoice Instance = new();

    public bool IsAvailable => false;
    public void Prepare(string line) { }
    public AudioClip? ClipFor(string line) => null;
    public bool IsPending(string line) => false;
}
