using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.UI;

/// <summary>
/// Puts the active children with a layout rectangle one after another, keeping their sizes:
/// top to bottom when vertical, left to right when horizontal, <see cref="Spacing"/> apart
/// inside <see cref="Padding"/>. With <see cref="FitContent"/> the rectangle takes the stack's
/// length. The layout runs when enabled, every frame, and on <see cref="Layout"/>.
/// </summary>
public sealed class StackLayout : Component
{
    public LayoutAxis Axis { get; set; } = LayoutAxis.Vertical;
    public float Spacing { get; set; }
    public Padding Padding { get; set; }

    /// <summary>Where the children sit across the stack.</summary>
    public LayoutAlignment Alignment { get; set; } = LayoutAlignment.Center;

    public bool FitContent { get; set; }

    public void Layout()
    {
        var rt = Owner.GetComponent<RectTransform>();
        if (rt == null) return;
        bool vertical = Axis == LayoutAxis.Vertical;
        if (FitContent) FitLength(rt, vertical);

        var rect = rt.Rect;
        float x = rect.X + Padding.Left;
        float y = rect.Y + rect.W - Padding.Top;
        float across = vertical ? rect.Z - Padding.Left - Padding.Right : rect.W - Padding.Top - Padding.Bottom;
        for (int i = 0; i < Owner.ChildCount; i++)
        {
            var child = Owner.GetChild(i);
            if (!child.ActiveSelf || child.GetComponent<RectTransform>() is not { } crt) continue;
            var size = crt.Size;
            if (vertical)
            {
                float cx = x + Cross(across, size.X);
                LayoutPlacement.Place(crt, new Vector2(cx, y), null);
                y -= size.Y + Spacing;
            }
            else
            {
                // Across a row, "start" is the bottom.
                float bottom = rect.Y + Padding.Bottom + Cross(across, size.Y);
                LayoutPlacement.Place(crt, new Vector2(x, bottom + size.Y), null);
                x += size.X + Spacing;
            }
        }
    }

    protected internal override void OnEnable() => Layout();

    protected internal override void OnFrame() => Layout();

    private float Cross(float space, float size) => Alignment switch
    {
        LayoutAlignment.Start => 0f,
        LayoutAlignment.End => space - size,
        _ => (space - size) * 0.5f,
    };

    private void FitLength(RectTransform rt, bool vertical)
    {
        float length = vertical ? Padding.Top + Padding.Bottom : Padding.Left + Padding.Right;
        int n = 0;
        for (int i = 0; i < Owner.ChildCount; i++)
        {
            var child = Owner.GetChild(i);
            if (!child.ActiveSelf || child.GetComponent<RectTransform>() is not { } crt) continue;
            length += vertical ? crt.Height : crt.Width;
            n++;
        }
        if (n > 1) length += Spacing * (n - 1);
        if (vertical) { if (rt.Height != length) rt.Height = length; }
        else if (rt.Width != length) rt.Width = length;
    }
}
