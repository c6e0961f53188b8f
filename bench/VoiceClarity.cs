/*
 * Speaks each line twice per round, with the library untuned and then tuned to the host's voice,
 * writes both as WAV files and compares what an external recogniser makes of them. Run checks the
 * tools and loops over the rounds, HearRound speaks and recognises, Score judges each hypothesis,
 * and Summarise pools the rounds into one row per voice. A line is known by its index, which the
 * list of lines and the list of their words share. Tuning is state held by the library, so lines
 * are spoken one at a time; the recogniser runs in parallel afterwards.
 */
using System.Diagnostics;
using BubbleReef.Content.Sound;
using BubbleReef.Desktop.Audio.Speech;

namespace BubbleReef.Bench;

/// <summary>
/// How clear the host's voice is: every line the game says, spoken by the plain synthesiser and in
/// the host's voice as the speaker gets it (through the game's mixer), is given to a speech
/// recogniser (Debian's pocketsphinx with its en-us model), a stand-in for a listener who has never
/// heard her. Word errors and lines picked right for both, and what an ear would notice: length,
/// level, pitch, brightness.
/// </summary>
internal static class VoiceClarity
{
    private const string ModelDir = "/usr/share/pocketsphinx/model/en-us";
    private const string Recogniser = "pocketsphinx_continuous";

    // The recogniser's dictionary spells the American way.
    private static readonly Dictionary<string, string> s_spelling = new(StringComparer.Ordinal) { ["colourful"] = "colorful" };

    /// <summary>
    /// Errors counts word edits between the line and the hypothesis, and Words is the length of the
    /// line itself. PickedRight is judged separately, by letters, so a line can have errors and
    /// still be picked right.
    /// </summary>
    private sealed record Heard(string Line, string Hypothesis, int Errors, int Words, bool PickedRight, VoiceTraits.Traits Traits);

    /// <summary>How many times every line is spoken and heard: the voice breathes a little differently each time.</summary>
    public const int Rounds = 3;

    public static void Run(string? keepDir)
    {
        var library = FliteLibrary.TryLoad(out var reason);
        if (library == null)
        {
            Console.WriteLine($"Voice clarity: no voice on this machine ({reason}); install libflite1");
            return;
        }
        if (!Directory.Exists(ModelDir) || !OnPath(Recogniser))
        {
            Console.WriteLine("Voice clarity: no recogniser; install it with apt-get install pocketsphinx pocketsphinx-en-us");
            return;
        }
        if (!library.CanTune) Console.WriteLine("Voice clarity: the voice's pitch and pace cannot be set here; the game speaks in the plain voice");
        var dir = keepDir ?? Path.Combine(Path.GetTempPath(), "bubblereef-voice-" + Environment.ProcessId);
        // Duplicates would tie with each other in Score, and then neither could be picked right.
        var lines = BubbleReef.Game.GameSetup.SpokenLines().Distinct(StringComparer.Ordinal).ToList();
        var all = lines.Select(Words).ToList();
        var plainHeard = new List<Heard>();
        var gameHeard = new List<Heard>();
        var perRound = new List<(double Plain, double Game)>();
        for (int round = 1; round <= Rounds; round++)
        {
            var (plain, game) = HearRound(library, lines, all, Path.Combine(dir, "round-" + round));
            if (round == 1) PrintLines(plain, game);
            perRound.Add((Wer(plain), Wer(game)));
            plainHeard.AddRange(plain);
            gameHeard.AddRange(game);
        }

        var totals = new Table("voice", "WER", "per round", "lines right", "longest s", "peak", "over knee", "F0 Hz", "F0 range st", "2-8 kHz %");
        Summarise(totals, "plain slt", plainHeard, perRound.Select(r => r.Plain));
        Summarise(totals, "game voice", gameHeard, perRound.Select(r => r.Game));
        // The floor avoids dividing by zero: when the plain voice has no errors, any error of the
        // game voice gives a huge ratio.
        double ratio = Wer(gameHeard) / Math.Max(1e-9, Wer(plainHeard));
        totals.Print($"Voice clarity over {lines.Count} lines, {Rounds} rounds: word error rate and lines picked right (a round's mean); game/plain WER = {ratio:0.00} (goal: at most 1.5)");
        Console.WriteLine("  peak in dBFS, over knee = samples louder than the mixer's soft knee (all rounds); F0 = median voiced pitch,");
        Console.WriteLine("  range = its 10th to 90th percentile; 2-8 kHz = that band's share of the speech's energy (where the consonants are)");
        Console.WriteLine($"  the lines as heard, 16 kHz: {dir}/round-N/plain and /game");
        if (keepDir == null) Directory.Delete(dir, recursive: true);
    }

