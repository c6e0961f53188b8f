using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Storage;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;
using BubbleReef.Game.Extras.Diagnostics;
using BubbleReef.Game.Extras.Rewards;
using BubbleReef.Game.Extras.SettingsMenu;

namespace BubbleReef.Game.Tests.Extras;

/// <summary>
/// A run with the real start-up objects and a small menu scene: a canvas with its "PopUps",
/// filled by the test. Loading the menu again is a new start of that scene.
/// </summary>
internal static class ExtrasFixture
{
    public const string MenuScene = "Menu";

    public static HeadlessHost Host(Action<Scene, SceneObject> buildPopUps, SettingsStore? store = null, float frameSeconds = HeadlessHost.DefaultFrameSeconds)
    {
        var host = new HeadlessHost(scenes =>
        {
            scenes.Register("Start", StartupObjects.Build);
            scenes.Register(MenuScene, scene =>
            {
                var canvas = Ui.CreateCanvas(scene);
                buildPopUps(scene, Ui.Fill(canvas, "PopUps"));
            });
        }, store, frameSeconds: frameSeconds);
        host.Start("Start");
        LoadMenu(host);
        return host;
    }

    /// <summary>Starts the menu scene again, as coming back to the main menu or starting the game does.</summary>
    public static void LoadMenu(HeadlessHost host)
    {
        host.Runtime.Scenes.Load(MenuScene);
        host.Frame();
    }

    public static T Component<T>(this HeadlessHost host, string path) where T : class =>
        host.Get(path).GetComponent<T>() ?? throw new InvalidOperationException($"'{path}' has no {typeof(T).Name}");
}
