using BubbleReef.Game.Common;

namespace BubbleReef.Game.DressUp;

/// <summary>The dress-up room on the main menu; the menu's music plays on while she dresses.</summary>
public static class DressUpMode
{
    public static readonly PlayMode Mode = new(SceneNames.DressUp, "menu/mode-dressup", "Dress-up",
    [
        "Help me choose something sparkly to wear!",
        "Which tail shall I wear today?",
        "You pick, and I'll twirl!",
        "A tiara? A necklace? Let's try them all!",
        "I love my new look. Thank you!",
        "Mix and match. There is no wrong choice!",
    ], Music: null, DressUpScene.Build);
}
