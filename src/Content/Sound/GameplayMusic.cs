namespace BubbleReef.Content.Sound;

/// <summary>
/// "GameplayMusic": a lively, playful tune in G major at 115 BPM, 16 bars (A A' B B'). A plucked
/// kalimba leads, bells double it in the second half, over a marimba arpeggio, a bouncing bass,
/// a kick, a soft snap on the backbeat, a shaker and bubble fills; the last bar runs down to the top.
/// </summary>
internal static class GameplayMusic
{
    private const int Bars = 16;
    private static readonly int s_stepSamples = Song.StepSamples(115f);

    public static int Frames => Bars * Song.StepsPerBar * s_stepSamples;

    private const string Chords =
        "G | C | G | D | G | C | Am D | G | Em | C | G | D | Em | C | Am | D7";

    private const string Tune =
        "G4:2 B4 D5 B4 G5:3 F#5:1 G5:2 D5 | E5:2 G5 E5 C5 D5 E5 C5:4 | B4:2 D5 G5 A5 B5:4 A5:2 G5 | F#5:2 E5 D5 E5 F#5:4 A5 |" +
        "G4:2 B4 D5 B4 G5:3 F#5:1 G5:2 D5 | E5:2 G5 C6 G5 E5 G5 C6:4 | A5:2 G5 E5 C5 D5 F#5 A5 F#5 | G5:4 D5:2 B4 G4:4 .:4 |" +
        "B5:4 G5:2 E5 B4:4 E5:2 G5 | A5:2 G5 E5 G5 C6:4 G5 | B5:2 A5 G5 D5 B4 D5 G5:4 | A5:2 B5 A5 F#5 D5:4 .:4 |" +
        "E5:2 G5 B5 G5 E6:4 B5 | C6:2 B5 A5 G5 E5:4 G5 | A5:2 C6 A5 E5 A5:4 G5 | F#5:2 A5 F#5 D5 C5 B4 A4 F#4";

    public static void Render(Span<float> output)
    {
        var song = new Song(Bars, s_stepSamples)
        {
            Swing = 0.1f, EchoSteps = 3, EchoFeedback = 0.25f, EchoLevel = 0.5f, Room = 0.8f, Damp = 0.5f, Seed = 0x6A3E,
        };
        var chords = Score.Chords(Chords);
        Score.Melody(song.Add(new Pluck(1f, 0.3f, 0.06f, 0.35f), 0.55f, reverb: 0.25f, echo: 0.15f), Tune, 0.85f);
        Score.Melody(song.Add(Mallet.Celesta(), 0.13f, reverb: 0.4f, echo: 0.3f), Tune, 0.7f, transpose: 12, fromBar: 8);
        Score.Arp(song.Add(Mallet.Marimba(0.28f), 0.22f, reverb: 0.25f), chords, "0.1.2.1.3.2.1.2.", low: 55, 0.7f);
        Score.Pad(song.Add(new Pad(0.15f, 0.5f), 0.1f, reverb: 0.5f), chords, center: 64, 0.8f);
        Score.Bass(song.Add(new Bass(), 0.5f, reverb: 0.05f), chords, "R-.8R-.85-.8R-.8", low: 43, 0.9f);
        Score.Drums(song.Add(new Percussion(Percussion.Kind.Kick, 11), 0.4f), "x.....x.x.......", Bars);
        Score.Drums(song.Add(new Percussion(Percussion.Kind.Snap, 12), 0.2f, reverb: 0.3f), "....x.......x...", Bars);
        Score.Drums(song.Add(new Percussion(Percussion.Kind.Shaker, 13), 0.1f, reverb: 0.15f), "o.+.o.+.o.+.o.++", Bars);
        Score.Drums(song.Add(new Percussion(Percussion.Kind.Tok, 14), 0.12f, reverb: 0.3f), "......o.......o.", Bars, fromBar: 8, toBar: 12);
        Score.Drums(song.Add(new Percussion(Percussion.Kind.Bubble, 15), 0.16f, reverb: 0.4f, echo: 0.3f),
            new string('.', 3 * Song.StepsPerBar) + "............x.xo", Bars);
        Sequencer.Render(song, output);
    }
}
