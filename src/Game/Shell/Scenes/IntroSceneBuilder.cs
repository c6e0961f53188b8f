/*
 * Lays out the opening screen and hands control to its title animation, whose last event calls
 * IntroLoading by method name; the canvas therefore carries both that component and the
 * controller.
 */
using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>The first scene: the start-up objects and the title, whose animation ends by opening the splash.</summary>
public static class IntroSceneBuilder
{
    public const float TitleSeconds = 2.2f;

    public static void Build(Scene scene)
    {
        StartupObjects.Build(scene);

        var canvas = ShellCanvas.Create(scene).Canvas;
        Ui.Cover(Ui.Image(canvas, "Background", "intro/background", 0, 0, 1920, 1080));
        Ui.Image(canvas, "Title", "intro/title", 0, 60, 1100, 360);
        canvas.AddComponent<IntroLoading>();

        var anim = canvas.AddComponent<AnimationController>();
        // Each step starts where the previous one ended: the scale overshoots to 1.08 at 0.6 s and
        // settles at 1 by 0.85 s, then the title drifts up from 60, the height it was placed at.
        anim.AddState("TitleIn", AnimationClip.Create(TitleSeconds)
            .Fade("Title", 0f, 1f, 0f, 0.4f)
            .Scale("Title", 0.4f, 1.08f, 0f, 0.6f, Ease.EaseOut)
            .Scale("Title", 1.08f, 1f, 0.6f, 0.85f, Ease.EaseInOut)
            .MoveY("Title", 60f, 80f, 0.85f, TitleSeconds, Ease.EaseInOut)
            .Event(TitleSeconds, nameof(IntroLoading.LoadSpashScreen)));
        anim.DefaultState = "TitleIn";
    }
}
