using BubbleReef.Desktop.Rendering;
using BubbleReef.Engine.Core;
using BubbleReef.Game;

namespace BubbleReef.Desktop;

/// <summary>The one place the desktop meets the game: its scenes, its first scene and where pictures come from.</summary>
internal static class GameEntry
{
    public const string FirstScene = GameSetup.FirstScene;

    /// <summary>The music the game's first scene starts (<paramref name="scene"/> when the run opens in it), or null.</summary>
    public static string? FirstMusic(string? scene) => GameSetup.MusicOf(scene ?? FirstScene);

    public static void RegisterScenes(SceneManager scenes) => GameSetup.RegisterScenes(scenes);

    public static ISpriteSource Sprites { get; } = new CatalogSpriteSource(new PhotoSpriteSource());
}