    private static (List<Heard> Plain, List<Heard> Game) HearRound(FliteLibrary library, List<string> lines, List<string[]> all, string dir)
    {
        Directory.CreateDirectory(Path.Combine(dir, "plain"));
        Directory.CreateDirectory(Path.Combine(dir, "game"));
        // Skipped lines leave gaps, so each entry carries its index into lines instead of relying
        // on its own position.
        var files = new List<(int Index, string Plain, string Game, VoiceTraits.Traits PlainTraits, VoiceTraits.Traits GameTraits)>();
        var taken = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            // The previous pass left the library tuned by SpeakAsHer, so it is reset before the
            // plain voice speaks.
            library.Untune();
            var plain = library.Speak(line, (s, rate) => new SoundData("plain", s.ToArray(), false, rate));
            FliteVoice.SpeakAsHer(library);
            var game = FliteVoice.MakeLine(library, line);
            if (plain == null || game == null)
            {
                Console.WriteLine($"  \"{line}\" was not spoken; left out");
                continue;
            }
            var name = BubbleReef.Desktop.Export.SoundExporter.VoiceFileName(line, taken);
            var plainSamples = VoiceTraits.ToFloats(plain.Samples);
            var heard = VoiceTraits.ThroughMixer(game);
            var plainPath = Path.Combine(dir, "plain", name);
            var gamePath = Path.Combine(dir, "game", name);
            Write(plainPath, plainSamples, plain.SampleRate);
            // The file is resampled for the recogniser, while the traits below are measured at the
            // mixer's own rate, untouched by the resampling.
            Write(gamePath, Resampler.To(heard, VoiceTraits.MixRate, VoiceTraits.ListenRate), VoiceTraits.ListenRate);
            files.Add((i, plainPath, gamePath, VoiceTraits.Measure(plainSamples, plain.SampleRate), VoiceTraits.Measure(heard, VoiceTraits.MixRate)));
        }
        library.Untune();

