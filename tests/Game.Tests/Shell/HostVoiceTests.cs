/*
 * Checks when the mermaid host's line is heard, using a FakeVoice whose lines take a set time to
 * make and to play. The line is asked for before she arrives, starts once she is shown, and is cut
 * when she is tapped away, the scene changes or the sound goes off. Most tests build a Run, wait
 * with UntilShown and then look at the speech player's audio source. The rest cover silent
 * pop-ups, the music's dip, the volume ceiling and the dress-up words.
 */
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Hosting;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Tests.Shell;

public class HostVoiceTests
{
    private const string HostPath = "Canvas/" + MermaidHostBuilder.HostName;

    /// <summary>
    /// One game with its voice, and short ways to the objects the tests look at. The holder is
    /// looked up at each use, so it belongs to the scene open at that moment.
    /// </summary>
    private sealed class Run : IDisposable
    {
        public Run(FakeVoice voice, string scene = SceneNames.Cleaning)
        {
            Voice = voice;
            // The voice goes in with the start, because lines are asked for while the scene is
            // being built.
            Host = ShellRun.In(scene, voice: voice);
        }

        public HeadlessHost Host { get; }
        public FakeVoice Voice { get; }
        public MermaidHolder Holder => Host.Get(HostPath).GetComponent<MermaidHolder>()!;
        public SpeechPlayer Speech => SpeechPlayer.Instance!;
        public AudioSource Line => Speech.voice!;
        public SoundManager Sounds => SoundManager.Instance!;
        public string HerLine => Holder.text!.Value;

        /// <summary>
        /// Fails the test if she is not there within 1.5 s, so later checks never run against an
        /// empty stage.
        /// </summary>
        public void UntilShown() => Assert.True(Host.RunUntil(() => Holder.IsShown, 1.5f));

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void She_says_her_line_once_each_time_she_comes_and_stops_when_she_leaves()
    {
        using var run = new Run(new FakeVoice { LineSeconds = 4f });
        Assert.Contains(run.HerLine, run.Voice.Asked);   // made ahead, before she arrives
        Assert.False(run.Line.IsPlaying);
        run.UntilShown();
        Assert.Equal(run.HerLine, run.Speech.CurrentLine);
        Assert.True(run.Holder.IsTalking);
        // Taken once the line has begun; the checks below compare with this count, so a restart in
        // any frame would show.
        int plays = run.Line.PlayCount;

        run.Host.Run(1.5f);
        Assert.Equal(plays, run.Line.PlayCount);   // said once, not once a frame
        Assert.True(run.Line.IsPlaying);

        run.Host.Tap(HostPath);
        Assert.False(run.Line.IsPlaying);
        Assert.Null(run.Speech.CurrentLine);
        // She needs this long to swim off, and is called again only after that.
        run.Host.Run(MermaidHolder.DepartSeconds + 0.1f);

        run.Holder.ShowMermaid(0.2f);
        run.UntilShown();
        Assert.Equal(plays + 1, run.Line.PlayCount);
        Assert.True(run.Line.IsPlaying);

        // Leaving the scene cuts her too.
        run.Host.Runtime.Scenes.Load(SceneNames.MainScene);
        run.Host.Frames(2);
        Assert.False(run.Line.IsPlaying);
    }

    [Theory]
    [InlineData(SceneNames.Hidden)]   // its win card cheers when shown
    [InlineData(SceneNames.Doctor)]
    [InlineData(SceneNames.MainScene)]   // the grown-ups' question
    public void A_pop_up_put_away_as_its_scene_starts_says_nothing(string scene)
    {
        // Every line is ready at once, as it is when the voice has made it while the scene was built.
        using var host = ShellRun.In(scene, voice: new FakeVoice { LineSeconds = 4f });
        host.Run(0.5f);
        // The log is read as well as the source: a line begun and cut within the half second would
        // leave the source silent but its entry in the log.
        Assert.DoesNotContain(host.LogLines.Lines, l => l.StartsWith("Speaking: ", StringComparison.Ordinal));
        Assert.False(SpeechPlayer.Instance!.voice!.IsPlaying);
    }

