using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Extras.Gate;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>
/// The interface root every scene with menus starts from: "Canvas" with its menu manager,
/// "PopUps" with the message and dialog pop-ups and the parental gate, and the transition curtain. Pop-ups and the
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
        // Every link waits behind the grown-ups' question, which lies over every other pop-up.
        PopUpBuilder.Register(manager, ParentalGatePopUp.Build(popUps).Owner, onTop: true);
        TransitionScreen.Create(canvas);
        return new ShellCanvasParts(canvas, manager, popUps);
    }
}
