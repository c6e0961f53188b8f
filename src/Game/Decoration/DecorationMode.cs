using BubbleReef.Game.Common;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Decoration;

/// <summary>The aquarium on the main menu; until its room is built it opens the underwater placeholder.</summary>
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
    ], Music: null, PlaceholderSceneBuilder.Build);
}
