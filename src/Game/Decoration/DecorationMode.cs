using BubbleReef.Game.Common;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Decoration;

/// <summary>The aquarium on the main menu, with the gameplay music.</summary>
public static class DecorationMode
{
    public static readonly PlayMode Mode = new(SceneNames.Decoration, "menu/mode-decoration", "Aquarium",
    [
        "Let's make the prettiest fish tank ever!",
        "Add some fish friends. Who will swim here?",
        "Shells, plants and castles. You choose!",
        "Drag things around until you like them.",
        "Your fish will love their new home!",
        "What a colourful tank. Keep going!",
    ], Music: "GameplayMusic", DecorationScene.Build)
    {
        // The tank starts empty, or as the child left it when the grown-ups chose to keep it.
        RunStarts = static _ => KeptTank.Restore(),
    };
}
