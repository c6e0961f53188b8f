using BubbleReef.Game.Album;
using BubbleReef.Game.Children;
using BubbleReef.Game.Decoration;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Album;

/// <summary>Brothers and sisters: each child's pictures go into their own album and each keeps their own tank.</summary>
public sealed class ChildAlbumTests : IDisposable
{
    private readonly AlbumRun _run = new();

    private void OpenAquarium()
    {
        _run.Host.Runtime.Scenes.Load(SceneNames.Decoration);
        _run.Host.Frames(2);
        _run.Host.Run(2.2f);
        _run.Host.Tap(BubbleReef.Game.Shell.Scenes.MermaidHostBuilder.HostName);
        _run.Host.Run(1.5f);
    }

    private void Choose(int child)
    {
        _run.Host.Runtime.Scenes.Load(SceneNames.MainScene);
        _run.Host.Frames(2);
        Assert.True(Family.Choose(child));
        _run.Host.Frame();
    }

    [Fact]
    public void The_second_childs_picture_goes_into_their_album_and_the_first_childs_tank_waits_for_them()
    {
        _run.Open(SceneNames.Decoration, lessonSeen: true);
        KeptTank.Choose(true);
        _run.Host.Tap("FishButton3");
        _run.Host.Tap("FishButton3");
        _run.Host.Frames(2);
        _run.Snap();

        Assert.NotNull(Family.Add(animal: 1, colour: 2));
        Choose(2);
        // The second child has kept nothing: an empty tank, and their own album for the camera.
        Assert.Equal(0, GlobalVariables.fishIndexes.Sum());
        OpenAquarium();
        _run.Snap();
        Assert.Single(AlbumFiles.List(AlbumFiles.FolderFor(_run.DataFolder, 2)));
        Assert.Single(AlbumFiles.List(_run.Album));

        Choose(1);
        Assert.Equal(2, GlobalVariables.fishIndexes[2]);
    }

    public void Dispose() => _run.Dispose();
}
