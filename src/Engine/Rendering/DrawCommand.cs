using System.Numerics;

namespace BubbleReef.Engine.Rendering;

public enum DrawKind : byte
{
    /// <summary>A picture stretched over a local rectangle (optionally nine-sliced, optionally filled).</summary>
    Sprite,
    /// <summary>A plain tinted rectangle (no picture).</summary>
    Rect,
    /// <summary>A line of text laid out in a local rectangle.</summary>
    Text,
}

/// <summary>How an image is filled when its fill amount is below 1.</summary>
public enum FillMethod : byte
{
    None,
    Horizontal,
    Vertical,
    Radial360,
}

public enum TextAlign : byte
{
    Left,
    Center,
    Right,
}

/// <summary>
/// One thing to draw, in world units. <see cref="World"/> maps the local rectangle
/// (<see cref="Rect"/>: x, y, width, height, y up) into the world; the renderer maps the world
/// to the screen through the camera. Commands are drawn in list order after sorting by layer.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Matrix3x2 World;
    public Vector4 Rect;
    /// <summary>Straight RGBA, 0..1; alpha already includes the opacity of canvas groups.</summary>
    public Vector4 Color;
    public string? SpriteId;
    public FillMethod Fill;
    public float FillAmount;
    /// <summary>Fill from the end instead of the start (right, top, or counter-clockwise).</summary>
    public bool FillFromEnd;
    /// <summary>Draw the picture nine-sliced (its borders keep their size).</summary>
    public bool Sliced;
    /// <summary>Scale of the slice borders: canvas units of border per local unit.</summary>
    public float SliceScale;
    public string? Text;
    public float FontSize;
    public TextAlign Align;
    /// <summary>Bend for swaying parts: amplitude in local units, phase in radians, pivot (0..1, y down).</summary>
    public Vector4 Sway;
    public int Layer;
    public int Sequence;
    /// <summary>
    /// Clip rectangle in world units (x, y, width, height), axis-aligned; all zero = no clip.
    /// Only the part of the command inside it is drawn.
    /// </summary>
    public Vector4 Clip;
    /// <summary>
    /// 0 = none; otherwise 1 + the index of a <see cref="ClipShape"/> in the list: the picture whose
    /// opaque pixels further limit what is drawn inside <see cref="Clip"/> (round lenses). A renderer
    /// that cannot clip to a shape may keep to <see cref="Clip"/>.
    /// </summary>
    public int ClipShape;
}
