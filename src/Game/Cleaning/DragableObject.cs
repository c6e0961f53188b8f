using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.Physics;
using BubbleReef.Game.Common.Tools;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// A clean-up tool the child drags with a finger: it sits under the finger (never above its top
/// line), may grow while held, draws above the reef while held, and snaps back home when let go
/// or when the game is paused. Each tool adds its work in the three hooks. A finger landing on it
/// lifts it a little at once; its builder puts a <see cref="ToolWiggle"/> beside it, so the press
/// is heard at once too and a tap wiggles it.
/// </summary>
public abstract class DragableObject : DraggableTool, IPressHandler, IReleaseHandler, IDragBeginHandler, IDragHandler, IDragEndHandler
{
    /// <summary>The depth a held tool is put at, just in front of the canvas plane.</summary>
    public const float HeldDepth = 90f;

    /// <summary>How far (in its parent's units) a tool at home rises the moment a finger lands on it.</summary>
    public const float PressLift = 14f;

    public bool isDragable = true;
    public bool offset;

    /// <summary>Shown when the tool is done for good.</summary>
    public SceneObject? check;

    /// <summary>The tool never goes above this object's height.</summary>
    public SceneObject? topLimit;

    protected SceneObject? parent;
    protected Vector3 startPos;
    protected Vector3 startScale = Vector3.One;

    private Vector3 tempVector;
    private SceneObject? _canvas;
    private ToolWiggle? _wiggle;
    private bool _lifted;

    /// <summary>Where the tool rests: its parent and its local position there.</summary>
    public SceneObject? HomeParent => parent;
    public Vector3 HomePosition => startPos;

    /// <summary>The tool stands at home (under its own parent, at its start), or has not had its first frame yet.</summary>
    public bool IsHome => parent == null || (Owner.Parent == parent && Vector3.DistanceSquared(Owner.LocalPosition, startPos) < 1e-6f);

    /// <summary>A finger is on the tool at home and has lifted it.</summary>
    public bool IsLifted => _lifted;

    protected override void OnStart()
    {
        startPos = Owner.LocalPosition;
        parent = Owner.Parent;
        startScale = Owner.LocalScale;
    }

    // A finger on a tool at home lifts it at once, before any drag: the press is seen as well as heard.
    public void OnPress(PointerEvent e)
    {
        if (!isDragable || !Enabled || !IsHome || parent == null) return;
        Owner.LocalPosition = startPos + new Vector3(0f, PressLift, 0f);
        _lifted = true;
    }

    public void OnRelease(PointerEvent e) => PutDown();

    // Only a tool still lifted where it was is put down: one carried off or placed meanwhile is not.
    private void PutDown()
    {
        if (!_lifted) return;
        _lifted = false;
        if (Owner.Parent == parent && Vector3.DistanceSquared(Owner.LocalPosition, startPos + new Vector3(0f, PressLift, 0f)) < 1e-6f)
            Owner.LocalPosition = startPos;
    }

    public void OnDragBegin(PointerEvent e)
    {
        PutDown();
        if (!isDragable || !Enabled) return;
        // A tool tapped a moment ago is carried straight, not still wiggling.
        (_wiggle ??= GetComponent<ToolWiggle>())?.Stop();
        Grab();
        _canvas ??= Runtime.Current.Scenes.Find(MenuManager.CanvasName, true);
        if (_canvas != null) LiftOver(_canvas);
        BeginDragMethod();
    }

    public void OnDrag(PointerEvent e)
    {
        if (!isDragable || !Enabled) return;
        float limit = topLimit?.Position.Y ?? float.PositiveInfinity;
        tempVector = FingerFollow.UnderFinger(e.ScreenPosition, offset ? offsetVector : Vector3.Zero, limit, HeldDepth);
        Owner.Position = tempVector;
        DragMethod();
    }

    // A tool switched off for good (a puzzle piece in its slot) stays where it is.
    public void OnDragEnd(PointerEvent e)
    {
        if (Enabled) BackToStartPosition();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        PutDown();
        if (Enabled) BackToStartPosition();
    }

    /// <summary>Puts the tool back home, unless it is not draggable now.</summary>
    public void BackToStartPosition()
    {
        if (!isDragable) return;
        isHoldingItem = false;
        PutHome(parent, startPos);
        if (scaleWhenGrabbed) Owner.LocalScale = startScale;
        EndDragMethod();
    }

    /// <summary>The tool is done for good: home, no longer draggable, its check mark shown.</summary>
    public void FinishItem()
    {
        BackToStartPosition();
        isDragable = false;
        check?.SetActive(true);
    }

    /// <summary>The drag point sits under the finger: the offset from it to the tool, in world units.</summary>
    protected void OffsetFrom(SceneObject? dragPoint)
    {
        if (dragPoint != null) offsetVector = Owner.Position - dragPoint.Position;
    }

    // A tool put away for good (or for now, while another job runs) offers no places.
    protected sealed override void AddTargets(List<SceneObject> into)
    {
        if (isDragable && Enabled) AddPlaces(into);
    }

    /// <summary>The things the tool still has work on, in the order a child meets them (the base leaves out what does not take it now).</summary>
    protected virtual void AddPlaces(List<SceneObject> into) { }

    /// <summary>Adds the targets whose collider is still on: the stains not yet clean, the creatures not yet well, the net to cut now.</summary>
    protected static void AddUnfinished(List<SceneObject> targets, List<SceneObject> into)
    {
        for (int i = 0; i < targets.Count; i++)
            if (targets[i].GetComponent<Collider2D>() is { Enabled: true }) into.Add(targets[i]);
    }

    /// <summary>Busy with a job it was sent to without a finger: carried there, or (the scanner) still at work by itself.</summary>
    public virtual bool IsAtWork => IsCarried;

    /// <summary>Carried to something chosen, the tool passes over <paramref name="thing"/> on its way: it is not what was chosen.</summary>
    protected bool CarriedPast(SceneObject thing) => CarryTarget is { } aim && aim != thing;

    protected virtual void BeginDragMethod() { }
    protected virtual void DragMethod() { }
    protected virtual void EndDragMethod() { }
}
