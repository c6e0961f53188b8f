namespace BubbleReef.Desktop.Rendering;

/// <summary>A face whose glyph sheet is painted but not uploaded yet: padded coverage, one byte per pixel.</summary>
internal sealed record FontSheet(FontFace Face, PixelBuffer Coverage, int PaddedWidth, int PaddedHeight);
