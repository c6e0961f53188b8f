using System.Numerics;
using BubbleReef.Content.Art.Album;
using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Album;
using BubbleReef.Game.Common;
using BubbleReef.Game.Decoration;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Parents;

/// <summary>
/// The grown-ups' page for the child's album and tank ("PopUpParentsAlbum"), opened from their
/// corner: "Keep the aquarium", "Save to this computer" (a copy of the album in a "Bubble Reef"
/// folder of the pictures folder, never over a file there) and the pictures, each with its delete
/// button. The disk work runs on a worker; the page shows the answer when it comes.
/// </summary>
public sealed class ParentsAlbum : Component
{
    public const string PopUpName = "PopUpParentsAlbum";
    public const string OpenButtonName = "AlbumPageButton";
    public const string KeepToggleName = "KeepAquariumToggle";
    public const string SaveButtonName = "SaveToComputerButton";
    public const string DeletePrefix = "Delete";

    /// <summary>Scene values: the keep switch's picture, the save answer, the strip of pictures.</summary>
    public Image? keepSwitch;
    public Text? saveStatus;
    public ScrollView? strip;

    private List<string> _pictures = new();
    private bool _working;

    public IReadOnlyList<string> Pictures => _pictures;

    /// <summary>True while the disk is being read or written for this page.</summary>
    public bool Working => _working;

    /// <summary>The corner's button: shows this page above the corner.</summary>
    public static void Open()
    {
        var page = Runtime.Current.Scenes.Find(PopUpName, includeInactive: true);
        if (page == null) return;
        SoundManager.Click();
        page.MoveToLastSibling();
        PopUpMenus.Show(page);
    }

    protected override void OnEnable()
    {
        ShowKeep();
        if (saveStatus != null) saveStatus.Value = "";
        Reload();
    }

    public void ToggleKeep()
    {
        KeptTank.Choose(!KeptTank.Chosen);
        SoundManager.Click();
        ShowKeep();
    }

    private void ShowKeep()
    {
        if (keepSwitch == null) return;
        var sprite = ParentsCorner.SwitchSprite(KeptTank.Chosen);
        if (keepSwitch.Sprite != sprite) keepSwitch.Sprite = sprite;
    }

    /// <summary>Copies the album to the pictures folder of this computer.</summary>
    public void SaveToComputer()
    {
        SoundManager.Click();
        var folder = AlbumPlace.CurrentFolder;
        if (folder == null || _working) return;
        _working = true;
        if (saveStatus != null) saveStatus.Value = "Saving…";
        var runtime = Runtime.Current;
        var pictures = runtime.Pictures;
        runtime.Background(() =>
        {
            string? error = null, destination = null;
            int copied = 0;
            var home = pictures.PicturesFolder();
            if (home == null) error = "this computer has no pictures folder";
            else
            {
                destination = Path.Combine(home, AlbumPlace.SavedFolderName);
                copied = AlbumFiles.CopyAll(AlbumFiles.List(folder), destination, out error);
            }
            runtime.Post(() => Saved(copied, destination, error));
        });
    }

    private void Saved(int copied, string? destination, string? error)
    {
        _working = false;
        if (error != null || destination == null)
        {
            Log.Write(AlbumLog.NotSavedToComputer(error ?? "unknown"));
            if (IsAlive && saveStatus != null) saveStatus.Value = "Could not save: " + (error ?? "unknown");
            return;
        }
        Log.Write(AlbumLog.SavedToComputer(copied, destination));
        if (IsAlive && saveStatus != null) saveStatus.Value = $"Saved in {destination}";
    }

    /// <summary>Deletes the picture at this place of the strip.</summary>
    public void Delete(int index)
    {
        if (_working || index < 0 || index >= _pictures.Count) return;
        SoundManager.Click();
        var picture = _pictures[index];
        _working = true;
        var runtime = Runtime.Current;
        runtime.Background(() =>
        {
            bool deleted = AlbumFiles.Delete(picture);
            runtime.Post(() =>
            {
                _working = false;
                if (deleted) Log.Write(AlbumLog.Deleted(Path.GetFileName(picture)));
                if (IsAlive) Reload();
            });
        });
    }

    private void Reload()
    {
        AlbumPlace.ListCurrent(this, LayOut);
    }

    public const float TileWidth = 320f;
    public const float TileHeight = 180f;
    public const float TileStep = 360f;
    public const float DeleteSize = 110f;

    private void LayOut(List<string> pictures)
    {
        _pictures = pictures;
        if (strip?.Content is not { } content) return;
        var holder = content.Owner;
        for (int i = holder.ChildCount - 1; i >= 0; i--) Destroy(holder.GetChild(i));
        content.SizeDelta = new Vector2(MathF.Max(strip.Viewport?.Width ?? 0f, 40f + pictures.Count * TileStep), 0f);
        var tiles = new SceneObject[pictures.Count];
        var middles = new float[pictures.Count];
        for (int i = 0; i < pictures.Count; i++)
        {
            int index = i;
            var tile = Ui.Image(holder, "Tile" + (i + 1), PhotoPicture.TilePrefix + pictures[i], 0f, 20f, TileWidth, TileHeight);
            tile.RaycastTarget = false;
            var rect = tile.Owner.Rect();
            rect.SetAnchors(new Vector2(0f, 0.5f));
            rect.AnchoredPosition = new Vector2(40f + TileWidth * 0.5f + i * TileStep, 30f);
            var delete = Ui.Button(tile.Owner, DeletePrefix + (i + 1), "ui/button-round-pink", 0f, -TileHeight * 0.5f - 20f, DeleteSize, DeleteSize, () => Delete(index));
            Extras.Widgets.PopUpFrame.Icon(delete.Owner, AlbumSprites.DeleteIcon, DeleteSize * 0.6f);
            tiles[i] = tile.Owner;
            middles[i] = rect.AnchoredPosition.X;
        }
        (strip.GetComponent<NearTilesOnly>() ?? strip.Owner.AddComponent<NearTilesOnly>()).SetTiles(tiles, middles, TileStep);
    }
}
