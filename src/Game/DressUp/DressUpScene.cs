using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;
using BubbleReef.Game.Album;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;
using static BubbleReef.Game.DressUp.DressUpData;

namespace BubbleReef.Game.DressUp;

/// <summary>
/// Builds the dress-up room, "DressUp", from <see cref="DressUpData"/>, on the shell's canvas
/// (menu manager, pop-ups, curtain) with the play modes' home button.
/// </summary>
public static class DressUpScene
{
    public static void Build(Scene scene)
    {
        var shell = ShellCanvas.Create(scene);
        var canvas = shell.Canvas;
        var menu = shell.Menus;
        // The grotto answers a touch that misses everything else with bubbles.
        BubblesAtTouch.AddTo(Ui.Cover(Ui.Image(canvas, "Background", Background, 0f, 0f, Ui.CanvasWidth, Ui.CanvasHeight)));
        var shadow = Ui.Image(canvas, "Shadow", CategoryHalo, ShadowRect.X, ShadowRect.Y, ShadowRect.Z, ShadowRect.W);
        shadow.Color = ShadowColor;
        shadow.RaycastTarget = false;

        var mermaid = MermaidFigure.Build(canvas, MermaidName, MermaidScale);
        mermaid.LocalPosition = new Vector3(MermaidAt, 0f);
        MermaidTouch(canvas, mermaid);
        var logic = mermaid.AddComponent<DressUpLogic>();
        logic.Character = MermaidFigure.Character(mermaid);

        // The wardrobe keeps to the window's right edge, the mermaid to the middle.
        var lists = Ui.PinTo(Ui.Holder(canvas, "Lists", 0f, 0f, Ui.CanvasWidth, Ui.CanvasHeight), new Vector2(1f, 0.5f));
        var buttons = Ui.PinTo(Ui.Holder(canvas, "Categories", 0f, 0f, Ui.CanvasWidth, Ui.CanvasHeight), new Vector2(1f, 0.5f));
        for (int i = 0; i < Categories.Length; i++)
        {
            var category = Categories[i];
            var list = ItemList(lists, category, logic, menu);
            var button = CategoryButton(buttons, category, CategoryTopY - i * CategoryStep, logic, menu);
            logic.categoryAnimators[category.Number] = list;
            logic.categoryButtons[category.Number] = button;
        }

        HomeButton.Create(canvas, menu);
        // A picture of the mermaid alone: the wardrobe stays out of it.
        lists.AddComponent<LeftOutOfPictures>();
        buttons.AddComponent<LeftOutOfPictures>();
        Choosable.Mark(CameraBuilder.Add(canvas, CameraAt, new Vector2(0.5f, 1f), albumSide: 1f).Owner, CameraGroup);
    }

    private static Image CategoryButton(SceneObject parent, DressUpCategory category, float y, DressUpLogic logic, MenuManager menu)
    {
        var button = Ui.Button(parent, category.ButtonName, CategoryHalo, CategoryX, y, CategoryHaloSize, CategoryHaloSize);
        Picture(button.Owner, "Badge", category.Badge, CategoryBadgeSize);
        button.OnClick.Add(menu, nameof(MenuManager.ButtonClickSound));
        button.OnClick.Add(logic, category.ShowOperation);
        Choosable.Mark(button.Owner, CategoriesGroup);
        // Each category says its word, for children who cannot read the pictures' names.
        var word = HostLines.WordFor(category.Name);
        SpeechPlayer.Prepare(word);
        button.OnClick.Add(() => SpeechPlayer.Say(word));
        var halo = (Image)button.TargetGraphic!;
        // Until a category opens, every button waits greyed; opening one lights it.
        halo.Color = logic.deselectColor;
        button.Owner.GetChild(0).GetComponent<Image>()!.Color = logic.deselectColor;
        return halo;
    }

