using BubbleReef.Content.Art.Hidden;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Hidden;

/// <summary>The level's two pop-ups, in the shell's pop-up layout: "take a breath" after quick misses, and the celebration at the end.</summary>
public static class HiddenPopUpBuilder
{
    public const string ContinueName = "PopUpContinue";
    public const string ContinueButtonName = "ContinueButton";
    public const string WinName = "PopUpWin";
    public const string ReplayButtonName = "ButtonReplay";
    public const string WinHomeButtonName = "ButtonHome";
    public const float ButtonSize = 180f;

    /// <summary>The dizzy fish card; its button closes it, and the end of the closing clears the pause.</summary>
    public static SceneObject Continue(ShellCanvasParts shell)
    {
        var parts = PopUpBuilder.Create(shell.PopUps, ContinueName, 800f, 640f, exitButton: false);
        parts.Header.Owner.Parent!.SetActive(false);
        var popUp = parts.Root;
        popUp.AddComponent<AnimEvents>();
        popUp.GetComponent<AnimationController>()!.GetState(PopUpAnimation.CloseState)!.Clip = HiddenClips.ContinueClose();

        Ui.Image(parts.Body, "Card", HiddenArt.ContinueCard, 0f, 40f, 700f, 500f).RaycastTarget = false;
        var button = ShellButtons.Round(parts.Body, ContinueButtonName, "green", "play", 0f, -300f, ButtonSize);
        PopUpBuilder.AddClose(button, popUp, shell.Menus);
        return popUp;
    }

    /// <summary>The banner with confetti and stars, a replay and a home button; the win sound plays as it opens.</summary>
    public static SceneObject Win(ShellCanvasParts shell)
    {
        var parts = PopUpBuilder.Create(shell.PopUps, WinName, 900f, 560f, exitButton: false);
        parts.Header.Owner.Parent!.SetActive(false);
        var menus = shell.Menus;

        var cheer = Ui.Holder(parts.Body, "Cheer", 0f, 0f, 900f, 560f);
        cheer.AddComponent<AnimEvents>();
        HiddenClips.AddCheerStates(cheer.AddComponent<AnimationController>(), "Banner");
        var stars = ParticlePresets.SuccessStars(Ui.Holder(cheer, "Stars", 0f, 200f, 10f, 10f).AddComponent<ParticleSystem>());
        stars.PlayOnEnable = true;
        Ui.Image(cheer, "Banner", HiddenArt.WinBanner, 0f, 170f, 900f, 300f).RaycastTarget = false;
        var confetti = ParticlePresets.Confetti(Ui.Holder(cheer, "Confetti", 0f, -40f, 10f, 10f).AddComponent<ParticleSystem>());
        confetti.PlayOnEnable = true;

        var replay = ShellButtons.Round(parts.Body, ReplayButtonName, "green", "replay", -140f, -110f, ButtonSize);
        replay.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
        replay.OnClick.Add(menus, nameof(MenuManager.LoadSceneAndShowTransitionScreen), EventArgument.Of(SceneNames.Hidden));
        var home = ShellButtons.Round(parts.Body, WinHomeButtonName, "blue", "home", 140f, -110f, ButtonSize);
        home.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
        home.OnClick.Add(menus, nameof(MenuManager.ActionHomeClick));
        home.OnClick.Add(menus, nameof(MenuManager.LoadSceneAndShowTransitionScreen), EventArgument.Of(SceneNames.MainScene));
        menus.winScreen = parts.Root;
        SaysLineWhenShown.Attach(parts.Root, HostLines.Win);
        return parts.Root;
    }
}
