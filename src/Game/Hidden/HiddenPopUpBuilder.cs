using BubbleReef.Content.Art.Hidden;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Hidden;

/// <summary>The level's two pop-ups: "take a breath" after quick misses, and the celebration at the end.</summary>
public static class HiddenPopUpBuilder
{
    public const string ContinueName = "PopUpContinue";
    public const string ContinueButtonName = "ContinueButton";
    public const string WinName = "PopUpWin";
    public const string ReplayButtonName = "ButtonReplay";
    public const string WinHomeButtonName = "ButtonHome";
    public const float ButtonSize = 180f;

    /// <summary>The dizzy fish card; its button closes it, and the closing clears the pause.</summary>
    public static SceneObject Continue(SceneObject canvas)
    {
        var body = HiddenShellLinks.CreatePopUp(canvas, ContinueName, 700f, 640f, "Unpause");
        var popUp = body.Parent!.Parent!;
        Ui.Image(body, "Card", HiddenArt.ContinueCard, 0f, 60f, 700f, 500f).RaycastTarget = false;
        var button = RoundButton(body, ContinueButtonName, "ui/button-round-green", "ui/icon-play", 0f, -230f);
        button.OnClick.Add(() => HiddenShellLinks.Continue(popUp));
        return popUp;
    }

    /// <summary>The banner with confetti and stars, a replay and a home button; the win sound plays as it opens.</summary>
    public static SceneObject Win(SceneObject canvas)
    {
        var body = HiddenShellLinks.CreatePopUp(canvas, WinName, 900f, 720f);
        var popUp = body.Parent!.Parent!;
        popUp.GetComponent<AnimationController>()!.GetState("Show")!.Clip!.Event(0f, "PlayWinSound");

        var stars = ParticlePresets.SuccessStars(Ui.Holder(body, "Stars", 0f, 160f, 10f, 10f).AddComponent<ParticleSystem>());
        stars.PlayOnEnable = true;
        Ui.Image(body, "Banner", HiddenArt.WinBanner, 0f, 150f, 900f, 300f).RaycastTarget = false;
        var confetti = ParticlePresets.Confetti(Ui.Holder(body, "Confetti", 0f, -60f, 10f, 10f).AddComponent<ParticleSystem>());
        confetti.PlayOnEnable = true;

        var replay = RoundButton(body, ReplayButtonName, "ui/button-round-green", "ui/icon-replay", -130f, -170f);
        replay.OnClick.Add(HiddenShellLinks.PlayAgain);
        var home = RoundButton(body, WinHomeButtonName, "ui/button-round-blue", "ui/icon-home", 130f, -170f);
        home.OnClick.Add(HiddenShellLinks.GoHome);
        return popUp;
    }

    private static Button RoundButton(SceneObject parent, string name, string sprite, string icon, float x, float y)
    {
        var button = Ui.Button(parent, name, sprite, x, y, ButtonSize, ButtonSize);
        Ui.Image(button.Owner, "Icon", icon, 0f, 0f, ButtonSize * 0.6f, ButtonSize * 0.6f).RaycastTarget = false;
        return button;
    }
}
