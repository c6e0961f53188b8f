using System.Numerics;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// A picture painted on a worker, waiting to be uploaded on the main thread: its padded pixels,
/// the part of the whole picture they are (0..1, left, top, right, bottom) whether they are opaque
/// and, for a large picture with holes, the strips of it worth drawing; for a sliced one, how much of
/// it is solid; for a mostly see-through one kept as its strips only, where each strip lies in the
/// pixels (see <see cref="SparsePack"/>).
/// </summary>
internal sealed record RasterResult(SpriteEntry Entry, float Scale, PixelBuffer? Padded, int PaddedWidth, int PaddedHeight, Vector4 Part, bool Opaque, Vector4[]? Cells, Vector4 SolidSlice = default, Vector4 SolidCore = default, Vector4[]? PackedCells = null);
