namespace BubbleReef.Engine.UI;

/// <summary>Where children sit across a stack: left/bottom, centre, right/top.</summary>
public enum LayoutAlignment : byte
{
    Start,
    Center,
    End,
}
