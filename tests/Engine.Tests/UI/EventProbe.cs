using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;

namespace BubbleReef.Engine.Tests.UI;

/// <summary>Keeps what each drag event said: the pressed object, the screen and world points.</summary>
internal sealed class EventProbe : Component, IDragHandler
{
    public List<(string?, Vector2, Vector3)> Seen { get; set; } = new();

    public void OnDrag(PointerEvent e) => Seen.Add((e.PressedObject?.Name, e.ScreenPosition, e.WorldPosition));
}
