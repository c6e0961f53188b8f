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
public sealed class DecorationScript : DraggableTool, IPressHandler, IReleaseHandler
{
    public const float RestDepth = GlideHome.HomeDepth;

    public Vector3 startPosition;
    public bool returnToStartPosition;
    public bool returningToStartPosition;

    public DecorationScript()
    {
        draggingSpeed = 10f;
        scaleVector = new Vector3(1.1f, 1.1f, 1f);
    }

    protected override void OnCreate()
    {
        isHoldingItem = false;
        startPosition = Owner.LocalPosition;
        returningToStartPosition = false;
    }

    public void OnPress(PointerEvent e) => Grab();

    public void OnRelease(PointerEvent e) => LetGo();

    /// <summary>
    /// Runs for both values of paused, so a held piece is dropped on leaving and on resuming alike.
    /// </summary>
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
            FollowFinger(FingerFollow.NoLimit);
            return;
        }
        if (returnToStartPosition && returningToStartPosition && GlideTowardsHome(startPosition))
            returningToStartPosition = false;
    }

    /// <summary>Carried to a place in the tank, the piece is let go once it stands there, and glides back onto its spot.</summary>
    public override bool IsDoneWith(SceneObject target) => CaughtUp(FingerFollow.NoLimit);

    /// <summary>Chosen without a finger, a piece offers the other spots of the tank to be carried about to.</summary>
    protected override void AddTargets(List<SceneObject> into)
    {
        var spots = Owner.Parent;
        if (spots == null) return;
        for (int i = 0; i < spots.ChildCount; i++)
            if (spots.GetChild(i) != Owner) into.Add(spots.GetChild(i));
    }

    private void LetGo()
    {
        isHoldingItem = false;
        if (scaleWhenGrabbed) Owner.LocalScale = Vector3.One;
        returningToStartPosition = true;
    }
}
