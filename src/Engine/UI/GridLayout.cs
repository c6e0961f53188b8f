using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.UI;

/// <summary>
/// Arranges the active children with a layout rectangle in equal cells, from the top-left
/// corner inside <see cref="Padding"/>. <see cref="StartAxis"/> Horizontal fills a row before
/// the next one; Vertical fills a column first. Children take the cell's size; their scale is
/// left alone. The layout runs when enabled, every frame, and on <see cref="Layout"/>.
/// </summary>
public sealed class GridLayout : Component
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);
    public Vector2 Spacing { get; set; }
    public Padding Padding { get; set; }
    public GridConstraint Constraint { get; set; }

    /// <summary>The fixed number of columns or rows.</summary>
    public int ConstraintCount { get; set; } = 2;

    public LayoutAxis StartAxis { get; set; } = LayoutAxis.Horizontal;

    /// <summary>Columns and rows the children need now.</summary>
    public (int Columns, int Rows) Shape()
    {
        int n = LayoutPlacement.CountArranged(Owner);
        var rect = RectTransform.RectOf(Owner);
        var cell = CellSize;
        var gap = Spacing;
        int columns, rows;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = Math.Max(1, ConstraintCount);
                rows = Math.Max(1, (n + columns - 1) / columns);
                break;
            case GridConstraint.FixedRowCount:
                rows = Math.Max(1, ConstraintCount);
                columns = Math.Max(1, (n + rows - 1) / rows);
                break;
            default:
                if (StartAxis == LayoutAxis.Horizontal)
                {
                    columns = Fit(rect.Z - Padding.Left - Padding.Right, cell.X, gap.X);
                    rows = Math.Max(1, (n + columns - 1) / columns);
                }
                else
                {
                    rows = Fit(rect.W - Padding.Top - Padding.Bottom, cell.Y, gap.Y);
                    columns = Math.Max(1, (n + rows - 1) / rows);
                }
                break;
        }
        return (columns, rows);
    }

    public void Layout()
    {
        var rt = Owner.GetComponent<RectTransform>();
        if (rt == null) return;
        var (columns, rows) = Shape();
        var rect = rt.Rect;
        var cell = CellSize;
        var step = cell + Spacing;
        float left = rect.X + Padding.Left;
        float top = rect.Y + rect.W - Padding.Top;
        int k = 0;
        for (int i = 0; i < Owner.ChildCount; i++)
        {
            var child = Owner.GetChild(i);
            if (!child.ActiveSelf || child.GetComponent<RectTransform>() is not { } crt) continue;
            int column, row;
            if (StartAxis == LayoutAxis.Horizontal)
            {
                column = k % columns;
                row = k / columns;
            }
            else
            {
                row = k % rows;
                column = k / rows;
            }
            LayoutPlacement.Place(crt, new Vector2(left + column * step.X, top - row * step.Y), cell);
            k++;
        }
    }

    protected internal override void OnEnable() => Layout();

    protected internal override void OnFrame() => Layout();

    private static int Fit(float space, float cell, float gap) =>
        cell + gap <= 0f ? 1 : Math.Max(1, (int)MathF.Floor((space + gap + 0.001f) / (cell + gap)));
}
