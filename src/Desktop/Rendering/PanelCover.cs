using System.Numerics;

namespace BubbleReef.Desktop.Rendering;

/// <summary>What opaque panels drawn after a picture leave of it.</summary>
internal enum Cover : byte
{
    /// <summary>Nothing of it is covered, or what is left is not one rectangle.</summary>
    Whole,
    /// <summary>What is left is one smaller rectangle.</summary>
    Trimmed,
    /// <summary>It is covered whole: nothing of it would show.</summary>
    Hidden,
}

internal static class PanelCover
{
    /// <summary>
    /// The part of <paramref name="box"/> (window pixels: left, top, right, bottom) that the panels
    /// drawn after list position <paramref name="index"/> leave showing, as long as it stays one
    /// rectangle; a panel that would leave two or more pieces is passed over (the picture is drawn
    /// there). Panels at or before the index lie below the picture and hide nothing of it.
    /// </summary>
    public static Cover Of(Vector4 box, ReadOnlySpan<Vector4> panels, ReadOnlySpan<int> panelAt, int index, out Vector4 left)
    {
        left = box;
        Span<Vector4> pieces = stackalloc Vector4[4];
        for (int k = 0; k < panels.Length; k++)
        {
            if (panelAt[k] <= index) continue;
            int n = RectCut.Subtract(new ReadOnlySpan<Vector4>(in left), panels[k], pieces);
            if (n == 0) return Cover.Hidden;
            if (n == 1) left = pieces[0];
        }
        return left == box ? Cover.Whole : Cover.Trimmed;
    }
}
