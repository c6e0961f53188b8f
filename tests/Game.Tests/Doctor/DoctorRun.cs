using System.Numerics;
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Game.Doctor;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Tests.Doctor;

/// <summary>
/// The real "Doctor" scene after a start-up scene with the game state and a sound manager with
/// every source; the host is sent away as a child would, and a patient can be chosen.
/// </summary>
internal sealed class DoctorRun : IDisposable
{
    private DoctorRun(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public DoctorLevelManager Manager => DoctorLevelManager.Instance!;
    public IReadOnlyList<string> Lines => Host.LogLines.Lines;

    public static DoctorRun Start(int seed = 1, int patient = 0)
    {
        var host = new HeadlessHost(scenes =>
        {
            scenes.Register("Start", BuildStart);
            scenes.Register(SceneNames.LoadingScene, LoadingSceneBuilder.Build);
            GameSetup.Register(scenes, DoctorMode.Mode);
        }, null, seed);
        host.Start("Start");
        host.Runtime.Scenes.Load(SceneNames.Doctor);
        host.Frame();
        host.Frame();
        var run = new DoctorRun(host);
        host.Run(MermaidHolder.ButtonDelaySeconds + 1.1f);
        host.Tap(MermaidHostBuilder.HostName);
        host.Run(MermaidHolder.DepartSeconds + 0.1f);
        if (patient > 0) run.Choose(patient);
        return run;
    }

    /// <summary>Taps the patient's card and lets the first frame of its tools run.</summary>
    public void Choose(int patient)
    {
        Host.Tap("Patient" + patient);
        Host.Frames(2);
    }

    public SceneObject Tool(string name) => Manager.innerItemsHolder!.FindChild(name) ?? Host.Get(name);

    public HoldItemOverItem Hold(string name) => Tool(name).GetComponent<HoldItemOverItem>()!;

    public TapingItem Tap(string name) => Tool(name).GetComponent<TapingItem>()!;

    public ItemDragScript Drag(string name) => Tool(name).GetComponent<ItemDragScript>()!;

    /// <summary>Presses on the tool and carries it onto the object in a few frames; the finger stays down.</summary>
    public void CarryTo(SceneObject tool, SceneObject to, int frames = 20)
    {
        var from = Host.ScreenPointOf(tool);
        var goal = Host.ScreenPointOf(to);
        Host.Runtime.Input.SetPointer(from);
        Host.Runtime.Input.SetPrimary(true);
        Host.Frame();
        for (int i = 1; i <= frames; i++)
        {
            Host.Runtime.Input.SetPointer(Vector2.Lerp(from, goal, i / (float)frames));
            Host.Frame();
        }
        // The tool follows the finger with a lag: let it catch up.
        Host.Frames(20);
    }

    /// <summary>Keeps the finger still where it is for a time.</summary>
    public void HoldFor(float seconds) => Host.Run(seconds);

    /// <summary>Moves the finger right and up by a few pixels every frame for a time (a rub that counts).</summary>
    public void RubFor(float seconds, float pixelsPerFrame = 2f, int sign = 1)
    {
        int frames = (int)MathF.Ceiling(seconds / Host.FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            // Back and forth would undo the counting half: only the right-and-up strokes count.
            var p = Host.Runtime.Input.PointerPosition;
            var step = new Vector2(pixelsPerFrame, pixelsPerFrame) * sign;
            if (i % 20 >= 10 && sign > 0) step = -step * 0f;
            Host.Runtime.Input.SetPointer(p + step);
            Host.Frame();
        }
    }

    public void Release() => Host.Release();

    /// <summary>Carries the tool to each of its drawn spots in turn, holding it there, then lets go.</summary>
    public void TreatAll(HoldItemOverItem tool, float seconds, bool rub = false)
    {
        foreach (var spot in tool.targetItems.ToArray())
        {
            CarryTo(tool.Owner, spot);
            if (rub) RubFor(seconds, 1f);
            else HoldFor(seconds);
            Release();
            Host.Run(0.3f);
            Host.RunUntil(() => !tool.Drag!.returningToStartPosition, 3f);
        }
    }

    /// <summary>
    /// The needle already lies on the first point; the finger goes down there and draws it through
    /// the other points in turn (a few frames each, so the needle keeps up), then lets go.
    /// </summary>
    public void Sew(NeedleControls panel, params SceneObject[] points)
    {
        panel.needle!.Position = points[0].Position;
        Host.Frames(2);
        var input = Host.Runtime.Input;
        var from = Host.ScreenPointOf(points[0]);
        input.SetPointer(from);
        input.SetPrimary(true);
        Host.Run(0.2f);
        for (int p = 1; p < points.Length; p++)
        {
            var to = Host.ScreenPointOf(points[p]);
            for (int i = 1; i <= 20; i++)
            {
                input.SetPointer(System.Numerics.Vector2.Lerp(from, to, i / 20f));
                Host.Frame();
            }
            Host.Run(0.25f);
            from = to;
        }
        Host.Release();
    }

    /// <summary>Carries the needle onto its wound k and lets go: the sewing panel opens on it and its game starts.</summary>
    public NeedleControls OpenSewing(int wound)
    {
        var needle = Hold("Needle");
        CarryTo(needle.Owner, needle.targetItems[wound]);
        Release();
        Host.Run(1f);
        return Host.Get(DoctorData.SewingPanel).GetComponent<NeedleControls>()!;
    }

    /// <summary>Presses the sleepy torch and taps every plankton of its game, which then closes.</summary>
    public void ChargeTorch()
    {
        Host.Tap(Tool("Torch"));
        Host.Run(0.5f);
        for (int i = 1; i <= DoctorGameData.Plankton.Length; i++) Host.Tap(Host.Get("Plankton" + i));
        Host.Run(TorchCharge.CloseAfterSeconds + 1.3f);
    }

    public void Dispose() => Host.Dispose();

    private static void BuildStart(Scene scene)
    {
        scene.CreateObject("GlobalVariables").AddComponent<GlobalVariables>();
        StartupObjects.BuildSoundManager(scene, n => new AudioClip(n, 0.5f));
    }
}
