using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;

namespace BubbleReef.Engine.Tests.Core;

/// <summary>Headless runs of one scene built by the test.</summary>
internal static class TestScene
{
    public const string Name = "Test";

    /// <summary>Loads the scene (no frame yet).</summary>
    public static HeadlessHost Load(Action<Scene> build, float frameSeconds = HeadlessHost.DefaultFrameSeconds)
    {
        var host = new HeadlessHost(s => s.Register(Name, sc => build(sc)), frameSeconds: frameSeconds);
        host.Runtime.Scenes.LoadNow(Name);
        return host;
    }

    /// <summary>A host whose every frame is exactly one physics step long.</summary>
    public static HeadlessHost LoadStepped(Action<Scene> build) => Load(build, TimeState.FixedStep);
}
