using BubbleReef.Content.Art.Hidden;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.DressUp;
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
    public const float WinWidth = 1100f;
    public const float WinHeight = 720f;
    private const float FindSize = 120f;
    private const float FindStep = 150f;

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

    /// <summary>
    /// The celebration: the banner with confetti and stars, the round's finds in a row with their
    /// ticks, the host cheering beside the card, a replay and a home button; the win sound plays as it opens.
    /// </summary>
    public static SceneObject Win(ShellCanvasParts shell, HiddenLevelManager round)
    {
        var parts = PopUpBuilder.Create(shell.PopUps, WinName, WinWidth, WinHeight, exitButton: false);
        parts.Header.Owner.Parent!.SetActive(false);
        var menus = shell.Menus;

        var cheer = Ui.Holder(parts.Body, "Cheer", 0f, 0f, WinWidth, WinHeight);
        cheer.AddComponent<AnimEvents>();
        HiddenClips.AddCheerStates(cheer.AddComponent<AnimationController>(), "Banner");
        var stars = ParticlePresets.SuccessStars(Ui.Holder(cheer, "Stars", 0f, 250f, 10f, 10f).AddComponent<ParticleSystem>());
        stars.PlayOnEnable = true;
        Ui.Image(cheer, "Banner", HiddenArt.WinBanner, 0f, 215f, 960f, 320f).RaycastTarget = false;
        var confetti = ParticlePresets.Confetti(Ui.Holder(cheer, "Confetti", 0f, 0f, 10f, 10f).AddComponent<ParticleSystem>());
        confetti.PlayOnEnable = true;
        Finds(parts.Body, round);
        CheeringHost(parts.Body.Parent!);

        ShellButtons.ReplayAndHome(parts.Body, menus, SceneNames.Hidden, ReplayButtonName, WinHomeButtonName, 140f, -215f, ButtonSize);
        menus.winScreen = parts.Root;
        SaysLineWhenShown.Attach(parts.Root, HostLines.Win);
        return parts.Root;
    }

    // The round's finds in a row across the card, each on a soft round back with its tick.
    private static void Finds(SceneObject body, HiddenLevelManager round)
    {
        var row = Ui.Holder(body, "Finds", 0f, 10f, HiddenData.ItemsToFind * FindStep, FindSize + 20f);
        var showcase = row.AddComponent<WinShowcase>();
        showcase.round = round;
        for (int i = 0; i < HiddenData.ItemsToFind; i++)
        {
            float x = (i - (HiddenData.ItemsToFind - 1) * 0.5f) * FindStep;
            var back = Ui.Image(row, "Find" + i, "ui/button-round-blue", x, 0f, FindSize + 14f, FindSize + 14f);
            back.RaycastTarget = false;
            back.Color = new System.Numerics.Vector4(1f, 1f, 1f, 0.55f);
            var picture = Ui.Image(back.Owner, "Picture", null, 0f, 0f, FindSize * 0.8f, FindSize * 0.8f);
            picture.RaycastTarget = false;
            showcase.slots.Add(picture);
            var tick = Ui.Image(back.Owner, "Tick", HiddenArt.Tick, 42f, -40f, 60f, 60f);
            tick.RaycastTarget = false;
        }
    }

    // The host beside the card, bouncing with joy while it shows.
    private static void CheeringHost(SceneObject holder)
    {
        var host = Ui.Holder(holder, "CheeringHost", -WinWidth * 0.5f - 190f, -60f, 400f, 660f);
        MermaidFigure.Build(host, "Figure", 0.62f);
        var anim = host.AddComponent<AnimationController>();
        anim.AddState("Cheer", AnimationClip.Create(1.2f, loop: true)
            .MoveY("", -60f, -20f, 0f, 0.3f, Ease.EaseOut)
            .MoveY("", -20f, -60f, 0.3f, 0.6f, Ease.EaseIn)
            .Rotate("", -4f, 4f, 0f, 0.6f, Ease.EaseInOut)
            .Rotate("", 4f, -4f, 0.6f, 1.2f, Ease.EaseInOut));
    }
}
