/*
 * Ties the clean-up's scene name, menu entry, title, lines and music to the method that builds its
 * scene.
 */
using BubbleReef.Game.Common;

namespace BubbleReef.Game.Cleaning;

/// <summary>The ocean clean-up on the main menu, with the gameplay music.</summary>
public static class CleaningMode
{
    /// <summary>
    /// CleaningScene.Build is passed as a method, not called, so creating this value builds nothing
    /// yet.
    /// </summary>
    public static readonly PlayMode Mode = new(SceneNames.Cleaning, "menu/mode-cleaning", "Clean-up",
    [
        "Oh no, the sea is messy! Let's tidy it up.",
        "Every bit of rubbish goes in the bin!",
        "Clean water makes the fish smile.",
        "You are a super sea helper!",
        "Let's set the fish free and feed them.",
        "Look closely. What does not belong here?",
    ], Music: "GameplayMusic", CleaningScene.Build);
}
