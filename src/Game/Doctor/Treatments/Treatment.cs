using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;

namespace BubbleReef.Game.Doctor.Treatments;

/// <summary>
/// One way a doctor's tool works its spots: held there, rubbed there, placed there, opening a
/// pop-up or a panel, travelling there, or left there to work by itself. It holds no state: it
/// reads the tool's switches and writes the tool's own fields. <see cref="TreatmentKinds"/> says
/// which one works a tool.
/// </summary>
internal abstract class Treatment
{
    /// <summary>Whether the tool's switches make it this kind of tool.</summary>
    public abstract bool Fits(HoldItemOverItem tool);

    /// <summary>The held tool has come onto spot <paramref name="i"/>, which is still to treat.</summary>
    public virtual void Reached(HoldItemOverItem tool, int i, SceneObject target) { }

    /// <summary>The held tool has come back onto spot <paramref name="i"/>, which it has treated already.</summary>
    public virtual void ReachedTreated(HoldItemOverItem tool, int i) { }

    /// <summary>One physics step of the held tool staying on <paramref name="target"/>.</summary>
    public virtual void Stay(HoldItemOverItem tool, SceneObject target) { }

    // ---------- the ends every kind shares ----------

    /// <summary>Every spot of the tool is treated: it is let go, shows its done mark and is counted.</summary>
    public static void UsedUp(HoldItemOverItem tool)
    {
        tool.StopHoldingItem();
        var manager = HoldItemOverItem.Manager;
        if (!tool.subItem)
        {
            Counted(manager, tool, tool.finishedUsingItemMarkHolder);
            return;
        }
        PlayDoneMark(tool.finishedUsingItemMarkHolder, restart: true);
        if (manager == null) return;
        // A little tool of a panel: when all of them are done, the panel's tool has treated its spot.
        if (tool.CheckIfAllSubitemsAreDone() && tool.parentItem?.GetComponent<HoldItemOverItem>() is { } parent)
        {
            if (tool.subItemIndex >= 0 && tool.subItemIndex < parent.itemsDone.Count) parent.itemsDone[tool.subItemIndex] = true;
            if (parent.CheckIfAllItemsAreFinished())
            {
                PlayDoneMark(parent.finishedUsingItemMarkHolder, restart: false);
                manager.CountUsedUp(parent);
            }
        }
        if (manager.CheckIfAllItemsUsed()) tool.PatientIsDone();
    }

    /// <summary>A used-up tool shows its done mark and is counted; the patient is healed when it was the last.</summary>
    public static void Counted(DoctorLevelManager? manager, Component tool, SceneObject? mark)
    {
        PlayDoneMark(mark, restart: true);
        if (manager == null) return;
        manager.CountUsedUp(tool);
        if (manager.CheckIfAllItemsUsed()) manager.PatientHealed();
    }

    /// <summary>The tick beside the tool's place on the tray.</summary>
    public static void PlayDoneMark(SceneObject? mark, bool restart)
    {
        var anim = mark?.GetComponent<AnimationController>();
        if (anim == null) return;
        if (restart) anim.PlayFromStart(HoldItemOverItem.DoneState);
        else anim.Play(HoldItemOverItem.DoneState);
    }

    /// <summary>The sparkles of a treated spot.</summary>
    public static void PlayTargetParticles(SceneObject? target) =>
        target?.FindChild(HoldItemOverItem.ParticleHolderName)?.GetComponent<ParticleSystem>()?.Play();
}
