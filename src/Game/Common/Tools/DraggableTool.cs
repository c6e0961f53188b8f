using System.Numerics;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;

namespace BubbleReef.Game.Common.Tools;

/// <summary>
/// A thing the child picks up and carries: a doctor's tool, a clean-up tool, an aquarium piece, a
/// fish. The base holds it, makes it follow the finger (never above its top line), lifts it above
/// the rest, lets it go and takes it home; each kind says when it does which, from the engine's
/// press, drag and release events. A tool's size and turn are its own: carried through another
/// parent and back, it comes home at the size it had there, whatever that parent's size was
/// meanwhile (a pop-up still growing or shrinking).
/// <para>
/// <see cref="CarryTo"/> carries the tool to a target and uses it there in one call, as a finger
/// would, for play without a finger: it sends the tool the same events a finger does.
/// </para>
/// <para>
/// Chosen with the highlight (or tapped, with "tap instead of drag"), a tool offers the places it
/// can act on now: the targets its kind names in <see cref="AddTargets"/> that take it now. The
/// place chosen is where <see cref="CarryTo"/> takes it.
/// </para>
/// </summary>
public abstract class DraggableTool : Component, IChoicePlaces
{
    /// <summary>The name of the carrying routine, should something need to cut it short.</summary>
    public const string CarryRoutine = "CarryToTarget";

    /// <summary>Frames a carry takes to bring the tool over its target, and to let it settle there.</summary>
    public const int CarryFrames = 20;
    public const int SettleFrames = 20;

    /// <summary>A carry gives up on a target that is still not done after this long (seconds).</summary>
    public const float CarryGiveUpSeconds = 12f;

    /// <summary>The finger point circles this far (screen pixels) while a carried tool works, as a hand would move it.</summary>
    public const float WorkCircle = 3f;

    public float draggingSpeed = 12f;
    public bool isHoldingItem;
    public Vector3 offsetVector;
    public bool scaleWhenGrabbed;
    public Vector3 scaleVector = Vector3.One;

    private Vector3 _ownScale = Vector3.One;
    private Quaternion _ownRotation = Quaternion.Identity;
    private bool _lifted;
    private bool _carried;
    private Vector2 _carriedFinger;
    private Vector2 _carriedPress;
    private SceneObject? _carryTarget;
    private Routine? _carry;

    /// <summary>True while <see cref="CarryTo"/> has the tool in hand.</summary>
    public bool IsCarried => _carried && _carry is { IsDone: false };

    /// <summary>The thing a carry is taking the tool to, while it does.</summary>
    public SceneObject? CarryTarget => IsCarried ? _carryTarget : null;

    /// <summary>Where the finger holding the tool is: the child's own, or the carrying point.</summary>
    protected Vector2 FingerScreen => IsCarried ? _carriedFinger : World.Input.PointerPosition;

    /// <summary>Held: grown to its held size if it grows.</summary>
    protected void Grab()
    {
        isHoldingItem = true;
        if (scaleWhenGrabbed) Owner.LocalScale = scaleVector;
    }

    /// <summary>One frame of easing after the finger, never above the screen height <paramref name="limitScreenY"/>.</summary>
    protected void FollowFinger(float limitScreenY) =>
        FingerFollow.Follow(Owner, FingerScreen, offsetVector, limitScreenY, draggingSpeed, Clock.DeltaTime);

    /// <summary>One frame of gliding home to <paramref name="startLocal"/>; true on the frame it arrives.</summary>
    protected bool GlideTowardsHome(Vector3 startLocal) => GlideHome.Step(Owner, startLocal, draggingSpeed, Clock.DeltaTime);

    /// <summary>
    /// Puts the tool under <paramref name="over"/> where it stands (to draw above the rest, or to
    /// leave a parent that moves); its own size and turn are kept for its way home.
    /// </summary>
    protected void LiftOver(SceneObject over)
    {
        if (!_lifted)
        {
            _ownScale = Owner.LocalScale;
            _ownRotation = Owner.LocalRotation;
            _lifted = true;
        }
        GlideHome.Lift(Owner, over);
    }

    /// <summary>
    /// Back under <paramref name="home"/> at <paramref name="local"/>. A lifted tool takes back the
    /// size and turn it had before it was lifted, not the ones its trip left it with.
    /// </summary>
    protected void PutHome(SceneObject? home, Vector3 local) => SetDown(home, local);

    /// <summary>Laid down for good under <paramref name="place"/> at <paramref name="local"/> (a piece in its slot), at its own size.</summary>
    protected void PlaceIn(SceneObject place, Vector3 local) => SetDown(place, local);

    private void SetDown(SceneObject? under, Vector3 local)
    {
        if (_lifted)
        {
            Owner.SetParent(under, keepWorldPosition: false);
            Owner.LocalScale = _ownScale;
            Owner.LocalRotation = _ownRotation;
            _lifted = false;
        }
        else
        {
            Owner.SetParent(under, keepWorldPosition: true);
        }
        Owner.LocalPosition = local;
    }

    // ---------- chosen without a finger ----------

    /// <summary>
    /// Adds the things this tool works on, in the order a child would meet them (a stitch's two
    /// dots one after the other); the ones that do not take it now are left out for it. None by
    /// default: a tool that names none is tapped like anything else.
    /// </summary>
    protected virtual void AddTargets(List<SceneObject> into) { }

    void IChoicePlaces.GetPlaces(List<SceneObject> into)
    {
        if (IsCarried || !IsActiveAndEnabled) return;
        int first = into.Count;
        AddTargets(into);
        for (int i = into.Count - 1; i >= first; i--)
            if (!TakesNow(into[i])) into.RemoveAt(i);
    }

