/*
 * Keeps the score of a clean-up level and decides when each stage ends. OnStart takes the totals
 * from the tools' target lists, and the tools then call one report method per finished task. Each
 * report raises its counter and compares it with the total. Where two jobs share a stage, the
 * report that completes the second one schedules NextPhase, which hands the stage number to the
 * tools animator. The puzzle and the feeding share the last stage, so they move on by switching
 * objects on and off instead.
 */
using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common.Swimming;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// Counts what the child has cleaned and moves the reef from stage to stage: trash and oil,
/// then the sick creatures and the nets, then the puzzle, then feeding, and the done button.
/// The tools report each finished task; the tools animator's "Phase" shows each stage's tools.
/// </summary>
public sealed class CleanUpLevelManager : Component
{
    public const string ObjectName = "CleanUpLevelManager";
    public const string PhaseParameter = "Phase";
    public const string ScanHolderPath = "Canvas/ObjToScanHolder";
    public const string NetHolderPath = "Canvas/NetHolder";
    public const string IsHoldingParameter = "IsHolding";

    /// <summary>The creature the scanner touched last.</summary>
    public static Collider2D? scannedObjectColl { get => CleaningState.Current.scannedObjectColl; set => CleaningState.Current.scannedObjectColl = value; }

    public AnimationController? toolsAnimator;
    public Button? puzzleExit;
    public SceneObject? puzzleOnScene;
    public SceneObject? doneButton;
    public SceneObject? feaderProgressHolder;
    public float nextPhaseDelay = 0.5f;
    public MermaidHolder? mermaidHolder;
    public int totalPhases;

    /// <summary>
    /// OnStart overwrites these totals with the tools' target counts, so the targets must be in
    /// place before it runs. A missing tool gives 0, which counts as a finished job when the other
    /// job of its stage checks.
    /// </summary>
    public int garbage, oilStains, objectsToScan, netsToCut;
    /// <summary>
    /// Not counted here, unlike the totals above: whoever builds the level sets this and
    /// fishesToFeed. Left at 0, the first report would already end the job.
    /// </summary>
    public int puzzlePiecesToSolve;
    public int fishesToFeed;

    public TrashCleanUp? picker;
    public OilCleanUp? vac;
    public Rentgen? rentgen;
    public Scissors? scissors;
    public Button? puzzle;
    public Feader? feader;
    public List<ObjectMovementScript> fishesInNet = new();

    private int currentPhase;
    private int garbageTossed, oilStainsCleaned, objectsScanned, netsCut, puzzlePieces, fishesFed;
    /// <summary>
    /// Colliders in cutting order, with null kept for a net that has none, so that netsCut indexes
    /// the same net here, in fishesInNet and in the animation states.
    /// </summary>
    private List<Collider2D?> nets = new();
    private SceneObject? objectsToScanHolder;
    private AnimationController? netsAnimator;

    /// <summary>The stage the level is in, from 0 (it keeps counting past the last one).</summary>
    public int CurrentPhase => currentPhase;

    /// <summary>How many nets are cut so far.</summary>
    public int NetsCut => netsCut;

    public static CleanUpLevelManager? Find() =>
        Runtime.Current.Scenes.Find(ObjectName, true)?.GetComponent<CleanUpLevelManager>();

    /// <summary>
    /// The scanned collider lives in the shared CleaningState, so a new level clears it before
    /// anything reads the previous value.
    /// </summary>
    protected override void OnCreate() => scannedObjectColl = null;

    protected override void OnStart()
    {
        mermaidHolder?.ShowMermaid(1f);
        var netTargets = scissors?.targets;
        nets = new List<Collider2D?>(netTargets?.Count ?? 0);
        objectsToScanHolder = Runtime.Current.Scenes.Find(ScanHolderPath, true);
        netsAnimator = Runtime.Current.Scenes.Find(NetHolderPath, true)?.GetComponent<AnimationController>();
        feaderProgressHolder?.SetActive(false);

        garbage = picker?.targets.Count ?? 0;
        oilStains = vac?.targets.Count ?? 0;
        objectsToScan = rentgen?.targets.Count ?? 0;
        netsToCut = netTargets?.Count ?? 0;

        if (netTargets != null)
        {
            foreach (var net in netTargets)
            {
                var collider = net.GetComponent<Collider2D>();
                if (collider != null) collider.Enabled = false;
                nets.Add(collider);
            }
        }
        // Nets are cut strictly in order: all colliders go off above, and just the first comes
        // back on. NetCut relies on this, since it takes the reported net to be number netsCut.
        if (nets.Count > 0 && nets[0] != null) nets[0]!.Enabled = true;

        // The creatures' animators start in the well state; setting the flag on each creature's
        // first child makes it look sick.
        if (objectsToScanHolder != null)
            for (int i = 0; i < objectsToScanHolder.ChildCount; i++)
                FirstChildAnimator(objectsToScanHolder.GetChild(i))?.SetBool(IsHoldingParameter, true);
    }

    protected override void OnFrame()
    {
        // Space chooses, as everywhere; jumping a stage is for whoever builds the game.
        if (GameRun.Current.stageSkipKey && Controls.KeyDown(Key.N)) NextPhase();
    }

    public void NextPhase()
    {
        Log.Write(CleaningLog.NextPhase);
        currentPhase++;
        // Past the last stage the counter still rises, but the animator keeps its last value. With
        // 3 stages it receives 1 and 2, never 3.
        if (currentPhase < totalPhases) toolsAnimator?.SetInteger(PhaseParameter, currentPhase);
    }

