using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Game.Cleaning;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.Cleaning;

/// <summary>
/// The real "Cleaning" scene after the game's start-up, the host sent away, driven by a finger
/// that picks tools up by their drag point and carries them about.
/// </summary>
internal sealed class CleaningRun : IDisposable
{
    private CleaningRun(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public CleanUpLevelManager Manager => Host.Get(CleanUpLevelManager.ObjectName).GetComponent<CleanUpLevelManager>()!;
    public IReadOnlyList<string> Lines => Host.LogLines.Lines;
    public SoundManager Sounds => SoundManager.Instance!;

    public TrashCleanUp Picker => Manager.picker!;
    public OilCleanUp Vacuum => Manager.vac!;
    public Rentgen Scanner => Manager.rentgen!;
    public Scissors Scissors => Manager.scissors!;
    public Feader Feeder => Manager.feader!;
    public Swallowed Swallowed => Scanner.swallowed!;
    public SceneObject Bin => Host.Get(CleaningToolsBuilder.BinName);
    public SceneObject Done => Host.Get(CleaningToolsBuilder.DoneButtonName);
    public int Phase => Manager.toolsAnimator!.GetInteger(CleanUpLevelManager.PhaseParameter);

    public static CleaningRun Start(bool keepHost = false)
    {
        var host = ShellRun.In(SceneNames.Cleaning);
        var run = new CleaningRun(host);
        host.Settle();
        if (!keepHost)
        {
            host.Run(MermaidHolder.ButtonDelaySeconds + 0.2f);
            host.Tap(MermaidHostBuilder.HostName);
            host.Run(MermaidHolder.DepartSeconds + 0.1f);
        }
        return run;
    }

    /// <summary>Presses the tool at its drag point and moves a little, so its drag begins.</summary>
    public void Grab(DragableObject tool)
    {
        var at = DragPointOf(tool);
        Host.Runtime.Input.SetPointer(at);
        Host.Runtime.Input.SetPrimary(true);
        Host.Frame();
        Host.Runtime.Input.SetPointer(at + new Vector2(20f, 20f));
        Host.Frame();
    }

    /// <summary>Moves the finger in a straight line to the object's centre over the seconds given.</summary>
    public void CarryTo(SceneObject target, float seconds = 0.3f) => CarryTo(Host.ScreenPointOf(target), seconds);

    public void CarryToCanvas(float x, float y, float seconds = 0.3f) => CarryTo(Host.ScreenPointAt(x, y), seconds);

    public void CarryTo(Vector2 screen, float seconds) => CarryUntil(screen, seconds, static () => false);

    /// <summary>Carries towards the point, one frame at a time, stopping on the frame the condition first holds; true if it did.</summary>
    public bool CarryUntil(Vector2 screen, float seconds, Func<bool> done)
    {
        var from = Host.Runtime.Input.PointerPosition;
        int frames = Math.Max(1, (int)MathF.Ceiling(seconds / Host.FrameSeconds));
        for (int i = 1; i <= frames; i++)
        {
            Host.Runtime.Input.SetPointer(Vector2.Lerp(from, screen, i / (float)frames));
            Host.Frame();
            if (done()) return true;
        }
        return false;
    }

    /// <summary>Runs frame by frame until the condition holds; the frames it took.</summary>
    public int FramesUntil(Func<bool> done, int most = 2000)
    {
        for (int n = 1; n <= most; n++)
        {
            Host.Frame();
            if (done()) return n;
        }
        throw new InvalidOperationException("It never happened");
    }

    /// <summary>Straight to the next stage, as the N key does for whoever builds the game (<c>--stage-skip</c>).</summary>
    public void SkipPhase()
    {
        GameRun.Current.stageSkipKey = true;
        Host.KeyTap(BubbleReef.Engine.Input.Key.N);
        GameRun.Current.stageSkipKey = false;
        // A key is up again one frame after its tap.
        Host.Frame();
    }

    /// <summary>Keeps the finger still for a while.</summary>
    public void Hold(float seconds) => Host.Run(seconds);

    /// <summary>Wiggles the finger around where it is for a while (a drag that keeps moving).</summary>
    public void Wiggle(float seconds, float pixels = 6f)
    {
        var centre = Host.Runtime.Input.PointerPosition;
        int frames = Math.Max(1, (int)MathF.Ceiling(seconds / Host.FrameSeconds));
        for (int i = 0; i < frames; i++)
        {
            Host.Runtime.Input.SetPointer(centre + new Vector2(i % 2 == 0 ? pixels : -pixels, 0f));
            Host.Frame();
        }
        Host.Runtime.Input.SetPointer(centre);
    }

    public void Release() => Host.Release();

    public Vector2 DragPointOf(DragableObject tool) => Host.ScreenPointOf(tool.Owner.FindChild(CleaningToolsBuilder.DragPointName) ?? tool.Owner);

    // ---------- whole stages ----------

    public void TossTrash(SceneObject trash)
    {
        Grab(Picker);
        CarryTo(trash);
        // The bin comes up for the first piece.
        Hold(CleaningClips.BinSeconds + 0.1f);
        CarryTo(Bin);
        Hold(0.1f);
        Release();
    }

    public void TossAllTrash()
    {
        foreach (var t in Picker.targets.ToArray()) TossTrash(t);
    }

    public void CleanStain(SceneObject stain)
    {
        Grab(Vacuum);
        CarryTo(stain);
        Hold(2.3f);
        Release();
    }

    public void CleanAllOil()
    {
        foreach (var s in Vacuum.targets.ToArray()) CleanStain(s);
    }

    /// <summary>Scans one creature and throws its swallowed thing away, waiting for the scanner to come back.</summary>
    public void HealCreature(SceneObject creature)
    {
        Grab(Scanner);
        CarryTo(creature);
        Hold(0.1f);
        Release();
        // The glide, the scan and the pop-up's opening.
        Host.Run(2.5f);
        Grab(Swallowed);
        CarryTo(Bin);
        Hold(0.1f);
        Release();
        Host.Run(1.6f);
    }

    public void HealAllCreatures()
    {
        foreach (var c in Scanner.targets.ToArray()) HealCreature(c);
    }

    public void CutNet(SceneObject net)
    {
        Grab(Scissors);
        CarryTo(net);
        Hold(Scissors.cuttingTime + 0.2f);
        Release();
        Host.Run(0.6f);
    }

    public void CutAllNets()
    {
        foreach (var n in Scissors.targets.ToArray()) CutNet(n);
    }

    public void SolvePuzzle()
    {
        Host.Tap(Manager.puzzle!.Owner);
        Host.Run(0.6f);
        var board = PuzzlePart(CleaningPopUpBuilder.BoardName);
        var waiting = PuzzlePart(CleaningPopUpBuilder.PiecesName);
        while (waiting.ChildCount > 0)
        {
            var piece = waiting.GetChild(0);
            var slot = board.FindChild(piece.Name)!;
            DragPiece(piece, slot);
        }
        Host.Run(1.2f);
    }

    /// <summary>Drags a puzzle piece onto a slot and lets go there a moment later.</summary>
    public void DragPiece(SceneObject piece, SceneObject slot)
    {
        var at = Host.ScreenPointOf(piece);
        Host.Runtime.Input.SetPointer(at);
        Host.Runtime.Input.SetPrimary(true);
        Host.Frame();
        CarryTo(slot);
        Hold(0.05f);
        Release();
        Host.Run(0.1f);
    }

    public SceneObject PuzzlePart(string name) =>
        Host.Get(CleaningPopUpBuilder.PuzzleName).FindChild("AnimationHolder/Body/ContentHolder/" + name)!;

    public void Feed()
    {
        Grab(Feeder);
        CarryTo(Host.Get(Feader.FeadingPlaceName));
        Wiggle(Feeder.feadingTime + 0.5f);
        Release();
    }

    public void PlayToTheEnd()
    {
        TossAllTrash();
        CleanAllOil();
        Host.Run(1f);
        HealAllCreatures();
        CutAllNets();
        Host.Run(1f);
        SolvePuzzle();
        Feed();
        Host.Run(0.5f);
    }

    public void Dispose() => Host.Dispose();
}
