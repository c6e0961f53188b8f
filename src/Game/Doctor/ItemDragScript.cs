using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Game.Common.Tools;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// A doctor's tool in the child's hand: it follows the finger, never above the room's top line,
/// and when let go glides back to where it stood. The other tools switch it off and on to freeze
/// and free it, and set its flags to keep it in place or send it home.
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
