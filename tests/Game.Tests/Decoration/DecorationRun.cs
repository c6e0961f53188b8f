using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Decoration;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.Decoration;

/// <summary>
/// The real game, opened straight into the aquarium: the lesson already seen unless asked for,
/// the host sent away as a child would, the tank's rebuild finished.
/// </summary>
internal sealed class DecorationRun : IDisposable
{
    private DecorationRun(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public DecorationManager Manager => Host.Get(DecorationManager.ObjectName).GetComponent<DecorationManager>()!;
    public SceneObject Tank => Host.Get(FishDragScript.TankPath);
    public IReadOnlyList<string> Lines => Host.LogLines.Lines;

    public static DecorationRun Start(bool tutorial = false, int seed = 1, bool settle = true, SettingsStore? store = null)
    {
        var host = ShellRun.NewHost(store);
        GlobalVariables.decoTutorialShown = !tutorial;
        host.Start(GameSetup.FirstScene);
        var run = new DecorationRun(host);
        run.Open(settle);
        return run;
    }

    /// <summary>Loads the aquarium afresh; settled, the host has gone and the rebuild is over.</summary>
    public void Open(bool settle = true)
    {
        Host.Runtime.Scenes.Load(SceneNames.Decoration);
        Host.Frame();
        Host.Frame();
        if (settle) Settle();
    }

    public void Settle()
    {
        Host.Run(MermaidHolder.ButtonDelaySeconds + 1.1f);
        Host.Tap(MermaidHostBuilder.HostName);
        Host.Run(MermaidHolder.DepartSeconds + 0.2f);
        Assert.True(Host.RunUntil(() => !GlobalVariables.sceneLoading, 5f), "the rebuild never ended");
    }

    /// <summary>Leaves for the main menu by the home button and comes back through its tile.</summary>
    public void VisitTheMenuAndComeBack()
    {
        Host.Tap(HomeButton.Name);
        Assert.True(Host.RunUntil(() => Host.SceneName == SceneNames.MainScene, 3f));
        Host.Settle();
        Host.Tap(SceneNames.Decoration);
        Assert.True(Host.RunUntil(() => Host.SceneName == SceneNames.Decoration, 3f));
        Host.Frame();
        Settle();
    }

    /// <summary>The fish in the tank and the one in the finger, if any.</summary>
    public List<FishDragScript> Fish()
    {
        var all = new List<FishDragScript>();
        Host.Runtime.Lifecycle.FindAll(all);
        all.RemoveAll(f => f.Owner.IsDestroyed);
        return all;
    }

    public int CountedFish => GlobalVariables.fishIndexes.Sum();

    public int FishOf(int species) => Fish().Count(f => f.siblingIndex == species);

    public void TapFishButton(int species) => Host.Tap("FishButton" + (species + 1));

    public void TapDecoButton(int decoration) => Host.Tap("DecoButton" + (decoration + 1));

    public SceneObject Bin => Host.Get(FishDragScript.BinPath);

    /// <summary>Picks the fish up, carries it to the point (canvas units) and holds it there a moment before letting go.</summary>
    public void Carry(FishDragScript fish, float canvasX, float canvasY, bool release = true)
    {
        Host.Press(fish.Owner);
        for (int i = 1; i <= 10; i++)
        {
            var from = Host.Runtime.Camera.ScreenToCanvas(Host.Runtime.Input.PointerPosition);
            Host.MoveTo(from.X + (canvasX - from.X) * i / 10f, from.Y + (canvasY - from.Y) * i / 10f);
        }
        Host.Run(0.6f);
        if (release) Host.Release();
    }

    public void CarryToBin(FishDragScript fish)
    {
        var at = Host.Runtime.Camera.ScreenToCanvas(Host.ScreenPointOf(Bin));
        Carry(fish, at.X, at.Y);
    }

    public void Dispose() => Host.Dispose();
}
