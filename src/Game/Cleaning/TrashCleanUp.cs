using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common.Tools;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The trash picker: it grabs one piece of trash it touches and drops it into the bin, which
/// comes up for it; a piece not dropped into the bin goes back where it lay.
/// </summary>
public sealed class TrashCleanUp : DragableObject, IContactListener
{
    public const string TrashName = "Trash";
    public const string TrashCanName = "TrashCan";
    public const string NotShownTag = "NotShown";

    public AnimationController? trashCanAnimator;
    public Image? trashImage;
    public SceneObject? pinPoint;
    public SceneObject? dragPoint;
    public List<SceneObject> targets = new();

    private SceneObject? trash;
    private SceneObject? trashParent;
    private Vector3 trashStartPos;
    private bool trashPickedUp;

    /// <summary>The piece being carried, if any.</summary>
    public SceneObject? Carried => trashPickedUp ? trash : null;

    // Carried without a finger: onto the piece, held while the bin comes up, then on to the bin.
    public override float UseSeconds(SceneObject target) => target.Name == TrashCanName ? 0.3f : CleaningClips.BinSeconds + 0.1f;

    public override bool IsDoneWith(SceneObject target) => target.Name == TrashCanName && !trashPickedUp;

    protected override SceneObject? NextStop(SceneObject reached) =>
        reached.Name != TrashCanName && trashPickedUp ? trashCanAnimator?.Owner : null;

    // Chosen without a finger: each piece still lying about; the bin is the carry's next stop.
    protected override void AddPlaces(List<SceneObject> into)
    {
        if (trashPickedUp) return;
        for (int i = 0; i < targets.Count; i++)
            if (targets[i].ActiveInHierarchy) into.Add(targets[i]);
    }

    protected override void BeginDragMethod()
    {
        OffsetFrom(dragPoint);
        ShowHighlights(true);
    }

    public void OnContactBegin(Collider2D other)
    {
        // Carried to the piece chosen, it takes that one and none it passes on its way.
        if (TargetContacts.IsNamed(other, TrashName) && !trashPickedUp && !CarriedPast(other.Owner))
        {
            if (trashCanAnimator != null)
            {
                if (trashCanAnimator.HasTag(NotShownTag)) Bin.Come(trashCanAnimator);
                else Bin.Stay(trashCanAnimator);
            }
            trashPickedUp = true;
            trash = other.Owner;
            if (trash.ChildCount > 0) trash.GetChild(0).SetActive(false);
            trashStartPos = trash.LocalPosition;
            trashParent = trash.Parent;
            trash.SetParent(Owner, keepWorldPosition: true);
            trash.LocalPosition = pinPoint?.LocalPosition ?? Vector3.Zero;
        }
        if (TargetContacts.IsNamed(other, TrashCanName) && trashPickedUp && trash != null)
        {
            if (trashImage != null) trashImage.Sprite = trash.GetComponent<Image>()?.Sprite;
            trashCanAnimator?.PlayFromStart(Bin.Toss);
            trash.SetActive(false);
            // The tossed piece lies hidden at its old place rather than in the picker's hand.
            trash.SetParent(trashParent, keepWorldPosition: true);
            trash.LocalPosition = trashStartPos;
            trashPickedUp = false;
            CleanUpLevelManager.Find()?.TossGarbage();
        }
    }

    public void OnContactStay(Collider2D other) { }

    public void OnContactEnd(Collider2D other) { }

    protected override void EndDragMethod()
    {
        if (trashCanAnimator != null && !trashCanAnimator.HasTag(NotShownTag)) Bin.Leave(trashCanAnimator);
        if (trashPickedUp && trash != null)
        {
            trash.SetParent(trashParent, keepWorldPosition: true);
            trash.LocalPosition = trashStartPos;
            trash.LocalScale = Vector3.One;
            trashPickedUp = false;
        }
        ShowHighlights(false);
    }

    private void ShowHighlights(bool on)
    {
        // Tossed pieces are inactive, so they are skipped and no longer highlighted on later
        // drags.
        foreach (var t in targets)
            if (t.ActiveSelf && t.ChildCount > 0) t.GetChild(0).SetActive(on);
    }
}
