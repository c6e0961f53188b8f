using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;

namespace BubbleReef.Engine.Tests.UI;

/// <summary>A stand-in for 2D colliders: reports the listed objects under any point.</summary>
internal sealed class FakeColliders : IRaycastSource
{
    public readonly List<SceneObject> Under = new();

    public void Raycast(Vector2 screenPoint, Vector3 worldPoint, List<RaycastHit> hits)
    {
        foreach (var obj in Under) hits.Add(RaycastHit.For(obj));
    }
}
