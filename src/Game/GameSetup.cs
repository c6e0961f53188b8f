using BubbleReef.Content.Sound;
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game;

/// <summary>The game as the window and the tests see it: its scenes, the first one, and its sounds.</summary>
public static class GameSetup
{
    public const string FirstScene = SceneNames.Intro;

    /// <summary>The one sorted list of the game's scenes.</summary>
    public static void RegisterScenes(SceneManager scenes)
    {
        scenes.Register(SceneNames.Intro, IntroSceneBuilder.Build);
        scenes.Register(SceneNames.LoadingScene, LoadingSceneBuilder.Build);
        scenes.Register(SceneNames.MainScene, MainMenuSceneBuilder.Build);
        scenes.Register(SceneNames.Splash, SplashSceneBuilder.Build);
    }

    /// <summary>The clip of a sound name, with its length (the samples live with the window's mixer).</summary>
    public static AudioClip ClipFor(string soundName) => new(soundName, SoundLibrary.Describe(soundName).Seconds);
}
