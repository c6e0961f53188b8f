/*
 * Turns the public fields into one draw command whenever AppendDraw is called. It keeps no other
 * state, so a change to a field, such as DevMotion's to FillAmount or Sway, shows in the next
 * command.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Desktop.Dev;

/// <summary>Development scenes only: draws one command (picture, rectangle or text) for its object.</summary>
internal sealed class DevDrawable : Component, IDrawable
{
    public DrawKind Kind = DrawKind.Sprite;
    public string? Sprite;
    public Vector4 Rect = new(-50, -50, 100, 100);
    public Vector4 Color = Vector4.One;
    public FillMethod Fill;
    public float FillAmount = 1f;
    public bool Sliced;
    public string? Text;
    public float FontSize = 60f;
    public TextAlign Align = TextAlign.Center;
    public Vector4 Sway;

    public void AppendDraw(DrawList list, in DrawContext context)
    {
        // The ref local matters: the assignments below must land in the list's own entry, not in a
        // copy.
        ref var c = ref list.Add();
        c.Kind = Kind;
        c.World = context.World;
        c.Rect = Rect;
        // Own and inherited alpha multiply: 0.9 under 0.5 draws at 0.45.
        c.Color = new Vector4(Color.X, Color.Y, Color.Z, Color.W * context.Alpha);
        c.SpriteId = Sprite;
        c.Fill = Fill;
        c.FillAmount = FillAmount;
        c.Sliced = Sliced;
        c.SliceScale = 1f;
        c.Text = Text;
        c.FontSize = FontSize;
        c.Align = Align;
        c.Sway = Sway;
        c.Layer = context.Layer;
    }
}
