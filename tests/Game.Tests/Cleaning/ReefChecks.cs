using BubbleReef.Engine.Hosting;
using BubbleReef.Game.Cleaning;

namespace BubbleReef.Game.Tests.Cleaning;

/// <summary>What must always hold on the clean-up reef, whatever the child does.</summary>
internal static class ReefChecks
{
    /// <summary>
    /// With no finger down, every tool that can still be dragged stands at home (a scanner busy
    /// on a creature and a piece in its slot are not draggable). Null when it holds.
    /// </summary>
    public static string? ToolsRestAtHome(HeadlessHost host)
    {
        if (host.SceneName != SceneNames.Cleaning || host.Runtime.Input.PrimaryHeld) return null;
        var tools = new List<DragableObject>();
        host.Runtime.Lifecycle.FindAll(tools);
        foreach (var tool in tools)
        {
            if (tool.Owner.IsDestroyed || !tool.isDragable || !tool.Enabled) continue;
            if (!tool.IsHome) return $"{tool.Owner.Name} is left at {tool.Owner.LocalPosition} under {tool.Owner.Parent?.Name}";
        }
        return null;
    }
}
