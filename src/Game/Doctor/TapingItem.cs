using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Physics;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// A doctor's tool worked by taps: brought onto its spot (once the tool it waits for is used up),
/// it slides there and stays; each tap plays a tap and its sound, and after the last one the spot
/// is treated and the tool goes home.
/// </summary>
public sealed class TapingItem : Component, IPressHandler, IReleaseHandler, IContactListener, IToolAtHome
{
    public const float TapSeconds = 0.7f;
    public const float HideTargetSeconds = 1f;
    public const float SlideArriveDistance = 10f;
    public const float SlideStep = 0.2f;

    public List<SceneObject> allTargetItems = new();
    public int targetItemsCountMin = 1;
    public int targetItemsCountMax = 1;
    public List<SceneObject> targetItems = new();
    public List<bool> itemsDone = new();
    public List<int> targetIndices = new();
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

    private static DoctorLevelManager? Manager => DoctorLevelManager.Instance;

    protected override void OnCreate()
    {
        _drag = GetComponent<ItemDragScript>();
        _idleState = Owner.Name + "Idle";
        _finalState = Owner.Name + "TapingFinal";
        targetIndices = new List<int>();
        int count = targetItemsCountMin;
        if (targetItemsCountMin != targetItemsCountMax) count = Rng.Range(targetItemsCountMin, targetItemsCountMax);
        foreach (var mark in allIndicatorImagesObjectHolders) mark.SetActive(false);
        canTap = true;
        tapsOnItem = 0;
        itemsDone = new List<bool>();
        for (int n = 0; n < count; n++)
        {
            int r = Rng.Range(0, allTargetItems.Count);
            targetItems.Add(allTargetItems[r]);
            allTargetItems.RemoveAt(r);
            if (allIndicatorImagesObjectHolders.Count > 0)
            {
                indicatorImagesObjects.Add(allIndicatorImagesObjectHolders[r]);
                allIndicatorImagesObjectHolders.RemoveAt(r);
            }
            targetIndices.Add(r);
            itemsDone.Add(false);
        }
        foreach (var left in allTargetItems) Destroy(left);
        allTargetItems.Clear();
        if (swapItemGraphics) ToolGraphics.ShowResting(activeItemGraphicsHolder, inactiveItemGraphicsHoler);
    }

    void IToolAtHome.ToolAtHome()
    {
        if (swapItemGraphics) ToolGraphics.ShowResting(activeItemGraphicsHolder, inactiveItemGraphicsHoler);
    }

    /// <summary>True while the tool slides onto its spot or sits there being tapped.</summary>
    public bool IsBusy => readyForTapping || _sliding;

    private bool _sliding;

    public bool CheckIfAllItemsAreFinished()
    {
        for (int i = 0; i < itemsDone.Count; i++)
            if (!itemsDone[i]) return false;
        return true;
    }

    void IPressHandler.OnPress(PointerEvent e)
    {
        if (!readyForTapping)
        {
            if (_drag != null && _drag.Enabled && !CheckIfAllItemsAreFinished())
                for (int k = 0; k < indicatorImagesObjects.Count; k++) indicatorImagesObjects[k].SetActive(!itemsDone[k]);
            if (thisItemMakesCharacterSad) Manager?.PlayMood(DoctorLevelManager.SadState);
            if (targetItems.Count > 0 && targetItems[0].Parent is { } group && group.Parent != null)
                group.SetParent(group.Parent, keepWorldPosition: true);
            if (swapItemGraphics) ToolGraphics.ShowHeld(activeItemGraphicsHolder, inactiveItemGraphicsHoler);
            return;
        }
        if (canTap && itemAnimatedWhenOverItem) StartRoutine(Tap(), nameof(Tap));
    }

    void IReleaseHandler.OnRelease(PointerEvent e)
    {
        // As for the hold-over tools: a finger lifted while the tools are frozen lets go of this one.
        if (_drag != null && !_drag.Enabled && !readyForTapping) _drag.LetGo();
        if (readyForTapping || _drag == null || !_drag.Enabled) return;
        foreach (var mark in indicatorImagesObjects) mark.SetActive(false);
        if (thisItemMakesCharacterSad) Manager?.PlayMood(DoctorLevelManager.IdleState);
    }

    void IContactListener.OnContactBegin(Collider2D other)
    {
        if (!itemNeedsToBeDoneBeforeThisOne) return;
        if (itemThatNeedToBeDone != null && !itemThatNeedToBeDone.CheckIfAllItemsAreFinished())
        {
            Log.Write("Odavde trepka...");
            itemThatNeedToBeDone.anim?.Play(HoldItemOverItem.BlinkingState);
            return;
        }
        if (_drag == null || !_drag.isHoldingItem || targetItems.IndexOf(other.Owner) < 0) return;
        activeGameobject = other.Owner;
        if (itemsDone[targetItems.IndexOf(other.Owner)]) return;
        foreach (var mark in indicatorImagesObjects) mark.SetActive(false);
        DoctorTutorial.tutorialPaused = true;
        tappingAnimationHolder?.SetActive(true);
        StartRoutine(Slide(other.Owner), nameof(Slide));
    }

