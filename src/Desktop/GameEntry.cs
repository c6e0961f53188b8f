using BubbleReef.Desktop.Rendering;
using BubbleReef.Engine.Core;
using BubbleReef.Game;

namespace BubbleReef.Desktop;

/// <summary>The one place the desktop meets the game: its scenes, its first scene and where pictures come from.</summary>
internal static class GameEntry
{
    public const string FirstScene = GameSetup.FirstScene;

    public static void RegisterScenes(SceneManager scenes) => GameSetup.RegisterScenes(scenes);

    public static ISpriteSource Sprites { get; } = new CatalogSpriteSource();
}
