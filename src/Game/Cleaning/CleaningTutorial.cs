using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common.Tools;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The hand that shows a waiting child what to do next on the reef: a while after the last touch
/// it goes to the next tool and drags it to its next job (a piece of trash, a stain, a sick
/// creature, the net being cut, the bin, a puzzle slot), taps the puzzle button, or shows the
/// feeder moved to and fro over the feeding ring. A touch hides it at once; it comes back after
/// the same wait. It keeps away while the host talks, while a scan or a pop-up is under way and
/// once the done button is out.
/// </summary>
public sealed class CleaningTutorial : Component, ITouchWatcher
{
    public const string RestState = "Rest";
    public const string DragState = "HandTapAndDrag";
    public const string TapState = "HandTapping";
    public const string FeedState = "HandFeeding";
    public const string ShowRoutine = "ShowHand";

    /// <summary>Seconds without a touch before the hand comes.</summary>
    public const float IdleSeconds = 3.2f;

    /// <summary>Seconds after the scene opens before the host is looked for (she is called after one).</summary>
    public const float HostCallSeconds = 1.1f;

    public CleanUpLevelManager? manager;
    public MermaidHolder? host;

    /// <summary>The scene's pop-ups: with one open that is not the level's own, the hand keeps away.</summary>
    public MenuManager? menus;

    /// <summary>The puzzle pop-up (the X-ray pop-up is the scanner's).</summary>
    public SceneObject? puzzlePopUp;

    /// <summary>The puzzle's board (its slots carry the pieces' names) and its pieces.</summary>
    public SceneObject? puzzleBoard;
    public List<PuzzlePiece> pieces = new();

    public SceneObject? bin;
    /// <summary>Where the feeder is held to feed: over the feeding ring.</summary>
    public SceneObject? feedingPlace;

    /// <summary>The hand, riding on this object (the fingertip on its point).</summary>
    public SceneObject? hand;

    private AnimationController? _anim;
    private SceneObject? _tool;
    private SceneObject? _place;
    // Where the finger takes the tool: its drag point, which is carried onto the place.
    private SceneObject? _grip;
    // The gesture's glide, a physics step at a time (so it repeats without a new routine).
    private bool _gliding;
    private float _glideSpeed;

    /// <summary>Where the hand shows the child to start, and where to take it; null when it is not shown.</summary>
    public SceneObject? Tool => IsShowing ? _tool : null;
    public SceneObject? Place => IsShowing ? _place : null;

    public bool IsShowing => hand != null && hand.ActiveSelf;

    protected override void OnCreate() => _anim = GetComponent<AnimationController>();

    protected override void OnStart()
    {
        hand = Owner.ChildCount > 0 ? Owner.GetChild(0) : null;
        hand?.SetActive(false);
        StartShowHand();
    }

    protected override void OnEnable() => EventSystem.Current.Watch(this);

    protected override void OnDisable() => EventSystem.Current.Unwatch(this);

    // Any touch, on a tool or on bare reef, hides the hand; the wait for it starts again as the finger lifts.
    void ITouchWatcher.TouchBegan(PointerEvent e) => HideHand();

    void ITouchWatcher.TouchEnded(PointerEvent e) => StartShowHand();

    /// <summary>The countdown to the hand starts (again).</summary>
    public void StartShowHand()
    {
        StopRoutine(ShowRoutine);
        StartRoutine(ShowHand(), ShowRoutine);
    }

    public void HideHand()
    {
        StopRoutine(ShowRoutine);
        _gliding = false;
        _anim?.Play(RestState);
        hand?.SetActive(false);
    }

    private IEnumerator<Wait> ShowHand()
    {
        if (Clock.TimeSinceSceneLoad < HostCallSeconds) yield return Wait.Seconds(HostCallSeconds - Clock.TimeSinceSceneLoad);
        while (host != null && host.IsShown) yield return Wait.NextFrame;
        yield return Wait.Seconds(IdleSeconds);
        // The level may be busy (a scan, a pop-up opening, the next net not yet on): wait for a step to show.
        while (!FindNext()) yield return Wait.Seconds(0.25f);
        Show();
    }

    private void Show()
    {
        TutorialHand.PointAt(Owner, _grip);
        hand?.SetActive(true);
        _anim?.Play(_place == null ? TapState : _place == feedingPlace ? FeedState : DragState, restart: true);
    }