    void IContactListener.OnContactStay(Collider2D other) { }

    void IContactListener.OnContactEnd(Collider2D other)
    {
        if (itemThatNeedToBeDone != null) itemThatNeedToBeDone.anim?.Play(itemThatNeedToBeDone.IdleState);
    }

    protected override void OnApplicationPause(bool paused)
    {
        Log.Write("Odavde trepka... pauza: " + (paused ? "True" : "False"));
        if (itemThatNeedToBeDone != null) Schedule(nameof(ItemIdle), 0.05f);
    }

    public void ItemIdle()
    {
        Log.Write("Odavde trepka... nema vise");
        if (itemThatNeedToBeDone != null) itemThatNeedToBeDone.anim?.Play(itemThatNeedToBeDone.IdleState);
    }

    public void EnableMovementForAllItems() => ToolFreeze.FreeAll(Owner);

    public IEnumerator<Wait> DisableMovementForAllItemsAfterTime(float seconds)
    {
        yield return ToolFreeze.Delay(seconds);
        ToolFreeze.FreezeAll(Owner);
    }

    public void GoToPositionAndAnimate(SceneObject target, float timeOnPosition) => StartRoutine(Slide(target), nameof(Slide));

    /// <summary>The tool slides onto the spot (in world units) and stays there, waiting for taps.</summary>
    private IEnumerator<Wait> Slide(SceneObject target)
    {
        _sliding = true;
        StartRoutine(DisableMovementForAllItemsAfterTime(0f), nameof(DisableMovementForAllItemsAfterTime));
        if (_drag != null)
        {
            _drag.returnToStartPosition = false;
            _drag.isHoldingItem = true;
        }
        while (true)
        {
            var here = Owner.Position;
            var goal = target.Position;
            var flat = new Vector2(goal.X - here.X, goal.Y - here.Y);
            if (flat.Length() <= SlideArriveDistance) break;
            var step = flat.Length() > SlideStep ? Vector2.Normalize(flat) * SlideStep : flat;
            Owner.Position = new Vector3(here.X + step.X, here.Y + step.Y, here.Z);
            yield return Wait.Seconds(0.02f);
        }
        if (ObjectAnimateWhenTargetReached && activeGameobject != null)
            activeGameobject.FindChild(HoldItemOverItem.AnimationHolderName)?.GetComponent<AnimationController>()?.PlayFromStart(activeGameobject.Name + "Active");
        readyForTapping = true;
        Owner.Position = target.Position;
        if (setItemScaleWhenTargetReached) Owner.LocalScale = itemReachedScale;
        if (Owner.ChildCount > 1) Owner.GetChild(1).SetActive(true);
        Manager?.DeactivateInnerItemsDragging();
        _sliding = false;
    }

    private IEnumerator<Wait> Tap()
    {
        canTap = false;
        if (itemSound.Length > 0) SoundManager.PlaySound(itemSound);
        anim?.PlayFromStart(tapsOnItem < tapsNeeded - 1 ? animationName : _finalState);
        tappingAnimationHolder?.SetActive(false);
        yield return Wait.Seconds(TapSeconds);

        tapsOnItem++;
        if (tapsOnItem != tapsNeeded)
        {
            canTap = true;
            tappingAnimationHolder?.SetActive(true);
            yield break;
        }
        var target = activeGameobject;
        int i = target != null ? targetItems.IndexOf(target) : -1;
        if (i >= 0) itemsDone[i] = true;
        anim?.PlayFromStart(_idleState);
        if (_drag != null)
        {
            _drag.isHoldingItem = false;
            _drag.returnToStartPosition = true;
        }
        for (int k = 0; k < indicatorImagesObjects.Count; k++)
            if (!itemsDone[k]) indicatorImagesObjects[k].SetActive(false);
        var manager = Manager;
        if (CheckIfAllItemsAreFinished() && manager != null)
        {
            manager.CountUsedUp(this);
            DoctorTutorial.tutorialPaused = false;
            finishedUsingItemMarkHolder?.GetComponent<AnimationController>()?.PlayFromStart(HoldItemOverItem.DoneState);
            if (manager.CheckIfAllItemsUsed()) manager.PatientHealed();
            if (thisItemMakesCharacterSad) manager.PlayMood(DoctorLevelManager.IdleState);
            readyForTapping = false;
        }
        if (hideTargetGraphics)
        {
            yield return Wait.Seconds(HideTargetSeconds);
            target?.FindChild(HoldItemOverItem.AnimationHolderName)?.SetActive(false);
        }
        if (playFinishedItemUsingParticle)
            target?.FindChild(HoldItemOverItem.ParticleHolderName)?.GetComponent<Engine.Particles.ParticleSystem>()?.Play();
        EnableMovementForAllItems();
        manager?.ActivateInnerItemsDragging();
    }
}
