namespace BubbleReef.Engine.UI;

/// <summary>What fixes a grid's shape.</summary>
public enum GridConstraint : byte
{
    /// <summary>As many cells along the start axis as fit the rectangle.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}
