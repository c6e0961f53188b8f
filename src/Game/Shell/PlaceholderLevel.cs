using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Shell;

/// <summary>The manager of a play mode still to come: its level starts by calling the host in.</summary>
public sealed class PlaceholderLevel : Component
{
    public const float HostDelaySeconds = 1f;

    public MermaidHolder? mermaidHolder;

    protected override void OnStart() => mermaidHolder?.ShowMermaid(HostDelaySeconds);
}
