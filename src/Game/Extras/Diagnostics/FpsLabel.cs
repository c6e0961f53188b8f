using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Extras.Diagnostics;

/// <summary>Builds the frame-rate label in the top-left corner of a canvas, drawn over everything; F3 shows it.</summary>
public static class FpsLabel
{
    public const int DrawingOrder = 900;

    public static FPS_Counter Build(SceneObject canvas)
    {
        var back = Ui.PinTo(Ui.Image(canvas, "FPSHolder", "ui/fps-back", -960f + 130f, 540f - 50f, 240f, 72f), new System.Numerics.Vector2(0f, 1f));
        back.Sliced = true;
        back.RaycastTarget = false;
        Ui.DrawingOrder(back.Owner, DrawingOrder);
        var text = Ui.Text(back.Owner, "FPS_Counter", "", 0f, 0f, 220f, 60f, 36f);
        var counter = text.Owner.AddComponent<FPS_Counter>();
        counter.FPS_Text = text;
        counter.background = back;
        return counter;
    }
}
