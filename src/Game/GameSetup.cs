using BubbleReef.Content.Sound;
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Cleaning;
using BubbleReef.Game.DressUp;
using BubbleReef.Game.Hidden;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game;

/// <summary>The game as the window and the tests see it: its scenes, the first one, and its sounds.</summary>
public static class GameSetup
{
    public const string FirstScene = SceneNames.Intro;

    /// <summary>The play modes of the main menu, in the order of its tiles.</summary>
    public static readonly string[] PlayModes =
    [
        SceneNames.Doctor, SceneNames.Cleaning, SceneNames.Decoration, SceneNames.DressUp, SceneNames.Hidden,
    ];

    /// <summary>The one sorted list of the game's scenes.</summary>
    public static void RegisterScenes(SceneManager scenes)
    {
        scenes.Register(SceneNames.Intro, IntroSceneBuilder.Build);
        scenes.Register(SceneNames.LoadingScene, LoadingSceneBuilder.Build);
        scenes.Register(SceneNames.MainScene, MainMenuSceneBuilder.Build);
        scenes.Register(SceneNames.Splash, SplashSceneBuilder.Build);
        CleaningScene.Register(scenes);
        DressUpScene.Register(scenes);
        HiddenScene.Register(scenes);

        // A play mode whose own scene is still to come opens the underwater placeholder.
        foreach (var mode in PlayModes)
            if (!scenes.Exists(mode)) scenes.Register(mode, PlaceholderSceneBuilder.Build);
    }

    /// <summary>The clip of a sound name, with its length (the samples live with the window's mixer).</summary>
    public static AudioClip ClipFor(string soundName) => new(soundName, SoundLibrary.Describe(soundName).Seconds);
}
