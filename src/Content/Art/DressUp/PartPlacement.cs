namespace BubbleReef.Content.Art.DressUp;

/// <summary>
/// Where one part of the mermaid sits: the centre of the part's picture relative to the figure's
/// centre point, in canvas units with x to the right and y upwards, and its drawing order
/// (0 is drawn first, at the back).
/// </summary>
public readonly record struct PartPlacement(string Slot, float X, float Y, int Order);
