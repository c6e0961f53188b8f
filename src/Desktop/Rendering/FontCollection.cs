using System.Buffers.Binary;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// Font files that hold several faces (.ttc, common on macOS and Windows): the glyph reader only
/// reads a single face, so the one asked for is copied out into a font file of its own.
/// </summary>
internal static class FontCollection
{
    private const uint CollectionTag = 0x74746366; // "ttcf"
    private const int TableRecordSize = 16;

    public static bool IsCollection(ReadOnlySpan<byte> data) =>
        data.Length >= 12 && BinaryPrimitives.ReadUInt32BigEndian(data) == CollectionTag;

    /// <summary>The face at <paramref name="index"/> as a single font; the data itself when it is one already; null when it is damaged.</summary>
    public static byte[]? SingleFace(byte[] data, int index)
    {
        if (!IsCollection(data)) return index == 0 ? data : null;
        try
        {
            var span = data.AsSpan();
            uint count = BinaryPrimitives.ReadUInt32BigEndian(span[8..]);
            if (index < 0 || index >= count || 12 + 4L * count > data.Length) return null;
            int face = checked((int)BinaryPrimitives.ReadUInt32BigEndian(span[(12 + 4 * index)..]));
            int tables = BinaryPrimitives.ReadUInt16BigEndian(span[(face + 4)..]);
            int header = 12 + TableRecordSize * tables;
            long size = header;
            for (int t = 0; t < tables; t++)
            {
                var record = span.Slice(face + 12 + TableRecordSize * t, TableRecordSize);
                uint offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]), length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
                if (offset + (long)length > data.Length) return null;
                size += (length + 3) & ~3L;
            }
            var single = new byte[size];
            span.Slice(face, header).CopyTo(single);
            int at = header;
            for (int t = 0; t < tables; t++)
            {
                var record = single.AsSpan(12 + TableRecordSize * t, TableRecordSize);
                int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]), length = (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
                span.Slice(offset, length).CopyTo(single.AsSpan(at));
                BinaryPrimitives.WriteUInt32BigEndian(record[8..], (uint)at);
                at += (length + 3) & ~3;
            }
            return single;
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or OverflowException)
        {
            return null;
        }
    }
}
