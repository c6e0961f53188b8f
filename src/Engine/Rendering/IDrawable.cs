using System.Numerics;

namespace BubbleReef.Engine.Rendering;

/// <summary>Where and how a component draws this frame, handed down the hierarchy.</summary>
public readonly struct DrawContext
{
    public DrawContext(Matrix3x2 world, float alpha, int layer)
    {
        World = world;
        Alpha = alpha;
        Layer = layer;
    }

    /// <summary>The object's local-to-world transform, projected onto the screen plane.</summary>
    public Matrix3x2 World { get; }

    /// <summary>Opacity inherited from canvas groups above the object.</summary>
    public float Alpha { get; }

    /// <summary>The drawing-order layer of the nearest nested canvas.</summary>
    public int Layer { get; }
}

/// <summary>A component that puts commands into the frame's draw list.</summary>
public interface IDrawable
{
    void AppendDraw(DrawList list, in DrawContext context);
}

/// <summary>Something with a tint colour (straight RGBA 0..1) that animations can change.</summary>
public interface IHasColor
{
    Vector4 Color { get; set; }
}

/// <summary>Something that shows a picture that animations can swap.</summary>
public interface IHasSprite
{
    string? Sprite { get; set; }
}

/// <summary>Something with a fill amount (0..1) that animations can change.</summary>
public interface IHasFill
{
    float FillAmount { get; set; }
}
