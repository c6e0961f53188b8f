using System.Numerics;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Engine.UI;

/// <summary>
/// A shade over everything drawn before it that fills no pixel of its own: instead of a
/// see-through rectangle laid over the window, the pictures below are drawn darker, their colour
/// multiplied by the shade's <see cref="Graphic.Color"/> laid over white at its opacity (so fading
/// the colour's alpha fades the shade, and groups above it weaken it). It dims the whole frame
/// below it, whatever its rectangle; it catches touches in its rectangle like an image, so what
/// lies below cannot be tapped through it.
/// </summary>
public sealed class Dimmer : Graphic
{
    public override bool RaycastTarget { get; set; } = true;

    public override void AppendDraw(DrawList list, in DrawContext context)
    {
        var c = DrawColor(context);
        float strength = Math.Clamp(c.W, 0f, 1f);
        if (strength <= 0f) return;
        list.AddTint(Vector3.Lerp(Vector3.One, new Vector3(c.X, c.Y, c.Z), strength), context.Layer);
    }
}
