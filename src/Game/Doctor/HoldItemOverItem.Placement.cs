using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Game.Doctor.Treatments;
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
    /// <summary>
    /// Canvas units covered in one step of 0.02 seconds. A distance of 4000 goes in steps of 1600,
    /// 1600 and 800, and shorter ones than 1600 are covered in a single step.
    /// </summary>
    public const float TravelStep = 1600f;
    public const float TravelStaySeconds = 2f;

    /// <summary>The spot a wait began on.</summary>
    internal SceneObject? WaitTarget { get; set; }
    private Menu? _hiddenFor;

    void IContactListener.OnContactBegin(Collider2D other)
    {
        // Contacts count only while the tool is held, so a tool lying on or gliding past a spot
        // treats nothing.
        if (_drag == null || !_drag.isHoldingItem) return;
        var target = other.Owner;
        int i = targetItems.IndexOf(target);
        if (i < 0) return;
        // Becomes the last child among its siblings even if the leader's work is still missing and
        // the method stops just below.
        target.MoveToLastSibling();
        // The leader is checked for this very spot, not for its work as a whole. If it is missing,
        // the contact only blinks the hint and leaves activeGameobject as it was.
        if (itemNeedsToBeDoneBeforeThisOne && !CheckIfNeededItemIsFinishedForCurrentObject(target))
        {
            BlinkPrerequisite();
            return;
        }
        activeGameobject = target;
        if (itemParticlePlayWhenOverItem && !itemsDone[i]) _particles?.Play();

        // An untreated spot is placed. A treated one can only reopen something: a pop-up that is
        // no mini-game, or a closed panel whose little tools are not used up.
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

        // itemsDone[i] is read afresh, since Place may just have set it. This start is for spots
        // that are still untreated after the contact.
        if (!itemsDone[i] && itemAnimatedWhenOverItem && !goesToAppropriatePositionAndAnimate)
            anim?.PlayFromStart(animationName);
    }

    private void Place(int i, SceneObject target)
    {
        if (!justOpensPopup && !needsWaitTime) itemsDone[i] = true;
        HideAllHints();
        if (opensPopup) PopUpTreatment.Shared.Placed(this, i, target);
        if (opensPanel) PopUpTreatment.Shared.PanelPlaced(this);
        if (itemAnimatedWhenOverItem && !goesToAppropriatePositionAndAnimate) anim?.PlayFromStart(animationName);
        if (needSpriteSetAndAnimationPlay && !opensPopup) SetSpriteForImageHolderAndPlayAnimation();
        if (!needsWaitTime)
        {
            if (playFinishedItemUsingParticle && !opensPopup) PlayTargetParticles(target);
        }
        else WaitTreatment.Shared.Start(this, target);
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
    internal void HideForPopUp(SceneObject? popUp)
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

    internal SceneObject? PopUpFor(int i) =>
        opensAppropriatePanel ? (i < popupItems.Length ? popupItems[i] : null) : itemPopup;

    internal static void OpenPopUp(SceneObject? popUp)
    {
        if (popUp != null) Manager?.menuManager?.ShowPopUpMenu(popUp);
    }

    /// <summary>A leader's panel opens as a pop-up, a follower's as a menu.</summary>
    internal void OpenPanel()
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
        // Inactive objects are searched too, because this is asked while the panel is closed. A
        // panel without a SubToolPanel counts as done.
        var tools = itemPanel.GetComponentInChildren<SubToolPanel>(includeInactive: true);
        return tools == null || tools.AllUsedUp;
    }

    /// <summary>
    /// Works on activeGameobject, which OnContactBegin sets before calling Place. The sprite is
    /// swapped only if the spot has a TargetItem with an image; the animation is tried either way.
    /// </summary>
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
            foreach (var step in WaitTreatment.Shared.Steps(this, time)) yield return step;
        }
        finally
        {
            _working--;
        }
    }

    public void GoToPositionAndAnimate(SceneObject target, float timeOnPosition) =>
        StartRoutine(GoToPosition(target), nameof(GoToPosition));

    /// <summary>The tool travels onto the spot by itself, works there, then opens its pop-up.</summary>
    internal IEnumerator<Wait> GoToPosition(SceneObject target)
    {
        _working++;
        try
        {
            foreach (var step in TravelTreatment.Shared.Steps(this, target)) yield return step;
        }
        finally
        {
            _working--;
        }
    }
}
