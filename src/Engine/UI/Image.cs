using System.Numerics;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Engine.UI;

/// <summary>
/// A picture (or a plain coloured rectangle) in the layout rectangle. Drawing rule: with a
/// <see cref="Sprite"/> the picture is drawn tinted by <see cref="Color"/>; without one, a plain
/// rectangle of that colour is drawn (backgrounds, dimmers, bars); nothing is drawn when the
/// final opacity is zero or the rectangle is empty, but the image still catches touches, so a
/// fully transparent image is an invisible touch area. Fill settings apply to both kinds.
/// </summary>
public sealed class Image : Graphic, IHasSprite, IHasFill
{
    private float _fillAmount = 1f;

    /// <summary>The picture's id in the art catalogue, or null for a plain rectangle.</summary>
    public string? Sprite { get; set; }

    /// <summary>How much is shown, 0..1, when <see cref="FillMethod"/> is not None.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public FillMethod FillMethod { get; set; }

    /// <summary>Fill from the right, the top, or counter-clockwise instead.</summary>
    public bool FillFromEnd { get; set; }

    /// <summary>Nine-sliced: the picture's borders keep their size while the middle stretches.</summary>
    public bool Sliced { get; set; }

    /// <summary>Canvas units of slice border per local unit (1 under a canvas).</summary>
    public float SliceScale { get; set; } = 1f;

    /// <summary>Fit the picture inside the rectangle with its own proportions (needs <see cref="SpriteSize"/>).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// The picture's size in canvas units, given by the scene (the engine does not know
    /// pictures); zero when unknown. Used by <see cref="PreserveAspect"/> and <see cref="SetNativeSize"/>.
    /// </summary>
    public Vector2 SpriteSize { get; set; }

    public override bool RaycastTarget { get; set; } = true;

    /// <summary>Sizes the layout rectangle to <see cref="SpriteSize"/>, when known.</summary>
    public void SetNativeSize()
    {
        if (SpriteSize.X <= 0 || SpriteSize.Y <= 0) return;
        var rt = Owner.GetComponent<RectTransform>();
        if (rt != null) rt.Size = SpriteSize;
    }

    /// <summary>The rectangle the picture is drawn in (fitted when the aspect is kept).</summary>
    public Vector4 DrawRect
    {
        get
        {
            var r = LocalRect;
            if (!PreserveAspect || Sprite == null || SpriteSize.X <= 0 || SpriteSize.Y <= 0 || r.Z <= 0 || r.W <= 0) return r;
            float spriteAspect = SpriteSize.X / SpriteSize.Y;
            float rectAspect = r.Z / r.W;
            if (spriteAspect > rectAspect)
            {
                float h = r.Z / spriteAspect;
                return new Vector4(r.X, r.Y + (r.W - h) * 0.5f, r.Z, h);
            }
            float w = r.W * spriteAspect;
            return new Vector4(r.X + (r.Z - w) * 0.5f, r.Y, w, r.W);
        }
    }

    public override void AppendDraw(DrawList list, in DrawContext context)
    {
        var color = DrawColor(context);
        if (color.W <= 0f) return;
        if (FillMethod != FillMethod.None && _fillAmount <= 0f) return;
        var rect = DrawRect;
        if (rect.Z <= 0f || rect.W <= 0f) return;

        ref var cmd = ref list.Add();
        cmd.Kind = Sprite != null ? DrawKind.Sprite : DrawKind.Rect;
        cmd.World = context.World;
        cmd.Rect = rect;
        cmd.Color = color;
        cmd.SpriteId = Sprite;
        cmd.Fill = FillMethod;
        cmd.FillAmount = FillMethod == FillMethod.None ? 1f : _fillAmount;
        cmd.FillFromEnd = FillFromEnd;
        cmd.Sliced = Sliced && Sprite != null;
        cmd.SliceScale = SliceScale;
        cmd.Layer = context.Layer;
    }
}
