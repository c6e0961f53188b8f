/*
 * Draws this tool's spots when it is created, then turns presses, releases and contacts into a
 * slide and a run of taps. A contact with an untreated spot hands over to TapTreatment, whose
 * steps run here as routines. The two sides share state through this component's public fields:
 * readyForTapping decides whether a press picks the tool up or taps, and itemsDone records which
 * spots are treated. The spot lists are parallel, so an index found in targetItems is used
 * directly in itemsDone.
 */
using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Physics;
using BubbleReef.Game.Doctor.Treatments;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// A doctor's tool worked by taps: brought onto its spot (once the tool it waits for is used up),
/// it slides there and stays; each tap plays a tap and its sound, and after the last one the spot
/// is treated and the tool goes home. The slide and the taps are its treatment's
/// (<see cref="TapTreatment"/>); this component hears the finger and the contacts.
/// </summary>
public sealed class TapingItem : Component, IPressHandler, IReleaseHandler, IContactListener, IToolAtHome
{
    public const float TapSeconds = 0.7f;
    public const float HideTargetSeconds = 1f;
    public const float SlideArriveDistance = 10f;
    public const float SlideStep = 0.2f;

    public List<SceneObject> allTargetItems = new();
    public int targetItemsCountMin = 1;
    /// <summary>
    /// Exclusive unless it equals the minimum: 1 and 3 draw one or two spots, 1 and 1 draw one.
    /// </summary>
    public int targetItemsCountMax = 1;
    public List<SceneObject> targetItems = new();
    public List<bool> itemsDone = new();
    /// <summary>
    /// Each entry is the position in the list of candidates left at that draw, not in the starting
    /// list: from A, B, C, drawing 1 and then 1 gives B and C, stored as 1, 1.
    /// </summary>
    public List<int> targetIndices = new();
    /// <summary>
    /// Either empty or as long as allTargetItems, since both are drawn from with the same index.
    /// </summary>
    public List<SceneObject> allIndicatorImagesObjectHolders = new();
    public List<SceneObject> indicatorImagesObjects = new();
    public int tapsNeeded = 1;
    public int tapsOnItem;
    public bool readyForTapping;
    public bool canTap = true;
    public bool thisItemMakesCharacterSad;
    public bool itemNeedsToBeDoneBeforeThisOne;
    public HoldItemOverItem? itemThatNeedToBeDone;
    public bool itemAnimatedWhenOverItem;
    public AnimationController? anim;
    public string animationName = "";
    public bool playFinishedItemUsingParticle;
    public bool ObjectAnimateWhenTargetReached;
    public SceneObject? activeGameobject;
    public SceneObject? finishedUsingItemMarkHolder;
    public bool hideTargetGraphics;
    public bool swapItemGraphics;
    public SceneObject? activeItemGraphicsHolder;
    public SceneObject? inactiveItemGraphicsHoler;
    public bool setItemScaleWhenTargetReached;
    public Vector3 itemReachedScale = Vector3.One;
    public string itemSound = "";
    public SceneObject? tappingAnimationHolder;

    private ItemDragScript? _drag;
    private string _idleState = "";
    private string _finalState = "";

    public ItemDragScript? Drag => _drag;

    /// <summary>The tool's resting animation state: its name followed by "Idle".</summary>
    public string IdleState => _idleState;

    /// <summary>The last tap's animation state: its name followed by "TapingFinal".</summary>
    public string FinalState => _finalState;

    private static DoctorLevelManager? Manager => DoctorLevelManager.Instance;

    protected override void OnCreate()
    {
        _drag = GetComponent<ItemDragScript>();
        _idleState = Owner.Name + "Idle";
        _finalState = Owner.Name + "TapingFinal";
        targetIndices = new List<int>();
        int count = SpotDraw.Count(targetItemsCountMin, targetItemsCountMax);
        // Hidden while they are still in one list; the draw below splits them over two.
        foreach (var mark in allIndicatorImagesObjectHolders) mark.SetActive(false);
        canTap = true;
        tapsOnItem = 0;
        itemsDone = new List<bool>();
        // Each pass removes a candidate, so the count must not exceed the candidates given.
        for (int n = 0; n < count; n++)
        {
            int r = SpotDraw.Pick(allTargetItems.Count);
            SpotDraw.Take(allTargetItems, targetItems, r);
            if (allIndicatorImagesObjectHolders.Count > 0) SpotDraw.Take(allIndicatorImagesObjectHolders, indicatorImagesObjects, r);
            targetIndices.Add(r);
            itemsDone.Add(false);
        }
        // Must follow the draw: what is still in this list is destroyed, and the drawn spots have
        // been moved out by then.
        SpotDraw.DropLeft(allTargetItems);
        if (swapItemGraphics) ToolGraphics.ShowResting(activeItemGraphicsHolder, inactiveItemGraphicsHoler);
    }

