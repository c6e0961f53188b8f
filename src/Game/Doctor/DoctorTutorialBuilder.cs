using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The tutorial hand "DoctorTutorial": an anchor the hand rides on (its child 0, the fingertip on
/// the anchor's point), drawn over the room, and the point it drags the tools to.
/// </summary>
public static class DoctorTutorialBuilder
{
    public const string HandName = "Hand";
    public const string TargetName = "HandTarget";
    public const int DrawingOrder = 20;
    /// <summary>The same friendly hand as the aquarium's lesson.</summary>
    public const string HandSprite = Content.Art.Decoration.DecorationArt.Hand;
    public static readonly Vector2 HandSize = new(190f, 214f);
    public const float GestureSeconds = 2.6f;

    public static DoctorTutorial Build(SceneObject canvas, SceneObject itemsHolder)
    {
        var target = Ui.Holder(canvas, TargetName, DoctorData.PatientCentre.X, DoctorData.PatientCentre.Y, 10f, 10f);
        var anchor = Ui.Holder(canvas, DoctorScene.TutorialName, DoctorData.TrayCentre.X, DoctorData.SlotY[0], 10f, 10f);
        Ui.DrawingOrder(anchor, DrawingOrder);
        var hand = Ui.Holder(anchor, HandName, 0f, 0f, 10f, 10f);
        var picture = Ui.Image(hand, "Picture", HandSprite, HandSize.X * 0.1f, -HandSize.Y * 0.45f, HandSize.X, HandSize.Y);
        picture.RaycastTarget = false;
        picture.Owner.Rect().Pivot = new Vector2(0.5f, 1f);
        picture.Owner.Rect().AnchoredPosition = new Vector2(HandSize.X * 0.06f, 0f);
        AddGesture(anchor.AddComponent<AnimationController>());
        var tutorial = anchor.AddComponent<DoctorTutorial>();
        tutorial.itemsHolder = itemsHolder;
        tutorial.target = target;
        return tutorial;
    }

    /// <summary>
    /// The gesture, over and over: the finger presses the tool, drags it to its spot in about a
    /// second, lifts, and the hand goes back to the tool.
    /// </summary>
    private static void AddGesture(AnimationController anim)
    {
        anim.AddState(DoctorTutorial.RestState, AnimationClip.Create(0f).Scale(HandName, 1f, 1f, 0f, 0f));
        anim.AddState(DoctorTutorial.GestureState, AnimationClip.Create(GestureSeconds, loop: true)
            .Scale(HandName, 1.1f, 0.85f, 0f, 0.3f, Ease.EaseOut)
            .Scale(HandName, 0.85f, 0.85f, 0.3f, 1.6f)
            .Scale(HandName, 0.85f, 1.1f, 1.6f, 1.9f, Ease.EaseInOut)
            .Scale(HandName, 1.1f, 1.1f, 1.9f, GestureSeconds)
            .Event(0.35f, nameof(DoctorTutorial.StartAnimateHand))
            .Event(2.2f, nameof(DoctorTutorial.ReturnToTool)));
        anim.DefaultState = DoctorTutorial.RestState;
    }
}
