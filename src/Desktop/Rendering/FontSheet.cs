namespace BubbleReef.Desktop.Rendering;

/// <summary>A face whose glyph sheet is painted but not uploaded yet: premultiplied, padded pixels.</summary>
internal sealed record FontSheet(FontFace Face, byte[] Padded, int PaddedWidth, int PaddedHeight);
