/*
 * Builds the holder that the lesson moves about, with the hand picture riding on it. Controller
 * and DecorationTutorial share the holder, because the lesson looks for the controller on its own
 * object and takes child 0 as the hand.
 */
using BubbleReef.Content.Art.Decoration;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;
using static BubbleReef.Game.Decoration.DecorationData;

namespace BubbleReef.Game.Decoration;

/// <summary>The first-visit lesson "DecorationTutorial": the object the hand rides on (its child 0), over everything but the host.</summary>
public static class TutorialBuilder
{
    public const int DrawingOrder = 20;

    public static DecorationTutorial Build(SceneObject canvas, SceneObject tank, SceneObject fishList, SceneObject decoList,
        Scrollbar fishBar, Scrollbar decoBar, SceneObject bin, MermaidHolder host)
    {
        var holder = Ui.Holder(canvas, TutorialName, 0f, 0f, 10f, 10f);
        Ui.DrawingOrder(holder, DrawingOrder);
        // The fingertip sits on the tutorial object's own point.
        var hand = Ui.Image(holder, "Hand", DecorationArt.Hand, HandSize.X * 0.1f, -HandSize.Y * 0.45f, HandSize.X, HandSize.Y);
        hand.RaycastTarget = false;
        // With the pivot at the top middle the hand hangs below the holder's point; the anchored
        // position set next replaces the offsets given to Ui.Image.
        hand.Owner.Rect().Pivot = new System.Numerics.Vector2(0.5f, 1f);
        hand.Owner.Rect().AnchoredPosition = new System.Numerics.Vector2(HandSize.X * 0.06f, 0f);
        DecorationClips.AddHandStates(holder.AddComponent<AnimationController>(), "Hand");

        var tutorial = holder.AddComponent<DecorationTutorial>();
        tutorial.mainTank = tank;
        // These must be the lists' content objects: the lesson takes child 0 as the first button
        // and climbs two parents to find the ScrollView.
        tutorial.fishContentHolder = fishList;
        tutorial.decoContentHolder = decoList;
        tutorial.fishScrollBar = fishBar;
        tutorial.decoScrollBar = decoBar;
        tutorial.bucket = bin;
        tutorial.handSpeed = HandSpeed;
        tutorial.host = host;
        return tutorial;
    }
}
