using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;
using BubbleReef.Game.Tests.Ads;
using BubbleReef.Game.Tests.Cleaning;
using BubbleReef.Game.Tests.Doctor;
using BubbleReef.Game.Tests.RandomInput;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.TapProbe;

/// <summary>The states the probe taps through: every scene, each mode's main states, the pop-ups open.</summary>
internal static class TapProbeStates
{
    public static readonly TapProbeState[] All =
    [
        new("Start", () => Shell(GameSetup.FirstScene)),
        new("Menu", () => Shell(SceneNames.MainScene)),
        new("Menu, settings", () => Shell(SceneNames.MainScene, taps: ["SettingsButton"])),
        new("Menu, rating", () => Shell(SceneNames.MainScene, taps: ["SettingsButton", "RateButton"])),
        new("Menu, grown-ups' question", () => Shell(SceneNames.MainScene, taps: ["SettingsButton", "PrivacyButton"])),
        new("Menu, daily present", () => Shell(SceneNames.MainScene, device: RandomInputScene.NewDay)),
        new("Who's playing", () => Shell(SceneNames.WhoIsPlaying, device: RandomInputScene.ThreeChildren)),
        new("Menu, three children", () => Shell(SceneNames.MainScene, device: RandomInputScene.ThreeChildren)),
        new("Resting", () => Shell(RestingScene.Name, device: RandomInputScene.Resting)),
        new("Resting, grown-ups' question", () => Shell(RestingScene.Name, device: RandomInputScene.Resting, taps: [RestingScene.GrownUpButtonName])),
        new("Doctor, the patients", () => Mode(SceneNames.Doctor)),
        new("Doctor, patient 1 on the table", () => Mode(SceneNames.Doctor, taps: ["Patient1"])),
        new("Doctor, patient 2 on the table", () => Mode(SceneNames.Doctor, taps: ["Patient2"])),
        new("Doctor, patient 3 on the table", () => Mode(SceneNames.Doctor, taps: ["Patient3"])),
        new("Doctor, patient 4 on the table", () => Mode(SceneNames.Doctor, taps: ["Patient4"])),
        new("Doctor, patient 5 on the table", () => Mode(SceneNames.Doctor, taps: ["Patient5"])),
        new("Doctor, the sewing panel", () => Sewing()),
        new("Doctor, the nose pop-up", () => Visit(patient: 4, "Aspirator")),
        new("Doctor, the torch game", () => Visit(patient: 5, "Torch")),
        new("Doctor, the washing panel", () => Visit(patient: 5, "Basin")),
        new("Clean-up, stage 1", () => CleanUp(stage: 1)),
        new("Clean-up, stage 2", () => CleanUp(stage: 2)),
        new("Clean-up, stage 3", () => CleanUp(stage: 3)),
        new("Clean-up, stage 4", () => CleanUp(stage: 4)),
        new("Clean-up, the X-ray open", () => XRay()),
        new("Aquarium", () => Mode(SceneNames.Decoration)),
        new("Dress-up", () => Mode(SceneNames.DressUp)),
        new("Hidden objects", () => Mode(SceneNames.Hidden)),
        new("Album, empty", () => Mode(SceneNames.Album)),
        new("Grown-ups' ways to play", () => WaysPage()),
    ];

    /// <summary>The grown-ups' page of ways to play, shown straight (the gate and the corner have states of their own).</summary>
    private static HeadlessHost WaysPage()
    {
        var host = Shell(SceneNames.MainScene);
        ParentsWays.Open();
        host.Run(1f);
        return host;
    }

    /// <summary>The game started as in the window, in the scene, after the taps (a short wait after each).</summary>
    private static HeadlessHost Shell(string scene, Action<SettingsStore>? device = null, string[]? taps = null)
    {
        var store = new SettingsStore();
        device?.Invoke(store);
        var host = ShellRun.NewHost(store, gatedLinks: true, ads: new HeldAdSource());
        FakeVoice.In(host).LineSeconds = 1.5f;
        host.Start(GameSetup.FirstScene);
        if (scene != GameSetup.FirstScene) host.Runtime.Scenes.Load(scene);
        host.Frames(2);
        host.Settle();
        host.Run(1f);
        foreach (var tap in taps ?? [])
        {
            host.Tap(tap);
            host.Run(1f);
        }
        return host;
    }

    /// <summary>A mode with its host greeted and sent away, as a child does, then the taps.</summary>
    private static HeadlessHost Mode(string scene, string[]? taps = null)
    {
        var host = Shell(scene);
        host.Run(MermaidHolder.ButtonDelaySeconds + 0.2f);
        if (host.Find(MermaidHostBuilder.HostName, includeInactive: false) != null) host.Tap(MermaidHostBuilder.HostName);
        host.Run(MermaidHolder.DepartSeconds + 1f);
        foreach (var tap in taps ?? [])
        {
            host.Tap(tap);
            host.Run(1.5f);
        }
        return host;
    }

    /// <summary>The patient on the table, the tool brought to its first spot and let go: what it opens is open.</summary>
    private static HeadlessHost Visit(int patient, string tool)
    {
        var run = DoctorRun.Start(patient: patient);
        FakeVoice.In(run.Host);
        var hold = run.Hold(tool);
        run.CarryTo(hold.Owner, hold.targetItems[0]);
        run.Release();
        run.Host.Run(1f);
        return run.Host;
    }

    /// <summary>The seahorse sprayed, and the needle brought to its first wound.</summary>
    private static HeadlessHost Sewing()
    {
        var run = DoctorRun.Start(patient: 3);
        FakeVoice.In(run.Host);
        run.TreatAll(run.Hold("Spray"), 1.5f);
        run.OpenSewing(0);
        return run.Host;
    }

    /// <summary>The clean-up's second stage with the scanner brought to its first creature: the X-ray shows what it swallowed.</summary>
    private static HeadlessHost XRay()
    {
        var run = CleaningRun.Start();
        FakeVoice.In(run.Host);
        run.SkipPhase();
        run.Host.Run(1.5f);
        run.Grab(run.Scanner);
        run.CarryTo(run.Scanner.targets[0]);
        run.Hold(0.1f);
        run.Release();
        run.Host.Run(2.5f);
        return run.Host;
    }

    /// <summary>The clean-up at a stage: the ones before skipped, as the developer's N key does (<c>--stage-skip</c>).</summary>
    private static HeadlessHost CleanUp(int stage)
    {
        var host = Mode(SceneNames.Cleaning);
        GameRun.Current.stageSkipKey = true;
        for (int i = 1; i < stage; i++)
        {
            host.KeyTap(BubbleReef.Engine.Input.Key.N);
            host.Run(1.5f);
        }
        GameRun.Current.stageSkipKey = false;
        return host;
    }
}
