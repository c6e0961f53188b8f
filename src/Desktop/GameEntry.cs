using BubbleReef.Desktop.Dev;
using BubbleReef.Desktop.Rendering;
using BubbleReef.Engine.Core;

namespace BubbleReef.Desktop;

/// <summary>
/// The one place the desktop meets the game: its scenes, its first scene and where pictures come
/// from. Until the game lands this points at the development scenes.
/// </summary>
internal static class GameEntry
{
    public const string FirstScene = DevScenes.FirstScene;

    public static void RegisterScenes(SceneManager scenes) => DevScenes.RegisterScenes(scenes);

    /// <summary>Pictures: the catalogue first, then the development scenes' own.</summary>
    public static ISpriteSource Sprites { get; } = new CatalogSpriteSource(new DevSprites());
}
