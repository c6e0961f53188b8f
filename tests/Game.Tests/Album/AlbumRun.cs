using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Platform;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Album;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.Album;

/// <summary>A game whose data folder is a fresh folder of its own, so its album lives on the disk.</summary>
internal sealed class AlbumRun : IDisposable
{
    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), "bubble-reef-album-" + Guid.NewGuid().ToString("N"));

    public string Album => AlbumFiles.FolderFor(DataFolder, 1);

    public HeadlessHost Host { get; private set; } = null!;

    public HeadlessPictures Camera => (HeadlessPictures)Host.Runtime.Pictures;

    /// <summary>The album already holding this many pictures, one a second from a fixed day.</summary>
    public void Fill(int pictures)
    {
        Directory.CreateDirectory(Album);
        var day = new DateTime(2026, 12, 24, 9, 0, 0);
        for (int i = 0; i < pictures; i++)
            File.WriteAllBytes(Path.Combine(Album, day.AddSeconds(i).ToString(AlbumFiles.TimeFormat, System.Globalization.CultureInfo.InvariantCulture) + ".png"), HeadlessPictures.TinyPng);
    }

    /// <summary>Starts the game and opens the scene; the host is sent away and the camera has counted the album.</summary>
    public AlbumRun Open(string scene, bool lessonSeen = false)
    {
        Host?.Dispose();
        Host = ShellRun.NewHost(new SettingsStore(DataFolder));
        if (lessonSeen) GlobalVariables.decoTutorialShown = true;
        Host.Start(GameSetup.FirstScene);
        Host.Runtime.Scenes.Load(scene);
        Host.Frames(2);
        Host.Run(2.2f);
        Host.Tap(BubbleReef.Game.Shell.Scenes.MermaidHostBuilder.HostName);
        Host.Run(1.2f);
        return this;
    }

    public AlbumCamera CameraButton => Host.Get(AlbumCamera.ButtonName).GetComponent<AlbumCamera>()!;

    /// <summary>Taps the camera and waits until the picture has gone into the album (or was refused).</summary>
    public void Snap()
    {
        int lines = Host.LogLines.Lines.Count;
        Host.Tap(AlbumCamera.ButtonName);
        Assert.True(Host.RunUntil(() => !CameraButton.Busy, 5f), "the picture never came back");
        Host.Frame();
    }

    public void Dispose()
    {
        Host?.Dispose();
        if (Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }
}
