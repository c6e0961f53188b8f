using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>
/// A play mode whose own scene is still to come: the underwater backdrop, the mode's tile
/// floating in the middle, the home button and the mermaid host, who comes to say hello.
/// </summary>
public static class PlaceholderSceneBuilder
{
    public static void Build(Scene scene)
    {
        var shell = ShellCanvas.Create(scene);
        var canvas = shell.Canvas;
        Ui.Cover(Ui.Image(canvas, "Background", "play/placeholder-background", 0f, 0f, Ui.CanvasWidth, Ui.CanvasHeight));
        SeaBubbles.Build(canvas, [-760f, -180f, 420f, 830f]);

        var mode = GameSetup.Find(scene.Name);
        if (mode != null)
        {
            var tile = Ui.Image(canvas, "ModeTile", mode.Tile, 480f, 20f, 440f, 440f);
            tile.RaycastTarget = false;
            var anim = tile.Owner.AddComponent<AnimationController>();
            anim.AddState("Float", AnimationClip.Create(3f, loop: true)
                .MoveY("", 20f, 50f, 0f, 1.5f, Ease.EaseInOut)
                .MoveY("", 50f, 20f, 1.5f, 3f, Ease.EaseInOut));
        }

        HomeButton.Create(canvas, shell.Menus);
        var level = canvas.AddComponent<PlaceholderLevel>();
        level.mermaidHolder = MermaidHostBuilder.Create(canvas, scene.Name);
    }
}
