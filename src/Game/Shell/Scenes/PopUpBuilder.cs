using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>
/// Builds a pop-up in the layout the menu manager expects, under the canvas's "PopUps":
/// <code>
/// NAME                      Menu + animation ("IsOpen" opens, closing ends switched off)
///   Shade                   dims the sea behind (a tint, no layer of its own); it takes the touches meant for the scene
///   AnimationHolder         child 1: the group opacity, 0 until the pop-up opens
///     Body                  the panel (child 0 of child 1)
///       HeaderHolder/TextHeader
///       ContentHolder       the pop-up's own content goes here
///       ButtonExit          the close button, when asked for
/// </code>
/// The pop-up joins the menu manager's list of pop-ups, so it starts hidden and the back key
/// closes it; pop-ups built later count as lying on top, except that the message and dialog
/// pop-ups always stay on top of the scene's own (they answer for whatever is open below them).
/// </summary>
public static class PopUpBuilder
{
    public const float HeaderWidth = 620f;
    public const float HeaderHeight = 170f;
    public const float ExitSize = 130f;

    public static PopUpParts Create(SceneObject popUps, string name, float width, float height, string title = "", bool exitButton = true)
    {
        var root = Ui.Fill(popUps, name);
        // While it is open the highlight stays inside it, listed with a menu manager or not.
        root.AddComponent<ChoiceScope>();
        var anim = root.AddComponent<AnimationController>();
        PopUpAnimation.Add(anim);
        var menu = root.AddComponent<Menu>();

        Ui.Dimmer(root, "Shade", ShellColors.Shade);
        var holder = Ui.Fill(root, "AnimationHolder");
        Ui.Group(holder, 0f);

        var panel = Ui.Image(holder, "Body", "ui/panel", 0f, 0f, width, height);
        panel.Sliced = true;
        var body = panel.Owner;

        var header = Ui.Image(body, "HeaderHolder", "ui/panel-header", 0f, height * 0.5f + 10f, HeaderWidth, HeaderHeight);
        header.Sliced = true;
        // Navy like every other title, and inside the banner's stitching.
        var headerText = Ui.Text(header.Owner, "TextHeader", title, 0f, 6f, HeaderWidth - 120f, HeaderHeight - 60f, 64f);
        headerText.Color = ShellColors.Ink;

        var content = Ui.Holder(body, "ContentHolder", 0f, -30f, width - 100f, height - 160f);

        var manager = popUps.GetComponentInParent<MenuManager>();
        Button? exit = null;
        if (exitButton)
        {
            exit = ShellButtons.Round(body, "ButtonExit", "pink", "close", width * 0.5f - 30f, height * 0.5f - 30f, ExitSize);
            AddClose(exit, root, manager);
            // The way out comes after what the pop-up offers, for the highlight.
            exit.Owner.GetComponent<Choosable>()!.Group = 1;
        }
        if (manager != null) Register(manager, root);
        return new PopUpParts(root, menu, holder, body, headerText, content, exit);
    }

    /// <summary>Makes the button close the pop-up (with the click sound), as the exit button does.</summary>
    public static void AddClose(Button button, SceneObject popUp, MenuManager? manager)
    {
        if (manager == null)
        {
            button.OnClick.Add(() => popUp.GetComponent<Menu>()!.IsOpen = false);
            return;
        }
        button.OnClick.Add(manager, nameof(MenuManager.ButtonClickSound));
        button.OnClick.Add(() => manager.ClosePopUpMenu(popUp));
    }

    /// <summary>
    /// Puts a pop-up built elsewhere on the menu manager's list, so the scene start hides it and
    /// the back key closes it: beneath the message and dialog pop-ups, or with
    /// <paramref name="onTop"/> above everything listed so far. A pop-up that
    /// <paramref name="opensItself"/> while the scene is made is left showing at the start.
    /// </summary>
    public static void Register(MenuManager manager, SceneObject popUp, bool onTop = false, bool opensItself = false)
    {
        var old = manager.disabledObjects;
        bool top = onTop || IsMessageOrDialog(popUp.Name);
        int at = top ? old.Length : old.Length - manager.popUpsOnTop;
        if (top) manager.popUpsOnTop++;
        var list = new SceneObject[old.Length + 1];
        Array.Copy(old, list, at);
        list[at] = popUp;
        Array.Copy(old, at, list, at + 1, old.Length - at);
        manager.disabledObjects = list;
        // Drawn in the same order as the back key sees them.
        if (at < old.Length) popUp.SiblingIndex = old[at].SiblingIndex;

        // What the menu manager needs of a pop-up built elsewhere: a Menu over its "IsOpen"
        // animation, and a group on child 1 that the animations can fade.
        if (popUp.GetComponent<Menu>() == null && popUp.GetComponent<AnimationController>() is { } anim && anim.HasParameter(Menu.IsOpenParameter))
            popUp.AddComponent<Menu>();
        // While it is open the highlight stays inside it.
        if (popUp.GetComponent<ChoiceScope>() == null) popUp.AddComponent<ChoiceScope>();
        if (popUp.ChildCount > 1 && popUp.GetChild(1).GetComponent<CanvasGroup>() is { } group)
            Ui.Group(popUp.GetChild(1), group.Alpha);
        if (opensItself)
        {
            var own = manager.opensItself;
            Array.Resize(ref own, own.Length + 1);
            own[^1] = popUp;
            manager.opensItself = own;
        }
    }

    private static bool IsMessageOrDialog(string name) => name is MenuManager.PopUpMessage or MenuManager.PopUpDialog;
}
