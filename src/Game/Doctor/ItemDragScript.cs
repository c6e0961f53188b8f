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
public sealed class ItemDragScript : Component, IPressHandler, IReleaseHandler
{
    public const string TopLimitPath = FingerFollow.TopLimitPath;

    public float draggingSpeed = 12f;
    public bool isHoldingItem;
    public Vector3 startPosition;
    public Vector3 offsetVector;
    public bool scaleWhenGrabbed;
    public Vector3 scaleVector = Vector3.One;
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

    void IPressHandler.OnPress(PointerEvent e)
    {
        isHoldingItem = true;
        if (scaleWhenGrabbed) Owner.LocalScale = scaleVector;
    }

    void IReleaseHandler.OnRelease(PointerEvent e) => LetGo();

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
        float dt = Clock.DeltaTime;
        if (isHoldingItem)
        {
            FingerFollow.Follow(Owner, World.Input.PointerPosition, offsetVector, topLimit.Y, draggingSpeed, dt);
            return;
        }
        if (!returnToStartPosition || !returningToStartPosition) return;
        if (!GlideHome.Step(Owner, startPosition, draggingSpeed, dt)) return;

        returningToStartPosition = false;
        Owner.LocalScale = originalScale;
        var hold = GetComponent<HoldItemOverItem>();
        if (hold != null)
        {
            if (hold.swapItemGraphics) ToolGraphics.ShowResting(hold.activeItemGraphicsHolder, hold.inactiveItemGraphicsHoler);
        }
        else if (GetComponent<TapingItem>() is { swapItemGraphics: true } tap)
            ToolGraphics.ShowResting(tap.activeItemGraphicsHolder, tap.inactiveItemGraphicsHoler);
    }
}
