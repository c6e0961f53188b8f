using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.Children;

/// <summary>A data folder of its own for a test, and runs of the real game over it, one after another as restarts.</summary>
internal sealed class FamilyFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "bubble-reef-tests", Guid.NewGuid().ToString("N"));

    public string File(params string[] parts) => System.IO.Path.Combine([Path, .. parts]);

    /// <summary>A start of the game over this folder: the start-up objects, then the scene asked for.</summary>
    public HeadlessHost Start(string scene = SceneNames.MainScene) => ShellRun.In(scene, new SettingsStore(Path));

    public void Dispose()
    {
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
