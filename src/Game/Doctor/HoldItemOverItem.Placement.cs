using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Doctor;

// What the tool does the moment it reaches a spot: start working, finish it at once, open a
// pop-up or a panel, travel onto it, or wait there while it works by itself.
public sealed partial class HoldItemOverItem
{
    public const string PopUpFixLine = "Ovde je ubacen fix za item koji otvara popup";
    public const string PopUpFixEndLine = "Ovde je ubacen fix za item koji otvara popup end";
    public const float LeaderPopUpGlideSeconds = 0.05f;
    public const float GlideSeconds = 0.4f;
    public const float ClockSeconds = 3.9f;
    public const float UsedUpPauseSeconds = 0.7f;
    public const float TravelArriveDistance = 10f;
    public const float TravelStep = 1600f;
    public const float TravelStaySeconds = 2f;

    private SceneObject? _waitTarget;
    private Menu? _hiddenFor;

    void IContactListener.OnContactBegin(Collider2D other)
    {
        if (_drag == null || !_drag.isHoldingItem) return;
        var target = other.Owner;
        int i = targetItems.IndexOf(target);
        if (i < 0) return;
        target.MoveToLastSibling();
        if (itemNeedsToBeDoneBeforeThisOne && !CheckIfNeededItemIsFinishedForCurrentObject(target))
        {
            BlinkPrerequisite();
            return;
        }
        activeGameobject = target;
        if (itemParticlePlayWhenOverItem && !itemsDone[i]) _particles?.Play();

        if (!itemsDone[i] && justDragToAppropriatePlace) Place(i, target);
        else if (itemsDone[i] && justDragToAppropriatePlace && justOpensPopup && !thisItemOpensMiniGame)
        {
            LetGoOfTool();
            OpenPopUp(PopUpFor(i));
            StartLock(GlideSeconds);
        }
        else if (itemsDone[i] && opensPanel && itemPanel != null && !itemPanel.ActiveInHierarchy && !SubToolsDone())
        {
            // A panel closed before its little tools were all used: bringing the tool back opens it again.
            LetGoOfTool();
            OpenPanel();
            StartLock(GlideSeconds);
        }

        if (!itemsDone[i] && itemAnimatedWhenOverItem && !goesToAppropriatePositionAndAnimate)
            anim?.PlayFromStart(animationName);
    }

    private void Place(int i, SceneObject target)
    {
        if (!justOpensPopup && !needsWaitTime) itemsDone[i] = true;
        HideAllHints();
        bool follower = itemNeedsToBeDoneBeforeThisOne;
        if (opensPopup)
        {
            if (!follower && !goesToAppropriatePositionAndAnimate)
            {
                DoctorTutorial.tutorialPaused = true;
                LetGoOfTool();
                Log.Write(PopUpFixLine);
                OpenPopUp(PopUpFor(i));
                HideForPopUp(PopUpFor(i));
                StartLock(LeaderPopUpGlideSeconds);
            }
            else if (!follower)
            {
                DoctorTutorial.tutorialPaused = true;
                StartRoutine(GoToPosition(target), nameof(GoToPosition));
            }
            else
            {
                Log.Write(PopUpFixLine);
                DoctorTutorial.tutorialPaused = true;
                LetGoOfTool();
                OpenPopUp(PopUpFor(i));
                HideForPopUp(PopUpFor(i));
                StartLock(GlideSeconds);
            }
        }
        if (opensPanel)
        {
            DoctorTutorial.tutorialPaused = true;
            LetGoOfTool();
            OpenPanel();
            StartLock(GlideSeconds);
        }
        if (itemAnimatedWhenOverItem && !goesToAppropriatePositionAndAnimate) anim?.PlayFromStart(animationName);
        if (needSpriteSetAndAnimationPlay && !opensPopup) SetSpriteForImageHolderAndPlayAnimation();
        if (!needsWaitTime)
        {
            if (playFinishedItemUsingParticle && !opensPopup) PlayTargetParticles(target);
        }
        else
        {
            if (animateWhenJustDragIsTrue) anim?.PlayFromStart(JustDragState);
            else
            {
                LetGoOfTool();
                if (graphicsDissappearWhenTargetReached)
                {
                    if (_group != null) _group.Alpha = 0f;
                    if (_drag != null) _drag.returnToStartPosition = false;
                }
            }
            alreadyWaiting = true;
            _waitTarget = target;
            StartLock(GlideSeconds);
            StartRoutine(WaitForItemToFinish(waitTime), nameof(WaitForItemToFinish));
        }
        bool popUpClosed = itemPopup != null && !itemPopup.ActiveInHierarchy;
        bool panelClosed = itemPanel != null && !itemPanel.ActiveInHierarchy;
        bool neither = itemPopup == null && itemPanel == null;
        if (CheckIfAllItemsAreFinished() && (popUpClosed || panelClosed || neither)) UsedUp();
    }

