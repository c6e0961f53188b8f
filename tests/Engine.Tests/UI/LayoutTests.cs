/*
 * Checks where the grid and stack layouts place their children and what sizes they leave them.
 * Holder builds a 300 × 300 parent with its children, each test calls Layout directly without a
 * host, and Centre turns the result into points that can be compared.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// Widths grow by 10 per child (40, 50, 60), so a layout that mixes up its items or resizes
    /// them gives different centres.
    /// </summary>
    private static SceneObject Holder(int children, out List<SceneObject> items)
    {
        var holder = new SceneObject("Holder");
        holder.AddComponent<RectTransform>().SizeDelta = new Vector2(300, 300);
        items = new List<SceneObject>();
        for (int i = 0; i < children; i++)
        {
            var child = holder.AddChild("Item" + i);
            child.AddComponent<RectTransform>().SizeDelta = new Vector2(40 + i * 10, 20);
            items.Add(child);
        }
        return holder;
    }

    /// <summary>
    /// Adds the rectangle's centre to the object's position, so the result does not depend on where
    /// a layout puts the pivot.
    /// </summary>
    private static Vector2 Centre(SceneObject obj)
    {
        var c = obj.Rect().LocalCenter;
        return new Vector2(obj.LocalPosition.X + c.X, obj.LocalPosition.Y + c.Y);
    }

    [Theory]
    // Cells 100 × 50, 10 × 5 apart, from (-145, 145): cell (column, row) is centred at (-95 + 110 c, 120 - 55 r).
    // Item 2 is inactive, so item 4 takes the fourth cell.
    [InlineData(GridConstraint.FixedColumnCount, LayoutAxis.Horizontal, 2, 15f, 65f)]
    [InlineData(GridConstraint.FixedRowCount, LayoutAxis.Vertical, 1, 235f, 120f)]
    [InlineData(GridConstraint.FixedColumnCount, LayoutAxis.Horizontal, 1, -95f, -45f)]
    [InlineData(GridConstraint.Flexible, LayoutAxis.Horizontal, 0, 15f, 65f)]
    [InlineData(GridConstraint.Flexible, LayoutAxis.Vertical, 0, -95f, -45f)]
    public void A_grid_fills_cells_from_the_top_left(GridConstraint constraint, LayoutAxis start, int count, float lastX, float lastY)
    {
        var holder = Holder(5, out var items);
        var grid = holder.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(10, 5);
        grid.Padding = new Padding(5, 0, 5, 0);
        grid.Constraint = constraint;
        grid.ConstraintCount = count;
        grid.StartAxis = start;
        items[2].SetActive(false);

        grid.Layout();

        Assert.Equal(new Vector2(-95f, 120f), Centre(items[0]));
        Assert.Equal(new Vector2(100, 50), items[4].Rect().Size);
        // The fourth cell is column 1, row 1 with two columns, column 3, row 0 with one row, and
        // column 0, row 3 with one column. In the flexible cases two columns fit in the width
        // (210, while three need 320) and five rows fit in the height (270).
        Assert.Equal(new Vector2(lastX, lastY), Centre(items[4]));
    }

    [Fact]
    public void A_stack_keeps_sizes_and_can_fit_its_length()
    {
        var holder = Holder(3, out var items);
        var stack = holder.AddComponent<StackLayout>();
        stack.Spacing = 10;
        stack.Padding = Padding.All(10);
        stack.FitContent = true;
        stack.Alignment = LayoutAlignment.Start;

        stack.Layout();

        // 10 + 3 × 20 + 2 × 10 + 10
        Assert.Equal(100f, holder.Rect().Height);
        // The top edge is at 50 after fitting, so the first centre is 50 - 10 - 10 = 30 and the
        // next ones are 30 lower each. Left edges all sit at -140, so the centres move right by
        // half of each width.
        Assert.Equal(new Vector2(-120, 30), Centre(items[0]));
        Assert.Equal(new Vector2(-115, 0), Centre(items[1]));
        Assert.Equal(new Vector2(-110, -30), Centre(items[2]));
    }
}
