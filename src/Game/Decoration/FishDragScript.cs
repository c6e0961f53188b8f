using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.Physics;
using BubbleReef.Game.Common.Swimming;
using BubbleReef.Game.Common.Tools;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Decoration;

/// <summary>
/// A fish the child can pick up: it follows the finger (never above the tank's top line), and
/// let go over the bin it is thrown away; let go anywhere else it jumps back to the spot where it
/// first appeared and swims on. Leaving the app for a moment sends every fish back to its spot.
/// </summary>
public sealed class FishDragScript : DraggableTool, IPressHandler, IReleaseHandler, IContactListener
{
    public const string HoldingParameter = "IsHolding";
    public const string BinName = "TrashBin";
    public const string BinPath = "Canvas/Footer/TrashBin";
    public const string TankPath = "Canvas/MainFishTank/InsideTank";
    public const string TopLimitPath = FingerFollow.TopLimitPath;
    public const string TutorialPath = "Canvas/DecorationTutorial";
    public const string BinGrowState = "TrashScaleUp";
    public const string BinShrinkState = "TrashScaleDown";
    public const string FishTag = "Fish";
    /// <summary>A little pop as the fish is picked up, a chime as the bin takes it.</summary>
    public const string PickUpSound = "PoppingHook";
    public const string ThrownSound = "ObjectHit";

    /// <summary>The species: which count of the tank this fish is.</summary>
    public int siblingIndex;
    public bool destroyItem;
    public SceneObject? canvas;
    public SceneObject? tank;
    public AnimationController? anim;
    public Vector3 topLimit;

    private ObjectMovementScript? _swim;
    private string? _topLimitLine;

    protected override void OnStart()
    {
        var scenes = World.Scenes;
        canvas = scenes.Find("Canvas");
        tank = scenes.Find(TankPath);
        MeasureTopLimit();
        anim = Owner.ChildCount > 0 ? Owner.GetChild(0).GetComponent<AnimationController>() : null;
        _swim = GetComponent<ObjectMovementScript>();
    }

    public void OnPress(PointerEvent e)
    {
        // The window may have changed size since the fish came (full screen): measure the rim again.
        MeasureTopLimit();
        if (Owner.CompareTag(FishTag) && _swim != null) _swim.Enabled = false;
        isHoldingItem = true;
        if (canvas != null) LiftOver(canvas);
        anim?.SetBool(HoldingParameter, true);
        SoundManager.PlaySound(PickUpSound);
    }

    protected override void OnFrame()
    {
        if (!isHoldingItem) return;
        Log.Write(_topLimitLine ?? "");
        FollowFinger(topLimit.Y);
    }

    public void OnContactBegin(Collider2D other)
    {
        if (!TargetContacts.IsNamed(other, BinName)) return;
        other.Owner.GetComponent<AnimationController>()?.Play(BinGrowState, restart: true);
        destroyItem = true;
    }

    public void OnContactStay(Collider2D other) { }

    public void OnContactEnd(Collider2D other)
    {
        if (!TargetContacts.IsNamed(other, BinName)) return;
        other.Owner.GetComponent<AnimationController>()?.Play(BinShrinkState, restart: true);
        destroyItem = false;
    }

    public void OnRelease(PointerEvent e)
    {
        bool wasHeld = isHoldingItem;
        isHoldingItem = false;
        if (destroyItem || (wasHeld && FingerOverBin()))
        {
            World.Scenes.Find(BinPath)?.GetComponent<AnimationController>()?.Play(BinShrinkState, restart: true);
            if (GlobalVariables.decoTutorialShown)
            {
                var counts = GlobalVariables.fishIndexes;
                // Never below nothing: a count the tank does not show would come back as no fish at all.
                if (siblingIndex >= 0 && siblingIndex < counts.Length && counts[siblingIndex] > 0) counts[siblingIndex]--;
            }
            else
            {
                World.Scenes.Find(TutorialPath)?.GetComponent<DecorationTutorial>()?.EndTutorial();
            }
            SoundManager.PlaySound(ThrownSound);
            Log.Write(DecorationLog.FishThrown(siblingIndex));
            Destroy(Owner);
        }
        else
        {
            GoHome();
        }
        anim?.SetBool(HoldingParameter, false);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (World.Scenes.ActiveName == SceneNames.Decoration) GoHome();
        anim?.SetBool(HoldingParameter, false);
    }

    /// <summary>
    /// Carried to the bin, the fish is let go the moment the bin takes it (it is thrown away);
    /// carried to a place in the tank, once it is there (it jumps back to its first spot).
    /// </summary>
    public override bool IsDoneWith(SceneObject target) =>
        target.Name == BinName ? destroyItem : CaughtUp(topLimit.Y);

    /// <summary>Chosen without a finger, a fish offers the bin first, then the places in the tank (the decoration spots).</summary>
    protected override void AddTargets(List<SceneObject> into)
    {
        var bin = World.Scenes.Find(BinPath);
        if (bin != null) into.Add(bin);
        var spots = tank != null && tank.ChildCount > 0 ? tank.GetChild(0) : null;
        if (spots == null) return;
        for (int i = 0; i < spots.ChildCount; i++) into.Add(spots.GetChild(i));
    }

    // The fish eases after the finger, so a quick flick lets go over the bin before the fish has
    // caught up: where the finger lets go is where the child meant it to go.
    private bool FingerOverBin()
    {
        var bin = World.Scenes.Find(BinPath)?.GetComponent<Collider2D>();
        if (bin == null || !bin.IsActiveAndEnabled) return false;
        var target = FingerFollow.Target(FingerScreen, offsetVector, topLimit.Y);
        return bin.OverlapsPoint(new Vector2(target.X, target.Y));
    }

    private void MeasureTopLimit()
    {
        var limit = FingerFollow.LimitOnScreen(TopLimitPath);
        if (_topLimitLine != null && limit == topLimit) return;
        topLimit = limit;
        _topLimitLine = DecorationLog.RimHeight(topLimit.Y);
    }

    /// <summary>Back into the tank, to the spot where the fish first appeared.</summary>
    private void GoHome()
    {
        isHoldingItem = false;
        if (tank != null && _swim != null) PutHome(tank, _swim.spawnPosition);
        else
        {
            if (tank != null) Owner.SetParent(tank, keepWorldPosition: true);
            if (_swim != null) Owner.LocalPosition = _swim.spawnPosition;
        }
        if (GlobalVariables.decoTutorialShown && _swim != null) _swim.Enabled = true;
    }
}
