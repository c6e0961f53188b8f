using System.Numerics;
using BubbleReef.Content.Art.Cleaning;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common.Tools;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The level's two pop-ups, in the shell's pop-up layout: the X-ray, where the swallowed thing is
/// dragged out to the bin, and the puzzle, whose pieces snap into the slots of their own names.
/// </summary>
public static class CleaningPopUpBuilder
{
    public const string RentgenName = "PopUpRentgen";
    public const string PuzzleName = "PopUpPuzzle";
    public const string SwallowedName = "Swallowed";
    public const string BonesName = "Bones";
    public const string BoardName = "Board";
    public const string PiecesName = "Pieces";

    /// <summary>The X-ray pop-up: the film with the creature's bones, and the swallowed thing on them.</summary>
    public static PopUpParts Rentgen(ShellCanvasParts shell, SceneObject topLimit, out SceneObject bones, out Swallowed swallowed)
    {
        var parts = PopUpBuilder.Create(shell.PopUps, RentgenName, 900f, 700f);
        parts.Header.Owner.Parent!.SetActive(false);
        var film = Ui.Image(parts.Content, "Film", CleaningArt.XrayFilm, 0f, 20f, 700f, 520f);
        film.RaycastTarget = false;
        var bonesImage = Ui.Image(film.Owner, BonesName, CleaningArt.Xray(CleaningArt.CreatureNames[0]), 0f, 0f,
            CleaningArt.CreatureWidth * 2f, CleaningArt.CreatureHeight * 2f);
        bonesImage.RaycastTarget = false;
        bones = bonesImage.Owner;

        // The thing lies on the creature's belly; it is dragged from there to the bin beside the pop-up.
        var thing = Ui.Image(parts.Content, SwallowedName, CleaningArt.SwallowedXray(CleaningArt.SwallowedNames[0]), 0f, 20f, 190f, 190f);
        Ui.DrawingOrder(thing.Owner, CleaningData.SwallowedOrder);
        thing.Owner.AddComponent<CircleCollider2D>().Radius = 70f;
        swallowed = thing.Owner.AddComponent<Swallowed>();
        thing.Owner.AddComponent<ToolWiggle>();
        swallowed.topLimit = topLimit;
        swallowed.buttonExit = parts.Exit;
        thing.Owner.SetActive(false);
        return parts;
    }

    /// <summary>The puzzle pop-up: the board of slots on the left, the pieces waiting on the right.</summary>
    public static PopUpParts Puzzle(ShellCanvasParts shell, SceneObject topLimit, List<PuzzlePiece> pieces, out SceneObject board)
    {
        var parts = PopUpBuilder.Create(shell.PopUps, PuzzleName, 1160f, 760f);
        parts.Header.Owner.Parent!.SetActive(false);
        int cols = CleaningArt.PuzzleColumns;
        float cell = CleaningArt.PuzzleSize / (float)cols;

        board = Ui.Holder(parts.Content, BoardName, -230f, 20f, CleaningArt.PuzzleSize, CleaningArt.PuzzleSize);
        var waiting = Ui.Holder(parts.Content, PiecesName, 0f, 20f, 10f, 10f);
        for (int i = 0; i < CleaningData.PuzzlePieces; i++)
        {
            string name = "Piece" + i;
            int col = i % cols, row = i / cols;
            float x = (col - (cols - 1) * 0.5f) * cell, y = ((CleaningArt.PuzzleRows - 1) * 0.5f - row) * cell;
            var slot = Ui.Image(board, name, CleaningArt.PuzzleSlot, x, y, cell, cell);
            slot.RaycastTarget = false;
            slot.Owner.AddComponent<BoxCollider2D>().Size = new Vector2(cell * 0.4f);

            var rest = CleaningData.PieceRests[i];
            var image = Ui.Image(waiting, name, CleaningArt.PuzzlePiece(i), rest.X, rest.Y, cell, cell);
            image.Owner.LocalScale = new Vector3(CleaningData.PieceRestScale, CleaningData.PieceRestScale, 1f);
            var canvas = Ui.DrawingOrder(image.Owner, CleaningData.PiecePlacedOrder);
            image.Owner.AddComponent<BoxCollider2D>().Size = new Vector2(cell * 0.4f);
            var piece = image.Owner.AddComponent<PuzzlePiece>();
            image.Owner.AddComponent<ToolWiggle>();
            piece.topLimit = topLimit;
            piece.slot = slot.Owner;
            piece.scaleWhenGrabbed = true;
            piece.scaleVector = Vector3.One;
            piece.placedOrder = CleaningData.PiecePlacedOrder;
            piece.heldOrder = CleaningData.PieceHeldOrder;
            canvas.SortingOrder = piece.placedOrder;
            image.Owner.AddComponent<AnimEvents>();
            var anim = image.Owner.AddComponent<AnimationController>();
            CleaningClips.AddPieceStates(anim);
            anim.Enabled = false;
            pieces.Add(piece);
        }
        return parts;
    }
}
