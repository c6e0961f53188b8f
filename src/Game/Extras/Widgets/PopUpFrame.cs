using BubbleReef.Game.Common;
using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Extras.Widgets;

/// <summary>
/// The common shape of the extras' pop-ups, as the menu manager expects it: the pop-up fills
/// its parent; child 0 is a dimmer that keeps touches off the menu behind; child 1
/// "AnimationHolder" carries the group opacity; its child 0 "Body" is the panel with a
/// "ButtonExit" in its top-right corner. The pop-up is built switched off: it is active only
/// while shown, and its closing animation ends by switching it off.
/// </summary>
public static class PopUpFrame
{
    public const string BodyPath = "AnimationHolder/Body";
    public const string GroupPath = "AnimationHolder";
    public const string OpenParameter = "IsOpen";
    public const float ExitButtonSize = 150f;

    private static readonly Vector4 s_dim = new(0.04f, 0.1f, 0.27f, 0.6f);
    private static readonly Vector4 s_titleColor = new(0.17f, 0.23f, 0.47f, 1f);

    /// <summary>Builds the frame and returns its body.</summary>
    public static SceneObject Build(SceneObject parent, string name, float width, float height, string? title, out SceneObject popUp)
    {
        popUp = Ui.Fill(parent, name);
        // While it is open the highlight stays inside it.
        popUp.AddComponent<ChoiceScope>();
        Ui.Panel(popUp, "Dimmer", s_dim);
        var holder = Ui.Fill(popUp, "AnimationHolder");
        Ui.Group(holder);
        var panel = Ui.Image(holder, "Body", "ui/panel", 0f, 0f, width, height);
        panel.Sliced = true;
        var body = panel.Owner;
        if (title != null)
        {
            var header = Ui.Image(body, "HeaderHolder", "ui/panel-header", 0f, height * 0.5f, MathF.Min(760f, width - 160f), 170f);
            header.Sliced = true;
            var text = Ui.Text(header.Owner, "TextHeader", title, 0f, 6f, MathF.Min(700f, width - 220f), 110f, 64f);
            text.Color = s_titleColor;
        }
        return body;
    }

    /// <summary>The round close button in the body's top-right corner.</summary>
    public static Button ExitButton(SceneObject body, float width, float height, Action onClick)
    {
        var button = Ui.Button(body, "ButtonExit", "ui/button-round-pink", width * 0.5f - 50f, height * 0.5f - 50f, ExitButtonSize, ExitButtonSize, SoundManager.Click);
        button.OnClick.Add(onClick);
        // The way out comes after what the pop-up offers, for the highlight.
        button.Owner.GetComponent<Choosable>()!.Group = 1;
        Icon(button.Owner, "ui/icon-close", ExitButtonSize * 0.6f);
        return button;
    }

    /// <summary>An icon in the middle of a button; it lets touches through to the button.</summary>
    public static Image Icon(SceneObject button, string sprite, float size, string name = "Icon")
    {
        var icon = Ui.Image(button, name, sprite, 0f, 0f, size, size);
        icon.RaycastTarget = false;
        return icon;
    }

    /// <summary>
    /// Opens and closes with the menu manager's "IsOpen" flag: the body bounces in and the
    /// group fades in; closing shrinks it away and then switches the pop-up off.
    /// </summary>
    public static AnimationController OpenedByFlag(SceneObject popUp, string showState = "Show", string hideState = "Hide")
    {
        var anim = popUp.AddComponent<AnimationController>();
        AnimationPresets.PopUp(anim, BodyPath, GroupPath, OpenParameter, showState, hideState);
        EndBySwitchingOff(anim, hideState);
        return anim;
    }

    /// <summary>Opens whenever it is switched on; the hide state ends by switching it off.</summary>
    public static AnimationController OpenedOnShow(SceneObject popUp, string showState, string hideState)
    {
        var anim = popUp.AddComponent<AnimationController>();
        AnimationPresets.PopUp(anim, BodyPath, GroupPath, null, showState, hideState);
        EndBySwitchingOff(anim, hideState);
        return anim;
    }

    private static void EndBySwitchingOff(AnimationController anim, string hideState)
    {
        var clip = anim.GetState(hideState)?.Clip;
        clip?.Activate("", clip.LengthSeconds, false);
    }
}
