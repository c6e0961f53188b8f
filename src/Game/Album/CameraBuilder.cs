using System.Numerics;
using BubbleReef.Content.Art.Album;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Album;

/// <summary>
/// Puts the camera into a play mode's canvas:
/// <code>
/// Camera              as big as its parent, so the button keeps to the window's edge
///   CameraButton      round button with the camera (the album full: a closed album) and its AlbumCamera
///   CameraAlbum       the little album the pictures fly into, beside the button
///   CameraFx          over the scene (and over the pop-up it may sit in), never in a picture
///     Flash           white, over the whole window for a moment
///     PictureCard     the card that flies into the album, with its Picture
/// </code>
/// </summary>
public static class CameraBuilder
{
    public const string HolderName = "Camera";
    public const string AlbumIconName = "CameraAlbum";
    public const string FxName = "CameraFx";
    public const string FlashName = "Flash";
    public const string CardName = "PictureCard";
    public const float ButtonSize = 150f;
    public const float AlbumIconSize = 96f;
    /// <summary>Above the host and the home button, below the pop-ups.</summary>
    public const int FxDrawingOrder = 45;

    /// <param name="at">The button's place on the canvas, in canvas units from its middle.</param>
    /// <param name="pin">The window edge it keeps to (as <see cref="Ui.PinTo(SceneObject, Vector2)"/>).</param>
    /// <param name="albumSide">Which side of the button the little album sits: -1 left, 1 right.</param>
    /// <param name="inPopUp">The camera sits in a pop-up (a win screen): it draws in the pop-up's own order, over the pop-up.</param>
    /// <param name="buttonName">The button's name, when a scene has a second camera.</param>
    public static AlbumCamera Add(SceneObject parent, Vector2 at, Vector2 pin, float albumSide = -1f, bool inPopUp = false, string buttonName = AlbumCamera.ButtonName)
    {
        var canvas = Ui.Fill(parent, HolderName);
        var button = ShellButtons.Round(canvas, buttonName, "blue", "camera", at.X, at.Y, ButtonSize);
        if (!inPopUp) Ui.DrawingOrder(button.Owner, MermaidHostBuilder.AboveHostOrder);
        var camera = button.Owner.AddComponent<AlbumCamera>();
        camera.icon = button.Owner.FindChild("Icon")!.GetComponent<Image>();
        button.Owner.AddComponent<TouchHop>().hopOnPress = false;
        button.OnClick.Add(camera, nameof(AlbumCamera.Snap));
        Ui.PinTo(button, pin);

        var album = Ui.Image(canvas, AlbumIconName, AlbumSprites.AlbumIcon, at.X + albumSide * (ButtonSize * 0.5f + AlbumIconSize * 0.5f + 12f), at.Y - 30f, AlbumIconSize, AlbumIconSize);
        album.RaycastTarget = false;
        album.Owner.AddComponent<LeftOutOfPictures>();
        album.Owner.AddComponent<TouchHop>().hopOnPress = false;
        if (!inPopUp) Ui.DrawingOrder(album.Owner, MermaidHostBuilder.AboveHostOrder);
        Ui.PinTo(album, pin);
        camera.albumIcon = album;

        var fx = Ui.Fill(canvas, FxName);
        fx.AddComponent<LeftOutOfPictures>();
        if (!inPopUp) Ui.DrawingOrder(fx, FxDrawingOrder);
        var flash = Ui.Cover(Ui.Image(fx, FlashName, "ui/white", 0f, 0f, Ui.CanvasWidth, Ui.CanvasHeight));
        flash.RaycastTarget = false;
        flash.Owner.SetActive(false);
        camera.flash = flash;

        var card = Ui.Image(fx, CardName, AlbumSprites.Card, 0f, 0f, 960f, 560f);
        card.Sliced = true;
        card.RaycastTarget = false;
        var picture = Ui.Image(card.Owner, "Picture", "ui/white", 0f, 0f, 880f, 495f);
        picture.RaycastTarget = false;
        picture.Color = AlbumCamera.CardWater;
        card.Owner.SetActive(false);
        camera.card = card;
        camera.cardPicture = picture;
        return camera;
    }
}
