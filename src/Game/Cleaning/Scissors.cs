/*
 * Runs a timed cut from contact callbacks. Touching a collider listed in the targets starts the
 * cutting animation, the looping sound and a named routine; if the routine's wait runs out, it
 * reports the cut to the level manager. Losing that contact stops the routine by the same name, so
 * no cut is reported. Dragging only switches the targets' highlights and, at its end, silences the
 * sound.
 */
using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.Physics;
using BubbleReef.Game.Common.Tools;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The scissors: held on the net that can be cut now for <see cref="cuttingTime"/> seconds, they
/// cut it and the fish inside swims free. Leaving the net early cancels the cut.
/// </summary>
public sealed class Scissors : DragableObject, IContactListener
{
    public const string CuttingState = "Cutting";
    public const string IdleState = "ScissorsIdle";

    public SceneObject? dragPoint;
    public float cuttingTime = 2f;
    public List<SceneObject> targets = new();
    public ParticleSystem? particles;
    public bool isDragging;

    private TargetContacts? _contacts;

    /// <summary>
    /// Outlasts the wait in CutTheNet by 0.2 seconds: with the default cuttingTime of 2, the stay
    /// is 2.2 seconds, so the cut can complete before the scissors leave.
    /// </summary>
    public override float UseSeconds(SceneObject target) => cuttingTime + 0.2f;

    // Only the net that can be cut now is on.
    protected override void AddPlaces(List<SceneObject> into) => AddUnfinished(targets, into);

    protected override void BeginDragMethod()
    {
        isDragging = true;
        OffsetFrom(dragPoint);
        ShowHighlights(true);
    }

    protected override void EndDragMethod()
    {
        isDragging = false;
        StopSound();
        ShowHighlights(false);
    }

    public void OnContactBegin(Collider2D other)
    {
        _contacts ??= new TargetContacts(targets);
        if (_contacts.IndexOf(other) < 0) return;
        GetComponent<AnimationController>()?.Play(CuttingState);
        StartRoutine(CutTheNet(other.Owner), nameof(CutTheNet));
        if (SoundManager.Instance is { } sounds)
        {
            if (sounds.scissors != null) sounds.scissors.Loop = true;
            sounds.Play_Scissors();
        }
        if (other.Owner.ChildCount > 1) other.Owner.GetChild(1).SetActive(false);
    }

    public void OnContactStay(Collider2D other) { }

    public void OnContactEnd(Collider2D other)
    {
        _contacts ??= new TargetContacts(targets);
        // The same filter as in OnContactBegin, so brushing past an unrelated collider doesn't
        // cancel a running cut.
        if (_contacts.IndexOf(other) < 0) return;
        GetComponent<AnimationController>()?.Play(IdleState);
        StopRoutine(nameof(CutTheNet));
        StopSound();
        Log.Write(CleaningLog.CuttingStopped);
    }

    public IEnumerator<Wait> CutTheNet(SceneObject net)
    {
        Log.Write(CleaningLog.CuttingNet);
        // OnContactEnd stops the routine during this wait, and then nothing below runs; a new
        // contact starts the full time again.
        yield return Wait.Seconds(cuttingTime);
        GetComponent<AnimationController>()?.Play(IdleState);
        CleanUpLevelManager.Find()?.NetCut();
        StopSound();
    }

    /// <summary>Bound to the cutting animation: a puff of cut threads.</summary>
    public void EmitParticles() => particles?.Emit(30);

    private static void StopSound()
    {
        var source = SoundManager.Instance?.scissors;
        if (source == null) return;
        source.Loop = false;
        source.Stop();
    }

    private void ShowHighlights(bool on)
    {
        // Child 1 is the highlight, hence at least two children; targets without an enabled
        // collider are left as they are.
        foreach (var t in targets)
            if (t.GetComponent<Collider2D>() is { Enabled: true } && t.ChildCount > 1) t.GetChild(1).SetActive(on);
    }
}
