using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Game.Doctor.Treatments;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Doctor;

// The tool on its spots: the contacts handed to its treatment, what the treatments open and
// start on the tool, and the end of the patient.
public sealed partial class HoldItemOverItem
{
    /// <summary>The spot a wait began on.</summary>
    internal SceneObject? WaitTarget { get; set; }
    private Menu? _hiddenFor;

    /// <summary>The treatment that works this tool, as its switches are now.</summary>
    internal Treatment Treatment => TreatmentKinds.For(this);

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
        if (!itemsDone[i]) Treatment.Reached(this, i, target);
        else Treatment.ReachedTreated(this, i);
        if (!itemsDone[i] && WorksAnimatedOnSpot) anim?.PlayFromStart(animationName);
    }

    void IContactListener.OnContactStay(Collider2D other)
    {
        if (_drag == null || !_drag.isHoldingItem) return;
        Treatment.Stay(this, other.Owner);
    }

    void IContactListener.OnContactEnd(Collider2D other)
    {
        if (targetItems.IndexOf(other.Owner) < 0) return;
        if (WorksAnimatedOnSpot)
        {
            anim?.PlayFromStart(_idleState);
            activeGameobject = null;
        }
        if (itemNeedsToBeDoneBeforeThisOne && itemThatNeedToBeDone != null)
            itemThatNeedToBeDone.anim?.PlayFromStart(itemThatNeedToBeDone.IdleState);
        if (itemParticlePlayWhenOverItem) _particles?.Stop();
        if (soundNeedsToPlayWhenOnTarget) SoundManager.StopSound(soundName);
    }

    /// <summary>Whether the tool plays its work on a spot while it is there (a tool that travels plays it on arrival).</summary>
    internal bool WorksAnimatedOnSpot => itemAnimatedWhenOverItem && !goesToAppropriatePositionAndAnimate;

    /// <summary>"Item trepka": the prerequisite blinks to show it comes first (started once, not restarted).</summary>
    internal void BlinkPrerequisite()
    {
        Log.Write(DoctorLog.Blink);
        var other = itemThatNeedToBeDone?.anim;
        if (other != null && !other.IsInState(BlinkingState)) other.PlayFromStart(BlinkingState);
    }

    // ---------- what the treatments open and start ----------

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
    internal bool SubToolsDone()
    {
        if (itemPanel == null) return true;
        var tools = itemPanel.GetComponentInChildren<SubToolPanel>(includeInactive: true);
        return tools == null || tools.AllUsedUp;
    }

    /// <summary>True when neither the tool's pop-up nor its panel is open (or it has neither).</summary>
    internal bool NothingLeftOpen
    {
        get
        {
            bool popUpClosed = itemPopup != null && !itemPopup.ActiveInHierarchy;
            bool panelClosed = itemPanel != null && !itemPanel.ActiveInHierarchy;
            return popUpClosed || panelClosed || (itemPopup == null && itemPanel == null);
        }
    }

    public void SetSpriteForImageHolderAndPlayAnimation()
    {
        var target = activeGameobject;
        if (target == null) return;
        if (spriteThatNeedsToBeSet != null && target.GetComponent<TargetItem>()?.imageHolderForAnimatedSprite is { } image)
            image.Sprite = spriteThatNeedsToBeSet;
        Log.Write(DoctorLog.SpotShown(target.Name));
        target.FindChild(AnimationHolderName)?.GetComponent<Engine.Animation.AnimationController>()?.PlayFromStart(target.Name + "Active");
    }

    public void WaitForItemToFinishWorking(float time) => StartRoutine(WaitForItemToFinish(time), nameof(WaitForItemToFinish));

    public IEnumerator<Wait> WaitForItemToFinish(float time) => Working(WaitTreatment.Shared.Steps(this, time));

    public void GoToPositionAndAnimate(SceneObject target, float timeOnPosition) =>
        StartRoutine(GoToPosition(target), nameof(GoToPosition));

    /// <summary>The tool travels onto the spot by itself, works there, then opens its pop-up.</summary>
    internal IEnumerator<Wait> GoToPosition(SceneObject target) => Working(TravelTreatment.Shared.Steps(this, target));

    /// <summary>The steps of the tool's work by itself; <see cref="IsBusy"/> while they run.</summary>
    private IEnumerator<Wait> Working(IEnumerable<Wait> steps)
    {
        _working++;
        try
        {
            foreach (var step in steps) yield return step;
        }
        finally
        {
            _working--;
        }
    }

    // ---------- the end of the patient ----------

    public bool CheckIfAllSubitemsAreDone()
    {
        var parent = parentItem?.GetComponent<HoldItemOverItem>();
        subItemIndex = parent?.activeGameobject != null ? parent.targetItems.IndexOf(parent.activeGameobject) : -1;
        var panel = Owner.Parent;
        if (panel != null)
            for (int k = 0; k < panel.ChildCount; k++)
                if (panel.GetChild(k).GetComponent<HoldItemOverItem>() is { } sibling && !sibling.CheckIfAllItemsAreFinished()) return false;
        SoundManager.PlaySound("WinSound");
        Manager?.PlaySuccessParticles();
        var button = panel?.Parent?.FindChild("Button");
        if (button != null && button.ChildCount > 1) button.GetChild(1).SetActive(true);
        return true;
    }

    /// <summary>The patient is healed by this tool.</summary>
    public void PatientIsDone() => Manager?.PatientHealed();
}
