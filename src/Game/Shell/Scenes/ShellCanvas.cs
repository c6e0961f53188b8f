using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>
/// The interface root every scene with menus starts from: "Canvas" with its menu manager,
/// "PopUps" with the message and dialog pop-ups, and the transition curtain. Pop-ups and the
/// curtain have drawing orders of their own, so whatever the scene adds to the canvas afterwards
/// still lies beneath them.
/// </summary>
public static class ShellCanvas
{
    public const int PopUpsDrawingOrder = 50;

    public static ShellCanvasParts Create(Scene scene)
    {
        var canvas = Ui.CreateCanvas(scene, MenuManager.CanvasName);
        var manager = canvas.AddComponent<MenuManager>();
        var popUps = Ui.Fill(canvas, "PopUps");
        Ui.DrawingOrder(popUps, PopUpsDrawingOrder);
        MessagePopUps.BuildMessage(popUps, manager);
        MessagePopUps.BuildDialog(popUps, manager);
        TransitionScreen.Create(canvas);
        return new ShellCanvasParts(canvas, manager, popUps);
    }
}
