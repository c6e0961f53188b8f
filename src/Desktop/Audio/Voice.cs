using BubbleReef.Engine.Audio;

namespace BubbleReef.Desktop.Audio;

/// <summary>One playing sound in the mixer, bound to the audio source it follows.</summary>
internal sealed class Voice
{
    public AudioSource? Source;
    public int PlayCount;
    public short[]? Samples;
    public double Cursor;
    public double Step = 1;
    public bool Sounding;
    public bool WaitingForSamples;
    /// <summary>Fading out for good: once silent the voice stops (a muted voice keeps its place instead).</summary>
    public bool Releasing;
    public bool Loop;
    public float Gain;
    public float TargetGain;
    public int SeenStamp;

    public void Clear()
    {
        Source = null;
        Samples = null;
        Sounding = false;
        WaitingForSamples = false;
        Releasing = false;
        Cursor = 0;
        Gain = TargetGain = 0;
    }
}
