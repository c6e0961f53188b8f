/*
 * Turns drag events into text in the order they arrive; a test assigns its own list to Journal, so
 * entries from several components form one sequence.
 */
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;

namespace BubbleReef.Engine.Tests.UI;

/// <summary>Writes "Name:begin", "Name:drag", "Name:end" into a shared journal.</summary>
internal sealed class DragRecorder : Component, IDragBeginHandler, IDragHandler, IDragEndHandler
{
    public List<string> Journal { get; set; } = new();

    public void OnDragBegin(PointerEvent e) => Journal.Add($"{Name}:begin");
    public void OnDrag(PointerEvent e) => Journal.Add($"{Name}:drag");
    public void OnDragEnd(PointerEvent e) => Journal.Add($"{Name}:end");
}
