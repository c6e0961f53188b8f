namespace BubbleReef.Desktop.Rendering;

/// <summary>A picture painted on a worker, waiting to be uploaded on the main thread.</summary>
internal sealed record RasterResult(SpriteEntry Entry, float Scale, byte[]? Padded, int PaddedWidth, int PaddedHeight);
