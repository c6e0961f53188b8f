using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Ads;
using BubbleReef.Game.Common;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// Every call this scene makes into the shell (menus, pop-ups, the mermaid host, the scene
/// changes, the animation hooks) and into the ad layer, in one place. Until the shell's menu
/// manager, host and hooks and the ad manager are in the game, these do the simplest thing
/// that shows the same on screen; each says what it becomes.
/// </summary>
public static class HiddenShellLinks
{
    public const string CanvasName = "Canvas";
    public const string PopUpsName = "PopUps";
    public const string OpenParameter = "IsOpen";

    /// <summary>The interface root "Canvas". Becomes the shell's shared canvas (menu manager, pop-ups, transition screen).</summary>
    public static SceneObject CreateCanvas(Scene scene)
    {
        var canvas = Ui.CreateCanvas(scene, CanvasName);
        var popUps = Ui.Fill(canvas, PopUpsName);
        Ui.DrawingOrder(popUps, HiddenScreen.PopUpOrder);
        MessagePopUp(canvas);
        return canvas;
    }

    /// <summary>"PopUps/PopUpMessage" with its title, text and OK button, shown by the canvas. Becomes the shell's message pop-up.</summary>
    private static void MessagePopUp(SceneObject canvas)
    {
        var body = CreatePopUp(canvas, MessagePopUpsStandIn.PopUpName, 900f, 560f);
        var popUp = body.Parent!.Parent!;
        Ui.Image(body, "Panel", "ui/panel", 0f, 0f, 900f, 560f).Sliced = true;
        var header = Ui.Image(body, "HeaderHolder", "ui/panel-header", 0f, 250f, 620f, 170f);
        header.Sliced = true;
        var title = Ui.Text(header.Owner, "TextHeader", "", 0f, 5f, 560f, 100f, 56f);
        title.Color = new Vector4(1f, 1f, 1f, 1f);
        var content = Ui.Holder(body, "ContentHolder", 0f, 10f, 780f, 260f);
        var message = Ui.Text(Ui.Holder(content, "TextBG", 0f, 0f, 780f, 260f), "TextMessage", "", 0f, 0f, 760f, 240f, 36f);
        message.Color = new Vector4(0.17f, 0.2f, 0.36f, 1f);
        var buttons = Ui.Holder(body, "ButtonsHolder", 0f, -210f, 400f, 180f);
        var ok = Ui.Button(buttons, "ButtonOk", "ui/button-round-green", 0f, 0f, 160f, 160f, () =>
        {
            SoundManager.Instance?.Play_ButtonClick();
            ClosePopUpMenu(popUp);
        });
        Ui.Image(ok.Owner, "Icon", "ui/icon-ok", 0f, 0f, 96f, 96f).RaycastTarget = false;
        var messages = canvas.AddComponent<MessagePopUpsStandIn>();
        messages.popUp = popUp;
        messages.title = title;
        messages.message = message;
    }

    /// <summary>The holder of the scene's pop-ups under the canvas.</summary>
    public static SceneObject PopUps(SceneObject canvas) =>
        canvas.FindChild(PopUpsName) ?? throw new InvalidOperationException("The canvas has no pop-up holder");

    /// <summary>
    /// A pop-up in the shell's layout: a shade (child 0), "AnimationHolder" with the group
    /// opacity (child 1) and its "Body", which is returned for the pop-up's content. Its
    /// animations open it on "IsOpen" and close it again; closing ends with the hook
    /// <paramref name="closedHook"/> when one is given. Becomes the shell's shared pop-up.
    /// </summary>
    public static SceneObject CreatePopUp(SceneObject canvas, string name, float width, float height, string? closedHook = null)
    {
        var popUp = Ui.Fill(PopUps(canvas), name);
        Ui.Panel(popUp, "Shade", new Vector4(0.02f, 0.1f, 0.2f, 0.55f));
        var holder = Ui.Fill(popUp, "AnimationHolder");
        Ui.Group(holder, 0f);
        holder.AddComponent<GroupAlphaLink>();
        var body = Ui.Holder(holder, "Body", 0f, 0f, width, height);

        var anim = popUp.AddComponent<AnimationController>();
        AnimationPresets.PopUp(anim, "AnimationHolder/Body", "AnimationHolder", OpenParameter);
        anim.GetState("Hidden")!.Clip!.Fade("Shade", 0f, 0f, 0f, 0f);
        anim.GetState("Show")!.Clip!.Fade("Shade", 0f, 0.55f, 0f, AnimationPresets.ShowSeconds * 0.6f);
        var hide = anim.GetState("Hide")!.Clip!;
        hide.Fade("Shade", 0.55f, 0f);
        if (closedHook != null) hide.Event(AnimationPresets.HideSeconds, closedHook);
        // The menu manager switches a closed pop-up off; until it is here, the closing does.
        hide.Event(AnimationPresets.HideSeconds, nameof(AnimEventsStandIn.DeactivateSelf));
        AddAnimationHooks(popUp);
        popUp.SetActive(false);
        return body;
    }

    /// <summary>The hooks that a pop-up's animations call. Becomes the shell's animation hooks.</summary>
    public static void AddAnimationHooks(SceneObject obj) => obj.AddComponent<AnimEventsStandIn>();

    /// <summary>Shows a pop-up. Becomes the menu manager's pop-up showing.</summary>
    public static void ShowPopUpMenu(SceneObject popUp)
    {
        popUp.SetActive(true);
        popUp.GetComponent<AnimationController>()?.SetBool(OpenParameter, true);
    }

    /// <summary>Closes a pop-up; its closing animation switches it off. Becomes the menu manager's pop-up closing.</summary>
    public static void ClosePopUpMenu(SceneObject popUp) =>
        popUp.GetComponent<AnimationController>()?.SetBool(OpenParameter, false);

    /// <summary>Stops what the menu manager has running. Becomes stopping the menu manager's routines.</summary>
    public static void StopMenuRoutines()
    {
    }

    /// <summary>Shows the win pop-up. Becomes the menu manager's win screen.</summary>
    public static void ShowWinScreen(SceneObject winScreen) => ShowPopUpMenu(winScreen);

    /// <summary>The host comes on screen after the delay. Becomes the shell's mermaid host.</summary>
    public static void ShowMermaid(MermaidHostStandIn? host, float delay) => host?.ShowMermaid(delay);

    /// <summary>No hints left: the ad layer shows a rewarded video, or says that none is ready.</summary>
    public static void AskForVideoReward()
    {
        var ads = AdsManager.Instance;
        if (ads == null)
        {
            Log.Write("No ad manager to ask for a rewarded video");
            return;
        }
        ads.IsVideoRewardAvailable();
    }

    /// <summary>The home button. Becomes the menu manager's home action and the transition to the main menu.</summary>
    public static void GoHome()
    {
        SoundManager.Instance?.Play_ButtonClick();
        Runtime.Current.Scenes.Load(SceneNames.MainScene);
    }

    /// <summary>The win screen's replay button. Becomes the transition back into this scene.</summary>
    public static void PlayAgain()
    {
        SoundManager.Instance?.Play_ButtonClick();
        Runtime.Current.Scenes.Load(SceneNames.Hidden);
    }

    /// <summary>The continue pop-up's button: closes it, and its closing animation clears the pause.</summary>
    public static void Continue(SceneObject popUpContinue)
    {
        SoundManager.Instance?.Play_ButtonClick();
        ClosePopUpMenu(popUpContinue);
    }
}
