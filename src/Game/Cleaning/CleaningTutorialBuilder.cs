/*
 * Puts the tutorial hand together as three nested objects: an anchor on the shell's canvas, a
 * holder and the picture. The tutorial component sits on the anchor and moves it, but shows and
 * hides only the holder. Build then hands it the level objects it searches for the next step.
 */
using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The tutorial hand "CleaningTutorial": an anchor the hand rides on (its child 0, the fingertip
/// on the anchor's point), drawn over the reef and the pop-ups.
/// </summary>
public static class CleaningTutorialBuilder
{
    public const string TutorialName = "CleaningTutorial";
    public const string HandName = "Hand";
    /// <summary>The same friendly hand as the doctor's and the aquarium's.</summary>
    public const string HandSprite = Content.Art.Decoration.DecorationArt.Hand;
    public static readonly Vector2 HandSize = new(190f, 214f);

    public static CleaningTutorial Build(ShellCanvasParts shell, CleanUpLevelManager manager, MermaidHolder host,
        PopUpParts puzzle, SceneObject puzzleBoard, List<PuzzlePiece> pieces, SceneObject bin, SceneObject feedingPlace)
    {
        var anchor = Ui.Holder(shell.Canvas, TutorialName, CleaningData.UpperTool.X, CleaningData.UpperTool.Y, 10f, 10f);
        Ui.DrawingOrder(anchor, CleaningData.HandOrder);
        // Must stay the anchor's child 0, which the tutorial takes in OnStart.
        var hand = Ui.Holder(anchor, HandName, 0f, 0f, 10f, 10f);
        var picture = Ui.Image(hand, "Picture", HandSprite, HandSize.X * 0.1f, -HandSize.Y * 0.45f, HandSize.X, HandSize.Y);
        // Touches pass through the picture to the tool under it.
        picture.RaycastTarget = false;
        picture.Owner.Rect().Pivot = new Vector2(0.5f, 1f);
        // Replaces the position given to Ui.Image: 190 × 0.06 = 11.4 across from the anchor.
        picture.Owner.Rect().AnchoredPosition = new Vector2(HandSize.X * 0.06f, 0f);
        // Added before the tutorial, whose OnCreate looks the controller up.
        CleaningClips.AddHandStates(anchor.AddComponent<AnimationController>(), HandName);
        var tutorial = anchor.AddComponent<CleaningTutorial>();
        tutorial.manager = manager;
        tutorial.host = host;
        tutorial.menus = shell.Menus;
        tutorial.puzzlePopUp = puzzle.Root;
        tutorial.puzzleBoard = puzzleBoard;
        tutorial.pieces = pieces;
        tutorial.bin = bin;
        // A step whose place is this very object plays the feeding gesture instead of the drag.
        tutorial.feedingPlace = feedingPlace;
        return tutorial;
    }
}
