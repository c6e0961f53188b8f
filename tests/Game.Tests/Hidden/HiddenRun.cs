using BubbleReef.Engine;
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Storage;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Ads;
using BubbleReef.Game.Ads.Network;
using BubbleReef.Game.Hidden;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;
using BubbleReef.Game.Tests.Ads;

namespace BubbleReef.Game.Tests.Hidden;

/// <summary>
/// The real "Hidden" scene after a start-up scene with the game state, a sound manager with every
/// source, and the ad manager with its cards on a network whose loads wait for the test.
/// </summary>
internal sealed class HiddenRun : IDisposable
{
    private HiddenRun(HeadlessHost host, HeldAdSource ads)
    {
        Host = host;
        Ads = ads;
    }

    public HeadlessHost Host { get; }
    public HeldAdSource Ads { get; }

    public HiddenLevelManager Manager => Host.Get(HiddenScene.ManagerName).GetComponent<HiddenLevelManager>()!;
    public SceneObject Holder => Host.Get(HiddenPictureBuilder.HolderName);
    public SoundManager Sounds => SoundManager.Instance!;
    public IReadOnlyList<string> Lines => Host.LogLines.Lines;

    /// <summary>The log lines written since the run was set up (the host sent away included).</summary>
    public IReadOnlyList<string> NewLines => Lines.Skip(_setUpLines).ToArray();

    private int _setUpLines;
    public int Layout => GlobalVariables.levelIndex;

    /// <summary>
    /// Starts the scene; unless <paramref name="keepHost"/>, the host (whose overlay takes every
    /// tap while she is there) is tapped away once she can be, as a child would.
    /// </summary>
    /// <paramref name="setUp"/> changes the level's scene values after the scene is built, before it starts.
    public static HiddenRun Start(int seed = 1, SettingsStore? store = null, AdFillMode fill = AdFillMode.Fill, bool keepHost = false, ISpeechVoice? voice = null,
        Action<HiddenLevelManager>? setUp = null)
    {
        var ads = new HeldAdSource();
        var mode = setUp == null ? HiddenMode.Mode : HiddenMode.Mode with
        {
            Build = scene =>
            {
                HiddenMode.Mode.Build(scene);
                setUp(scene.Find(HiddenScene.ManagerName)!.GetComponent<HiddenLevelManager>()!);
            },
        };
        var host = new HeadlessHost(scenes =>
        {
            scenes.Register("Start", BuildStart);
            GameSetup.Register(scenes, mode);
        }, store, seed);
        AdNetwork.Source = ads;
        AdNetwork.FillMode = fill;
        if (voice != null) host.Runtime.GetSystem<AudioSystem>().Speech = voice;
        host.Start("Start");
        var run = new HiddenRun(host, ads);
        run.Open();
        if (!keepHost) run.SendHostAway();
        run._setUpLines = run.Lines.Count;
        return run;
    }

    /// <summary>Loads the scene "Hidden" afresh (at the end of a frame) and runs its first frame.</summary>
    public void Open()
    {
        Host.Runtime.Scenes.Load(SceneNames.Hidden);
        Host.Frame();
        Host.Frame();
    }

    /// <summary>Waits until the host can be tapped, taps her, and lets her swim off.</summary>
    public void SendHostAway()
    {
        Host.Run(MermaidHolder.ButtonDelaySeconds + 1.1f);
        Host.Tap(MermaidHostBuilder.HostName);
        Host.Run(MermaidHolder.DepartSeconds + 0.1f);
    }

    /// <summary>A run whose layout is the one asked for (the layout is drawn at random at start).</summary>
    public static HiddenRun StartInLayout(int layout, SettingsStore? store = null)
    {
        // Each seed picks one of three layouts; this many seeds all missing one means it is never picked.
        const int seeds = 64;
        for (int seed = 1; seed <= seeds; seed++)
        {
            var run = Start(seed, store);
            if (run.Layout == layout) return run;
            run.Dispose();
        }
        throw new Xunit.Sdk.XunitException($"No seed from 1 to {seeds} starts the picture in layout {layout}");
    }

    public SceneObject Item(int index) => Holder.GetChild(index);

    /// <summary>The object's picture, the part that takes taps.</summary>
    public SceneObject Picture(int index) => Item(index).GetChild(0).GetChild(0);

    public void TapItem(int index) => Host.Tap(Picture(index));

    /// <summary>A tap in the open water at the top, which never holds anything.</summary>
    public void TapOpenWater() => Host.TapAt(960f, 1020f);

    /// <summary>Finds every object of the list in order, letting each one's animation start.</summary>
    public void FindAll()
    {
        while (Manager.ChosenItems.Count > 0)
        {
            TapItem(Manager.ChosenItems[0]);
            Host.Run(0.2f);
        }
    }

    /// <summary>A visible object that is not on the list.</summary>
    public int UnlistedVisibleItem()
    {
        for (int i = 0; i < Holder.ChildCount; i++)
            if (Item(i).ActiveSelf && !Manager.ChosenItems.Contains(i)) return i;
        throw new InvalidOperationException("Every visible object is on the list");
    }

    public bool IsOpen(string popUp) => Host.Get(popUp).ActiveInHierarchy;

    public void Dispose()
    {
        Host.Dispose();
    }

    private static void BuildStart(Scene scene)
    {
        scene.CreateObject("GlobalVariables").AddComponent<GlobalVariables>();
        StartupObjects.BuildSoundManager(scene, n => new AudioClip(n, 0.5f));
        StartupObjects.BuildVoice(scene);
        AdsSetup.Create(scene);
        // The grown-ups' choices (no promotions), read from the store.
        scene.CreateObject("GrownUpSettings").AddComponent<BubbleReef.Game.Parents.GrownUpSettings>();
    }
}
