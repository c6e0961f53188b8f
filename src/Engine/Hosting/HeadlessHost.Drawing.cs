using BubbleReef.Engine.Rendering;

namespace BubbleReef.Engine.Hosting;

/// <summary>What the frame would draw, for tests that check what the child sees.</summary>
public sealed partial class HeadlessHost
{
    private SceneRenderer? _renderer;

    /// <summary>Builds the draw list of the scenes as they are now.</summary>
    public DrawList BuildDrawList() => (_renderer ??= new SceneRenderer()).Build(Runtime);
}
