/*
 * Builds the shelf's two horizontal rows and wires each button's click to the decoration manager.
 * Both public methods take the same path: List makes the scroll view, sizes its content for the
 * number of buttons and attaches the scrollbar, then Slot adds one button per index. Slot works
 * out positions from the content's width, so List must have sized it for the same count
 * beforehand. The caller gets the content object back, with the scrollbar as the out value.
 */
using System.Numerics;
using BubbleReef.Content.Art.Decoration;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using static BubbleReef.Game.Decoration.DecorationData;

namespace BubbleReef.Game.Decoration;

/// <summary>
/// The two scrolling rows on the shelf: "FishButton1" … "FishButton20" above, "DecoButton1" …
/// "DecoButton20" below, each bound to its species or piece. A piece button's children are its
/// picture (0), its shine (1) and the tick shown while the piece stands in the tank (2).
/// </summary>
public static class ButtonListBuilder
{
    public static SceneObject FishList(SceneObject footer, DecorationManager manager, out Scrollbar bar)
    {
        var content = List(footer, "FishList", FishListY, DecorationArt.SpeciesCount, out bar);
        for (int s = 0; s < DecorationArt.SpeciesCount; s++)
        {
            var button = Slot(content, "FishButton" + (s + 1), s, DecorationArt.FishId(s), new Vector2(DecorationArt.FishWidth, DecorationArt.FishHeight));
            // The click carries the zero-based species while the name counts from one:
            // "FishButton1" sends 0.
            button.OnClick.Add(manager, nameof(DecorationManager.InstantiateFishPrefab), EventArgument.Of(s));
        }
        return content;
    }

    public static SceneObject DecoList(SceneObject footer, DecorationManager manager, out Scrollbar bar)
    {
        var content = List(footer, "DecoList", DecoListY, DecorationArt.PieceCount, out bar);
        for (int d = 0; d < DecorationArt.PieceCount; d++)
        {
            // Whole-number division gives the piece's spot, so pieces 0 to PiecesPerSpot - 1 share
            // the proportions of spot 0.
            var (w, h) = DecorationArt.SpotSize(d / DecorationArt.PiecesPerSpot);
            var button = Slot(content, "DecoButton" + (d + 1), d, DecorationArt.PieceId(d), new Vector2(w, h));
            Choosable.Mark(button.Owner, DecoButtonsGroup);
            // Added after Slot has made the picture and shine, which is what makes the tick child
            // 2.
            var mark = Ui.Image(button.Owner, "Selected", DecorationArt.SelectedMark, ButtonSize * 0.34f, -ButtonSize * 0.34f, MarkSize, MarkSize);
            mark.RaycastTarget = false;
            mark.Owner.SetActive(false);
            button.OnClick.Add(manager, nameof(DecorationManager.SetDeco), EventArgument.Of(d));
        }
        return content;
    }

    private static SceneObject List(SceneObject footer, string name, float y, int count, out Scrollbar bar)
    {
        var view = Ui.ScrollView(footer, name, ListCentre.X, y, ListWidth, ListHeight, vertical: false);
        view.Movement = ScrollMovement.Elastic;
        // A touch between the buttons (they answer for themselves) makes the row hop.
        var hop = view.Owner.AddComponent<TouchHop>();
        hop.sound = ListTouchSound;
        hop.growth = ListHopGrowth;
        // Padding at both ends and a gap only between neighbours: 20 buttons take 19 gaps.
        float width = 2f * ListPadding + count * ButtonSize + (count - 1) * ButtonSpacing;
        view.Content!.SizeDelta = new Vector2(width, 0f);

        // Centred 4 units above the view's bottom edge and 8 high, the bar rests on that edge, 60
        // units short of each side.
        var barObj = Ui.Holder(view.Owner, "Scrollbar", 0f, -ListHeight * 0.5f + 4f, ListWidth - 120f, 8f);
        var handle = Ui.Image(barObj, "Handle", "ui/white", 0f, 0f, 10f, 8f);
        handle.Color = new Vector4(1f, 1f, 1f, 0.7f);
        handle.RaycastTarget = false;
        bar = barObj.AddComponent<Scrollbar>();
        bar.Vertical = false;
        bar.Handle = handle.Owner.Rect();
        view.HorizontalScrollbar = bar;
        return view.Content.Owner;
    }

    private static Button Slot(SceneObject content, string name, int index, string sprite, Vector2 spriteSize)
    {
        float width = content.Rect().SizeDelta.X;
        // Measured from the content's centre: index 0 starts ListPadding inside the left edge, and
        // the last index ends ListPadding inside the right one.
        float x = -width * 0.5f + ListPadding + ButtonSize * 0.5f + index * (ButtonSize + ButtonSpacing);
        var button = Ui.Button(content, name, DecorationArt.ButtonSlot, x, 0f, ButtonSize, ButtonSize);
        // Locked while the lesson waits for the first fish button, it still answers.
        LockedTouch.AddTo(button);
        var picture = Ui.Image(button.Owner, "Picture", sprite, 0f, 0f, ButtonSize * PicturePart, ButtonSize * PicturePart);
        picture.SpriteSize = spriteSize;
        picture.PreserveAspect = true;
        // The picture lets touches through, so the button beneath receives them.
        picture.RaycastTarget = false;
        var shine = Ui.Image(button.Owner, "Shine", "fx/sparkle", -ButtonSize * 0.3f, ButtonSize * 0.3f, 22f, 22f);
        shine.RaycastTarget = false;
        return button;
    }
}