    /// <summary>Bound to the gesture: the hand takes the tool to its place in about a second.</summary>
    public void StartAnimateHand()
    {
        if (_tool == null || _place == null) return;
        _glideSpeed = TutorialHand.Distance(Owner, _place);
        _gliding = true;
    }

    protected override void OnFixedStep()
    {
        if (!_gliding || _place == null) return;
        if (TutorialHand.Distance(Owner, _place) <= TutorialHand.ArriveDistance)
        {
            _gliding = false;
            return;
        }
        Owner.Position = TutorialHand.MoveTowards(Owner.Position, _place.Position, _glideSpeed * Clock.FixedDeltaTime);
    }

    /// <summary>Bound to the end of the gesture: the hand goes back to show the next step again (it may have changed).</summary>
    public void ReturnToTool()
    {
        _gliding = false;
        if (FindNext()) Show();
        else HideHand();
    }

    /// <summary>The next step for the child: the tool to take and its place (none for a button to tap). False while there is none.</summary>
    public bool FindNext()
    {
        _tool = _place = _grip = null;
        if (manager == null) return false;
        if (manager.doneButton is { ActiveSelf: true } || OtherPopUpOpen()) return false;

        // A pop-up open in front of the reef: its own job first.
        if (puzzleBoard is { ActiveInHierarchy: true })
        {
            foreach (var piece in pieces)
                if (piece.Enabled && piece.isDragable && piece.Owner.ActiveInHierarchy)
                    return Step(piece.Owner, puzzleBoard.FindChild(piece.Owner.Name));
            return false;
        }
        if (manager.rentgen?.swallowed is { } swallowed && swallowed.Owner.ActiveInHierarchy)
            return swallowed.isDragable && Step(swallowed.Owner, bin);
        if (manager.rentgen is { } scanner && IsOut(scanner) && !scanner.isDragable && !Done(scanner)) return false;

        if (manager.picker is { } picker && Ready(picker) && FirstActive(picker.targets) is { } trash) return Step(picker.Owner, trash);
        if (manager.vac is { } vac && Ready(vac) && FirstWithCollider(vac.targets) is { } stain) return Step(vac.Owner, stain);
        if (manager.rentgen is { } rentgen && Ready(rentgen) && FirstWithCollider(rentgen.targets) is { } creature) return Step(rentgen.Owner, creature);
        if (manager.scissors is { } scissors && Ready(scissors) && FirstWithCollider(scissors.targets) is { } net) return Step(scissors.Owner, net);
        if (manager.puzzle is { Enabled: true } button && button.Owner.ActiveInHierarchy)
        {
            _tool = _grip = button.Owner;
            return true;
        }
        if (manager.feader is { } feeder && Ready(feeder)) return Step(feeder.Owner, feedingPlace);
        return false;
    }

    private bool OtherPopUpOpen()
    {
        if (menus == null) return false;
        foreach (var popUp in menus.disabledObjects)
            if (popUp.ActiveSelf && popUp != puzzlePopUp && popUp != manager?.rentgen?.popUpRentgen) return true;
        return false;
    }

    private bool Step(SceneObject tool, SceneObject? place)
    {
        if (place == null) return false;
        _tool = tool;
        _grip = tool.FindChild(CleaningToolsBuilder.DragPointName) ?? tool;
        _place = place;
        return true;
    }

    private static bool IsOut(DragableObject tool) => tool.Owner.ActiveInHierarchy;

    private static bool Done(DragableObject tool) => tool.check is { ActiveSelf: true };

    // Out in the tray, home and free to take (a tool the tray is still sliding in counts: it is on its way).
    private static bool Ready(DragableObject tool) => IsOut(tool) && tool.isDragable && !Done(tool);

    private static SceneObject? FirstActive(List<SceneObject> targets)
    {
        foreach (var t in targets)
            if (t.ActiveInHierarchy) return t;
        return null;
    }

    private static SceneObject? FirstWithCollider(List<SceneObject> targets)
    {
        foreach (var t in targets)
            if (t.GetComponent<Collider2D>() is { Enabled: true } && t.ActiveInHierarchy) return t;
        return null;
    }
}
