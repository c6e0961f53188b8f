namespace BubbleReef.Engine.UI;

/// <summary>How a scroll view treats its content's edges.</summary>
public enum ScrollMovement : byte
{
    /// <summary>The content may go anywhere.</summary>
    Unrestricted,
    /// <summary>The content can be pulled past an edge with growing resistance and springs back.</summary>
    Elastic,
    /// <summary>The content never leaves its bounds.</summary>
    Clamped,
}
