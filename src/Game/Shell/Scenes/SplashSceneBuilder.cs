/*
 * Lays the backdrop, title and progress bar on a fresh shell canvas, then hands the bar's fill to
 * SplashScene, which sits on the canvas with the title's animation.
 */
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>The splash: the title and a bar that fills from the left while the game gets ready.</summary>
public static class SplashSceneBuilder
{
    public static void Build(Scene scene)
    {
        var canvas = ShellCanvas.Create(scene).Canvas;
        Ui.Cover(Ui.Image(canvas, "Background", "splash/background", 0, 0, 1920, 1080));
        Ui.Image(canvas, "Title", "intro/title", 0, 150, 990, 324);

        var back = Ui.Image(canvas, "ProgressBack", "splash/bar-back", 0, -280, 900, 70);
        back.Sliced = true;
        var fill = Ui.Image(back.Owner, "ProgressFill", "splash/bar-fill", 0, 0, 900, 70);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;

        var splash = canvas.AddComponent<SplashScene>();
        splash.progressBar = fill;

        var anim = canvas.AddComponent<AnimationController>();
        // The path "Title" is looked up from the canvas, which holds the controller, so the image
        // must keep that name. The clip starts and ends at 150, the height the title is placed at,
        // so neither the start nor the loop jumps.
        anim.AddState("Float", AnimationClip.Create(2f, loop: true)
            .MoveY("Title", 150f, 170f, 0f, 1f, Ease.EaseInOut)
            .MoveY("Title", 170f, 150f, 1f, 2f, Ease.EaseInOut));
        anim.DefaultState = "Float";
    }
}
