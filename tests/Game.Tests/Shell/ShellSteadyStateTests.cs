using BubbleReef.Game.Tests.Ads;

namespace BubbleReef.Game.Tests.Shell;

[Collection(BubbleReef.Game.Tests.AllocationMeasurements.Name)]
public class ShellSteadyStateTests
{
    [Theory]
    [InlineData(SceneNames.MainScene, null)]
    [InlineData(SceneNames.Cleaning, null)]
    [InlineData(SceneNames.MainScene, "1,2,3")]     // with the playing child's badge
    [InlineData(SceneNames.WhoIsPlaying, "1,2,3")]
    [InlineData(SceneNames.Album, null)]
    public void A_settled_shell_scene_allocates_nothing_frame_after_frame(string scene, string? children)
    {
        var store = new Engine.Storage.SettingsStore();
        if (children != null) store.SetString(BubbleReef.Game.Children.ChildKeys.RosterKey, children);
        // Ad loads are held: the network's answers come from its own thread at moments of their own.
        using var host = ShellRun.In(scene, store, ads: new HeldAdSource());
        // The host has come and gone, bubbles fill their pools, the tiles have bounced round.
        host.Run(10f);
        host.BuildDrawList();

        Assert.Equal(0, AllocationMeasurements.Allocated(600, _ =>
        {
            host.Frame();
            host.BuildDrawList();
        }));
    }
}
