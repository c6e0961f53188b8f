using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Doctor;

/// <summary>The two looks of a tool that swaps its graphics: resting on the tray and held in the hand.</summary>
public static class ToolGraphics
{
    public static void ShowResting(SceneObject? active, SceneObject? inactive)
    {
        active?.SetActive(false);
        inactive?.SetActive(true);
    }

    public static void ShowHeld(SceneObject? active, SceneObject? inactive)
    {
        active?.SetActive(true);
        inactive?.SetActive(false);
    }
}
