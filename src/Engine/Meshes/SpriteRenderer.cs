using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Engine.Meshes;

/// <summary>
/// A still picture standing in the scene rather than in an interface layout: a figure's face,
/// jewellery or swimsuit. It draws <see cref="Size"/> local units with its <see cref="Pivot"/>
/// on the object, tinted by <see cref="Color"/>; it catches no touches. Animations may swap its
/// picture and change its colour.
/// </summary>
public sealed class SpriteRenderer : Component, IDrawable, IHasColor, IHasSprite
{
    /// <summary>The picture's id in the art catalogue; nothing is drawn without one.</summary>
    public string? Sprite { get; set; }

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size { get; set; } = new(100f, 100f);

    /// <summary>The point of the picture that sits on the object: 0..1, (0, 0) bottom-left, (0.5, 0.5) the centre.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Straight RGBA, 0..1.</summary>
    public Vector4 Color { get; set; } = Vector4.One;

    public void AppendDraw(DrawList list, in DrawContext context)
    {
        if (Sprite == null || Size.X <= 0f || Size.Y <= 0f) return;
        var color = Color;
        color.W *= context.Alpha;
        if (color.W <= 0f) return;

        ref var cmd = ref list.Add();
        cmd.Kind = DrawKind.Sprite;
        cmd.World = context.World;
        cmd.Rect = new Vector4(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);
        cmd.Color = color;
        cmd.SpriteId = Sprite;
        cmd.Layer = context.Layer;
    }
}