    private static AnimationController ItemList(SceneObject parent, DressUpCategory category, DressUpLogic logic, MenuManager menu)
    {
        var list = Ui.Holder(parent, category.ListName, ListAwayX, ListAt.Y, ListWidth, ListHeight);
        var back = Ui.Image(list, "Back", ListBack, 0f, 0f, ListWidth, ListHeight);
        back.Sliced = true;
        // A touch between the items (they and the arrows answer for themselves) makes the list hop.
        var hop = list.AddComponent<TouchHop>();
        hop.sound = ListTouchSound;
        hop.growth = ListHopGrowth;

        var items = category.Items.categoryItems;
        float scrollHeight = ListWindowHeight;
        var scroll = Ui.ScrollView(list, "Scroll", 0f, 0f, ListWidth - 2f * ListSideInset, scrollHeight);
        float contentHeight = 2f * ItemPadding + items.Length * ItemSize + (items.Length - 1) * ItemSpacing;
        scroll.Content!.SizeDelta = new Vector2(0f, contentHeight);
        var content = scroll.Content.Owner;
        for (int k = 0; k < items.Length; k++)
        {
            float y = contentHeight * 0.5f - ItemPadding - ItemSize * 0.5f - k * (ItemSize + ItemSpacing);
            var item = Ui.Button(content, category.ItemName(k), ItemSlot, 0f, y, ItemSize, ItemSize);
            var picture = Picture(item.Owner, "Picture", items[k], ItemPictureSize);
            picture.SpriteSize = MermaidWardrobe.SizeOf(items[k]);
            picture.PreserveAspect = true;
            item.OnClick.Add(logic, category.ChangeOperation, EventArgument.Of(k));
            item.OnClick.Add(menu, nameof(MenuManager.PlayChangeCloath));
            OpenListOnly(Choosable.Mark(item.Owner, ItemsGroup), logic, category);
        }

        var arrowsHolder = Ui.Holder(list, "Arrows", 0f, 0f, ListWidth, ListHeight);
        var arrows = arrowsHolder.AddComponent<AnimationController>();
        arrows.AddState(ArrowsInScroll.BotBlinking, DressUpClips.BotBlinking);
        arrows.AddState(ArrowsInScroll.BothBlinking, DressUpClips.BothBlinking);
        arrows.AddState(ArrowsInScroll.TopBlinking, DressUpClips.TopBlinking);
        var scrolling = scroll.Owner.AddComponent<ArrowsInScroll>();
        scrolling.arrowsAnimator = arrows;
        scrolling.itemStep = ItemSize + ItemSpacing;
        OpenListOnly(Choosable.Mark(Arrow(arrowsHolder, DressUpClips.ArrowUp, ArrowUpSprite, ArrowY, scrolling, nameof(ArrowsInScroll.StepUp)), UpArrowGroup), logic, category);
        OpenListOnly(Choosable.Mark(Arrow(arrowsHolder, DressUpClips.ArrowDown, ArrowDownSprite, -ArrowY, scrolling, nameof(ArrowsInScroll.StepDown)), DownArrowGroup), logic, category);

        var slide = list.AddComponent<AnimationController>();
        slide.AddState(DressUpClips.AwayState, DressUpClips.Away);
        slide.AddState(DressUpLogic.AriveState, DressUpClips.Arive);
        slide.AddState(DressUpLogic.DepartState, DressUpClips.Depart);
        return slide;
    }

    // The lists that are away stand ready off the screen: only the open one's arrows and items can be chosen.
    private static void OpenListOnly(Choosable choosable, DressUpLogic logic, DressUpCategory category) =>
        choosable.When = () => logic.currentCategory == category.Number;

    /// <summary>An arrow button: pressed it shrinks, and its tap clicks and glides the list one item its way.</summary>
    private static SceneObject Arrow(SceneObject parent, string name, string sprite, float y, ArrowsInScroll scrolling, string step)
    {
        var arrow = Ui.Button(parent, name, sprite, 0f, y, ArrowSize, ArrowSize);
        ((Image)arrow.TargetGraphic!).Color = ArrowColor;
        arrow.PressedScale = ArrowPressedScale;
        arrow.OnClick.Add(SoundManager.Click);
        arrow.OnClick.Add(scrolling, step);
        return arrow.Owner;
    }

    /// <summary>A see-through area over her: a touch makes her hop with a sparkle of sound.</summary>
    private static void MermaidTouch(SceneObject canvas, SceneObject mermaid)
    {
        var area = Ui.Image(canvas, MermaidTouchName, null, MermaidAt.X, MermaidAt.Y, MermaidTouchSize.X, MermaidTouchSize.Y);
        area.Color = Vector4.Zero;
        var hop = area.Owner.AddComponent<TouchHop>();
        hop.target = mermaid;
        hop.sound = MermaidTouchSound;
        hop.growth = MermaidHopGrowth;
    }

    /// <summary>A picture on a button that lets the touch through to it.</summary>
    private static Image Picture(SceneObject parent, string name, string sprite, float size)
    {
        var image = Ui.Image(parent, name, sprite, 0f, 0f, size, size);
        image.RaycastTarget = false;
        return image;
    }

}
