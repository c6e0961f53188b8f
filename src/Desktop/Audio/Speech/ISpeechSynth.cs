namespace BubbleReef.Desktop.Audio.Speech;

/// <summary>Reads a spoken line: 16-bit mono samples at <paramref name="rate"/>, still the synthesiser's own.</summary>
public delegate T WaveReader<out T>(ReadOnlySpan<short> samples, int rate);

/// <summary>Where the host's spoken lines come from: the system's synthesiser, or lines recorded with the game.</summary>
internal interface ISpeechSynth
{
    /// <summary>Speaks the text and hands its samples to <paramref name="read"/> without keeping a copy; default when nothing came out.</summary>
    T? Speak<T>(string text, WaveReader<T> read);
}
