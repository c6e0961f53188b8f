using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Shell;

/// <summary>On the host's figure holder: her own animation sends her away through the host above.</summary>
public sealed class MermaidEvents : Component
{
    public void HideMermaid() => Owner.Parent?.GetComponent<MermaidHolder>()?.HideMermaid();
}
