namespace BubbleReef.Content.Sound;

/// <summary>A chord of a song: where it starts, how long it lasts (in steps), its root and its intervals.</summary>
internal sealed record Chord(int Start, int Steps, int Root, int[] Intervals);

/// <summary>
/// Turns the songs' written parts into notes. Bars are separated by '|'. Melodies are tokens
/// "pitch:steps" ("A4:4", "Bb4:2", "F#5", "." for a rest; the length carries over when left out)
/// and each bar must add up to 16 steps. Patterns are one character per sixteenth step
/// ('.' rest, '-' holds the note before), repeated bar after bar.
/// </summary>
internal static class Score
{
    private static readonly int[] s_letters = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static void Melody(Track track, string text, float velocity, int transpose = 0, int fromBar = 0, int toBar = int.MaxValue)
    {
        string[] bars = text.Split('|');
        int length = 4;
        for (int bar = 0; bar < bars.Length; bar++)
        {
            int step = 0;
            foreach (string token in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                int colon = token.IndexOf(':');
                if (colon >= 0) length = int.Parse(token[(colon + 1)..]);
                string pitch = colon >= 0 ? token[..colon] : token;
                if (pitch != "." && bar >= fromBar && bar < toBar)
                    track.Notes.Add(new Note(bar * Song.StepsPerBar + step, length, Pitch(pitch) + transpose, velocity));
                step += length;
            }
            if (step != Song.StepsPerBar)
                throw new InvalidOperationException($"Bar {bar + 1} holds {step} steps: '{bars[bar].Trim()}'");
        }
    }

    /// <summary>Chord symbols, one or more per bar, splitting the bar evenly: "F | Dm | Bb C".</summary>
    public static List<Chord> Chords(string text)
    {
        var chords = new List<Chord>();
        string[] bars = text.Split('|');
        for (int bar = 0; bar < bars.Length; bar++)
        {
            string[] symbols = bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            int steps = Song.StepsPerBar / symbols.Length;
            for (int i = 0; i < symbols.Length; i++)
            {
                int rootLength = symbols[i].Length > 1 && symbols[i][1] is '#' or 'b' ? 2 : 1;
                int root = PitchClass(symbols[i][..rootLength]);
                chords.Add(new Chord(bar * Song.StepsPerBar + i * steps, steps, root, Quality(symbols[i][rootLength..])));
            }
        }
        return chords;
    }

    /// <summary>Held chords, each tone placed in the octave nearest <paramref name="center"/>.</summary>
    public static void Pad(Track track, List<Chord> chords, int center, float velocity)
    {
        foreach (var chord in chords)
            foreach (int interval in chord.Intervals)
            {
                int pc = (chord.Root + interval) % 12, low = center - 6;
                track.Notes.Add(new Note(chord.Start, chord.Steps, low + Mod12(pc - low), velocity));
            }
    }

    /// <summary>A bass line: 'R' root, '3' third, '5' fifth, '8' octave, over the lowest root at or above <paramref name="low"/>.</summary>
    public static void Bass(Track track, List<Chord> chords, string pattern, int low, float velocity) =>
        Pattern(track, chords, pattern, velocity, 0, int.MaxValue, (chord, c) =>
        {
            int root = low + Mod12(chord.Root - low);
            return c switch
            {
                'R' => root,
                '3' => root + chord.Intervals[1],
                '5' => root + chord.Intervals[2],
                '8' => root + 12,
                _ => throw new InvalidOperationException($"Unknown bass degree '{c}'"),
            };
        });

    /// <summary>A broken chord: digit n plays the n-th chord tone at or above <paramref name="low"/>.</summary>
    public static void Arp(Track track, List<Chord> chords, string pattern, int low, float velocity, int fromBar = 0, int toBar = int.MaxValue) =>
        Pattern(track, chords, pattern, velocity, fromBar, toBar, (chord, c) =>
        {
            int index = c - '0', pitch = low;
            for (int found = -1; ; pitch++)
                if (Array.Exists(chord.Intervals, iv => Mod12(pitch - chord.Root - iv) == 0) && ++found == index) return pitch;
        });

    /// <summary>A drum part: 'x' strong, 'o' medium, '+' soft; the pattern may span several bars.</summary>
    public static void Drums(Track track, string pattern, int bars, float midi = 72f, int fromBar = 0, int toBar = int.MaxValue)
    {
        for (int step = fromBar * Song.StepsPerBar; step < Math.Min(bars, toBar) * Song.StepsPerBar; step++)
        {
            float velocity = pattern[step % pattern.Length] switch { 'x' => 1f, 'o' => 0.65f, '+' => 0.4f, _ => 0f };
            if (velocity > 0) track.Notes.Add(new Note(step, 1, midi, velocity));
        }
    }

    private static void Pattern(Track track, List<Chord> chords, string pattern, float velocity, int fromBar, int toBar, Func<Chord, char, int> pitchOf)
    {
        if (pattern.Length != Song.StepsPerBar) throw new InvalidOperationException($"Pattern '{pattern}' is not one bar long");
        int end = chords[^1].Start + chords[^1].Steps, chord = 0;
        for (int step = 0; step < end; step++)
        {
            while (chord + 1 < chords.Count && chords[chord + 1].Start <= step) chord++;
            char c = pattern[step % Song.StepsPerBar];
            int bar = step / Song.StepsPerBar;
            if (c is '.' or '-' || bar < fromBar || bar >= toBar) continue;
            int length = 1;
            while (step % Song.StepsPerBar + length < Song.StepsPerBar && pattern[step % Song.StepsPerBar + length] == '-') length++;
            track.Notes.Add(new Note(step, length, pitchOf(chords[chord], c), velocity));
        }
    }

    /// <summary>A MIDI note number from a name such as "C4" (60), "F#5" or "Bb3".</summary>
    public static int Pitch(string name)
    {
        int split = name.Length > 2 && name[1] is '#' or 'b' ? 2 : 1;
        return PitchClass(name[..split]) + 12 * (int.Parse(name[split..]) + 1);
    }

    private static int PitchClass(string name)
    {
        int pc = s_letters[name[0] - 'A'];
        if (name.Length > 1) pc += name[1] == '#' ? 1 : -1;
        return Mod12(pc);
    }

    private static int[] Quality(string suffix) => suffix switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "m7" => [0, 3, 7, 10],
        "sus4" => [0, 5, 7],
        "add9" => [0, 4, 7, 14],
        _ => throw new InvalidOperationException($"Unknown chord quality '{suffix}'"),
    };

    private static int Mod12(int x) => ((x % 12) + 12) % 12;
}
