/*
 * Writes the library's sounds first and then, if lines were given, the spoken ones. Sounds are
 * synthesised in parallel, whereas the voice gets all its lines at once and its results are
 * written one by one. Both write to a .tmp file and move it into place, so a finished name does
 * not stand for a half-written sound. The exit code is the worse of the two.
 */
using BubbleReef.Content.Sound;
using BubbleReef.Desktop.Audio.Speech;
using BubbleReef.Desktop.Files;

namespace BubbleReef.Desktop.Export;

/// <summary>
/// Writes every sound of the library (both music tracks included) as NAME.wav, and every line the
/// game says aloud as voice-WORDS.wav, in the host's own voice. A machine without a voice writes
/// the sounds and says so in one line.
/// </summary>
internal static class SoundExporter
{
    public const string VoicePrefix = "voice-";
    /// <summary>
    /// Counted in characters of the file name, not in words.
    /// </summary>
    public const int VoiceNameWords = 60;

    /// <returns>The exit code: 0 when every sound and every line was written.</returns>
    public static int Export(string dir, TextWriter output, IEnumerable<string>? spokenLines = null)
    {
        int code = ExportSounds(dir, output);
        // Without lines the voice is not even started.
        if (spokenLines == null) return code;
        using var voice = FliteVoice.Start();
        return Math.Max(code, ExportVoice(dir, output, voice, spokenLines));
    }

    private static int ExportSounds(string dir, TextWriter output)
    {
        Directory.CreateDirectory(dir);
        var taken = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var jobs = new List<(string Name, string File)>();
        bool ok = true;
        foreach (var name in SoundLibrary.Names)
        {
            var file = SafeFileNames.For(name, ".wav");
            // The null test comes first, so only usable names are reserved; names differing only
            // in case count as the same file.
            if (file == null || !taken.Add(file))
            {
                output.WriteLine($"Sound name '{name}' cannot be a file name of its own; skipped");
                ok = false;
                continue;
            }
            jobs.Add((name, file));
        }
        int failed = 0;
        Parallel.ForEach(jobs, job =>
        {
            try
            {
                var data = SoundLibrary.Synthesize(job.Name);
                var path = Path.Combine(dir, job.File);
                // The stream has its own using statement because it must be closed before the move
                // below.
                using (var stream = new FileStream(path + ".tmp", FileMode.Create, FileAccess.Write))
                    SoundLibrary.WriteWav(data, stream);
                File.Move(path + ".tmp", path, overwrite: true);
            }
            catch (Exception e)
            {
                lock (output) output.WriteLine($"Sound '{job.Name}' could not be written: {e.Message}");
                Interlocked.Increment(ref failed);
            }
        });
        output.WriteLine($"Wrote {jobs.Count - failed} sounds to {Path.GetFullPath(dir)}");
        return ok && failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Expects the folder to exist; Export has it created by ExportSounds beforehand.
    /// </summary>
    internal static int ExportVoice(string dir, TextWriter output, FliteVoice voice, IEnumerable<string> spokenLines)
    {
        // A line that occurs twice is spoken and written once.
        var lines = spokenLines.Distinct(StringComparer.Ordinal).ToList();
        // All lines are handed over before the wait, so they share one limit of two minutes.
        // Availability and samples are read only after it.
        foreach (var line in lines) voice.Prepare(line);
        voice.WaitForAll(TimeSpan.FromMinutes(2));
        if (!voice.IsAvailable)
        {
            output.WriteLine("No voice on this machine: the spoken lines were not written");
            // A missing voice is not a failure, so the code stays 0; a single line that cannot be
            // spoken makes it 1.
            return 0;
        }
        var taken = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        int written = 0, failed = 0;
        foreach (var line in lines)
        {
            var data = voice.Samples(line);
            if (data == null)
            {
                output.WriteLine($"The line \"{line}\" could not be spoken; skipped");
                failed++;
                continue;
            }
            var file = VoiceFileName(line, taken);
            var path = Path.Combine(dir, file);
            using (var stream = new FileStream(path + ".tmp", FileMode.Create, FileAccess.Write))
                SoundLibrary.WriteWav(data, stream);
            File.Move(path + ".tmp", path, overwrite: true);
            written++;
        }
        output.WriteLine($"Wrote {written} spoken lines to {Path.GetFullPath(dir)}");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>"voice-" and the line's words in small letters joined by dashes; a repeat gets a number.</summary>
    internal static string VoiceFileName(string line, HashSet<string> taken)
    {
        // "Well done, friend!" becomes well-done-friend: the comma adds a dash, the space after it
        // adds none, and the dash from the exclamation mark is trimmed below.
        var words = new System.Text.StringBuilder();
        foreach (char c in line.ToLowerInvariant())
        {
            // Anything but a to z and 0 to 9 separates, so "it's" gives it-s. The length test
            // prevents a leading dash.
            if (c is (>= 'a' and <= 'z') or (>= '0' and <= '9')) words.Append(c);
            else if (words.Length > 0 && words[^1] != '-') words.Append('-');
            // One character at most is added per turn, so the text stops at exactly 60, possibly
            // within a word.
            if (words.Length >= VoiceNameWords) break;
        }
        // A line with no usable character is named voice-line.wav.
        var stem = VoicePrefix + (words.ToString().Trim('-') is { Length: > 0 } w ? w : "line");
        var name = stem + ".wav";
        // Add both tests and reserves the name. The second line with the same stem ends in -2, the
        // third in -3.
        for (int n = 2; !taken.Add(name); n++) name = $"{stem}-{n}.wav";
        return name;
    }
}
