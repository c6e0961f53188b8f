/*
 * Opens a run with two steps: "Start" makes the global state and the sound manager, then an empty
 * scene is loaded over it. Tests use SoundManager.Instance after that change, so what "Start"
 * makes has to outlive its scene.
 */
using BubbleReef.Game.Shell.Scenes;
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Shell;

/// <summary>A tiny stand-in for the start-up scene: the game state and a sound manager with every source.</summary>
internal static class ShellFixture
{
    public static HeadlessHost Host(SettingsStore? store = null, string activeScene = "Probe")
    {
        var host = new HeadlessHost(scenes =>
        {
            scenes.Register("Start", BuildStart);
            scenes.Register(activeScene, _ => { });
            scenes.Register("DressUp", _ => { });
        }, store);
        host.Start("Start");
        host.Runtime.Scenes.Load(activeScene);
        host.Frame();
        return host;
    }

    private static void BuildStart(Scene scene)
    {
        scene.CreateObject("GlobalVariables").AddComponent<GlobalVariables>();
        // One-second clips: a sound that does not loop is still playing a few frames after it
        // starts.
        StartupObjects.BuildSoundManager(scene, n => new AudioClip(n, 1f));
    }
}
