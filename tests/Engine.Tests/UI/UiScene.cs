using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;

namespace BubbleReef.Engine.Tests.UI;

/// <summary>A headless run of one scene built by the test.</summary>
internal static class UiScene
{
    public static HeadlessHost Start(Action<Scene> build)
    {
        var host = new HeadlessHost(scenes => scenes.Register("Test", scene => build(scene)));
        host.Start("Test");
        return host;
    }
}
