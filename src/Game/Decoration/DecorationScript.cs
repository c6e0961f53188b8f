using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Input;
using BubbleReef.Game.Common.Tools;

namespace BubbleReef.Game.Decoration;

/// <summary>
/// A piece the child can pick up and carry about; let go, it glides back to where it stands
/// (when <see cref="returnToStartPosition"/> is set) and settles exactly on its spot.
/// </summary>
public sealed class DecorationScript : Component, IPressHandler, IReleaseHandler
{
    public const float RestDepth = GlideHome.HomeDepth;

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

    // Switched off (its piece taken away) in the middle of a carry or a glide: back on its spot at once.
    protected override void OnDisable()
    {
        if (!isHoldingItem && !returningToStartPosition) return;
        isHoldingItem = false;
        returningToStartPosition = false;
        if (scaleWhenGrabbed) Owner.LocalScale = Vector3.One;
        if (returnToStartPosition) Owner.LocalPosition = GlideHome.Goal(startPosition);
    }

    protected override void OnFrame()
    {
        if (isHoldingItem)
        {
            FingerFollow.Follow(Owner, Controls.PointerPosition, offsetVector, FingerFollow.NoLimit, draggingSpeed, Clock.DeltaTime);
            return;
        }
        if (returnToStartPosition && returningToStartPosition && GlideHome.Step(Owner, startPosition, draggingSpeed, Clock.DeltaTime))
            returningToStartPosition = false;
    }

    private void LetGo()
    {
        isHoldingItem = false;
        if (scaleWhenGrabbed) Owner.LocalScale = Vector3.One;
        returningToStartPosition = true;
    }
}
