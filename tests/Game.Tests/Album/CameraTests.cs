/*
 * Drives the camera button in the decoration scene and compares what it reports with the files in
 * the album folder. The button keeps its own count of the album, so tests that depend on that
 * count wait for KnownCount before tapping. Snap taps and waits until the button is no longer
 * busy; the HeadlessPictures behind it supplies the image and can be told to fail.
 */
using BubbleReef.Content.Art.Album;
using BubbleReef.Engine.Platform;
using BubbleReef.Game.Album;

namespace BubbleReef.Game.Tests.Album;

/// <summary>The camera in a play mode: pictures kept in the child's album, never more than it holds, and nothing lost on the way.</summary>
public sealed class CameraTests : IDisposable
{
    private readonly AlbumRun _run = new();

    [Fact]
    public void A_tap_flashes_and_keeps_the_tank_as_a_picture_in_the_childs_album()
    {
        _run.Open(SceneNames.Decoration);
        Assert.True(_run.Host.RunUntil(() => _run.CameraButton.KnownCount == 0, 3f));
        // Tapped directly, since Snap would run on until the picture is stored and the flash could
        // be gone by then.
        _run.Host.Tap(AlbumCamera.ButtonName);
        // The flash and the card come with the tap itself, and the flash is gone again soon after.
        Assert.True(_run.Host.Get("Canvas/" + CameraBuilder.HolderName + "/" + CameraBuilder.FxName + "/" + CameraBuilder.FlashName).ActiveSelf);
        Assert.True(_run.Host.Get("Canvas/" + CameraBuilder.HolderName + "/" + CameraBuilder.FxName + "/" + CameraBuilder.CardName).ActiveSelf);
        Assert.True(_run.Host.RunUntil(() => !_run.CameraButton.Busy, 3f));
        // Busy ends when the picture is dealt with, which says nothing about the animation, so the
        // flight time plus a small margin is run as well.
        _run.Host.Run(AlbumCamera.FlySeconds + 0.1f);
        Assert.False(_run.Host.Get("Canvas/" + CameraBuilder.HolderName + "/" + CameraBuilder.FxName + "/" + CameraBuilder.FlashName).ActiveSelf);

        var picture = Assert.Single(AlbumFiles.List(_run.Album));
        Assert.Equal(HeadlessPictures.TinyPng, File.ReadAllBytes(picture));
        Assert.Contains(AlbumLog.Kept(Path.GetFileName(picture)), _run.Host.LogLines.Lines);
        // Nothing half-written is left beside it.
        Assert.Single(Directory.GetFiles(_run.Album));
    }

    [Fact]
    public void The_200th_picture_is_kept_and_then_the_camera_shows_the_album_full_and_deletes_nothing()
    {
        // One place is left, so the first Snap fills the album and the second meets a full one.
        _run.Fill(AlbumFiles.MaxPictures - 1);
        var before = AlbumFiles.List(_run.Album);
        _run.Open(SceneNames.Decoration);
        Assert.True(_run.Host.RunUntil(() => _run.CameraButton.KnownCount == AlbumFiles.MaxPictures - 1, 3f));

        _run.Snap();
        Assert.Equal(AlbumFiles.MaxPictures, AlbumFiles.Count(_run.Album));
        Assert.True(_run.CameraButton.IsFull);
        Assert.Equal(AlbumSprites.AlbumFullIcon, _run.CameraButton.icon!.Sprite);

        // An unchanged Taken shows that the refusal comes before a picture is even asked for, not
        // merely before it is written.
        int taken = _run.Camera.Taken;
        _run.Snap();
        Assert.Equal(taken, _run.Camera.Taken);
        Assert.Contains(AlbumLog.Full, _run.Host.LogLines.Lines);
        var after = AlbumFiles.List(_run.Album);
        Assert.Equal(AlbumFiles.MaxPictures, after.Count);
        // The count alone would also fit if an old picture had been swapped for a new one, so each
        // earlier file is looked for by path.
        Assert.All(before, p => Assert.Contains(p, after));
    }

    [Fact]
    public void An_album_filled_behind_the_cameras_back_still_takes_no_201st_picture()
    {
        _run.Open(SceneNames.Decoration);
        Assert.True(_run.Host.RunUntil(() => _run.CameraButton.KnownCount == 0, 3f));
        // Another window of the game filled it meanwhile: the writer counts again before it writes.
        _run.Fill(AlbumFiles.MaxPictures);
        // The button still believes the album is empty here, so its own count cannot stop the tap.
        // Afterwards IsFull must be true, which shows that the stale count was corrected.
        _run.Snap();
        Assert.Equal(AlbumFiles.MaxPictures, AlbumFiles.Count(_run.Album));
        Assert.Contains(AlbumLog.Full, _run.Host.LogLines.Lines);
        Assert.True(_run.CameraButton.IsFull);
    }

    [Fact]
    public void A_picture_the_window_could_not_take_is_reported_and_not_kept()
    {
        _run.Open(SceneNames.Decoration);
        // Set after Open, because Open creates the host that this camera belongs to.
        _run.Camera.Fails = true;
        _run.Snap();
        Assert.Empty(AlbumFiles.List(_run.Album));
        // The message is matched by its beginning, so the test does not depend on the reason that
        // follows.
        Assert.Contains(_run.Host.LogLines.Lines, l => l.StartsWith(AlbumLog.Lost(""), StringComparison.Ordinal));
        Assert.DoesNotContain(_run.Host.LogLines.Lines, l => l.StartsWith("Picture kept", StringComparison.Ordinal));
    }

    public void Dispose() => _run.Dispose();
}
