using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common.Swimming;
using BubbleReef.Game.Common.Tools;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The thing a sick creature swallowed, in the X-ray pop-up: thrown into the bin, it makes the
/// creature well again (it swims off) and closes the pop-up.
/// </summary>
public sealed class Swallowed : DragableObject, IContactListener
{
    public AnimationController? trashCanAnimator;
    public Image? trashImage;
    public Button? buttonExit;

    /// <summary>The swallowed thing as the X-ray picture shows it; set by the scanner.</summary>
    public SceneObject? swallowedInRentgen;

    /// <summary>Thrown into the bin, it is gone.</summary>
    public override bool IsDoneWith(SceneObject target) => !Owner.ActiveSelf;

    protected override void AddPlaces(List<SceneObject> into)
    {
        if (trashCanAnimator != null) into.Add(trashCanAnimator.Owner);
    }

    public void OnContactBegin(Collider2D other)
    {
        if (!TargetContacts.IsNamed(other, TrashCleanUp.TrashCanName)) return;
        if (trashImage != null) trashImage.Sprite = GetComponent<Image>()?.Sprite;
        trashCanAnimator?.Play(Bin.Toss);

        if (CleanUpLevelManager.scannedObjectColl is { } creature)
        {
            CleanUpLevelManager.FirstChildAnimator(creature.Owner)?.SetBool(CleanUpLevelManager.IsHoldingParameter, false);
            creature.Owner.LocalScale = Vector3.One;
            if (creature.GetComponent<ObjectMovementScript>() is { } swim)
            {
                swim.Enabled = true;
                swim.InitializeMovement(Rng.Range(0f, 0.5f), 15f, 0f, 0f, false, false);
            }
            creature.Enabled = false;
        }
        CleanUpLevelManager.Find()?.ScannedObjectCleaned();
        buttonExit?.RunClickActions();
        BackToStartPosition();
        swallowedInRentgen?.SetActive(false);
        Owner.SetActive(false);
    }

    public void OnContactStay(Collider2D other) { }

    public void OnContactEnd(Collider2D other) { }
}
