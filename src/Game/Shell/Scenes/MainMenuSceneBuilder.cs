using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>The main menu: the underwater backdrop with swaying light and the game's title.</summary>
public static class MainMenuSceneBuilder
{
    public static void Build(Scene scene)
    {
        var canvas = Ui.CreateCanvas(scene);
        Ui.Image(canvas, "Background", "menu/background", 0, 0, 1920, 1080);
        var rays = Ui.Holder(canvas, "LightRays", 0, 0, 1920, 1080);
        float[] xs = { -620f, -140f, 430f };
        for (int i = 0; i < xs.Length; i++)
        {
            var ray = Ui.Image(rays, "Ray" + i, "menu/light-ray", xs[i], 600, 300, 1100);
            ray.Owner.Rect().Pivot = new System.Numerics.Vector2(0.5f, 1f);
            var anim = ray.Owner.AddComponent<AnimationController>();
            float swing = 4f + i;
            anim.AddState("Sway", AnimationClip.Create(6f + i, loop: true)
                .Rotate("", -swing, swing, 0f, 3f + i * 0.5f, Ease.EaseInOut)
                .Rotate("", swing, -swing, 3f + i * 0.5f, 6f + i, Ease.EaseInOut));
            anim.DefaultState = "Sway";
        }
        Ui.Image(canvas, "Title", "intro/title", 0, 330, 880, 288);
    }
}
