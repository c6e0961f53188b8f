using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Hidden;

/// <summary>On a hidden object's picture: which object of the picture it is, as a tap on it reports.</summary>
public sealed class HiddenItem : Component
{
    /// <summary>The object's place among the hidden objects (the holder's child order).</summary>
    public int index;
}
