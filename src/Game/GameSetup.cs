using BubbleReef.Content.Sound;
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Album;
using BubbleReef.Game.Children;
using BubbleReef.Game.Cleaning;
using BubbleReef.Game.Common;
using BubbleReef.Game.Decoration;
using BubbleReef.Game.Doctor;
using BubbleReef.Game.DressUp;
using BubbleReef.Game.Hidden;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game;

/// <summary>The game as the window and the tests see it: its scenes, the first one, and its sounds.</summary>
public static class GameSetup
{
    public const string FirstScene = SceneNames.Intro;

    /// <summary>The play modes, one line each, sorted as their tiles stand on the main menu.</summary>
    public static readonly PlayMode[] Modes =
    [
        DoctorMode.Mode,
        CleaningMode.Mode,
        DecorationMode.Mode,
        DressUpMode.Mode,
        HiddenMode.Mode,
    ];

    /// <summary>The play modes' scene names, in the order of their tiles.</summary>
    public static readonly string[] PlayModes = Array.ConvertAll(Modes, mode => mode.Scene);

    /// <summary>The play mode of a scene, or null for the shell's own scenes.</summary>
    public static PlayMode? Find(string scene)
    {
        foreach (var mode in Modes)
            if (mode.Scene == scene) return mode;
        return null;
    }

    /// <summary>
    /// The music a scene starts when the game opens in it: the menu's for the main menu, a play
    /// mode's own track, or null when the scene starts none (the intro leads to the menu).
    /// </summary>
    public static string? MusicOf(string scene) => scene == SceneNames.MainScene ? "MenuMusic" : Find(scene)?.Music;

    /// <summary>The one sorted list of the game's scenes: the shell's, then every play mode's.</summary>
    public static void RegisterScenes(SceneManager scenes)
    {
        scenes.Register(SceneNames.Album, AlbumScene.Build);
        scenes.Register(SceneNames.Intro, IntroSceneBuilder.Build);
        scenes.Register(SceneNames.LoadingScene, LoadingSceneBuilder.Build);
        scenes.Register(SceneNames.MainScene, MainMenuSceneBuilder.Build);
        scenes.Register(RestingScene.Name, RestingScene.Build);
        scenes.Register(SceneNames.Splash, SplashSceneBuilder.Build);
        scenes.Register(SceneNames.WhoIsPlaying, WhoIsPlayingScene.Build);
        foreach (var mode in Modes)
            Register(scenes, mode);
    }

    /// <summary>Registers one play mode's scene: its builder, then the music it switches to.</summary>
    public static void Register(SceneManager scenes, PlayMode mode) => scenes.Register(mode.Scene, scene =>
    {
        mode.Build(scene);
        if (mode.Music != null)
            scene.CreateObject("Music").AddComponent<SceneMusic>().playTrack = mode.Music;
    });

    /// <summary>Every line the game can say aloud: the host's lines and the names of the things to find.</summary>
    public static IEnumerable<string> SpokenLines()
    {
        foreach (var line in HostLines.All()) yield return line;
        foreach (var name in HiddenData.ItemNames) yield return HostLines.NameOf(name);
        foreach (var category in DressUpData.Categories) yield return HostLines.WordFor(category.Name);
    }

    /// <summary>The clip of a sound name, with its length (the samples live with the window's mixer).</summary>
    public static AudioClip ClipFor(string soundName) => new(soundName, SoundLibrary.Describe(soundName).Seconds);
}