    [Fact]
    public void Her_figure_talks_along_only_while_her_line_is_heard()
    {
        using var run = new Run(new FakeVoice { LineSeconds = 1f });
        var figure = run.Host.Get(HostPath + "/Mermaid/Swimmer/Figure");
        var talking = figure.GetComponent<MermaidTalking>()!;
        var mouth = figure.FindDescendant(BubbleReef.Game.DressUp.MermaidFigure.MouthName)!.GetComponent<BubbleReef.Engine.Meshes.SpriteRenderer>()!;
        Assert.False(mouth.Enabled);
        run.UntilShown();
        int opened = 0, closed = 0;
        // 24 frames are 0.4 s at 60 a second, well inside the line of one second, so a closed
        // mouth here is part of talking and not the end of it.
        for (int i = 0; i < 24; i++)
        {
            run.Host.Frame();
            if (mouth.Enabled) opened++;
            else closed++;
        }
        Assert.True(talking.Amount > 0.9f);
        Assert.True(opened > 0 && closed > 0, $"the mouth was open {opened} and closed {closed} frames of her line");
        // With the 0.4 s above this makes 1.6 s, past the end of the line, and the talking must
        // have faded to exactly zero.
        run.Host.Run(1.2f);
        Assert.Equal(0f, talking.Amount);
        Assert.False(mouth.Enabled);
    }

    [Theory]
    [InlineData(0.5f, true)]    // made while she swims in: heard a little late
    [InlineData(4f, false)]     // far too late: left unsaid rather than heard out of place
    public void A_line_still_being_made_waits_a_moment_and_no_longer(float makeSeconds, bool heard)
    {
        // The line is ready 1.7 s or 5.2 s after it is asked for. The added 1.2 s covers her way
        // in, so that it is still unmade when she is shown.
        using var run = new Run(new FakeVoice { MakeSeconds = makeSeconds + 1.2f });
        run.UntilShown();
        Assert.False(run.Line.IsPlaying);
        run.Host.Run(SpeechPlayer.MaxWaitSeconds + 0.2f);
        // The play count tells whether the line was ever started, whatever the source is doing
        // now.
        Assert.Equal(heard, run.Line.PlayCount > 0);
    }

    [Fact]
    public void A_line_the_voice_cannot_make_is_not_waited_for()
    {
        var voice = new FakeVoice();
        using var run = new Run(voice);
        // Her text is known only once the scene stands, so the line is broken after it was asked
        // for. From then on the voice gives no clip and does not call the line pending either,
        // which is what ends the wait.
        voice.Broken.Add(run.HerLine);
        run.UntilShown();
        run.Host.Frame();
        Assert.Null(run.Speech.CurrentLine);
        Assert.Equal(0, run.Line.PlayCount);
    }

    [Fact]
    public void Music_dips_under_her_line_and_comes_back_after_it()
    {
        using var run = new Run(new FakeVoice { LineSeconds = 2f });
        var music = run.Sounds.Source("menuMusic")!;
        // Read before she is shown, while nothing is being said, as the level the music must come
        // back to.
        float full = music.EffectiveVolume;
        Assert.True(full > 0f);
        run.UntilShown();
        // The dip takes DuckSeconds to reach its full depth; measured sooner, the music would
        // still be on its way down.
        run.Host.Run(SpeechPlayer.DuckSeconds + 0.05f);
        Assert.Equal(full * SpeechPlayer.DuckGain, music.EffectiveVolume, 3);
        // Effects are not ducked: a tap during her line is still heard in full.
        var click = run.Sounds.Source("buttonClick")!;
        Assert.Equal(click.Volume, click.EffectiveVolume, 3);

        // The two seconds of the line and then the time the music takes to rise again.
        run.Host.Run(2f + SpeechPlayer.DuckSeconds);
        Assert.False(run.Line.IsPlaying);
        Assert.Equal(full, music.EffectiveVolume, 3);
    }

