using BubbleReef.Content.Art;
using BubbleReef.Content.Art.Album;
using BubbleReef.Game.Album;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// The pictures of the children's albums, painted from their files. An id names a file by its
/// full path; only a picture's own name in a child's folder of an album is painted.
/// </summary>
public sealed class PhotoSpriteSource : ISpriteSource
{
    public bool TryGet(string id, out SpriteDef def)
    {
        def = null!;
        if (id.StartsWith(PhotoPicture.TilePrefix, StringComparison.Ordinal))
        {
            var path = id[PhotoPicture.TilePrefix.Length..];
            if (!AlbumFiles.IsAlbumPicturePath(path)) return false;
            def = PhotoPicture.Tile(id, path);
            return true;
        }
        if (id.StartsWith(PhotoPicture.WholePrefix, StringComparison.Ordinal))
        {
            var path = id[PhotoPicture.WholePrefix.Length..];
            if (!AlbumFiles.IsAlbumPicturePath(path)) return false;
            def = PhotoPicture.Whole(id, path);
            return true;
        }
        return false;
    }
}
