using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Tests.Shell;

/// <summary>
/// The real game plus one scene "PopUpProbe": a shell canvas with two pop-ups of its own,
/// "Plain" (with a close button) and "Bare" (without one), built in that order after the
/// message and dialog pop-ups.
/// </summary>
internal static class PopUpProbe
{
    public const string Scene = "PopUpProbe";
    public const string Plain = "Plain";
    public const string Bare = "Bare";

    public static HeadlessHost Start(SettingsStore? store = null)
    {
        var host = ShellRun.NewHost(store);
        host.Runtime.Scenes.Register(Scene, Build);
        host.Start(GameSetup.FirstScene);
        host.Runtime.Scenes.Load(Scene);
        host.Frame();
        host.Settle();
        return host;
    }

    private static void Build(Scene scene)
    {
        var shell = ShellCanvas.Create(scene);
        PopUpBuilder.Create(shell.PopUps, Plain, 800f, 500f, "Plain");
        PopUpBuilder.Create(shell.PopUps, Bare, 800f, 500f, "Bare", exitButton: false);
    }
}
