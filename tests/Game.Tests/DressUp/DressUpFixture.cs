using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.DressUp;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Tests.DressUp;

/// <summary>
/// A fresh run with the game state and the sound manager, the dress-up room, the loading
/// scene, an empty main menu, and "Probe": another scene whose only content is a mermaid figure. The ad network is
/// left out: its thread hands work over at moments of its own, and the room never needs it.
/// </summary>
internal static class DressUpFixture
{
    public const string Probe = "Probe";
    public const string FigureName = "Mermaid";

    public static HeadlessHost Host(SettingsStore? store = null)
    {
        var host = new HeadlessHost(scenes =>
        {
            scenes.Register("Start", BuildStart);
            scenes.Register(Probe, scene => MermaidFigure.Build(scene, FigureName, 1f));
            scenes.Register(SceneNames.MainScene, _ => { });
            scenes.Register(SceneNames.LoadingScene, LoadingSceneBuilder.Build);
            GameSetup.Register(scenes, DressUpMode.Mode);
        }, store);
        host.Start("Start");
        return host;
    }

    /// <summary>Loads a scene the way the game does (at the end of a frame) and runs its first frame.</summary>
    public static void Open(HeadlessHost host, string scene)
    {
        host.Runtime.Scenes.Load(scene);
        host.Frame();
        host.Frame();
        Assert.Equal(scene, host.SceneName);
    }

    public static CharacterSetUp Figure(HeadlessHost host, string name = FigureName) =>
        host.Get(name).GetComponent<CharacterSetUp>() ?? throw new InvalidOperationException("no figure");

    public static void Wear(int tiara, int hair, int earrings, int necklace, int swimsuit, int tail)
    {
        GlobalVariables.currentTiara = tiara;
        GlobalVariables.currentHair = hair;
        GlobalVariables.currentEarrings = earrings;
        GlobalVariables.currentNecklace = necklace;
        GlobalVariables.currentSwimsuit = swimsuit;
        GlobalVariables.currentTail = tail;
    }

    private static void BuildStart(Scene scene)
    {
        scene.CreateObject("GlobalVariables").AddComponent<GlobalVariables>();
        StartupObjects.BuildSoundManager(scene, GameSetup.ClipFor);
    }
}
