using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common.Tools;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// A piece of the reef puzzle: it snaps into the slot of its own name and stays there; dropped
/// anywhere else it goes back to its start.
/// </summary>
public sealed class PuzzlePiece : DragableObject, IContactListener
{
    public const string InPlaceState = "PuzzlePieceInPlace";

    /// <summary>Drawing orders of a piece lying in its slot and of the piece being held (the held one on top).</summary>
    public int placedOrder = 1, heldOrder = 2;

    /// <summary>The slot of the piece's own name on the board.</summary>
    public SceneObject? slot;

    /// <summary>In its slot, the piece stays.</summary>
    public override bool IsDoneWith(SceneObject target) => !Enabled;

    protected override void AddPlaces(List<SceneObject> into)
    {
        if (slot != null) into.Add(slot);
    }

    protected override void BeginDragMethod() => SetOrder(heldOrder);

    public void OnContactBegin(Collider2D other)
    {
        if (!isDragable || !Enabled || !TargetContacts.IsNamed(other, Owner.Name)) return;
        SetOrder(placedOrder);
        PlaceIn(other.Owner, System.Numerics.Vector3.Zero);
        if (GetComponent<AnimationController>() is { } anim)
        {
            anim.Enabled = true;
            anim.PlayFromStart(InPlaceState);
        }
        other.Enabled = false;
        if (GetComponent<Collider2D>() is { } own) own.Enabled = false;
        CleanUpLevelManager.Find()?.PuzzlePiece();
        Enabled = false;
    }

    public void OnContactStay(Collider2D other) { }

    public void OnContactEnd(Collider2D other) { }

    private void SetOrder(int order)
    {
        if (GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = order;
    }
}