    /// <summary>
    /// A tool that hides itself while its pop-up is open (the torch, whose light is in the pop-up)
    /// comes back as soon as the pop-up closes, however it closes: a choice, its close button, the
    /// back key. A wait started by the choice shows it at its end instead.
    /// </summary>
    private void HideForPopUp(SceneObject? popUp)
    {
        if (!hideTargetGraphics || Owner.ChildCount == 0) return;
        Owner.GetChild(0).SetActive(false);
        _hiddenFor = popUp?.GetComponent<Menu>();
    }

    protected override void OnFrame()
    {
        if (_hiddenFor == null || _hiddenFor.IsOpen || _working > 0) return;
        _hiddenFor = null;
        if (Owner.ChildCount > 0) Owner.GetChild(0).SetActive(true);
    }

    private SceneObject? PopUpFor(int i) =>
        opensAppropriatePanel ? (i < popupItems.Length ? popupItems[i] : null) : itemPopup;

    private static void OpenPopUp(SceneObject? popUp)
    {
        if (popUp != null) Manager?.menuManager?.ShowPopUpMenu(popUp);
    }

    /// <summary>A leader's panel opens as a pop-up, a follower's as a menu.</summary>
    private void OpenPanel()
    {
        var menus = Manager?.menuManager;
        if (itemPanel == null || menus == null) return;
        if (itemNeedsToBeDoneBeforeThisOne) menus.ShowMenu(itemPanel);
        else menus.ShowPopUpMenu(itemPanel);
    }

    /// <summary>True when the panel holds no little tool that is still in use.</summary>
    private bool SubToolsDone()
    {
        if (itemPanel == null) return true;
        var tools = itemPanel.GetComponentInChildren<SubToolPanel>(includeInactive: true);
        return tools == null || tools.AllUsedUp;
    }

    public void SetSpriteForImageHolderAndPlayAnimation()
    {
        var target = activeGameobject;
        if (target == null) return;
        if (spriteThatNeedsToBeSet != null && target.GetComponent<TargetItem>()?.imageHolderForAnimatedSprite is { } image)
            image.Sprite = spriteThatNeedsToBeSet;
        Log.Write(target.Name);
        target.FindChild(AnimationHolderName)?.GetComponent<AnimationController>()?.PlayFromStart(target.Name + "Active");
    }

    public void WaitForItemToFinishWorking(float time) => StartRoutine(WaitForItemToFinish(time), nameof(WaitForItemToFinish));

    public IEnumerator<Wait> WaitForItemToFinish(float time)
    {
        _working++;
        try
        {
            foreach (var step in WaitSteps(time)) yield return step;
        }
        finally
        {
            _working--;
        }
    }

