using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>The one-frame scene between play modes, behind the transition curtain.</summary>
public static class LoadingSceneBuilder
{
    public static void Build(Scene scene)
    {
        var canvas = Ui.CreateCanvas(scene);
        Ui.Cover(Ui.Image(canvas, "Background", "ui/transition", 0, 0, 1920, 1080));
        canvas.AddComponent<LoadingScene>();
    }
}
