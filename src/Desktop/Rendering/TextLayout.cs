using System.Numerics;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// Lays text out in a local rectangle: lines break at '\n' and, when a line is wider than the
/// rectangle, at the last space before the edge (a single long word breaks where it must).
/// Lines are aligned left, centred or right; the block of lines is centred vertically.
/// </summary>
public static class TextLayout
{
    /// <summary>Distance between baselines, in font sizes.</summary>
    public const float LineSpacing = 1.15f;

    /// <summary>No letter is wider than this many font sizes, nor reaches further out of its place.</summary>
    private const float WidestLetter = 1.25f;

    /// <summary>
    /// A local box (left, bottom, right, top) that every letter of the text falls inside, whatever
    /// the face, without laying it out: as many lines as the breaks and the widest letters could
    /// make, and room for letters that reach out of their line.
    /// </summary>
    public static Vector4 Reach(string text, float fontSize, Vector4 rect)
    {
        int breaks = 0;
        foreach (char ch in text) if (ch == '\n') breaks++;
        float longest = text.Length * WidestLetter * fontSize;
        float across = rect.Z > 0 ? rect.Z : longest;
        int lines = 1 + breaks + (rect.Z > 0 ? (int)MathF.Ceiling(longest / rect.Z) : 0);
        float block = fontSize + (lines - 1) * fontSize * LineSpacing;
        float middle = rect.Y + rect.W * 0.5f, half = MathF.Max(MathF.Abs(rect.W), block) * 0.5f + WidestLetter * fontSize;
        float left = rect.Z > 0 ? rect.X : rect.X - across, right = rect.X + across;
        return new Vector4(left - WidestLetter * fontSize, middle - half, right + WidestLetter * fontSize, middle + half);
    }

    /// <param name="rect">x, y, width, height in local units (y up).</param>
    /// <param name="fontSize">The height of a line box in local units.</param>
    public static void Layout<TSink>(string text, FontFace face, float fontSize, Vector4 rect, TextAlign align, ref TSink sink)
        where TSink : struct, IGlyphSink
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0) return;
        float scale = fontSize / face.BaseSize;
        float maxWidth = rect.Z > 0 ? rect.Z : float.MaxValue;
        float lineStep = fontSize * LineSpacing;

        int lines = 0;
        for (int start = 0; start <= text.Length;)
        {
            NextLine(text, start, face, scale, maxWidth, out _, out int next, out _);
            lines++;
            if (next >= text.Length) break;
            start = next;
        }

        float blockHeight = fontSize + (lines - 1) * lineStep;
        float top = rect.Y + rect.W * 0.5f + blockHeight * 0.5f;
        int line = 0;
        for (int start = 0; start <= text.Length;)
        {
            NextLine(text, start, face, scale, maxWidth, out int end, out int next, out float width);
            float x = align switch
            {
                TextAlign.Left => rect.X,
                TextAlign.Right => rect.X + rect.Z - width,
                _ => rect.X + (rect.Z - width) * 0.5f,
            };
            float lineTop = top - line * lineStep;
            for (int i = start; i < end; i++)
            {
                int cp = CodepointAt(text, ref i);
                int g = face.IndexOf(cp);
                float w = face.BoxWidth(g) * scale, h = face.BoxHeight(g) * scale;
                if (w > 0 && h > 0 && cp != ' ')
                {
                    float gx = x + face.OffsetX(g) * scale;
                    float gy = lineTop - face.OffsetY(g) * scale;
                    sink.Glyph(g, gx, gy - h, gx + w, gy);
                }
                x += face.Advance(g) * scale;
            }
            line++;
            if (next >= text.Length) break;
            start = next;
        }
    }

    /// <summary>
    /// The line starting at <paramref name="start"/>: its visible end, where the next line
    /// starts, and its width without trailing spaces.
    /// </summary>
    private static void NextLine(string text, int start, FontFace face, float scale, float maxWidth, out int end, out int next, out float width)
    {
        float x = 0;
        int lastSpace = -1;
        int i = start;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '\n')
            {
                end = i;
                next = i + 1;
                width = TrimmedWidth(text, start, end, face, scale);
                return;
            }
            int at = i;
            int cp = CodepointAt(text, ref i);
            float advance = face.Advance(face.IndexOf(cp)) * scale;
            if (cp == ' ')
            {
                lastSpace = at;
            }
            else if (x + advance > maxWidth && at > start)
            {
                if (lastSpace > start)
                {
                    end = lastSpace;
                    next = lastSpace + 1;
                    width = TrimmedWidth(text, start, end, face, scale);
                    return;
                }
                end = at;
                next = at;
                width = x;
                return;
            }
            x += advance;
            i++;
        }
        end = text.Length;
        next = text.Length;
        width = TrimmedWidth(text, start, end, face, scale);
    }

    private static float TrimmedWidth(string text, int start, int end, FontFace face, float scale)
    {
        while (end > start && text[end - 1] == ' ') end--;
        float w = 0;
        for (int i = start; i < end; i++)
        {
            int cp = CodepointAt(text, ref i);
            w += face.Advance(face.IndexOf(cp)) * scale;
        }
        return w;
    }

    /// <summary>The character at i (a surrogate pair counts as one; i moves to its second half).</summary>
    private static int CodepointAt(string text, ref int i)
    {
        char c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            return char.ConvertToUtf32(c, text[++i]);
        return c;
    }
}
