using System.Collections.Concurrent;
using BubbleReef.Content.Sound;
using BubbleReef.Engine;
using BubbleReef.Engine.Audio;

namespace BubbleReef.Desktop.Audio.Speech;

/// <summary>
/// The host's voice on this machine: the system's synthesiser, or where it is missing the lines
/// recorded with it when the game was packaged, shaped into her voice by our own audio code.
/// Lines are made one after another on a background thread (the synthesiser allows one user at a
/// time) and kept for the run. Where there is neither the run says so once in the log and every
/// line stays unsaid.
/// </summary>
internal sealed class FliteVoice : ISpeechVoice, IDisposable
{
    /// <summary>Clip ids of spoken lines start with this, so the mixer knows where their samples are.</summary>
    public const string ClipPrefix = "voice:";

    private readonly ConcurrentDictionary<string, Line> _lines = new(StringComparer.Ordinal);
    private readonly BlockingCollection<string> _queue = new();
    private readonly Thread _worker;
    private volatile bool _missing;

    private sealed class Line
    {
        public volatile SoundData? Data;
        public volatile AudioClip? Clip;
        public volatile bool Done;
    }

    private FliteVoice(Func<ISpeechSynth?> load)
    {
        _worker = new Thread(() => Work(load)) { IsBackground = true, Name = "voice" };
        _worker.Start();
    }

    /// <summary>Starts the voice; the synthesiser is looked for on the voice's own thread.</summary>
    public static FliteVoice Start() => new(LoadLibrary);

    /// <summary>Starts a voice that speaks with <paramref name="load"/>'s synthesiser (found on the voice's own thread).</summary>
    internal static FliteVoice Start(Func<ISpeechSynth?> load) => new(load);

    private static ISpeechSynth? LoadLibrary()
    {
        var library = LoadHers(out var reason);
        if (library != null)
        {
            if (!library.CanTune) Log.Write("The voice's pitch and pace cannot be set on this machine: the host speaks in the plain voice");
            return library;
        }
        var recorded = RecordedLines.TryLoadBesideProgram(out var recordedReason);
        if (recorded != null)
        {
            Log.Write($"The host speaks the {recorded.Count} lines recorded with the game ({reason})");
            return recorded;
        }
        Log.Write($"No voice on this machine ({reason}, {recordedReason}): the host's lines are shown, not spoken");
        return null;
    }

    /// <summary>
    /// The system's synthesiser, asked to speak at her pitch and pace: it makes her words with
    /// their own sounds, so they stay as clear as its own voice. The recorder records the same.
    /// </summary>
    internal static FliteLibrary? LoadHers(out string reason)
    {
        var library = FliteLibrary.TryLoad(out reason);
        if (library != null) SpeakAsHer(library);
        return library;
    }

    /// <summary>Asks the synthesiser for her pitch and pace, for every line after it.</summary>
    internal static void SpeakAsHer(FliteLibrary library) => library.Tune(VoiceShaper.Pitch, VoiceShaper.PitchSwingHz, VoiceShaper.Pace);

    /// <summary>
    /// One line in the host's voice, as the game plays it (the bench listens to the same): the
    /// synthesiser's line, finished by the shaper. The line is kept at the voice's own density of
    /// samples; the mixer reads it at its rate.
    /// </summary>
    internal static SoundData? MakeLine(ISpeechSynth synth, string text) =>
        synth.Speak(text, (raw, rate) => VoiceShaper.ShapeClip(ClipPrefix + text, raw, rate));

    public bool IsAvailable => !_missing;

    public void Prepare(string line)
    {
        if (_missing || string.IsNullOrWhiteSpace(line)) return;
        var entry = new Line();
        if (_lines.TryAdd(line, entry)) _queue.Add(line);
    }

    public AudioClip? ClipFor(string line) => _lines.TryGetValue(line, out var entry) ? entry.Clip : null;

    public bool IsPending(string line) => !_missing && _lines.TryGetValue(line, out var entry) && !entry.Done;

    /// <summary>The samples of a spoken line's clip, for the mixer.</summary>
    public bool TryGetSamples(string clipId, out SoundData data)
    {
        data = null!;
        if (!clipId.StartsWith(ClipPrefix, StringComparison.Ordinal)) return false;
        if (!_lines.TryGetValue(clipId[ClipPrefix.Length..], out var entry) || entry.Data == null) return false;
        data = entry.Data;
        return true;
    }

    /// <summary>Waits until every line asked for so far is made (the export; never the frame loop).</summary>
    public void WaitForAll(TimeSpan limit)
    {
        var until = DateTime.UtcNow + limit;
        while (DateTime.UtcNow < until && !_missing && _lines.Values.Any(l => !l.Done)) Thread.Sleep(10);
    }

    /// <summary>The made line's samples, or null.</summary>
    public SoundData? Samples(string line) => _lines.TryGetValue(line, out var entry) ? entry.Data : null;

    private void Work(Func<ISpeechSynth?> load)
    {
        ISpeechSynth? library;
        try
        {
            library = load();
        }
        catch (Exception e)
        {
            Log.Write($"No voice on this machine ({e.Message}): the host's lines are shown, not spoken");
            library = null;
        }
        if (library == null)
        {
            _missing = true;
            foreach (var entry in _lines.Values) entry.Done = true;
            return;
        }
        foreach (var text in _queue.GetConsumingEnumerable())
        {
            var entry = _lines[text];
            try
            {
                var data = MakeLine(library, text);
                if (data != null)
                {
                    entry.Data = data;
                    entry.Clip = new AudioClip(data.Name, data.Seconds);
                }
                else Log.Write($"The voice said nothing for \"{text}\"");
            }
            catch (Exception e)
            {
                Log.Write($"The voice could not say \"{text}\": {e.Message}");
            }
            entry.Done = true;
        }
    }

    public void Dispose() => _queue.CompleteAdding();
}
