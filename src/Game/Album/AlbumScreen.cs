using System.Numerics;
using BubbleReef.Content.Art.Album;
using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Album;

/// <summary>
/// The album scene's manager: reads the child's pictures on a worker thread, lays them out in
/// the strip oldest first (an empty page with the camera when there are none), sends the host in
/// and opens a picture whole when its card is tapped.
/// </summary>
public sealed class AlbumScreen : Component
{
    /// <summary>Scene values.</summary>
    public MermaidHolder? mermaidHolder;
    public ScrollView? strip;
    public SceneObject? emptyPage;
    public AlbumViewer? viewer;
    public MenuManager? menus;

    /// <summary>The pictures laid out, oldest first; null until they have been read.</summary>
    public IReadOnlyList<string>? Pictures { get; private set; }

    protected override void OnStart()
    {
        mermaidHolder?.ShowMermaid(1f);
        emptyPage?.SetActive(false);
        AlbumPlace.ListCurrent(this, LayOut);
    }

    private void LayOut(List<string> pictures)
    {
        Pictures = pictures;
        viewer?.SetPictures(pictures);
        Log.Write(AlbumLog.Opened(pictures.Count));
        emptyPage?.SetActive(pictures.Count == 0);
        if (strip?.Content is not { } content) return;
        float step = AlbumData.TileWidth + AlbumData.TileGap;
        float width = AlbumData.TileGap + pictures.Count * step;
        float view = strip.Viewport?.Width ?? Ui.CanvasWidth;
        // A few pictures stand in the middle; more fill the strip from its left end.
        float start = width < view ? (view - width) * 0.5f : 0f;
        content.SizeDelta = new Vector2(MathF.Max(width, view), 0f);
        var tiles = new SceneObject[pictures.Count];
        var middles = new float[pictures.Count];
        for (int i = 0; i < pictures.Count; i++)
        {
            int index = i;
            float x = start + AlbumData.TileGap + i * step + AlbumData.TileWidth * 0.5f;
            var tile = Ui.Button(content.Owner, AlbumData.TilePrefix + (i + 1), AlbumSprites.Card, 0f, 0f, AlbumData.TileWidth, AlbumData.TileHeight);
            var rect = tile.Owner.Rect();
            rect.SetAnchors(new Vector2(0f, 0.5f));
            rect.AnchoredPosition = new Vector2(x, 0f);
            ((Image)tile.TargetGraphic!).Sliced = true;
            var photo = Ui.Image(tile.Owner, "Photo", PhotoPicture.TilePrefix + pictures[i], 0f, 0f, AlbumData.TilePictureWidth, AlbumData.TilePictureHeight);
            photo.RaycastTarget = false;
            if (menus != null) tile.OnClick.Add(menus, nameof(MenuManager.ButtonClickSound));
            tile.OnClick.Add(() => viewer?.Show(index));
            tiles[i] = tile.Owner;
            middles[i] = x;
        }
        // The newest pictures are the ones a child has just made: the strip starts at them.
        if (width > view) strip.HorizontalNormalizedPosition = 1f;
        (strip.GetComponent<NearTilesOnly>() ?? strip.Owner.AddComponent<NearTilesOnly>()).SetTiles(tiles, middles, AlbumData.TileWidth + AlbumData.TileGap);
    }
}
