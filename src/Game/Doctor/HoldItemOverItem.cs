using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Doctor.Treatments;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// A doctor's tool that is held over the marked spots of the patient (its targets), rubbed there,
/// or just brought to them, until each spot is treated. The switches below are the scene's data:
/// they choose the treatment that works the tool (<see cref="Treatments.TreatmentKinds"/>), and
/// the treatment reads them. This component hears the finger and the contacts and hands them on
/// (the spots part). Lists beside <see cref="targetItems"/> are parallel to it.
/// </summary>
public sealed partial class HoldItemOverItem : Component, IPressHandler, IReleaseHandler, IContactListener, IToolAtHome
{
    public const string ParticleHolderName = "ParticleHolder";
    public const string AnimationHolderName = "AnimationHolder";
    public const string BlinkingState = "ItemBlinking";
    public const string JustDragState = "JustDragIsTrueAnimation";
    public const string DoneState = "ItemDoneAnimation";

    /// <summary>
    /// Candidates for the draw. TakeCandidate moves the chosen ones to targetItems and the rest are
    /// destroyed, so the list is empty afterwards.
    /// </summary>
    public List<SceneObject> allTargetItems = new();
    /// <summary>
    /// The number drawn must not exceed the candidates: each draw removes one, and taking from an
    /// empty list throws.
    /// </summary>
    public int targetItemsCountMin = 1;
    public int targetItemsCountMax = 1;
    public List<SceneObject> targetItems = new();
    /// <summary>
    /// Starting value of each spot's countdown. At itemsProgressSpeed 2, a value of 3 is used up in
    /// 1.5 seconds of contact at normal time scale.
    /// </summary>
    public float progressTime = 1f;
    public List<float> progressTimeByItem = new();
    public List<bool> itemsDone = new();
    public bool itemAnimatedWhenOverItem;
    public AnimationController? anim;
    public string animationName = "";
    public bool itemParticlePlayWhenOverItem;
    public bool itemParticlePlayWhenGrabed;
    public bool playAnimationWhenGrabbed;
    public string grabbedAnimationName = "";
    public float itemsProgressSpeed = 1f;
    public bool fadeout;
    public bool scale;
    public List<Image> allFadeoutImages = new();
    /// <summary>
    /// Filled only when fadeout or scale is on, so index it by spot only under those switches.
    /// </summary>
    public List<Image> fadeoutImages = new();
    public List<SceneObject> allIndicatorImagesObjectHolders = new();
    /// <summary>
    /// Either empty or parallel to targetItems; check Count before indexing it by spot.
    /// </summary>
    public List<SceneObject> indicatorImagesObjects = new();
    public bool justDragToAppropriatePlace;
    public bool animateWhenJustDragIsTrue;
    public bool rub;
    public bool opensPopup;
    public SceneObject? itemPopup;
    public bool justOpensPopup;
    public bool needsWaitTime;
    public float waitTime;
    public bool alreadyWaiting;
    public bool subItem;
    public SceneObject? parentItem;
    public int subItemIndex;
    public bool opensPanel;
    public SceneObject? itemPanel;
    public bool playFinishedItemUsingParticle;
    /// <summary>
    /// The spot the tool is on. Sub-tools read it from their parent to learn which spot they
    /// complete, and NeedleControls finds the wound being sewn through it.
    /// </summary>
    public SceneObject? activeGameobject;
    public bool needSpriteSetAndAnimationPlay;
    public string? spriteThatNeedsToBeSet;
    public bool hideTargetGraphics;
    public bool itemDependsOnThisItem;
    public HoldItemOverItem? itemThatDependsOnThisItem;
    public bool itemNeedsToBeDoneBeforeThisOne;
    public HoldItemOverItem? itemThatNeedToBeDone;
    public bool thisItemMakesCharacterSad;
    public bool thisItemOpensMiniGame;
    public bool opensAppropriatePanel;
    public SceneObject[] popupItems = Array.Empty<SceneObject>();
    public bool soundNeedsToPlayWhenOnTarget;
    public string soundName = "";
    public bool needsToShowClockAnimation;
    public bool goesToAppropriatePositionAndAnimate;
    public bool showAdditionalItem;
    public SceneObject? additionalObjectHolder;
    public bool graphicsDissappearWhenTargetReached;
    /// <summary>
    /// Each index refers to the candidate list as it had shrunk by then, so they must be replayed
    /// in order. From A, B, C, D the indices 1, 1 give B and then C.
    /// </summary>
    public List<int> targetIndices = new();
    public bool swapItemGraphics;
    public SceneObject? activeItemGraphicsHolder;
    public SceneObject? inactiveItemGraphicsHoler;
    public SceneObject? finishedUsingItemMarkHolder;

