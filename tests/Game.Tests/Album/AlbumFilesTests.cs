/*
 * Checks AlbumFiles directly against real files, without starting a game. Each test saves into the
 * folder that FolderFor gives for its own temp directory, then reads results back both through
 * AlbumFiles.List and with plain File and Directory calls, so a wrong listing can't hide a wrong
 * disk. Fixed dates are passed to Save because the file names are built from them. Dispose removes
 * the directory afterwards.
 */
using BubbleReef.Engine.Platform;
using BubbleReef.Game.Album;

namespace BubbleReef.Game.Tests.Album;

/// <summary>The album on the disk: names, the atomic write, deleting only pictures, copying without overwriting.</summary>
public sealed class AlbumFilesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets its own path. The folder
    /// itself is not created here; the first Save has to make what it needs.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bubble-reef-files-" + Guid.NewGuid().ToString("N"));

    private string Album => AlbumFiles.FolderFor(_dir, 1);

    [Fact]
    public void Two_pictures_in_the_same_second_both_keep_their_own_file_in_the_order_they_were_taken()
    {
        // One shared time forces a name clash: the first picture takes the plain name, the second
        // gets "-2" before its extension.
        var at = new DateTime(2027, 1, 4, 15, 30, 12);
        Assert.Equal(AlbumFiles.SaveResult.Saved, AlbumFiles.Save(Album, [1, 2, 3], at, out var first, out _));
        Assert.Equal(AlbumFiles.SaveResult.Saved, AlbumFiles.Save(Album, [4, 5], at, out var second, out _));
        Assert.Equal("2027-01-04_15-30-12.png", Path.GetFileName(first));
        Assert.Equal("2027-01-04_15-30-12-2.png", Path.GetFileName(second));
        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(first!));
        // Order matters here: sorted by plain character codes, "...12-2.png" would come before
        // "...12.png", because '-' is lower than '.'. List must still give the order of taking.
        Assert.Equal([first!, second!], AlbumFiles.List(Album));
        // Only the two pictures: no temporary file is left behind.
        Assert.Equal(2, Directory.GetFiles(Album, "*", SearchOption.AllDirectories).Length);
    }

    /// <summary>
    /// The accepted forms are the time format, alone or with a number for a clash within one
    /// second. The refused ones differ in one way each: a temporary file's name, a folder step in
    /// front, a name without a time, and a second extension.
    /// </summary>
    [Theory]
    [InlineData("2027-01-04_15-30-12.png", true)]
    [InlineData("2027-01-04_15-30-12-7.png", true)]
    [InlineData(".2027-01-04_15-30-12-abc.tmp", false)]
    [InlineData("../2027-01-04_15-30-12.png", false)]
    [InlineData("holiday.png", false)]
    [InlineData("2027-01-04_15-30-12.png.exe", false)]
    public void Only_the_albums_own_names_count_as_pictures(string name, bool picture) =>
        Assert.Equal(picture, AlbumFiles.IsPictureName(name));

    [Fact]
    public void Delete_takes_away_one_picture_and_nothing_that_is_not_an_album_picture()
    {
        // Saving comes first because WriteAllText needs an existing folder and nothing else in
        // this test creates one.
        AlbumFiles.Save(Album, [1], new DateTime(2027, 1, 4, 10, 0, 0), out var picture, out _);
        var settings = Path.Combine(_dir, "settings.json");
        File.WriteAllText(settings, "{}");
        Assert.False(AlbumFiles.Delete(settings));
        // The last part is a proper picture name, yet the path goes through "..", so a check of
        // the name alone would not be enough to refuse it.
        Assert.False(AlbumFiles.Delete(Path.Combine(Album, "..", "1", Path.GetFileName(picture!))));
        Assert.True(File.Exists(settings));
        Assert.True(AlbumFiles.Delete(picture!));
        Assert.Empty(AlbumFiles.List(Album));
    }

    [Fact]
    public void Saving_to_the_computer_never_overwrites_a_file_there_and_copies_a_picture_only_once()
    {
        var at = new DateTime(2027, 1, 4, 10, 0, 0);
        AlbumFiles.Save(Album, [1, 1], at, out var a, out _);
        AlbumFiles.Save(Album, [2, 2], at.AddMinutes(1), out var b, out _);
        var pictures = Path.Combine(_dir, "Pictures", "Bubble Reef");
        Directory.CreateDirectory(pictures);
        // Someone's own file already carries the first picture's name.
        var theirs = Path.Combine(pictures, Path.GetFileName(a!));
        File.WriteAllBytes(theirs, [9, 9, 9]);

        // Two copies are made although one name is taken: the first picture moves aside to "
        // (2).png", while the second keeps its own name.
        Assert.Equal(2, AlbumFiles.CopyAll(AlbumFiles.List(Album), pictures, out var error));
        Assert.Null(error);
        Assert.Equal(new byte[] { 9, 9, 9 }, File.ReadAllBytes(theirs));
        Assert.Equal(new byte[] { 1, 1 }, File.ReadAllBytes(Path.Combine(pictures, Path.GetFileNameWithoutExtension(a) + " (2).png")));
        Assert.Equal(new byte[] { 2, 2 }, File.ReadAllBytes(Path.Combine(pictures, Path.GetFileName(b!))));

        // A second save finds them there and copies nothing again.
        Assert.Equal(0, AlbumFiles.CopyAll(AlbumFiles.List(Album), pictures, out _));
        // Three files are the foreign one, the " (2)" copy and the second picture. A repeat that
        // looked just at the plain name would find other bytes there and add a fourth.
        Assert.Equal(3, Directory.GetFiles(pictures).Length);
    }

    public void Dispose()
    {
        // The name checks never touch the disk, so the folder may be missing, and Directory.Delete
        // throws on a missing folder.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }
}