    private IEnumerable<Wait> WaitSteps(float time)
    {
        yield return Wait.Seconds(time);
        // The spot the wait began on, should the tool have left it (and so forgotten it) since.
        var target = activeGameobject ?? _waitTarget;
        int i = target != null ? targetItems.IndexOf(target) : -1;
        if (needsWaitTime)
        {
            if (i >= 0) itemsDone[i] = true;
            alreadyWaiting = false;
        }
        if (needsToShowClockAnimation)
        {
            Manager?.PlayClockAnimation();
            yield return Wait.Seconds(ClockSeconds);
        }
        if (graphicsDissappearWhenTargetReached)
        {
            if (_group != null) _group.Alpha = 1f;
            if (_drag != null) _drag.returnToStartPosition = true;
        }
        if ((fadeout || scale) && i >= 0 && i < fadeoutImages.Count) fadeoutImages[i].Enabled = false;
        bool usedUp = CheckIfAllItemsAreFinished();
        var manager = Manager;
        if (usedUp && manager != null)
        {
            manager.CountUsedUp(this);
            StopHoldingItem();
            PlayDoneMark(this, restart: true);
            if (manager.CheckIfAllItemsUsed()) PatientIsDone();
        }
        if (showAdditionalItem) PlayAdditional(_additionalHide);
        if (playFinishedItemUsingParticle) PlayTargetParticles(target);
        if (hideTargetGraphics)
        {
            Log.Write(PopUpFixEndLine);
            if (Owner.ChildCount > 0) Owner.GetChild(0).SetActive(true);
            target?.FindChild(AnimationHolderName)?.SetActive(false);
        }
        if (usedUp && !graphicsDissappearWhenTargetReached) yield return Wait.Seconds(UsedUpPauseSeconds);
        if (thisItemMakesCharacterSad) manager?.PlayMood(DoctorLevelManager.IdleState);
        EnableMovementForAllItems();
        DoctorTutorial.tutorialPaused = false;
    }

    public void GoToPositionAndAnimate(SceneObject target, float timeOnPosition) =>
        StartRoutine(GoToPosition(target), nameof(GoToPosition));

    /// <summary>The tool travels onto the spot by itself, works there, then opens its pop-up.</summary>
    private IEnumerator<Wait> GoToPosition(SceneObject target)
    {
        _working++;
        try
        {
            foreach (var step in TravelSteps(target)) yield return step;
        }
        finally
        {
            _working--;
        }
    }

    private IEnumerable<Wait> TravelSteps(SceneObject target)
    {
        StartLock(0f);
        if (_drag != null)
        {
            _drag.returnToStartPosition = false;
            _drag.isHoldingItem = true;
        }
        var parent = Owner.Parent;
        while (true)
        {
            var t = target.LocalPosition;
            var p = parent?.LocalPosition ?? Vector3.Zero;
            var goal = new Vector3(t.X - p.X, t.Y - p.Y, 0f);
            var here = Owner.LocalPosition;
            var flat = new Vector2(goal.X - here.X, goal.Y - here.Y);
            if (flat.Length() <= TravelArriveDistance) break;
            var step = flat.Length() > TravelStep ? Vector2.Normalize(flat) * TravelStep : flat;
            Owner.LocalPosition = new Vector3(here.X + step.X, here.Y + step.Y, here.Z);
            yield return Wait.Seconds(0.02f);
        }
        {
            var t = target.LocalPosition;
            var p = parent?.LocalPosition ?? Vector3.Zero;
            Owner.LocalPosition = new Vector3(t.X - p.X, t.Y - p.Y, 0f);
        }
        Manager?.DeactivateInnerItemsDragging();
        if (itemAnimatedWhenOverItem) anim?.PlayFromStart(animationName);
        yield return Wait.Seconds(TravelStaySeconds);

        anim?.PlayFromStart(_idleState);
        if (_drag != null)
        {
            _drag.isHoldingItem = false;
            _drag.returnToStartPosition = true;
        }
        if (opensPopup)
        {
            DoctorTutorial.tutorialPaused = true;
            OpenPopUp(itemPopup);
            StartLock(0f);
        }
        HideAllHints();
        EnableMovementForAllItems();
        Manager?.ActivateInnerItemsDragging();
        DoctorTutorial.tutorialPaused = false;
    }
}
