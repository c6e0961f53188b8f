using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Game.Common.Tools;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The hand that shows a waiting child the next tool: 3.2 s after the last touch it goes to the
/// first tool still to be used (or to the tool that must come first) and shows dragging it to
/// its spot. A touch anywhere hides it at once (it watches every touch of the room). The tools pause it while a pop-up, a panel, a slide or a
/// wait is under way; the patient's healing hides its object for good.
/// </summary>
public sealed class DoctorTutorial : Component, ITouchWatcher
{
    public const string GestureState = "HandTapAndDrag";
    public const string RestState = "New State";
    public const string ShowRoutine = "ShowHand";
    public const float IdleSeconds = 3.2f;
    public const float ShowDelaySeconds = 0.5f;

    /// <summary>True while a tool has a pop-up, panel, slide or wait in progress: the hand stays hidden.</summary>
    public static bool tutorialPaused
    {
        get => DoctorState.Current.tutorialPaused;
        set => DoctorState.Current.tutorialPaused = value;
    }

    public SceneObject? itemsHolder;
    /// <summary>Where the gesture takes the hand.</summary>
    public SceneObject? target;
    public SceneObject? currentObject;
    public SceneObject? hand;
    public float distance;
    public SceneObject? go;

    private AnimationController? _anim;
    // The drag gesture, moved a physics step at a time (so that it can repeat without a new routine).
    private bool _dragging;

    protected override void OnCreate()
    {
        tutorialPaused = false;
        _anim = GetComponent<AnimationController>();
    }

    protected override void OnStart()
    {
        hand = Owner.ChildCount > 0 ? Owner.GetChild(0) : null;
        hand?.SetActive(false);
    }

    /// <summary>True once a patient was chosen and the tutorial began.</summary>
    public bool Started { get; private set; }

    /// <summary>Starts the countdown to the hand (a patient was chosen).</summary>
    public void StartTutorial()
    {
        Started = true;
        StartShowHand();
    }

    public void StartShowHand() => StartRoutine(ShowHand(), ShowRoutine);

    public void StopShowHand()
    {
        StopRoutine(ShowRoutine);
        _anim?.Play(RestState);
        hand?.SetActive(false);
    }

    /// <summary>Bound to the gesture: the hand travels to <see cref="target"/> in about a second.</summary>
    public void StartAnimateHand()
    {
        if (target == null) return;
        distance = TutorialHand.Distance(Owner, target);
        _dragging = true;
    }

    public void StopAnimateHand()
    {
        _dragging = false;
        if (currentObject == null) return;
        Log.Write(DoctorLog.HandBack(currentObject.Name));
        TutorialHand.PointAt(Owner, currentObject);
    }

    /// <summary>Bound to the end of the gesture: the hand goes back to the tool to show it again.</summary>
    public void ReturnToTool()
    {
        _dragging = false;
        TutorialHand.PointAt(Owner, currentObject);
    }

    public void UnpauseTutorial() => tutorialPaused = false;

    private ChoiceCursor? _cursor;
    private Action<SceneObject>? _chose;

    protected override void OnEnable()
    {
        EventSystem.Current.Watch(this);
        // A choice with the highlight is the child's touch too: the hand goes and comes again later.
        _chose ??= _ =>
        {
            StopShowHand();
            StopAnimateHand();
            if (Started) StartShowHand();
        };
        _cursor = ChoiceCursor.Current;
        _cursor.Chose += _chose;
    }

    protected override void OnDisable()
    {
        EventSystem.Current.Unwatch(this);
        if (_cursor != null) _cursor.Chose -= _chose;
    }

    void ITouchWatcher.TouchBegan(PointerEvent e)
    {
        StopShowHand();
        StopAnimateHand();
    }

    void ITouchWatcher.TouchEnded(PointerEvent e)
    {
        // Before a patient is on the table there is nothing to show: the hand waits for one.
        if (Started) StartShowHand();
    }

    protected override void OnFixedStep()
    {
        if (!_dragging || target == null) return;
        if (TutorialHand.Distance(Owner, target) <= TutorialHand.ArriveDistance)
        {
            _dragging = false;
            return;
        }
        Owner.Position = TutorialHand.MoveTowards(Owner.Position, target.Position, distance * Clock.FixedDeltaTime);
    }

    private IEnumerator<Wait> ShowHand()
    {
        while (tutorialPaused) yield return Wait.NextFrame;
        yield return Wait.Seconds(IdleSeconds);
        bool found = FindNextTool();
        yield return Wait.Seconds(ShowDelaySeconds);
        // No tool to show, or one that has gone: a hand pointing at nothing helps no one.
        if (!found || currentObject == null || !currentObject.ActiveInHierarchy) yield break;
        hand?.SetActive(true);
        _anim?.Play(GestureState);
    }

    /// <summary>
    /// The first tool still to be used, in tray order; a follower waiting for its leader points at
    /// the leader. False when no tool on the table is left to show.
    /// </summary>
    private bool FindNextTool()
    {
        if (itemsHolder == null) return false;
        for (int i = 0; i < itemsHolder.ChildCount; i++)
        {
            go = itemsHolder.GetChild(i);
            if (!go.ActiveInHierarchy) continue;
            SceneObject? pointAt = null;
            if (go.GetComponent<HoldItemOverItem>() is { } hold && !hold.CheckIfAllItemsAreFinished())
            {
                bool follower = hold.itemNeedsToBeDoneBeforeThisOne;
                Log.Write(DoctorLog.NeedsAnother(go.Name, follower));
                pointAt = go;
                if (follower && hold.itemThatNeedToBeDone is { } leader)
                {
                    bool leaderDone = leader.CheckIfAllItemsAreFinished();
                    Log.Write(DoctorLog.AnotherCompleted(go.Name, leaderDone));
                    // A leader the child cannot see is no help: the hand never points at a hidden tool.
                    if (!leaderDone) pointAt = leader.Owner.ActiveInHierarchy ? leader.Owner : null;
                }
            }
            else if (go.GetComponent<HoldItemOverItem>() == null && go.GetComponent<TapingItem>() is { } tap && !tap.CheckIfAllItemsAreFinished())
                pointAt = go;
            if (pointAt == null) continue;
            currentObject = pointAt;
            TutorialHand.PointAt(Owner, pointAt);
            AimAtSpot(pointAt);
            return true;
        }
        return false;
    }

    /// <summary>The gesture ends on the tool's first spot still to treat (a tool still locked in its game is only tapped).</summary>
    private void AimAtSpot(SceneObject tool)
    {
        if (target == null) return;
        if (tool.GetComponent<ClickItem>() is { miniGameCompleted: false })
        {
            target.Position = tool.Position;
            return;
        }
        var spots = tool.GetComponent<HoldItemOverItem>()?.targetItems ?? tool.GetComponent<TapingItem>()?.targetItems;
        var done = tool.GetComponent<HoldItemOverItem>()?.itemsDone ?? tool.GetComponent<TapingItem>()?.itemsDone;
        if (spots == null || done == null) return;
        for (int k = 0; k < spots.Count && k < done.Count; k++)
            if (!done[k] && !spots[k].IsDestroyed)
            {
                target.Position = spots[k].Position;
                return;
            }
    }
}
