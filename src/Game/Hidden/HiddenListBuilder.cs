using System.Numerics;
using BubbleReef.Content.Art.Hidden;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Common;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// The list of objects to find: a panel (the collider "ItemsToFind") with a window that holds
/// the whole round's list, two arrows that show only when a list is longer than its window, and
/// the template of one entry.
/// </summary>
public static class HiddenListBuilder
{
    public const string ArrowUpName = "ArrowUp";
    public const string ArrowDownName = "ArrowDown";
    public const float EntryWidth = 200f;
    public const float SlotSize = 100f;
    public const float PictureSize = 82f;
    public const float TickSize = 64f;

    /// <summary>Builds the panel; returns it, with the list's content and the arrows' animation. A finger lifted from the panel or its arrows is a tap of the round.</summary>
    public static SceneObject Build(SceneObject canvas, HiddenLevelManager round, out SceneObject content, out AnimationController arrows)
    {
        var centre = HiddenScreen.ListCentre - HiddenData.PictureCentre;
        var size = HiddenScreen.ListSize;
        var panel = Ui.Image(canvas, HiddenLevelManager.ListColliderName, HiddenArt.ListBack, centre.X, centre.Y, size.X, size.Y);
        // The list stays at the window's left edge, whatever the window's shape.
        Ui.PinTo(panel, new Vector2(0f, 0.5f));
        panel.Sliced = true;
        panel.Owner.AddComponent<BoxCollider2D>().Size = size;
        Ui.DrawingOrder(panel.Owner, HiddenScreen.ControlsOrder);

        var view = Ui.ScrollView(panel.Owner, "List", 0f, 0f, EntryWidth, HiddenScreen.ListViewHeight);
        var contentRect = view.Content!;
        contentRect.SizeDelta = new Vector2(0f, 0f);
        var stack = contentRect.Owner.AddComponent<StackLayout>();
        stack.Padding = new Padding(0f, 0f, HiddenScreen.ListEdgeRoom, HiddenScreen.ListEdgeRoom);
        content = contentRect.Owner;
        view.Owner.AddComponent<ListEdgeFade>().view = view;

        float arrow = HiddenScreen.ListArrowSize;
        float arrowY = HiddenScreen.ListViewHeight * 0.5f - arrow * 0.4f;
        var up = Ui.Button(panel.Owner, ArrowUpName, "ui/icon-arrow-up", 0f, arrowY, arrow, arrow, () => { SoundManager.Click(); Step(view, 1); });
        var down = Ui.Button(panel.Owner, ArrowDownName, "ui/icon-arrow-down", 0f, -arrowY, arrow, arrow, () => { SoundManager.Click(); Step(view, -1); });
        Choosable.Mark(up.Owner, HiddenData.ListUpGroup);
        Choosable.Mark(down.Owner, HiddenData.ListDownGroup);
        PictureTouch.AddTo(panel.Owner, round);
        PictureTouch.AddTo(up.Owner, round);
        PictureTouch.AddTo(down.Owner, round);
        arrows = panel.Owner.AddComponent<AnimationController>();
        HiddenClips.AddArrowStates(arrows, ArrowUpName, ArrowDownName);
        return panel.Owner;
    }

    /// <summary>One entry: the slot, the object's picture (child 0) and the tick of a found object (child 1, hidden).</summary>
    public static SceneObject CreateEntryTemplate()
    {
        var entry = new SceneObject("ListEntry");
        entry.AddComponent<RectTransform>().SizeDelta = new Vector2(EntryWidth, HiddenScreen.ListEntryHeight);
        var slot = entry.AddComponent<Image>();
        slot.Sprite = HiddenArt.ListSlot;
        slot.SpriteSize = new Vector2(SlotSize, SlotSize);
        slot.PreserveAspect = true;
        entry.AddComponent<CanvasGroup>();
        // A tap on an entry says what to look for, and the entry hops.
        entry.AddComponent<SaysItsName>();
        Choosable.Mark(entry, HiddenData.EntriesGroup);
        entry.AddComponent<TouchHop>();

        var picture = Ui.Image(entry, "Picture", null, 0f, 0f, PictureSize, PictureSize);
        picture.PreserveAspect = true;
        var tick = Ui.Image(entry, "Tick", HiddenArt.Tick, 44f, -22f, TickSize, TickSize);
        tick.RaycastTarget = false;
        tick.Owner.SetActive(false);
        return entry;
    }

    /// <summary>Scrolls the list by one entry: +1 towards the top, −1 towards the bottom.</summary>
    private static void Step(ScrollView view, int direction)
    {
        var content = view.Content;
        var viewport = view.Viewport;
        if (content == null || viewport == null) return;
        float hidden = content.Height - viewport.Height;
        if (hidden <= 0f) return;
        view.StopMovement();
        view.VerticalNormalizedPosition += direction * HiddenScreen.ListEntryHeight / hidden;
    }
}
