using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Tests.UI;

/// <summary>Public operations for buttons to call by name.</summary>
internal sealed class Counter : Component
{
    public int Count { get; private set; }

    public void Add(int amount) => Count += amount;

    public void Bump() => Count++;
}
