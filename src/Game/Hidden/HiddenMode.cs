/*
 * Ties the scene name Hidden to its menu picture, title, six lines of text and music, and passes
 * HiddenScene.Build as the method that assembles the scene.
 */
using BubbleReef.Game.Common;

namespace BubbleReef.Game.Hidden;

/// <summary>The hidden-objects picture on the main menu, with the gameplay music.</summary>
public static class HiddenMode
{
    public static readonly PlayMode Mode = new(SceneNames.Hidden, "menu/mode-hidden", "Seek & find",
    [
        "Can you find the hidden treasures?",
        "Peek behind the rocks and seaweed!",
        "The fish lost their things. Help them!",
        "Tap the things you see in the list!",
        "If you get stuck, ask for a hint!",
        "Look closely, something is hiding!",
    ], Music: "GameplayMusic", HiddenScene.Build);
}
