using System.Numerics;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Desktop.Window;

/// <summary>
/// Whether a frame needs drawing at all. A frame that would draw exactly what the window already
/// shows (the same commands, the same pictures in the atlas, the same window and scale) is not
/// drawn: the window keeps its last picture and the processor rests. Once a second the frame is
/// drawn anyway, so a window uncovered by another one never shows damage for long.
/// </summary>
internal sealed class FrameSkip
{
    /// <summary>The most frames in a row that are not drawn.</summary>
    public const int RefreshFrames = 60;

    /// <summary>The most frames in a row drawn in part: then one is drawn whole, so nothing a comparison could miss lasts.</summary>
    public const int WholeFrames = 600;

    private readonly DrawListSnapshot _shown = new();
    private Vector2 _screen;
    private Vector4 _viewport;
    private Vector2 _position;
    private float _scale = float.NaN;
    private int _uploads = -1;
    private int _skippedInARow, _sinceWhole;

    public long Drawn { get; private set; }
    public long Skipped { get; private set; }

    /// <summary>Frames drawn only where they changed, over the frame before.</summary>
    public long DrawnInPart { get; private set; }

    /// <summary>The commands of the frame on screen.</summary>
    public DrawListSnapshot Shown => _shown;

    /// <summary>
    /// True when the next frame may be drawn only where its commands changed, over the frame on
    /// screen: the same window, camera, scale and pictures, and a whole frame drawn within the
    /// last <see cref="WholeFrames"/> frames.
    /// </summary>
    public bool MayDrawInPart(Camera camera, float renderScale, int atlasUploads) =>
        _shown.Holds && _sinceWhole < WholeFrames
        && atlasUploads == _uploads && renderScale == _scale
        && camera.ScreenSize == _screen && camera.Viewport == _viewport && camera.Position == _position;

    /// <summary>
    /// True when the frame must be drawn: something in it differs from the frame on screen, or it
    /// is <paramref name="forced"/> (a screenshot), or the window has not been drawn for a while.
    /// </summary>
    public bool ShouldDraw(DrawList list, Camera camera, float renderScale, int atlasUploads, bool forced)
    {
        bool same = !forced && _skippedInARow < RefreshFrames
            && atlasUploads == _uploads && renderScale == _scale
            && camera.ScreenSize == _screen && camera.Viewport == _viewport && camera.Position == _position
            && _shown.Matches(list);
        if (!same) return true;
        _skippedInARow++;
        Skipped++;
        return false;
    }

    /// <summary>The frame has been drawn from <paramref name="list"/>: it is what the window shows now.</summary>
    public void WasDrawn(DrawList list, Camera camera, float renderScale, int atlasUploads, bool inPart = false)
    {
        if (inPart)
        {
            DrawnInPart++;
            _sinceWhole++;
        }
        else _sinceWhole = 0;
        _shown.Keep(list);
        _screen = camera.ScreenSize;
        _viewport = camera.Viewport;
        _position = camera.Position;
        _scale = renderScale;
        _uploads = atlasUploads;
        _skippedInARow = 0;
        Drawn++;
    }

    /// <summary>The window's picture can no longer be trusted (it came back from being away): draw the next frame whole.</summary>
    public void Forget() => _shown.Forget();
}
