/*
 * Lists the album's sprites under fixed ids, pairing each id with a size and a paint method.
 * AddSprites only appends definitions; drawing happens when a definition's paint method is called.
 * The icons are painted by AlbumIcons, the card and the empty page here.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Album;

/// <summary>The camera's and the album's pictures: their icons, the flash, the card that flies into the album, an empty page.</summary>
public sealed class AlbumSprites : ISpriteProvider
{
    public const string CameraIcon = "ui/icon-camera";
    public const string AlbumIcon = "ui/icon-album";
    public const string AlbumFullIcon = "ui/icon-album-full";
    public const string DeleteIcon = "ui/icon-delete";
    public const string ComputerIcon = "ui/icon-computer";
    public const string Card = "album/card";
    public const string EmptyPage = "album/empty-page";

    public void AddSprites(List<SpriteDef> into)
    {
        into.Add(new SpriteDef(CameraIcon, IconStyle.Size, IconStyle.Size, AlbumIcons.Camera));
        into.Add(new SpriteDef(AlbumIcon, IconStyle.Size, IconStyle.Size, AlbumIcons.Album));
        into.Add(new SpriteDef(AlbumFullIcon, IconStyle.Size, IconStyle.Size, AlbumIcons.AlbumFull));
        into.Add(new SpriteDef(DeleteIcon, IconStyle.Size, IconStyle.Size, AlbumIcons.Delete));
        into.Add(new SpriteDef(ComputerIcon, IconStyle.Size, IconStyle.Size, AlbumIcons.Computer));
        // A white photo card with a soft edge, stretched to any picture's shape.
        into.Add(new SpriteDef(Card, 200, 200, PaintCard, new SpriteSlice(40, 40, 40, 40)));
        into.Add(new SpriteDef(EmptyPage, 600, 420, PaintEmptyPage));
    }

    private static void PaintCard(SKCanvas c)
    {
        using var card = Shapes.Round(8, 8, 192, 192, 26);
        Shapes.SoftShadow(c, card, 0, 5, 5, 90);
        Shapes.FillOutlined(c, card, Palette.White, 5);
    }

    /// <summary>An open album with empty frames and a camera: pictures come here.</summary>
    private static void PaintEmptyPage(SKCanvas c)
    {
        using var left = Shapes.Round(20, 40, 300, 400, 24);
        using var right = Shapes.Round(300, 40, 580, 400, 24);
        // Both shadows go down before either page, otherwise the right page's shadow would darken
        // the left one where they meet at x = 300.
        Shapes.SoftShadow(c, left, 0, 6, 6, 80);
        Shapes.SoftShadow(c, right, 0, 6, 6, 80);
        Shapes.FillOutlined(c, left, Palette.Cream, 6);
        Shapes.FillOutlined(c, right, Palette.Cream, 6);
        for (int i = 0; i < 2; i++)
        {
            // Each frame is 200 wide in a page of 280, leaving 40 on both sides: 60 to 260, then
            // 340 to 540.
            float x = 60 + i * 280;
            using var frame = Shapes.Round(x, 90, x + 200, 250, 14);
            Shapes.Stroke(c, frame, Palette.Sky, 8);
        }
        c.Save();
        // The camera's middle is at x = 50, so at 1.4 times its size it lands on 230 + 70 = 300,
        // the centre of the picture.
        c.Translate(230, 250);
        c.Scale(1.4f);
        AlbumIcons.Camera(c);
        c.Restore();
    }
}
