using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Storage;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Ads;
using BubbleReef.Game.Ads.Network;

namespace BubbleReef.Game.Tests.Ads;

/// <summary>
/// A run with the ad objects built into "Intro" and three small scenes to move between:
/// "MainScene" (a Canvas with message pop-ups), "Hidden" and "Doctor" (both also with a hints
/// receiver on "LevelManager", so a reward outside "Hidden" has somewhere it could wrongly go).
/// </summary>
internal sealed class AdsRun : IDisposable
{
    private AdsRun(HeadlessHost host, HeldAdSource? source, ThreadLogSink threads)
    {
        Host = host;
        Source = source;
        Threads = threads;
    }

    public HeadlessHost Host { get; }

    /// <summary>The held source, or null for a run on the timed network.</summary>
    public HeldAdSource? Source { get; }

    public ThreadLogSink Threads { get; }

    /// <summary>The stand-in screen, when the run was started without the real cards.</summary>
    public FakeAdDisplay? Display { get; private set; }

    public AdsManager Ads => AdsManager.Instance!;

    public HeldAdSource Held => Source!;

    public FakeMessagePopUps PopUps => Host.Get("Canvas").GetComponent<FakeMessagePopUps>()!;

    public const string GameButtonName = "GameButton";

    public int GameButtonTaps => Host.Get("Canvas").GetComponent<TapCounter>()!.taps;

    public FakeHintsReceiver Receiver => Host.Get("LevelManager").GetComponent<FakeHintsReceiver>()!;

    public IReadOnlyList<string> Lines => Host.LogLines.Lines;

    /// <summary>Starts in "Intro", then opens <paramref name="scene"/>. Loads wait for the test unless a source is given.</summary>
    public static AdsRun Start(string scene = SceneNames.MainScene, bool cards = false, AdFillMode fill = AdFillMode.Fill,
        IAdSource? source = null, SettingsStore? store = null, bool grownUps = false)
    {
        var held = source == null ? new HeldAdSource() : null;
        var threads = new ThreadLogSink();
        var host = new HeadlessHost(scenes =>
        {
            scenes.Register(SceneNames.Intro, s =>
            {
                AdsSetup.Create(s);
                // The grown-ups' choices, read from the store, when a test is about them.
                if (grownUps) s.CreateObject("GrownUpSettings").AddComponent<BubbleReef.Game.Parents.GrownUpSettings>();
            });
            scenes.Register(SceneNames.MainScene, s => AddCanvas(s));
            scenes.Register(SceneNames.Hidden, s => AddLevel(AddCanvas(s)));
            scenes.Register(SceneNames.Doctor, s => AddLevel(AddCanvas(s)));
        }, store);
        AdNetwork.Source = source ?? held!;
        AdNetwork.FillMode = fill;
        host.Runtime.LogSinks.Add(threads);
        var run = new AdsRun(host, held, threads);
        host.Start(SceneNames.Intro);
        if (!cards)
        {
            run.Display = new FakeAdDisplay();
            AdNetwork.Display = run.Display;
        }
        run.Open(scene);
        return run;
    }

    /// <summary>Answers every waiting load from another thread, then runs the frame that hands the events over.</summary>
    public void AnswerLoads(string? failure = null)
    {
        Held.AnswerAll(failure);
        Host.Frame();
    }

    public void Open(string scene)
    {
        Host.Runtime.Scenes.Load(scene);
        Host.Frame();
    }

    /// <summary>The log lines written from this point on.</summary>
    public Func<IReadOnlyList<string>> LinesFromNow()
    {
        int from = Lines.Count;
        return () => Lines.Skip(from).ToArray();
    }

    public void Dispose()
    {
        Host.Dispose();
    }

    /// <summary>The scene's interface: message pop-ups and a button that covers the whole screen.</summary>
    private static Scene AddCanvas(Scene scene)
    {
        var canvas = Ui.CreateCanvas(scene);
        canvas.AddComponent<FakeMessagePopUps>();
        var counter = canvas.AddComponent<TapCounter>();
        Ui.Button(canvas, GameButtonName, null, 0, 0, 1920, 1080, counter, nameof(TapCounter.Count));
        return scene;
    }

    private static void AddLevel(Scene scene) => scene.CreateObject("LevelManager").AddComponent<FakeHintsReceiver>();
}