    public void TossGarbage()
    {
        garbageTossed++;
        if (garbageTossed < garbage) return;
        picker?.Schedule(nameof(DragableObject.FinishItem), 0.5f);
        // Trash and oil can finish in either order. With 6 pieces and 3 stains, the sixth toss
        // moves on only if all 3 stains are gone; otherwise the last stain does it in
        // OilStainCleaned.
        if (oilStainsCleaned >= oilStains) Schedule(nameof(NextPhase), nextPhaseDelay);
    }

    public void OilStainCleaned()
    {
        oilStainsCleaned++;
        if (oilStainsCleaned < oilStains) return;
        vac?.FinishItem();
        if (garbageTossed >= garbage) Schedule(nameof(NextPhase), nextPhaseDelay);
    }

    public void ScannedObjectCleaned()
    {
        objectsScanned++;
        // The scanner is not finished here but in EnableRentgen, once it is back from the scan.
        if (objectsScanned >= objectsToScan && netsCut >= netsToCut) Schedule(nameof(NextPhase), nextPhaseDelay);
    }

    public void NetCut()
    {
        Log.Write(CleaningLog.NetCut);
        // A report with every net already cut (the last net touched again) changes nothing.
        if (netsCut >= netsToCut) return;
        // Until it is raised below, netsCut is the index of the net being cut. For the first cut
        // it is 0: "CutNet_0" plays, fish 0 swims off and net 0 goes dead. Raising it earlier
        // would free the wrong fish.
        netsAnimator?.PlayFromStart(CutState(netsCut));
        if (netsCut < fishesInNet.Count && fishesInNet[netsCut] is { } fish)
        {
            fish.Enabled = true;
            fish.InitializeMovement(Rng.Range(0f, 0.5f), 15f, 0f, 0f, false, true);
        }
        var net = nets[netsCut];
        Highlight(net, false);
        // A cut net cannot be cut again, the last one included (the next is switched on later).
        if (net != null) net.Enabled = false;
        netsCut++;
        if (netsCut < netsToCut)
        {
            Schedule(nameof(EnableNextNet), 0.5f);
            return;
        }
        scissors?.Schedule(nameof(DragableObject.FinishItem), 0.5f);
        if (objectsScanned >= objectsToScan) Schedule(nameof(NextPhase), nextPhaseDelay);
    }

    /// <summary>The net-cutting state for net <paramref name="index"/> ("CutNet_0" for the first).</summary>
    public static string CutState(int index) => index switch
    {
        0 => "CutNet_0",
        1 => "CutNet_1",
        2 => "CutNet_2",
        _ => "CutNet_" + index,
    };

    public void EnableNextNet()
    {
        // By now netsCut counts the net just cut, so after the first cut (1) net 0 is the previous
        // one and net 1 is switched on.
        if (netsCut <= 0 || netsCut >= nets.Count) return;
        if (nets[netsCut - 1] is { } previous) previous.Enabled = false;
        var next = nets[netsCut];
        if (next != null) next.Enabled = true;
        // The new net lights up at once if the child is still holding the scissors.
        if (scissors != null && scissors.isDragging) Highlight(next, true);
    }

    /// <summary>The scanner comes back after a scan: usable again, or done when every creature is well.</summary>
    public void EnableRentgen()
    {
        Log.Write(CleaningLog.ScannerBack);
        if (netsCut < netsToCut && scissors != null) scissors.isDragable = true;
        if (rentgen == null) return;
        if (rentgen.GetComponent<Image>() is { } image) image.Color = new System.Numerics.Vector4(1f, 1f, 1f, 1f);
        if (objectsScanned < objectsToScan) rentgen.isDragable = true;
        else rentgen.FinishItem();
    }

    public void PuzzlePiece()
    {
        Log.Write(CleaningLog.PuzzlePiece(fishesFed));
        puzzlePieces++;
        if (puzzlePieces < puzzlePiecesToSolve) return;
        // Both buttons are off during the 0.8 seconds before ClosePuzzle, so the finished puzzle
        // stays in view until then.
        if (puzzle != null) puzzle.Enabled = false;
        if (puzzleExit != null) puzzleExit.Enabled = false;
        feader?.Owner.SetActive(true);
        Schedule(nameof(ClosePuzzle), 0.8f);
    }

    public void ClosePuzzle()
    {
        if (puzzleExit != null)
        {
            puzzleExit.Enabled = true;
            // Runs the exit button's own click actions, so the puzzle closes the same way as when
            // the child presses it.
            puzzleExit.RunClickActions();
        }
        puzzleOnScene?.SetActive(true);
        puzzle?.Owner.SetActive(false);
        feaderProgressHolder?.SetActive(true);
    }

    public void FishesFed()
    {
        fishesFed++;
        if (fishesFed < fishesToFeed) return;
        feader?.FinishItem();
        doneButton?.SetActive(true);
        feaderProgressHolder?.SetActive(false);
    }

    private static void Highlight(Collider2D? net, bool on)
    {
        // The highlight is the net's second child, after its mesh; a net with fewer children is
        // left alone.
        if (net != null && net.Owner.ChildCount > 1) net.Owner.GetChild(1).SetActive(on);
    }

    internal static AnimationController? FirstChildAnimator(SceneObject obj) =>
        obj.ChildCount > 0 ? obj.GetChild(0).GetComponent<AnimationController>() : null;
}
