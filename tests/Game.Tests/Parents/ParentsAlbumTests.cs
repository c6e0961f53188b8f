/*
 * Works the album page on a headless host against real files in temporary folders. AlbumRun
 * supplies the data folder and the album; a test fills it first, then OpenPage starts the game on
 * that folder and walks through the gate to the page. Results are checked in the files, in the
 * page's own list or sprites, and in the log. xUnit makes a new instance of the class for each
 * test, so the folders are not shared between tests and Dispose clears them after each one.
 */
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Platform;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Album;
using BubbleReef.Game.Decoration;
using BubbleReef.Game.Extras.Gate;
using BubbleReef.Game.Extras.SettingsMenu;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Shell.Scenes;
using BubbleReef.Game.Tests.Album;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.Parents;

/// <summary>The grown-ups' album page, reached through the gate and their corner: keep the aquarium, delete a picture, save the album to the computer.</summary>
public sealed class ParentsAlbumTests : IDisposable
{
    private readonly AlbumRun _run = new();
    /// <summary>
    /// Only a path at this point: nothing creates the folder here, and one test relies on its
    /// absence. The Guid keeps runs at the same time apart.
    /// </summary>
    private readonly string _pictures = Path.Combine(Path.GetTempPath(), "bubble-reef-pictures-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The store is opened on the run's data folder, so the game finds the pictures the test has
    /// put there. Fill the album before calling this.
    /// </summary>
    private HeadlessHost OpenPage()
    {
        var host = ShellRun.In(SceneNames.MainScene, new SettingsStore(_run.DataFolder));
        CornerPages.Open(host, ParentsAlbum.OpenButtonName);
        Assert.True(host.Get(ParentsAlbum.PopUpName).ActiveInHierarchy);
        return host;
    }

    private static ParentsAlbum Page(HeadlessHost host) => host.Get(ParentsAlbum.PopUpName).GetComponent<ParentsAlbum>()!;

    [Fact]
    public void A_grown_up_deletes_one_picture_and_the_others_stay()
    {
        _run.Fill(3);
        var before = AlbumFiles.List(_run.Album);
        using var host = OpenPage();
        Assert.Equal(before, Page(host).Pictures);
        // Delete buttons are counted from 1 and the list from 0, so button 2 removes before[1].
        host.Tap(ParentsAlbum.DeletePrefix + "2");
        host.Frames(3);
        Assert.Equal([before[0], before[2]], AlbumFiles.List(_run.Album));
        Assert.Equal([before[0], before[2]], Page(host).Pictures);
        Assert.Contains(AlbumLog.Deleted(Path.GetFileName(before[1])), host.LogLines.Lines);
    }

    [Fact]
    public void A_full_album_on_the_page_switches_on_only_the_pictures_in_sight()
    {
        _run.Fill(AlbumFiles.MaxPictures);
        using var host = OpenPage();
        int shown = Enumerable.Range(1, AlbumFiles.MaxPictures).Count(i => host.Get("Tile" + i).ActiveSelf);
        Assert.True(host.Get("Tile1").ActiveSelf);
        // A range and not an exact count, so a small change of layout does not break the test,
        // while a page that keeps the whole album switched on does.
        Assert.InRange(shown, 3, 8);
    }

    [Fact]
    public void Save_to_this_computer_copies_the_album_into_a_bubble_reef_folder_of_the_pictures()
    {
        _run.Fill(2);
        using var host = OpenPage();
        ((HeadlessPictures)host.Runtime.Pictures).Folder = _pictures;
        host.Tap(ParentsAlbum.SaveButtonName);
        host.Frames(3);
        var saved = Path.Combine(_pictures, AlbumPlace.SavedFolderName);
        // Only file names are compared, as the folders differ. GetFiles promises no order, so the
        // names are sorted to match the album's list.
        Assert.Equal(AlbumFiles.List(_run.Album).Select(Path.GetFileName), Directory.GetFiles(saved).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Contains(AlbumLog.SavedToComputer(2, saved), host.LogLines.Lines);
    }

    [Fact]
    public void Without_a_pictures_folder_the_page_says_so_and_copies_nothing()
    {
        _run.Fill(1);
        using var host = OpenPage();
        host.Tap(ParentsAlbum.SaveButtonName);
        host.Frames(3);
        // The message is built with an empty argument and matched as a beginning, so whatever the
        // game adds at its end does not matter.
        Assert.Contains(host.LogLines.Lines, l => l.StartsWith(AlbumLog.NotSavedToComputer(""), StringComparison.Ordinal));
        Assert.False(Directory.Exists(_pictures));
    }

    [Fact]
    public void The_keep_the_aquarium_switch_stores_the_choice_and_shows_it()
    {
        using var host = OpenPage();
        Assert.False(KeptTank.Chosen);
        host.Tap(ParentsAlbum.KeepToggleName);
        Assert.True(KeptTank.Chosen);
        Assert.Equal(ParentsCorner.SwitchSprite(true), Page(host).keepSwitch!.Sprite);
        // A fresh store reads the file again, which shows that the tap itself wrote the choice to
        // disk.
        Assert.True(new SettingsStore(_run.DataFolder).GetInt(KeptTank.ChoiceKey) == 1);
        host.Tap(ParentsAlbum.KeepToggleName);
        Assert.False(KeptTank.Chosen);
    }

    public void Dispose()
    {
        _run.Dispose();
        // Directory.Delete throws when the folder is missing, and a test that saves nothing never
        // makes it.
        if (Directory.Exists(_pictures)) Directory.Delete(_pictures, recursive: true);
    }
}
