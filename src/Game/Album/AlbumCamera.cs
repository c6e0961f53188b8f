using System.Numerics;
using BubbleReef.Content.Art.Album;
using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Album;

/// <summary>
/// The camera button of a play mode. A tap: the shutter, a white flash, and a card that flies
/// into the album icon beside the button, while the window draws the scene once without its
/// buttons and the picture is written into the child's album on a worker thread. With the album
/// full the camera shows a full album and takes nothing; nothing is ever deleted to make room.
/// </summary>
public sealed class AlbumCamera : Component
{
    public const string ButtonName = "CameraButton";
    public const float FlashSeconds = 0.3f;
    public const float FlySeconds = 0.75f;
    /// <summary>How bright the flash starts; a calm screen gets a gentle one.</summary>
    public const float FlashAlpha = 0.9f;
    public const float CalmFlashAlpha = 0.3f;

    /// <summary>Scene values: the button's icon, the album icon it fills, the flash and the flying card with its picture.</summary>
    public Image? icon;
    public Image? albumIcon;
    public Image? flash;
    public Image? card;
    public Image? cardPicture;

    /// <summary>The pictures in the album as far as the camera knows (-1 until the album has been counted).</summary>
    public int KnownCount { get; private set; } = -1;

    /// <summary>True while a picture is on its way into the album.</summary>
    public bool Busy => _inFlight > 0;

    public bool IsFull => KnownCount >= 0 && KnownCount + _inFlight >= AlbumFiles.MaxPictures;

    private int _inFlight;
    private float _flashTime = float.NaN, _flyTime = float.NaN;
    private Vector3 _cardFrom, _cardRest = Vector3.One;
    private TouchHop? _hop, _albumHop;

    protected override void OnStart()
    {
        _hop = GetComponent<TouchHop>();
        _albumHop = albumIcon?.GetComponent<TouchHop>();
        if (card != null)
        {
            _cardFrom = card.Owner.Position;
            _cardRest = card.Owner.LocalScale;
        }
        var folder = AlbumPlace.CurrentFolder;
        if (folder == null) return;
        var runtime = Runtime.Current;
        runtime.Background(() =>
        {
            int count = AlbumFiles.Count(folder);
            runtime.Post(() => Counted(count));
        });
    }

    private void Counted(int count)
    {
        if (!IsAlive) return;
        KnownCount = count;
        ShowState();
    }

    /// <summary>The button's click: takes a picture, or shows that the album is full.</summary>
    public void Snap()
    {
        if (IsFull)
        {
            _hop?.Hop();
            _albumHop?.Hop();
            SoundManager.PlaySound("MissSound");
            Log.Write(AlbumLog.Full);
            return;
        }
        SoundManager.PlaySound("Shutter");
        StartFlash();
        var folder = AlbumPlace.CurrentFolder;
        if (folder == null)
        {
            Log.Write(AlbumLog.NoAlbum);
            return;
        }
        _inFlight++;
        var runtime = Runtime.Current;
        var takenAt = DateTime.Now;
        runtime.Pictures.TakePicture(png =>
        {
            // On a worker: the window has drawn and encoded the picture; it goes into the album here.
            string? path = null, error = "the window gave no picture";
            var result = png == null ? AlbumFiles.SaveResult.Failed : AlbumFiles.Save(folder, png, takenAt, out path, out error);
            runtime.Post(() => Kept(result, path, error));
        });
    }

    private void Kept(AlbumFiles.SaveResult result, string? path, string? error)
    {
        if (!IsAlive) return;
        _inFlight = Math.Max(0, _inFlight - 1);
        switch (result)
        {
            case AlbumFiles.SaveResult.Saved:
                Log.Write(AlbumLog.Kept(Path.GetFileName(path!)));
                if (KnownCount >= 0) KnownCount++;
                if (cardPicture != null && !float.IsNaN(_flyTime))
                {
                    cardPicture.Sprite = PhotoPicture.TilePrefix + path;
                    cardPicture.Color = Vector4.One;
                }
                break;
            case AlbumFiles.SaveResult.Full:
                KnownCount = AlbumFiles.MaxPictures;
                Log.Write(AlbumLog.Full);
                NotKept();
                break;
            default:
                Log.Write(AlbumLog.Lost(error ?? "unknown"));
                NotKept();
                break;
        }
        ShowState();
    }

    // The card flew, but the album did not take it: the album says "no" as a full one does.
    private void NotKept()
    {
        _albumHop?.Hop();
        SoundManager.Instance?.Play_MissSound();
    }

    private void ShowState()
    {
        if (icon == null) return;
        var sprite = IsFull ? AlbumSprites.AlbumFullIcon : AlbumSprites.CameraIcon;
        if (icon.Sprite != sprite) icon.Sprite = sprite;
    }

    private void StartFlash()
    {
        if (flash != null)
        {
            _flashTime = 0f;
            flash.Owner.SetActive(true);
            flash.Color = flash.Color with { W = FlashStart };
        }
        if (card != null)
        {
            _flyTime = 0f;
            card.Owner.Position = _cardFrom;
            card.Owner.LocalScale = _cardRest;
            card.Owner.SetActive(true);
            if (cardPicture != null)
            {
                cardPicture.Sprite = "ui/white";
                cardPicture.Color = CardWater;
            }
        }
    }

    /// <summary>The card's picture until the real one is kept: the sea's blue.</summary>
    public static readonly Vector4 CardWater = new(0.45f, 0.78f, 0.95f, 1f);

    private static float FlashStart => GrownUpSettings.CalmMotion ? CalmFlashAlpha : FlashAlpha;

    protected override void OnFrame()
    {
        float dt = Clock.DeltaTime;
        if (!float.IsNaN(_flashTime) && flash != null)
        {
            _flashTime += dt;
            float left = 1f - _flashTime / FlashSeconds;
            if (left <= 0f)
            {
                _flashTime = float.NaN;
                flash.Owner.SetActive(false);
            }
            else flash.Color = flash.Color with { W = FlashStart * left * left };
        }
        if (!float.IsNaN(_flyTime) && card != null)
        {
            _flyTime += dt;
            // A moment still under the flash, then into the album, shrinking on the way.
            float t = Math.Clamp((_flyTime - 0.2f) / (FlySeconds - 0.2f), 0f, 1f);
            float eased = t * t * (3f - 2f * t);
            var to = albumIcon != null ? albumIcon.Owner.Position : _cardFrom;
            card.Owner.Position = Vector3.Lerp(_cardFrom, to, eased);
            card.Owner.LocalScale = _cardRest * (1f - 0.92f * eased);
            if (_flyTime >= FlySeconds)
            {
                _flyTime = float.NaN;
                card.Owner.SetActive(false);
                card.Owner.LocalScale = _cardRest;
                _albumHop?.Hop();
                SoundManager.Click();
            }
        }
    }

    protected override void OnDisable()
    {
        _flashTime = float.NaN;
        _flyTime = float.NaN;
        flash?.Owner.SetActive(false);
        card?.Owner.SetActive(false);
    }
}