    void IChoicePlaces.PlaceChosen(SceneObject place) => CarryTo(place);

    /// <summary>The places stopped being offered; the tool never left home for them. A kind that lifts itself when chosen goes back here.</summary>
    public virtual void PutBack() { }

    // Asked every frame while the places are offered: the plain answer without making one.
    private bool TakesNow(SceneObject target)
    {
        if (target == null || target.IsDestroyed) return false;
        var own = target.GetComponent<IToolTarget>();
        return own != null ? own.Accepts(this) : target.ActiveInHierarchy;
    }

    // ---------- carrying without a finger ----------

    /// <summary>
    /// Carries the tool to <paramref name="target"/> and uses it there: picked up, brought over
    /// it, worked there for as long as the target asks (tapped where taps count), then let go.
    /// False, and nothing happens, when the tool is busy being carried, is switched off, or the
    /// target does not take it now.
    /// </summary>
    public bool CarryTo(SceneObject? target)
    {
        // A carry cut short (its tool put away mid-way) ends with its routine.
        if (target == null || target.IsDestroyed || IsCarried || !IsActiveAndEnabled) return false;
        var use = TargetOf(target);
        if (!use.Accepts(this)) return false;
        _carried = true;
        _carryTarget = target;
        _carry = StartRoutine(Carry(target, use), CarryRoutine);
        return true;
    }

    /// <summary>How a target answers for this tool: its own <see cref="IToolTarget"/>, or the plain answers.</summary>
    public IToolTarget TargetOf(SceneObject target) => target.GetComponent<IToolTarget>() ?? new PlainToolTarget(target);

    /// <summary>How long a carried tool is held over a target that does not say (seconds).</summary>
    public virtual float UseSeconds(SceneObject target) => 0.5f;

    /// <summary>Whether the tool is done with a target that does not say.</summary>
    public virtual bool IsDoneWith(SceneObject target) => false;

    /// <summary>How near (canvas units) a tool easing after the carrying hand must come to count as there.</summary>
    public const float CaughtUpDistance = 8f;

    /// <summary>
    /// Whether a tool that eases after the finger has caught up with it: it stands where the
    /// finger (and its offset, below <paramref name="limitScreenY"/>) leads it.
    /// </summary>
    protected bool CaughtUp(float limitScreenY)
    {
        var camera = World.Camera;
        var heads = camera.ScreenToCanvas(FingerFollow.ToScreen(FingerFollow.Target(FingerScreen, offsetVector, limitScreenY)));
        var at = camera.ScreenToCanvas(FingerFollow.ToScreen(Owner.Position));
        return Vector2.Distance(heads, at) <= CaughtUpDistance;
    }

    /// <summary>Where a carry goes after this target, if anywhere (the picker takes its trash on to the bin).</summary>
    protected virtual SceneObject? NextStop(SceneObject reached) => null;

    private IEnumerator<Wait> Carry(SceneObject target, IToolTarget use)
    {
        var events = EventSystem.Current;
        _carriedPress = _carriedFinger = FingerFollow.ToScreen(Owner.Position);
        try
        {
            events.SendTo(Owner, PointerGesture.Press, _carriedFinger, _carriedPress);
            yield return Wait.NextFrame;
            bool dragging = false;
            for (var stop = target; stop != null && !stop.IsDestroyed && !Owner.IsDestroyed;)
            {
                var from = _carriedFinger;
                for (int i = 1; i <= CarryFrames; i++)
                {
                    var goal = FingerFollow.ToScreen(use.HoldPoint(this));
                    MoveFinger(events, Vector2.Lerp(from, goal, i / (float)CarryFrames), ref dragging);
                    yield return Wait.NextFrame;
                }
                for (int i = 0; i < SettleFrames && !use.IsDone(this); i++) yield return Wait.NextFrame;

                float held = 0f;
                float angle = 0f;
                while (!use.IsDone(this) && !Owner.IsDestroyed && held < CarryGiveUpSeconds)
                {
                    if (use.WantsTap(this))
                    {
                        events.SendTo(Owner, PointerGesture.Press, _carriedFinger, _carriedFinger);
                        events.SendTo(Owner, PointerGesture.Release, _carriedFinger, _carriedFinger);
                    }
                    else if (held >= use.HoldSeconds(this)) break;
                    else
                    {
                        // Worked about its spot, as a hand keeps moving a little.
                        var centre = FingerFollow.ToScreen(use.HoldPoint(this));
                        angle += 0.5f;
                        MoveFinger(events, centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * WorkCircle, ref dragging);
                    }
                    yield return Wait.NextFrame;
                    held += Clock.DeltaTime;
                }
                stop = NextStop(stop);
                if (stop != null)
                {
                    use = TargetOf(stop);
                    _carryTarget = stop;
                }
            }
            if (!Owner.IsDestroyed)
            {
                events.SendTo(Owner, PointerGesture.Release, _carriedFinger, _carriedPress);
                if (dragging) events.SendTo(Owner, PointerGesture.DragEnd, _carriedFinger, _carriedPress);
            }
        }
        finally
        {
            _carried = false;
            _carryTarget = null;
        }
    }

    private void MoveFinger(EventSystem events, Vector2 to, ref bool dragging)
    {
        var delta = to - _carriedFinger;
        _carriedFinger = to;
        if (!dragging)
        {
            dragging = true;
            events.SendTo(Owner, PointerGesture.DragBegin, to, _carriedPress, delta);
        }
        if (delta != Vector2.Zero) events.SendTo(Owner, PointerGesture.Drag, to, _carriedPress, delta);
    }
}
