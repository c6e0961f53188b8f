using BubbleReef.Game.Common;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The ocean clean-up on the main menu, with the gameplay music. The host comes only as the level
/// starts, so whichever line she says speaks of the reef as it is then, and of its rubbish.
/// </summary>
public static class CleaningMode
{
    public static readonly PlayMode Mode = new(SceneNames.Cleaning, "menu/mode-cleaning", "Clean-up",
    [
        "Oh no, the sea is messy! Let's tidy it up.",
        "Every bit of rubbish goes in the bin!",
        "Clean water makes the fish smile.",
        "You are a super sea helper!",
        "Let's pick up the rubbish first!",
        "Look closely. What does not belong here?",
    ], Music: "GameplayMusic", CleaningScene.Build);
}
