using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;

namespace BubbleReef.Game.Decoration;

/// <summary>
/// A piece the child can pick up and carry about; let go, it glides back to where it stands
/// (when <see cref="returnToStartPosition"/> is set) and settles exactly on its spot.
/// </summary>
public sealed class DecorationScript : Component, IPressHandler, IReleaseHandler
{
    public const float SnapDistance = 0.2f;
    public const float RestDepth = 10f;

    public float draggingSpeed = 10f;
    public bool isHoldingItem;
    public Vector3 startPosition;
    public Vector3 offsetVector;
    public bool scaleWhenGrabbed;
    public Vector3 scaleVector = new(1.1f, 1.1f, 1f);
    public bool returnToStartPosition;
    public bool returningToStartPosition;

    protected override void OnCreate()
    {
        isHoldingItem = false;
        startPosition = Owner.LocalPosition;
        returningToStartPosition = false;
    }

    public void OnPress(PointerEvent e)
    {
        isHoldingItem = true;
        if (scaleWhenGrabbed) Owner.LocalScale = scaleVector;
    }

    public void OnRelease(PointerEvent e) => LetGo();

    protected override void OnApplicationPause(bool paused) => LetGo();

    protected override void OnFrame()
    {
        if (isHoldingItem)
        {
            var screen = World.Input.PointerPosition + new Vector2(offsetVector.X, offsetVector.Y);
            var target = World.Camera.ScreenToWorld(screen);
            var at = Owner.Position;
            Owner.Position = Vector3.Lerp(at, new Vector3(target.X, target.Y, at.Z), draggingSpeed * Clock.DeltaTime);
            return;
        }
        if (!returnToStartPosition || !returningToStartPosition) return;
        var goal = new Vector3(startPosition.X, startPosition.Y, RestDepth);
        var next = Vector3.Lerp(Owner.LocalPosition, goal, draggingSpeed * Clock.DeltaTime / 1.5f);
        if (Vector3.Distance(next, goal) < SnapDistance)
        {
            next = goal;
            returningToStartPosition = false;
        }
        Owner.LocalPosition = next;
    }

    private void LetGo()
    {
        isHoldingItem = false;
        if (scaleWhenGrabbed) Owner.LocalScale = Vector3.One;
        returningToStartPosition = true;
    }
}
