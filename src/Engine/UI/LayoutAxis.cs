/*
 * Picks whether GridLayout fills a row or a column of cells first.
 */
namespace BubbleReef.Engine.UI;

public enum LayoutAxis : byte
{
    Horizontal,
    Vertical,
}
