using BubbleReef.Desktop;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Rendering;
using BubbleReef.Game;
using BubbleReef.Game.Decoration;
using BubbleReef.Game.DressUp;
using BubbleReef.Game.Shell;

namespace BubbleReef.Bench;

/// <summary>One scene's draw list, captured headlessly once the scene has settled.</summary>
internal sealed class CapturedScene
{
    public required string Label { get; init; }
    public required DrawList List { get; init; }
}

/// <summary>
/// The draw lists of every scene in the game's registry, so scenes added later are benched
/// without touching this file. A scene that moves on by itself (the start-up scenes) is captured
/// on its last frame before it does, and its label says so; a scene that draws the same pictures and
/// texts as an earlier one (a placeholder) says that too.
/// </summary>
internal static class SceneLists
{
    /// <summary>Frames a scene gets to settle: the host arrives and leaves, the curtain opens.</summary>
    public const int SettleFrames = 900;

    public static IReadOnlyList<string> Names()
    {
        using var probe = new HeadlessHost(GameEntry.RegisterScenes);
        return probe.Runtime.Scenes.Names.ToArray();
    }

    public static List<CapturedScene> CaptureAll()
    {
        var captured = new List<CapturedScene>();
        foreach (var name in Names())
        {
            var (list, frames, movedTo) = Capture(name);
            string label = movedTo != null ? $"{name} (frame {frames}, then {movedTo})" : name;
            var twin = captured.FirstOrDefault(c => Same(c.List, list));
            if (twin != null) label += $" (= {twin.Label})";
            captured.Add(new CapturedScene { Label = label, List = list });
        }
        captured.Add(new CapturedScene { Label = "Decoration (30 fish, 5 pieces)", List = CaptureFullTank() });
        captured.Add(new CapturedScene { Label = "DressUp (fullest outfit, necklaces open)", List = CaptureFullestOutfit() });
        captured.AddRange(DoctorStates.CaptureAll());
        return captured;
    }

    /// <summary>The aquarium at its busiest: the lesson seen, thirty fish swimming, a piece on every spot.</summary>
    private static DrawList CaptureFullTank() => Settled(host =>
    {
        GlobalVariables.decoTutorialShown = true;
        host.Start(SceneNames.Decoration);
        host.Run(1f);
        var manager = host.Get(DecorationManager.ObjectName).GetComponent<DecorationManager>()!;
        for (int i = 0; i < DecorationManager.MaxChildren - DecorationManager.FixedChildren; i++) manager.InstantiateFishPrefab(i % 20);
        for (int spot = 0; spot < 5; spot++) manager.SetDeco(spot * 4 + spot % 4);
    });

    /// <summary>
    /// The mermaid at her biggest: the fullest hair, the widest tail, the biggest of each other
    /// item, with the list of the largest item pictures (the necklaces) open.
    /// </summary>
    private static DrawList CaptureFullestOutfit() => Settled(host =>
    {
        host.Start(SceneNames.DressUp);
        host.Run(2f);
        var logic = host.Get(DressUpData.MermaidName).GetComponent<DressUpLogic>()!;
        logic.ChangeTiara(7);
        logic.ChangeHair(7);
        logic.ChangeEarrings(7);
        logic.ChangeNecklace(2);
        logic.ChangeSwimsuit(7);
        logic.ChangeTail(6);
        logic.ShowNecklace();
    });

    /// <summary>The draw list of a scene that <paramref name="play"/> starts and arranges, once it has settled.</summary>
    private static DrawList Settled(Action<HeadlessHost> play)
    {
        using var host = new HeadlessHost(GameEntry.RegisterScenes);
        var runtime = host.Runtime;
        var building = new SceneRenderer();
        var list = new DrawList();
        runtime.Render = () => building.Build(runtime, list);
        play(host);
        host.Frames(SettleFrames);
        var kept = new DrawList();
        Copy(list, kept);
        return kept;
    }

    private static (DrawList List, int Frames, string? MovedTo) Capture(string scene)
    {
        using var host = new HeadlessHost(GameEntry.RegisterScenes);
        var runtime = host.Runtime;
        var building = new SceneRenderer();
        var list = new DrawList();
        var kept = new DrawList();
        runtime.Render = () => building.Build(runtime, list);
        host.Start(scene);
        for (int i = 1; i < SettleFrames; i++)
        {
            Copy(list, kept);
            host.Frame();
            if (host.SceneName != scene) return (kept, i, host.SceneName);
        }
        Copy(list, kept);
        return (kept, SettleFrames, null);
    }

    public static void Copy(DrawList from, DrawList to)
    {
        to.Clear();
        foreach (var shape in from.ClipShapes) to.AddClipShape(shape);
        foreach (ref readonly var c in from.Items) to.Add() = c;
    }

    private static bool Same(DrawList a, DrawList b)
    {
        if (a.Count != b.Count) return false;
        for (int i = 0; i < a.Count; i++)
        {
            ref readonly var x = ref a.Items[i];
            ref readonly var y = ref b.Items[i];
            // Moving bubbles aside, the same pictures and texts in the same order are the same scene.
            if (x.SpriteId != y.SpriteId || x.Text != y.Text || x.Kind != y.Kind) return false;
        }
        return true;
    }
}
