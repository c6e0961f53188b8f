namespace BubbleReef.Content.Sound;

/// <summary>
/// "MenuMusic": a dreamy, gently bouncing underwater lullaby in F major at 100 BPM, 16 bars
/// (A A' B A''). A marimba sings the tune, a celesta joins it an octave up in the second half,
/// over broken chords, a soft pad, a round bass, a kick, a shaker and a few bubbles.
/// </summary>
internal static class MenuMusic
{
    private const int Bars = 16;
    private static readonly int s_stepSamples = Song.StepSamples(100f);

    public static int Frames => Bars * Song.StepsPerBar * s_stepSamples;

    private const string Chords =
        "F | Dm | Bb | C | F | Am | Bb C | F | Dm | Bb | Gm | C7 | F | Dm | Bb C | F";

    private const string Tune =
        "A4:4 C5:2 F5 E5 F5 C5:4 | D5:4 F5:2 A5 G5:4 F5 | F5:2 D5 Bb4:4 D5:2 F5 G5:4 | E5:2 F5 G5:4 E5:2 D5 C5:4 |" +
        "A4:4 C5:2 F5 E5 F5 A5:4 | C6:4 A5:2 G5 E5:4 C5 | D5:2 F5 Bb5:4 G5:2 E5 C5:4 | F5:12 .:4 |" +
        "A5:6 G5:2 F5:4 D5 | F5:6 D5:2 Bb4:4 D5 | G5:2 A5 Bb5:4 A5:2 G5 D5:4 | E5:4 G5 C6 Bb5 |" +
        "A5:4 C6:2 A5 G5 F5 C5:4 | D5:4 F5:2 A5 G5:4 F5 | D5:2 F5 Bb5:4 G5:2 A5 E5:4 | F5:8 C5:4 .:4";

    public static void Render(Span<float> output)
    {
        var song = new Song(Bars, s_stepSamples)
        {
            Swing = 0.22f, EchoSteps = 3, EchoFeedback = 0.3f, Room = 0.86f, Damp = 0.45f, Seed = 0x3E7A,
        };
        var chords = Score.Chords(Chords);
        Score.Melody(song.Add(Mallet.Marimba(), 0.55f, reverb: 0.35f, echo: 0.3f), Tune, 0.85f);
        Score.Melody(song.Add(Mallet.Celesta(), 0.16f, reverb: 0.5f, echo: 0.4f), Tune, 0.7f, transpose: 12, fromBar: 8);
        Score.Arp(song.Add(Mallet.Marimba(0.28f), 0.26f, reverb: 0.3f), chords, "0.1.2.1.0.1.2.1.", low: 53, 0.7f);
        Score.Pad(song.Add(new Pad(0.3f, 0.8f), 0.14f, reverb: 0.6f), chords, center: 62, 0.8f);
        Score.Bass(song.Add(new Bass(), 0.5f, reverb: 0.08f), chords, "R-----5-R---5---", low: 41, 0.9f);
        Score.Drums(song.Add(new Percussion(Percussion.Kind.Kick, 1), 0.35f), "x.......x.......", Bars);
        Score.Drums(song.Add(new Percussion(Percussion.Kind.Shaker, 2), 0.12f, reverb: 0.2f), "..o...o...o...+o", Bars);
        Score.Drums(song.Add(new Percussion(Percussion.Kind.Tok, 3), 0.12f, reverb: 0.3f), "........o.......", Bars, fromBar: 8);
        Score.Drums(song.Add(new Percussion(Percussion.Kind.Bubble, 4), 0.16f, reverb: 0.4f, echo: 0.4f),
            new string('.', 3 * Song.StepsPerBar) + "............x.o.", Bars);
        Sequencer.Render(song, output);
    }
}
