using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Game.Common.Choosing;
using BubbleReef.Game.Common.Tools;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// A doctor's tool in the child's hand: it follows the finger, never above the room's top line,
/// and when let go glides back to where it stood. The other tools switch it off and on to freeze
/// and free it, and set its flags to keep it in place or send it home.
/// <para>
/// Chosen with the highlight, it offers the spots it can treat now, top row first: a follower only
/// the spots its leader has treated, a panel's tool also its treated spot while the panel's little
/// tools still have work, the torch's light the germs still hiding in the throat.
/// </para>
/// </summary>
public sealed class ItemDragScript : DraggableTool, IPressHandler, IReleaseHandler, IDragHandler
{
    public const string TopLimitPath = FingerFollow.TopLimitPath;

    public Vector3 startPosition;
    public Vector3 originalScale = Vector3.One;
    public Vector3 topLimit = new(0f, float.MaxValue, 0f);
    public bool returnToStartPosition = true;
    public bool returningToStartPosition;

    /// <summary>True while the tool is away from where it started on the screen (held, gliding or parked).</summary>
    public bool IsAwayFromHome
    {
        get
        {
            var here = Owner.LocalPosition;
            return Vector2.Distance(new Vector2(here.X, here.Y), new Vector2(startPosition.X, startPosition.Y)) > 0.01f;
        }
    }

    protected override void OnCreate()
    {
        isHoldingItem = false;
        startPosition = Owner.LocalPosition;
        returningToStartPosition = false;
        originalScale = Owner.LocalScale;
    }

    protected override void OnStart() => topLimit = FingerFollow.LimitOnScreen(TopLimitPath);

    // The tool's own work beside it, looked up once it is asked for: the builders add it after
    // this component, and a tool is asked for its spots from the frame it appears.
    private HoldItemOverItem? _hold;
    private TapingItem? _tap;
    private ThroatObject? _light;
    private bool _knowsWork;

    // The tools beside it on its shelf or panel: while one is at work, this one waits, as it
    // would for a child's one hand.
    private ItemDragScript[] _neighbours = [];

    private void KnowWork()
    {
        if (_knowsWork) return;
        _knowsWork = true;
        _hold = GetComponent<HoldItemOverItem>();
        _tap = GetComponent<TapingItem>();
        _light = GetComponent<ThroatObject>();
        var shelf = Owner.Parent;
        if (shelf == null) return;
        var found = new List<ItemDragScript>();
        for (int i = 0; i < shelf.ChildCount; i++)
            if (shelf.GetChild(i).GetComponent<ItemDragScript>() is { } other && other != this) found.Add(other);
        _neighbours = found.ToArray();
    }

    /// <summary>True while another tool on its shelf or panel is at work.</summary>
    public bool NeighbourAtWork
    {
        get
        {
            KnowWork();
            foreach (var other in _neighbours)
                if (other.Owner.ActiveInHierarchy && other.IsAtWork) return true;
            return false;
        }
    }

    /// <summary>True while the tool is carried or works by itself (waits on a spot, travels, slides or is tapped there).</summary>
    public bool IsAtWork
    {
        get
        {
            KnowWork();
            return IsCarried || (_hold?.IsBusy ?? false) || (_tap?.IsBusy ?? false);
        }
    }

    protected override void AddTargets(List<SceneObject> into)
    {
        if (NeighbourAtWork) return;
        int first = into.Count;
        if (_hold != null) AddSpots(_hold, into);
        else if (_tap != null) AddSpots(_tap, into);
        else _light?.AddGerms(into);
        PlaceOrder.Sort(into, first);
    }

    private static void AddSpots(HoldItemOverItem hold, List<SceneObject> into)
    {
        // A panel whose little tools still have work opens again on its treated spot.
        bool panelOwed = hold.opensPanel && !hold.SubToolsDone();
        for (int i = 0; i < hold.targetItems.Count && i < hold.itemsDone.Count; i++)
        {
            var spot = hold.targetItems[i];
            if (hold.itemsDone[i] && !panelOwed) continue;
            if (hold.itemNeedsToBeDoneBeforeThisOne && !hold.CheckIfNeededItemIsFinishedForCurrentObject(spot)) continue;
            into.Add(spot);
        }
    }

    private static void AddSpots(TapingItem tap, List<SceneObject> into)
    {
        if (tap.itemNeedsToBeDoneBeforeThisOne && tap.itemThatNeedToBeDone is { } leader && !leader.CheckIfAllItemsAreFinished()) return;
        for (int i = 0; i < tap.targetItems.Count && i < tap.itemsDone.Count; i++)
            if (!tap.itemsDone[i]) into.Add(tap.targetItems[i]);
    }

    // A doctor's tool meets a target without a spot of its own only in the throat: the light,
    // carried to a germ, looks there until its beam has found it.
    public override bool IsDoneWith(SceneObject target) => !target.ActiveInHierarchy;

    public override float UseSeconds(SceneObject target) => ThroatObject.LookSeconds;

    void IPressHandler.OnPress(PointerEvent e) => Grab();

    void IReleaseHandler.OnRelease(PointerEvent e) => LetGo();

    // The finger's last move while it dragged the tool, and the frame it came in.
    private Vector2 _stroke;
    private long _strokeFrame = -1;

    void IDragHandler.OnDrag(PointerEvent e)
    {
        _stroke = e.Delta;
        _strokeFrame = Clock.FrameCount;
    }

    /// <summary>
    /// How far (screen pixels) the finger dragging the tool moved in the last frame, zero when it
    /// did not: a frame's touches come after its physics steps, so a step hears the frame before.
    /// </summary>
    public Vector2 LastStroke => _strokeFrame >= Clock.FrameCount - 1 ? _stroke : Vector2.Zero;

    protected override void OnApplicationPause(bool paused) => LetGo();

    /// <summary>Stops holding, takes back the resting size and starts the glide home.</summary>
    public void LetGo()
    {
        isHoldingItem = false;
        if (scaleWhenGrabbed) Owner.LocalScale = originalScale;
        returningToStartPosition = true;
    }

    protected override void OnFrame()
    {
        if (isHoldingItem)
        {
            FollowFinger(topLimit.Y);
            return;
        }
        if (!returnToStartPosition || !returningToStartPosition) return;
        if (!GlideTowardsHome(startPosition)) return;

        returningToStartPosition = false;
        Owner.LocalScale = originalScale;
        GetComponent<IToolAtHome>()?.ToolAtHome();
    }
}

/// <summary>The treatment beside a doctor's tool, told when the tool's glide home ends (it shows its resting look).</summary>
public interface IToolAtHome
{
    void ToolAtHome();
}
