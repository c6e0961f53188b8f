using System.Numerics;
using BubbleReef.Content.Art.Album;
using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Album;

/// <summary>
/// One picture of the album shown whole ("PictureView"): the arrows, or a swipe on the picture,
/// go to the next and the one before (round and round), the close button or the back key go
/// back to the strip.
/// </summary>
public sealed class AlbumViewer : Component
{
    /// <summary>Scene values: the whole picture and the two arrows.</summary>
    public Image? picture;
    public SceneObject? previous;
    public SceneObject? next;

    private IReadOnlyList<string> _pictures = Array.Empty<string>();

    /// <summary>The place of the picture shown, from 0; -1 when the view is closed.</summary>
    public int Showing { get; private set; } = -1;

    public int Count => _pictures.Count;

    public void SetPictures(IReadOnlyList<string> pictures) => _pictures = pictures;

    public void Show(int index)
    {
        if (_pictures.Count == 0) return;
        Showing = ((index % _pictures.Count) + _pictures.Count) % _pictures.Count;
        if (picture != null)
        {
            picture.Sprite = PhotoPicture.WholePrefix + _pictures[Showing];
            picture.Owner.LocalPosition = Vector3.Zero;
        }
        bool more = _pictures.Count > 1;
        previous?.SetActive(more);
        next?.SetActive(more);
        Owner.SetActive(true);
        Log.Write(AlbumLog.Showing(Showing + 1, _pictures.Count));
    }

    public void Next() => Step(1);

    public void Previous() => Step(-1);

    private void Step(int by)
    {
        if (Showing < 0 || _pictures.Count < 2) return;
        SoundManager.Click();
        Show(Showing + by);
    }

    public void Close()
    {
        Showing = -1;
        Owner.SetActive(false);
    }
}