    private ItemDragScript? _drag;
    private ParticleSystem? _particles;
    private CanvasGroup? _group;
    private string _idleState = "";
    private string _additionalShow = "";
    private string _additionalHide = "";

    /// <summary>The tool's resting animation state: its name followed by "Idle".</summary>
    public string IdleState => _idleState;

    public ItemDragScript? Drag => _drag;

    internal static DoctorLevelManager? Manager => DoctorLevelManager.Instance;

    internal CanvasGroup? Group => _group;
    internal ParticleSystem? Particles => _particles;
    internal string AdditionalHide => _additionalHide;

    protected override void OnCreate()
    {
        _drag = GetComponent<ItemDragScript>();
        _particles = Owner.FindChild(ParticleHolderName)?.GetComponent<ParticleSystem>();
        _group = GetComponent<CanvasGroup>();
        _idleState = Owner.Name + "Idle";
        if (additionalObjectHolder != null)
        {
            _additionalShow = additionalObjectHolder.Name + "Show";
            _additionalHide = additionalObjectHolder.Name + "Hide";
        }
        // A follower's targets are drawn by its leader, so that both treat the same spots.
        if (!itemNeedsToBeDoneBeforeThisOne) DrawTargets();
    }

    private void DrawTargets()
    {
        targetIndices = new List<int>();
        int count = SpotDraw.Count(targetItemsCountMin, targetItemsCountMax);
        foreach (var mark in allIndicatorImagesObjectHolders) mark.SetActive(false);
        progressTimeByItem = new List<float>();
        itemsDone = new List<bool>();
        if (itemDependsOnThisItem && itemThatDependsOnThisItem != null)
        {
            foreach (var mark in itemThatDependsOnThisItem.allIndicatorImagesObjectHolders) mark.SetActive(false);
            itemThatDependsOnThisItem.progressTimeByItem = new List<float>();
            itemThatDependsOnThisItem.itemsDone = new List<bool>();
        }
        for (int n = 0; n < count; n++)
        {
            int r = SpotDraw.Pick(allTargetItems.Count);
            TakeCandidate(r);
            targetIndices.Add(r);
        }
        SpotDraw.DropLeft(allTargetItems);
        foreach (var left in allFadeoutImages) Destroy(left.Owner);
        allFadeoutImages.Clear();
    }

    /// <summary>Moves candidate r (and its hint mark and fade image) to the end of the drawn targets.</summary>
    private void TakeCandidate(int r)
    {
        SpotDraw.Take(allTargetItems, targetItems, r);
        if (allIndicatorImagesObjectHolders.Count > 0) SpotDraw.Take(allIndicatorImagesObjectHolders, indicatorImagesObjects, r);
        if (fadeout || scale) SpotDraw.Take(allFadeoutImages, fadeoutImages, r);
        progressTimeByItem.Add(progressTime);
        itemsDone.Add(false);
    }

    protected override void OnStart()
    {
        if (itemDependsOnThisItem && itemThatDependsOnThisItem != null)
        {
            Engine.Log.Write(DoctorLog.TargetsCount(targetIndices.Count));
            var follower = itemThatDependsOnThisItem;
            foreach (int r in targetIndices) follower.TakeCandidate(r);
            SpotDraw.DropLeft(follower.allTargetItems);
        }
        if (swapItemGraphics) ToolGraphics.ShowResting(activeItemGraphicsHolder, inactiveItemGraphicsHoler);
    }

    protected override void OnEnable()
    {
        // A sub-tool that was finished earlier gets its mark at position 1 when enabled again,
        // instead of playing it from the start.
        if (subItem && CheckIfAllItemsAreFinished())
            finishedUsingItemMarkHolder?.GetComponent<AnimationController>()?.PlayAt(DoneState, 1f);
    }

    // ---------- questions ----------

    public bool CheckIfAllItemsAreFinished() => SpotDraw.AllDone(itemsDone);

    /// <summary>
    /// Finds the target's index in this tool and looks up the same index in the prerequisite's
    /// itemsDone. A missing prerequisite, an unknown target or a list that is too short gives
    /// false, which keeps the spot locked.
    /// </summary>
    public bool CheckIfNeededItemIsFinishedForCurrentObject(SceneObject target)
    {
        int i = targetItems.IndexOf(target);
        var needed = itemThatNeedToBeDone;
        return needed != null && i >= 0 && i < needed.itemsDone.Count && needed.itemsDone[i];
    }

    public bool CheckIfAppropriatePanelIsOpened()
    {
        foreach (var popUp in popupItems)
            if (popUp != null && popUp.ActiveInHierarchy) return true;
        return false;
    }

    // ---------- press and release ----------

