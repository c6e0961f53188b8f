using BubbleReef.Desktop.Audio.Speech;

namespace BubbleReef.Desktop.Export;

/// <summary>
/// Records every line the host says with this machine's synthesiser into one file, for the
/// packages of systems that have no synthesiser of their own.
/// </summary>
internal static class VoiceRecorder
{
    /// <returns>The exit code: 0 when every line was recorded and the file written.</returns>
    public static int Record(string file, TextWriter output, IEnumerable<string> spokenLines)
    {
        // Recorded at her pitch and pace, as the synthesiser speaks them in the game.
        var flite = FliteVoice.LoadHers(out var reason);
        if (flite == null)
        {
            output.WriteLine($"The host's lines cannot be recorded here: {reason}");
            return 1;
        }
        return Record(file, output, flite, spokenLines);
    }

    internal static int Record(string file, TextWriter output, ISpeechSynth synth, IEnumerable<string> spokenLines)
    {
        var lines = new List<(string, short[], int)>();
        bool ok = true;
        foreach (var text in spokenLines.Where(l => !string.IsNullOrWhiteSpace(l)).Distinct(StringComparer.Ordinal))
        {
            var spoken = synth.Speak(text, (samples, rate) => (samples.ToArray(), rate));
            if (spoken.Item1 == null || spoken.Item1.Length == 0)
            {
                output.WriteLine($"The line \"{text}\" could not be spoken");
                ok = false;
                continue;
            }
            lines.Add((text, spoken.Item1, spoken.Item2));
        }
        if (!ok) return 1;
        var full = Path.GetFullPath(file);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            using (var stream = new FileStream(full + ".tmp", FileMode.Create, FileAccess.Write))
                RecordedLines.Write(stream, lines);
            File.Move(full + ".tmp", full, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            output.WriteLine($"The recorded lines could not be written to {full}: {e.Message}");
            return 1;
        }
        output.WriteLine($"Recorded {lines.Count} spoken lines to {full}");
        return 0;
    }
}
