using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Engine.UI;

/// <summary>
/// An interface element that draws in its layout rectangle and can catch touches. Without a
/// layout rectangle on its object it uses a 100 × 100 square centred on the object.
/// </summary>
public abstract class Graphic : Component, IDrawable, IHasColor
{
    private static readonly Vector4 s_defaultRect = new(-50f, -50f, 100f, 100f);

    /// <summary>The element's colour, straight RGBA 0..1.</summary>
    public Vector4 Color { get; set; } = Vector4.One;

    /// <summary>The touch feedback of a button (pressed, greyed out), multiplied into the colour when drawn.</summary>
    public Vector4 StateTint { get; set; } = Vector4.One;

    /// <summary>Whether touches stop at this element.</summary>
    public abstract bool RaycastTarget { get; set; }

    /// <summary>The rectangle this element draws in, in its object's units.</summary>
    public Vector4 LocalRect
    {
        get
        {
            var rt = Owner.GetComponent<RectTransform>();
            return rt != null ? rt.Rect : s_defaultRect;
        }
    }

    /// <summary>Whether a point in the object's own units touches this element.</summary>
    public virtual bool HitTest(Vector2 localPoint) => RectTransform.Contains(LocalRect, localPoint);

    /// <summary>The colour to draw with: colour × state tint, opacity × the groups' opacity.</summary>
    protected Vector4 DrawColor(in DrawContext context)
    {
        var c = Color * StateTint;
        c.W *= context.Alpha;
        return c;
    }

    public abstract void AppendDraw(DrawList list, in DrawContext context);
}
