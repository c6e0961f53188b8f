using System.Numerics;
using BubbleReef.Content.Art;

namespace BubbleReef.Desktop.Rendering;

/// <summary>What the renderer knows of one picture: its description and where its pixels are.</summary>
internal sealed class SpriteEntry
{
    public SpriteEntry(string id, SpriteDef? def)
    {
        Id = id;
        Def = def;
    }

    public string Id { get; }

    /// <summary>Null when no source knows the id.</summary>
    public SpriteDef? Def { get; }

    public AtlasRegion Region;

    /// <summary>The part of the whole picture that <see cref="Region"/> holds (0..1: left, top, right, bottom; y down).</summary>
    public Vector4 Part = new(0, 0, 1, 1);

    /// <summary>No transparent pixel: drawn without blending.</summary>
    public bool Opaque;

    /// <summary>A sliced picture with a fully solid middle: how far in from each side its borders turn solid (see <see cref="Rendering.SolidSlice"/>), or all zero.</summary>
    public Vector4 SolidSlice;

    /// <summary>A fully solid box in the middle of a picture with see-through edges (0..1 of the whole picture, y down), or all zero.</summary>
    public Vector4 SolidCore;

    /// <summary>For a large picture with holes, the strips of <see cref="Region"/> worth drawing (0..1 of it, y down); null = all of it.</summary>
    public Vector4[]? Cells;

    /// <summary>For a picture kept as its strips only (see <see cref="SparsePack"/>): where each of <see cref="Cells"/> lies on the page; null when the region holds the picture whole.</summary>
    public Vector4[]? CellUv;

    /// <summary>Drawn through a mask or filled round: always kept whole, never as strips.</summary>
    public bool WholeOnly;

    /// <summary><see cref="Cells"/> cut at the edges of a swaying picture's bands, rows or columns (see <see cref="SwayBands"/>); made at its first sway.</summary>
    public Vector4[]? RowBands, ColumnBands;

    /// <summary>For each piece of <see cref="RowBands"/> and <see cref="ColumnBands"/>, the cell it was cut from.</summary>
    public int[]? RowSources, ColumnSources;

    public bool Trimmed => Part != new Vector4(0, 0, 1, 1);

    /// <summary>Pixels per canvas unit of the pixels in <see cref="Region"/>; 0 before the first paint.</summary>
    public float RasterScale;

    /// <summary>The scale being painted on a worker right now; 0 when none is.</summary>
    public float PendingScale;

    /// <summary>The scene (counted from the start) that last drew this picture.</summary>
    public int LastScene;

    /// <summary>The frame (counted from the start) that last drew this picture.</summary>
    public int LastFrame;

    /// <summary>Painting failed; the picture is skipped for the rest of the run.</summary>
    public bool Broken;

    public bool IsReady => Region.IsValid;

    /// <summary>The whole picture (0..1: left, top, right, bottom).</summary>
    public static readonly Vector4 Whole = new(0, 0, 1, 1);

    /// <summary>Nothing seen yet: any union with it is the other part.</summary>
    public static readonly Vector4 Unseen = new(1, 1, 0, 0);

    /// <summary>Bigger than the window at its paint scale: painted only as far as the window shows it.</summary>
    public bool Big;

    /// <summary>The part of the picture the window has shown (0..1, y down), gathered over the frames.</summary>
    public Vector4 Seen = Unseen;

    /// <summary>The part of the picture painted (or being painted) for the atlas (0..1, y down).</summary>
    public Vector4 Painted = Whole;

    /// <summary>Asked for this frame; painted once the frame has said which part of it shows.</summary>
    public bool Deferred;

    /// <summary>The window came to show more than the part being painted: the whole picture is painted next.</summary>
    public bool Regrow;

    /// <summary>How big the picture is painted, following how big it is drawn.</summary>
    public PaintSize Size;

    /// <summary>The most window pixels per picture unit it was drawn at in <see cref="ShownFrame"/>; 0 when no draw said.</summary>
    public float Shown;

    /// <summary>The frame <see cref="Shown"/> was measured in.</summary>
    public int ShownFrame = -1;
}
