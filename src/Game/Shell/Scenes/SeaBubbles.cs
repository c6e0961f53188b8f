using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>Streams of bubbles rising from the sea floor, one per spot along the bottom of the screen.</summary>
public static class SeaBubbles
{
    public static SceneObject Build(SceneObject canvas, ReadOnlySpan<float> xs, float y = -600f)
    {
        var holder = Ui.Holder(canvas, "Bubbles", 0f, 0f, Ui.CanvasWidth, Ui.CanvasHeight);
        for (int i = 0; i < xs.Length; i++)
        {
            var spot = Ui.Holder(holder, "Bubbles" + i, xs[i], y, 10f, 10f);
            ParticlePresets.BubblesRising(spot.AddComponent<ParticleSystem>());
        }
        return holder;
    }
}
