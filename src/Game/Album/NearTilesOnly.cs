using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Album;

/// <summary>
/// On a sideways strip of pictures: only the pictures in the strip's window and about one either
/// side are switched on, as the strip moves. The others would be painted for nothing, and a full
/// album holds 200.
/// </summary>
public sealed class NearTilesOnly : Component
{
    private ScrollView? _strip;
    private SceneObject[] _tiles = Array.Empty<SceneObject>();
    private float[] _xs = Array.Empty<float>();
    private float _margin;

    /// <summary>The strip's pictures and the middle of each along the strip's content, in canvas units.</summary>
    public void SetTiles(SceneObject[] tiles, float[] middles, float margin)
    {
        _tiles = tiles;
        _xs = middles;
        _margin = margin;
        if (_strip == null)
        {
            _strip = GetComponent<ScrollView>();
            if (_strip != null) _strip.ValueChanged += _ => Show();
        }
        Show();
    }

    private void Show()
    {
        if (_strip?.Content is not { } content) return;
        float view = _strip.Viewport?.Width ?? Ui.CanvasWidth;
        float offset = content.AnchoredPosition.X;
        for (int i = 0; i < _tiles.Length; i++)
        {
            float x = _xs[i] + offset;
            bool near = x > -_margin && x < view + _margin;
            if (_tiles[i].IsDestroyed) continue;
            if (_tiles[i].ActiveSelf != near) _tiles[i].SetActive(near);
        }
    }
}