    [Fact]
    public void Speech_follows_the_sound_switch()
    {
        using var run = new Run(new FakeVoice { LineSeconds = 5f });
        SoundManager.soundOn = 0;
        run.UntilShown();
        run.Host.Frame();
        Assert.Equal(0, run.Line.PlayCount);

        SoundManager.soundOn = 1;
        // She is sent away and called back, so that the line gets a new arrival with the sound on.
        run.Host.Run(MermaidHolder.ButtonDelaySeconds + 0.1f);
        run.Host.Tap(HostPath);
        run.Host.Run(MermaidHolder.DepartSeconds + 0.1f);
        run.Holder.ShowMermaid(0f);
        run.UntilShown();
        Assert.True(run.Line.IsPlaying);
        SoundManager.soundOn = 0;     // switched off in the middle of her line
        run.Host.Frame();
        Assert.False(run.Line.IsPlaying);
    }

    [Fact]
    public void Without_a_voice_she_shows_her_line_as_before_and_nothing_is_said()
    {
        // This voice would still hand out a clip for a line it was asked for, so the silence has
        // to come from the game heeding IsAvailable.
        using var run = new Run(new FakeVoice { IsAvailable = false });
        run.UntilShown();
        Assert.False(string.IsNullOrEmpty(run.HerLine));
        Assert.Null(run.Speech.CurrentLine);
        Assert.Equal(0, run.Line.PlayCount);
    }

    /// <summary>
    /// In the second row the ceiling of 25 brings music at 50 and effects at 100 both down to 0.25,
    /// while the voice stays at 0. A ceiling of 0 silences everything.
    /// </summary>
    [Theory]
    [InlineData(40, 100, 100, 100)]
    [InlineData(25, 50, 100, 0)]
    [InlineData(0, 100, 100, 100)]
    public void The_volume_ceiling_holds_for_every_sound_of_the_game(int ceiling, int music, int effects, int voice)
    {
        using var run = new Run(new FakeVoice());
        var g = GrownUpSettings.Instance!;
        g.SetVolumeCeiling(ceiling);
        g.SetMusicVolume(music);
        g.SetEffectsVolume(effects);
        g.SetVoiceVolume(voice);
        run.Host.Frame();
        var sources = new List<AudioSource>();
        run.Sounds.Owner.GetComponentsInChildren(sources, includeInactive: true);
        sources.Add(run.Line);
        // One source for each entry of Sounds and one for the voice; a source missing from the
        // list would escape the check below.
        Assert.Equal(SoundManager.Sounds.Length + 1, sources.Count);
        foreach (var source in sources)
        {
            // At full volume a source is as loud as it can get, so the ceiling is really tested.
            // It also leaves only the grown-up's level to be measured afterwards.
            source.Volume = 1f;
            Assert.True(source.EffectiveVolume <= ceiling / 100f + 1e-6f, source.Owner.Name);
        }
        // Under the ceiling each kind of sound keeps the level the grown-up gave it.
        float expectMusic = Math.Min(music, ceiling) / 100f;
        Assert.Equal(expectMusic, run.Sounds.Source("menuMusic")!.EffectiveVolume, 3);
        Assert.Equal(Math.Min(effects, ceiling) / 100f, run.Sounds.Source("buttonClick")!.EffectiveVolume, 3);
    }

    [Fact]
    public void A_dress_up_category_says_its_word_when_picked()
    {
        var voice = new FakeVoice { LineSeconds = 0.5f };
        using var host = ShellRun.In(SceneNames.DressUp, voice: voice);
        // The word is asked for as the scene opens, so it is ready before anything is tapped.
        Assert.Contains("Tail!", voice.Asked);
        host.Run(0.5f);
        host.Tap("TailButton");
        // Looked at straight after the tap, as the word lasts only half a second.
        Assert.Equal("Tail!", SpeechPlayer.Instance!.CurrentLine);
    }
}