    void IPressHandler.OnPress(PointerEvent e)
    {
        if (_drag == null || !_drag.Enabled || CheckIfAllItemsAreFinished()) return;
        SpotDraw.ShowHints(indicatorImagesObjects, itemsDone);
        if (itemParticlePlayWhenGrabed) _particles?.Play();
        if (playAnimationWhenGrabbed) anim?.PlayFromStart(grabbedAnimationName);
        Manager?.PlayMood(thisItemMakesCharacterSad ? DoctorLevelManager.SadState : DoctorLevelManager.IdleState);
        if (showAdditionalItem) PlayAdditional(_additionalShow);
        SpotDraw.LiftSpots(targetItems);
        if (swapItemGraphics) ToolGraphics.ShowHeld(activeItemGraphicsHolder, inactiveItemGraphicsHoler);
    }

    void IReleaseHandler.OnRelease(PointerEvent e)
    {
        // A finger lifted while every tool is frozen still lets go of this one: freed again, it
        // glides home instead of jumping to where the finger was lifted.
        if (_drag != null && !_drag.Enabled) _drag.LetGo();
        // Returns early while dragging is off, the case handled just above. While it is on,
        // ItemDragScript lets go on release too, and doing so twice only sets the same values.
        StopHoldingItem();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // The paused value is not read, so the tool is let go on pausing and on resuming alike.
        StopHoldingItem();
        if (itemNeedsToBeDoneBeforeThisOne && itemThatNeedToBeDone != null)
            itemThatNeedToBeDone.anim?.Play(itemThatNeedToBeDone.IdleState);
    }

    public void StopHoldingItem()
    {
        // While the tool is frozen nothing below runs, so hints and effects stay as they are.
        if (_drag == null || !_drag.Enabled) return;
        _drag.LetGo();
        HideAllHints();
        if (itemParticlePlayWhenGrabed) _particles?.Stop();
        if (playAnimationWhenGrabbed) anim?.PlayFromStart(_idleState);
        if (thisItemMakesCharacterSad) Manager?.PlayMood(DoctorLevelManager.IdleState);
        // During a timed wait the additional object stays shown, because the tool is still working
        // without the finger.
        if (showAdditionalItem && !(needsWaitTime && alreadyWaiting)) PlayAdditional(_additionalHide);
    }

    /// <summary>Lets go of the tool: it stops being held and glides home while its dragging is on.</summary>
    internal void LetGoOfTool()
    {
        if (_drag == null) return;
        _drag.isHoldingItem = false;
        _drag.returningToStartPosition = true;
    }

    void IToolAtHome.ToolAtHome()
    {
        if (swapItemGraphics) ToolGraphics.ShowResting(activeItemGraphicsHolder, inactiveItemGraphicsHoler);
    }

    internal void HideAllHints()
    {
        foreach (var mark in indicatorImagesObjects) mark.SetActive(false);
    }

    internal void PlayAdditional(string state)
    {
        if (additionalObjectHolder == null || additionalObjectHolder.ChildCount == 0) return;
        additionalObjectHolder.GetChild(0).GetComponent<AnimationController>()?.PlayFromStart(state);
    }

    // ---------- all tools frozen and freed ----------

    /// <summary>A tool let go by its pop-up or panel glides this long before every tool freezes (a leader's pop-up: almost at once).</summary>
    public const float GlideSeconds = 0.4f;
    public const float LeaderPopUpGlideSeconds = 0.05f;

    /// <summary>A tool used up by its own work shows its end this long before every tool is freed.</summary>
    public const float UsedUpPauseSeconds = 0.7f;

    public void EnableMovementForAllItems() => ToolFreeze.FreeAll(Owner);

    public IEnumerator<Wait> DisableMovementForAllItemsAfterTime(float seconds)
    {
        yield return ToolFreeze.Delay(seconds);
        Owner.LocalScale = Vector3.One;
        ToolFreeze.FreezeAll(Owner);
    }

    /// <summary>
    /// Drops the movement locks that have not fired yet: a pop-up closed quickly must not freeze
    /// every tool after the tools were freed.
    /// </summary>
    public void CancelMovementLocks() => StopRoutine(nameof(DisableMovementForAllItemsAfterTime));

    /// <summary>True while the tool works by itself: waiting on a spot or travelling to it.</summary>
    public bool IsBusy => alreadyWaiting || _working > 0;

    /// <summary>
    /// IsBusy stays true while this is above zero, so each increase needs a matching decrease on
    /// every way out.
    /// </summary>
    private int _working;

    internal void StartLock(float seconds) => StartRoutine(DisableMovementForAllItemsAfterTime(seconds), nameof(DisableMovementForAllItemsAfterTime));
}
