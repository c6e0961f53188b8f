/*
 * Logs the touches that its object receives as strings, so that a test can compare their order.
 */
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;

namespace BubbleReef.Engine.Tests.UI;

/// <summary>Writes "Name:press", "Name:release", "Name:click" into a shared journal.</summary>
internal sealed class TouchRecorder : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    /// <summary>
    /// Giving several recorders the same list puts their touches in one sequence.
    /// </summary>
    public List<string> Journal { get; set; } = new();

    public void OnPress(PointerEvent e) => Journal.Add($"{Name}:press");
    public void OnRelease(PointerEvent e) => Journal.Add($"{Name}:release");
    public void OnClick(PointerEvent e) => Journal.Add($"{Name}:click");
}
