using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>The home button of a play mode, top left: an interstitial request, the curtain, the main menu.</summary>
public static class HomeButton
{
    public const string Name = "HomeButton";
    private static readonly System.Numerics.Vector2 TopLeft = new(0f, 1f);

    public static Button Create(SceneObject canvas, MenuManager manager)
    {
        var button = ShellButtons.Round(canvas, Name, "pink", "home", -Ui.CanvasWidth * 0.5f + 120f, Ui.CanvasHeight * 0.5f - 110f);
        button.OnClick.Add(manager, nameof(MenuManager.ButtonClickSound));
        button.OnClick.Add(manager, nameof(MenuManager.ActionHomeClick));
        button.OnClick.Add(manager, nameof(MenuManager.LoadSceneAndShowTransitionScreen), Engine.Core.EventArgument.Of(SceneNames.MainScene));
        // Home always works at once, also while the host's overlay takes the other touches.
        Ui.DrawingOrder(button.Owner, MermaidHostBuilder.AboveHostOrder);
        // Home can be reached with the highlight from anywhere, whatever is open.
        Engine.Choosing.Choosable.Mark(button.Owner).AlwaysInOrder = true;
        return Ui.PinTo(button, TopLeft);
    }
}