        // Two slots for each entry, plain at 2k and game at 2k + 1: entry 3 owns slots 6 and 7.
        // Each task writes its own slot, so no lock is needed and the order holds however the
        // tasks finish.
        var hyps = new string[files.Count * 2];
        Parallel.For(0, hyps.Length, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            i => hyps[i] = Recognise(i % 2 == 0 ? files[i / 2].Plain : files[i / 2].Game));
        var plainHeard = new List<Heard>();
        var gameHeard = new List<Heard>();
        for (int i = 0; i < files.Count; i++)
        {
            plainHeard.Add(Score(lines[files[i].Index], hyps[2 * i], files[i].Index, all, files[i].PlainTraits));
            gameHeard.Add(Score(lines[files[i].Index], hyps[2 * i + 1], files[i].Index, all, files[i].GameTraits));
        }
        return (plainHeard, gameHeard);
    }

    private static void PrintLines(List<Heard> plain, List<Heard> game)
    {
        var table = new Table("line", "plain heard", "err", "game heard", "err", "s plain", "s game");
        for (int i = 0; i < plain.Count; i++)
        {
            Heard p = plain[i], g = game[i];
            table.Add(Clip(p.Line, 44), Clip(p.Hypothesis, 36), Mark(p), Clip(g.Hypothesis, 36), Mark(g),
                p.Traits.Seconds.ToString("0.00"), g.Traits.Seconds.ToString("0.00"));
        }
        table.Print("Voice clarity, round 1: each spoken line as the recogniser heard it (err: words wrong, * = the nearest line is another)");
    }

    private static void Summarise(Table table, string name, List<Heard> heard, IEnumerable<double> rounds)
    {
        var t = heard.Select(h => h.Traits).ToList();
        var r = rounds.ToList();
        // The list holds all rounds together, so dividing by Rounds gives a mean: 121 right over
        // three rounds of 50 lines reads "40.3 of 50".
        table.Add(name, Wer(heard).ToString("0.00"), $"{r.Min():0.00}-{r.Max():0.00}",
            $"{heard.Count(h => h.PickedRight) / (double)Rounds:0.#} of {heard.Count / Rounds}",
            t.Max(x => x.Seconds).ToString("0.00"), t.Max(x => x.PeakDb).ToString("0.0"), t.Sum(x => x.OverKnee).ToString(),
            Median(t.Select(x => x.MedianF0)).ToString("0"), Median(t.Select(x => x.F0RangeSemitones)).ToString("0.0"),
            Median(t.Select(x => x.HighShare * 100)).ToString("0.0"));
    }

    /// <summary>
    /// Pooled over the whole list, so long lines weigh more: 3 errors in 20 words give 0.15. Words
    /// the recogniser adds count too, so the rate can pass 1. An empty list gives 0.
    /// </summary>
    private static double Wer(List<Heard> heard) => heard.Sum(h => h.Errors) / (double)Math.Max(1, heard.Sum(h => h.Words));

    /// <summary>
    /// NaN values would sort to the front and shift the middle, so they are left out first. An even
    /// count takes the upper middle value, and an empty rest gives NaN.
    /// </summary>
    private static double Median(IEnumerable<double> values)
    {
        var v = values.Where(x => !double.IsNaN(x)).OrderBy(x => x).ToList();
        return v.Count == 0 ? double.NaN : v[v.Count / 2];
    }

    private static string Mark(Heard h) => h.Errors + (h.PickedRight ? "" : "*");

    private static string Clip(string s, int n) => s.Length <= n ? s : s[..(n - 1)] + "…";

    /// <summary>
    /// Judges one hypothesis in two ways: by word edits against the line spoken, and by which of
    /// all the lines lies nearest to it. An empty hypothesis costs one error for each word of the
    /// line.
    /// </summary>
    private static Heard Score(string line, string hypothesis, int index, List<string[]> all, VoiceTraits.Traits traits)
    {
        var reference = all[index];
        var heard = Words(hypothesis);
        int errors = EditDistance(reference, heard);
        // A listener who knows every line picks the one nearest to what was heard, letter by letter.
        var heardText = string.Join(' ', heard);
        int best = -1, bestDistance = int.MaxValue;
        // Set when another line is as near as the best so far, and cleared by a strictly nearer
        // one: distances 7, 4, 4 end in a tie, 7, 4, 4, 2 do not. A tie counts as a miss, even if
        // the spoken line is among the nearest.
        bool tie = false;
        for (int i = 0; i < all.Count; i++)
        {
            int d = EditDistance(string.Join(' ', all[i]).ToCharArray(), heardText.ToCharArray());
            if (d < bestDistance) (best, bestDistance, tie) = (i, d, false);
            else if (d == bestDistance) tie = true;
        }
        return new Heard(line, string.Join(' ', heard), errors, reference.Length, best == index && !tie, traits);
    }

    /// <summary>Small letters, apostrophes kept, hyphens and other marks between words.</summary>
    internal static string[] Words(string text)
    {
        var words = new List<string>();
        var word = new System.Text.StringBuilder();
        // The added space ends the last word, which would otherwise stay in the builder.
        foreach (char c in text.ToLowerInvariant() + " ")
        {
            if (char.IsLetterOrDigit(c) || c == '\'') word.Append(c);
            else if (word.Length > 0)
            {
                // Quote marks around a word go, while the apostrophe inside "don't" stays. A lone
                // apostrophe leaves nothing and is dropped.
                var w = word.ToString().Trim('\'');
                if (w.Length > 0) words.Add(s_spelling.GetValueOrDefault(w, w));
                word.Clear();
            }
        }
        return words.ToArray();
    }

    /// <summary>
    /// Fewest insertions, deletions and substitutions that turn a into b, kept in a single row
    /// instead of a full table. By words, "the red fish" against "the fish" takes the row from 0 1
    /// 2 through 1 0 1 and 2 1 1 to 3 2 1, so the distance is 1.
    /// </summary>
    private static int EditDistance<T>(T[] a, T[] b)
    {
        var row = new int[b.Length + 1];
        for (int j = 0; j <= b.Length; j++) row[j] = j;
        for (int i = 1; i <= a.Length; i++)
        {
            int diagonal = row[0];
            row[0] = i;
            for (int j = 1; j <= b.Length; j++)
            {
                // Overwriting row[j] loses the value the next column needs as its diagonal, so it
                // is saved first.
                int above = row[j];
                row[j] = Math.Min(Math.Min(row[j] + 1, row[j - 1] + 1), diagonal + (EqualityComparer<T>.Default.Equals(a[i - 1], b[j - 1]) ? 0 : 1));
                diagonal = above;
            }
        }
        return row[b.Length];
    }

    private static string Recognise(string wav)
    {
        var start = new ProcessStartInfo(Recogniser)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "-infile", wav, "-hmm", ModelDir + "/en-us", "-lm", ModelDir + "/en-us.lm.bin",
                     "-dict", ModelDir + "/cmudict-en-us.dict", "-logfn", "/dev/null" })
            start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        // Drained alongside standard output: a full error pipe would stall the recogniser, and the
        // read below would then never end.
        var errors = process.StandardError.ReadToEndAsync();
        var text = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        _ = errors.Result;
        // Output of several lines joins into a single hypothesis, and no output gives an empty
        // one.
        return string.Join(' ', text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    /// <summary>
    /// Skips empty PATH entries, since combining one with the program's name would look in the
    /// current folder.
    /// </summary>
    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => d.Length > 0 && File.Exists(Path.Combine(d, program)));

    private static void Write(string path, float[] samples, int rate)
    {
        using var stream = File.Create(path);
        SoundLibrary.WriteWav(SoundData.FromFloats("line", samples, false, rate), stream);
    }
}
