using BubbleReef.Game.Common;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Cleaning;

/// <summary>The ocean clean-up on the main menu; until its room is built it opens the underwater placeholder.</summary>
public static class CleaningMode
{
    public static readonly PlayMode Mode = new(SceneNames.Cleaning, "menu/mode-cleaning", "Clean-up",
    [
        "Oh no, the sea is messy! Let's tidy it up.",
        "Every bit of rubbish goes in the bin!",
        "Clean water makes the fish smile.",
        "You are a super sea helper!",
        "Let's set the fish free and feed them.",
        "Look closely. What does not belong here?",
    ], Music: null, PlaceholderSceneBuilder.Build);
}
