using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Engine.UI;

/// <summary>
/// What an object inherits on the way down the hierarchy, for drawing and for touches: its
/// world transform, the groups' opacity and touch rule, its layer and the clip of the masks
/// above it. Clip rectangles are world-unit bounds: min x, min y, max x, max y.
/// </summary>
internal struct NodeState
{
    public Matrix4x4 World;
    public float Alpha;
    public int Layer;
    public bool InCanvas;
    public bool BlocksRaycasts;

    /// <summary>The clip for the object's own elements (the masks above it).</summary>
    public bool HasClip;
    public Vector4 Clip;
    public int ClipShape;

    /// <summary>The clip for its children (its own mask included).</summary>
    public bool ChildHasClip;
    public Vector4 ChildClip;
    public int ChildClipShape;

    /// <summary>A mask that hides its own image.</summary>
    public bool HideOwnGraphics;

    public static NodeState Top => new() { World = Matrix4x4.Identity, Alpha = 1f, BlocksRaycasts = true };

    public readonly bool OwnClipEmpty => HasClip && (Clip.Z <= Clip.X || Clip.W <= Clip.Y);

    public readonly bool ChildClipEmpty => ChildHasClip && (ChildClip.Z <= ChildClip.X || ChildClip.W <= ChildClip.Y);

    public readonly bool OwnClipContains(Vector3 world) => !HasClip || ClipContains(Clip, world);

    public readonly bool ChildClipContains(Vector3 world) => !ChildHasClip || ClipContains(ChildClip, world);

    /// <summary>
    /// The state of <paramref name="obj"/> below <paramref name="parent"/>. For drawing, draw
    /// scales apply and masks with a picture add a clip shape to <paramref name="shapes"/>.
    /// </summary>
    public static void Enter(SceneObject obj, in NodeState parent, DrawList? shapes, out NodeState s)
    {
        s = parent;
        s.HasClip = parent.ChildHasClip;
        s.Clip = parent.ChildClip;
        s.ClipShape = parent.ChildClipShape;
        s.HideOwnGraphics = false;

        bool drawing = shapes != null;
        Mask? mask = null;
        float drawScale = 1f;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Enabled) continue;
            switch (c)
            {
                case CanvasGroup group:
                    s.Alpha *= group.Alpha;
                    if (!group.BlocksRaycasts) s.BlocksRaycasts = false;
                    break;
                case Canvas canvas:
                    if (canvas.OverrideSorting || !parent.InCanvas) s.Layer = canvas.SortingOrder;
                    s.InCanvas = true;
                    break;
                case Mask m:
                    mask = m;
                    break;
            }
            if (drawing && c is IDrawScale scaled) drawScale *= scaled.DrawScale;
        }

        var local = obj.LocalMatrix;
        if (drawScale != 1f)
        {
            var centre = obj.GetComponent<RectTransform>()?.LocalCenter ?? Vector2.Zero;
            var about = new Vector3(centre.X, centre.Y, 0f);
            local = Matrix4x4.CreateTranslation(-about) * Matrix4x4.CreateScale(drawScale, drawScale, 1f) *
                    Matrix4x4.CreateTranslation(about) * local;
        }
        s.World = local * parent.World;

        if (mask == null) return;
        s.HideOwnGraphics = drawing && !mask.ShowGraphic;
        var rect = RectTransform.RectOf(obj);
        var bounds = Bounds(rect, s.World);
        s.ChildHasClip = true;
        s.ChildClip = parent.ChildHasClip ? Intersect(parent.ChildClip, bounds) : bounds;
        if (shapes != null && obj.GetComponent<Image>() is { Enabled: true } image && (mask.ShapeSprite ?? image.Sprite) is { } sprite)
            s.ChildClipShape = shapes.AddClipShape(new ClipShape(SceneRenderer.Flatten(s.World), image.DrawRect, sprite));
        if (mask.ShapeSprite == null) return;
        // A mask with a shape of its own shapes its own picture as well.
        s.HasClip = true;
        s.Clip = s.ChildClip;
        s.ClipShape = s.ChildClipShape;
    }

    /// <summary>A clip as a draw command wants it: x, y, width, height.</summary>
    public static Vector4 ToRect(Vector4 clip) => new(clip.X, clip.Y, clip.Z - clip.X, clip.W - clip.Y);

    private static bool ClipContains(Vector4 clip, Vector3 p) => p.X >= clip.X && p.X <= clip.Z && p.Y >= clip.Y && p.Y <= clip.W;

    private static Vector4 Intersect(Vector4 a, Vector4 b) =>
        new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Min(a.Z, b.Z), MathF.Min(a.W, b.W));

    private static Vector4 Bounds(Vector4 rect, in Matrix4x4 world)
    {
        var p0 = Vector3.Transform(new Vector3(rect.X, rect.Y, 0f), world);
        var p1 = Vector3.Transform(new Vector3(rect.X + rect.Z, rect.Y, 0f), world);
        var p2 = Vector3.Transform(new Vector3(rect.X, rect.Y + rect.W, 0f), world);
        var p3 = Vector3.Transform(new Vector3(rect.X + rect.Z, rect.Y + rect.W, 0f), world);
        return new Vector4(
            MathF.Min(MathF.Min(p0.X, p1.X), MathF.Min(p2.X, p3.X)),
            MathF.Min(MathF.Min(p0.Y, p1.Y), MathF.Min(p2.Y, p3.Y)),
            MathF.Max(MathF.Max(p0.X, p1.X), MathF.Max(p2.X, p3.X)),
            MathF.Max(MathF.Max(p0.Y, p1.Y), MathF.Max(p2.Y, p3.Y)));
    }
}
