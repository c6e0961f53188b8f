using System.Numerics;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Engine.UI;

/// <summary>A text label laid out in the layout rectangle. It lets touches through unless told otherwise.</summary>
public sealed class Text : Graphic
{
    public Text() => Color = new Vector4(0f, 0f, 0f, 1f);

    public string Value { get; set; } = "";

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set; } = 40f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public override bool RaycastTarget { get; set; }

    public override void AppendDraw(DrawList list, in DrawContext context)
    {
        if (string.IsNullOrEmpty(Value)) return;
        var color = DrawColor(context);
        if (color.W <= 0f) return;

        ref var cmd = ref list.Add();
        cmd.Kind = DrawKind.Text;
        cmd.World = context.World;
        cmd.Rect = LocalRect;
        cmd.Color = color;
        cmd.Text = Value;
        cmd.FontSize = FontSize;
        cmd.Align = Align;
        cmd.Layer = context.Layer;
    }
}