    /// <summary>
    /// The resting look comes back on arrival home, not on release, so the tool keeps its held look
    /// while it glides.
    /// </summary>
    void IToolAtHome.ToolAtHome()
    {
        if (swapItemGraphics) ToolGraphics.ShowResting(activeItemGraphicsHolder, inactiveItemGraphicsHoler);
    }

    /// <summary>True while the tool slides onto its spot or sits there being tapped.</summary>
    public bool IsBusy => readyForTapping || _sliding;

    /// <summary>
    /// Covers the trip itself, so that IsBusy holds before readyForTapping is set and ToolSpot
    /// allows the long hold time.
    /// </summary>
    private bool _sliding;

    /// <summary>
    /// With no spots drawn this is true at once.
    /// </summary>
    public bool CheckIfAllItemsAreFinished() => SpotDraw.AllDone(itemsDone);

    void IPressHandler.OnPress(PointerEvent e)
    {
        if (!readyForTapping)
        {
            if (_drag != null && _drag.Enabled && !CheckIfAllItemsAreFinished()) SpotDraw.ShowHints(indicatorImagesObjects, itemsDone);
            if (thisItemMakesCharacterSad) Manager?.PlayMood(DoctorLevelManager.SadState);
            SpotDraw.LiftSpots(targetItems);
            if (swapItemGraphics) ToolGraphics.ShowHeld(activeItemGraphicsHolder, inactiveItemGraphicsHoler);
            return;
        }
        // A tap starts only on a tool with itemAnimatedWhenOverItem set; canTap false makes the
        // press do nothing.
        if (canTap && itemAnimatedWhenOverItem) StartRoutine(Tap(), nameof(Tap));
    }

    void IReleaseHandler.OnRelease(PointerEvent e)
    {
        // As for the hold-over tools: a finger lifted while the tools are frozen lets go of this one.
        if (_drag != null && !_drag.Enabled && !readyForTapping) _drag.LetGo();
        // A tool sitting on its spot keeps its hints and the patient's mood when the finger lifts
        // between taps.
        if (readyForTapping || _drag == null || !_drag.Enabled) return;
        foreach (var mark in indicatorImagesObjects) mark.SetActive(false);
        if (thisItemMakesCharacterSad) Manager?.PlayMood(DoctorLevelManager.IdleState);
    }

    void IContactListener.OnContactBegin(Collider2D other)
    {
        // This flag gates the whole contact: unset, no slide starts from here; set with no tool
        // named below, nothing is waited for.
        if (!itemNeedsToBeDoneBeforeThisOne) return;
        if (itemThatNeedToBeDone != null && !itemThatNeedToBeDone.CheckIfAllItemsAreFinished())
        {
            Log.Write(DoctorLog.TapBlink);
            itemThatNeedToBeDone.anim?.Play(HoldItemOverItem.BlinkingState);
            return;
        }
        // Rejecting colliders that are not drawn spots also keeps the itemsDone lookup below from
        // using index -1.
        if (_drag == null || !_drag.isHoldingItem || targetItems.IndexOf(other.Owner) < 0) return;
        activeGameobject = other.Owner;
        if (itemsDone[targetItems.IndexOf(other.Owner)]) return;
        TapTreatment.Shared.Reached(this, other.Owner);
    }

    void IContactListener.OnContactStay(Collider2D other) { }

    void IContactListener.OnContactEnd(Collider2D other)
    {
        // Ends the blink started on contact, whichever collider was left.
        if (itemThatNeedToBeDone != null) itemThatNeedToBeDone.anim?.Play(itemThatNeedToBeDone.IdleState);
    }

    protected override void OnApplicationPause(bool paused)
    {
        Log.Write(DoctorLog.TapPause(paused));
        // Runs on pausing and on resuming alike, as the argument is only logged; it puts the
        // awaited tool back to idle in case it was blinking.
        if (itemThatNeedToBeDone != null) Schedule(nameof(ItemIdle), 0.05f);
    }

    public void ItemIdle()
    {
        Log.Write(DoctorLog.TapBlinkEnds);
        if (itemThatNeedToBeDone != null) itemThatNeedToBeDone.anim?.Play(itemThatNeedToBeDone.IdleState);
    }

    /// <summary>
    /// This tool is among its parent's children, so it is freed and sent home with its neighbours.
    /// </summary>
    public void EnableMovementForAllItems() => ToolFreeze.FreeAll(Owner);

    public IEnumerator<Wait> DisableMovementForAllItemsAfterTime(float seconds)
    {
        // Zero or less waits one frame rather than freezing at once.
        yield return ToolFreeze.Delay(seconds);
        ToolFreeze.FreezeAll(Owner);
    }

    public void GoToPositionAndAnimate(SceneObject target, float timeOnPosition) => StartRoutine(Slide(target), nameof(Slide));

    private IEnumerator<Wait> Slide(SceneObject target)
    {
        _sliding = true;
        foreach (var step in TapTreatment.Shared.Slide(this, target)) yield return step;
        // Reached only when the treatment's steps run out.
        _sliding = false;
    }

    private IEnumerator<Wait> Tap() => TapTreatment.Shared.Tap(this).GetEnumerator();
}
