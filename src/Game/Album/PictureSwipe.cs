using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;

namespace BubbleReef.Game.Album;

/// <summary>
/// A sideways drag that starts on the whole picture: the picture follows the finger, and let go
/// far enough it gives way to the next one (dragged left) or the one before (dragged right);
/// otherwise it slides back.
/// </summary>
public sealed class PictureSwipe : Component, IDragBeginHandler, IDragHandler, IDragEndHandler
{
    public AlbumViewer? viewer;

    private float _startX;

    public void OnDragBegin(PointerEvent e) => _startX = CanvasX(e.PressScreenPosition);

    public void OnDrag(PointerEvent e)
    {
        float dx = CanvasX(e.ScreenPosition) - _startX;
        Owner.LocalPosition = new Vector3(dx, 0f, 0f);
    }

    public void OnDragEnd(PointerEvent e)
    {
        float dx = CanvasX(e.ScreenPosition) - _startX;
        Owner.LocalPosition = Vector3.Zero;
        if (viewer == null) return;
        if (dx <= -AlbumData.SwipeCanvasUnits) viewer.Next();
        else if (dx >= AlbumData.SwipeCanvasUnits) viewer.Previous();
    }

    private static float CanvasX(Vector2 screen) => Runtime.Current.Camera.ScreenToCanvas(screen).X;
}
