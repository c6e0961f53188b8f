/*
 * Plays the album scene through taps, drags and the back key on a headless host. Tests that need
 * pictures call Fill before Open, so that the files are on the disk when the scene is built, then
 * read the outcome from the viewer, the tiles and the log. Waits are in simulated frames and
 * seconds, which let the scene react before the next check.
 */
using System.Numerics;
using BubbleReef.Engine.Input;
using BubbleReef.Game.Album;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.Album;

/// <summary>The album scene: the strip, a picture whole with its arrows and swipes, and the back key.</summary>
public sealed class AlbumSceneTests : IDisposable
{
    private readonly AlbumRun _run = new();

    /// <summary>
    /// Looked up on each use, because the host does not exist until Open has run.
    /// </summary>
    private AlbumViewer Viewer => _run.Host.Get(AlbumData.ViewName).GetComponent<AlbumViewer>()!;

    [Fact]
    public void A_tapped_picture_opens_whole_the_arrows_go_round_and_back_closes_it_before_leaving()
    {
        _run.Fill(3);
        _run.Open(SceneNames.Album);
        Assert.Contains(AlbumLog.Opened(3), _run.Host.LogLines.Lines);
        // Tiles are numbered from 1 but Showing counts from 0, so tile 2 gives 1. With three
        // pictures, next goes 1, 2, then round to 0, and previous goes from 0 back to 2, which the
        // log calls picture 3 of 3.
        _run.Host.Tap(AlbumData.TilePrefix + "2");
        _run.Host.Frame();
        Assert.Equal(1, Viewer.Showing);
        _run.Host.Tap(AlbumData.NextName);
        Assert.Equal(2, Viewer.Showing);
        _run.Host.Tap(AlbumData.NextName);
        Assert.Equal(0, Viewer.Showing);
        _run.Host.Tap(AlbumData.PreviousName);
        Assert.Equal(2, Viewer.Showing);
        Assert.Contains(AlbumLog.Showing(3, 3), _run.Host.LogLines.Lines);

        // The first back is used up by the open picture, so the scene must still be the album half
        // a second later. The second one leaves for the main scene.
        _run.Host.Back();
        _run.Host.Run(0.5f);
        Assert.False(Viewer.Owner.ActiveSelf);
        Assert.Equal(SceneNames.Album, _run.Host.SceneName);
        _run.Host.Back();
        Assert.True(_run.Host.RunUntil(() => _run.Host.SceneName == SceneNames.MainScene, 3f));
    }

    /// <summary>
    /// Each case starts at index 1 of three, so there is a neighbour on both sides and no
    /// wrap-round can blur the result: -400 gives 2, 400 gives 0, and -60 stays at 1.
    /// </summary>
    [Theory]
    [InlineData(-400f, 2)]  // dragged left: the next
    [InlineData(400f, 0)]   // dragged right: the one before
    [InlineData(-60f, 1)]   // a little nudge slides back
    public void A_swipe_that_starts_on_the_picture_turns_the_page(float dx, int showing)
    {
        _run.Fill(3);
        _run.Open(SceneNames.Album);
        _run.Host.Tap(AlbumData.TilePrefix + "2");
        _run.Host.Frame();
        var picture = Viewer.picture!.Owner;
        _run.Host.DragBy(picture, new Vector2(dx, 0f), 0.3f);
        _run.Host.Frame();
        Assert.Equal(showing, Viewer.Showing);
        // Whether or not the page turned, the picture must be back at its resting place, or the
        // next one would appear shifted.
        Assert.Equal(Vector3.Zero, picture.LocalPosition);
    }

    [Fact]
    public void A_full_album_switches_on_only_the_pictures_near_the_strips_window()
    {
        _run.Fill(AlbumFiles.MaxPictures);
        _run.Open(SceneNames.Album);
        var strip = _run.Host.Get(AlbumData.StripName).GetComponent<Engine.UI.ScrollView>()!;
        // Counts tiles that are switched on. Tiles outside the window still exist as objects,
        // which is why Get can ask each of them for its state.
        int Shown() => Enumerable.Range(1, AlbumFiles.MaxPictures).Count(i => _run.Host.Get(AlbumData.TilePrefix + i).ActiveSelf);
        // It opens at the newest pictures; the oldest wait switched off.
        Assert.True(_run.Host.Get(AlbumData.TilePrefix + AlbumFiles.MaxPictures).ActiveSelf);
        Assert.False(_run.Host.Get(AlbumData.TilePrefix + "1").ActiveSelf);
        Assert.InRange(Shown(), 2, 6);
        // Position 0 is the end with the oldest pictures. The frame after it gives the strip its
        // chance to switch tiles, so checking at once could see the old state.
        strip.HorizontalNormalizedPosition = 0f;
        _run.Host.Frame();
        Assert.True(_run.Host.Get(AlbumData.TilePrefix + "1").ActiveSelf);
        Assert.False(_run.Host.Get(AlbumData.TilePrefix + AlbumFiles.MaxPictures).ActiveSelf);
        Assert.InRange(Shown(), 2, 6);
    }

    [Fact]
    public void Home_works_while_a_picture_is_open_whole()
    {
        _run.Fill(1);
        _run.Open(SceneNames.Album);
        _run.Host.Tap(AlbumData.TilePrefix + "1");
        _run.Host.Frame();
        Assert.True(Viewer.Owner.ActiveSelf);
        // The tap goes to the home button while the viewer is open, so it also shows that the
        // viewer does not swallow it.
        _run.Host.Tap(BubbleReef.Game.Shell.Scenes.HomeButton.Name);
        Assert.True(_run.Host.RunUntil(() => _run.Host.SceneName == SceneNames.MainScene, 3f));
    }

    [Fact]
    public void An_empty_album_shows_its_empty_page_and_no_pictures()
    {
        // Without Fill the test puts no pictures on the disk before the scene opens. The tile must
        // then be absent altogether, not just switched off as in a full album.
        _run.Open(SceneNames.Album);
        Assert.True(_run.Host.Get(AlbumData.EmptyName).ActiveSelf);
        Assert.Null(_run.Host.Find(AlbumData.TilePrefix + "1"));
    }

    public void Dispose() => _run.Dispose();
}
