namespace BubbleReef.Game.Tests.Shell;

public class ShellSteadyStateTests
{
    [Theory]
    [InlineData(SceneNames.MainScene)]
    [InlineData(SceneNames.Cleaning)]
    public void A_settled_shell_scene_allocates_nothing_frame_after_frame(string scene)
    {
        using var host = ShellRun.In(scene);
        // The host has come and gone, bubbles fill their pools, the tiles have bounced round.
        host.Run(10f);
        host.BuildDrawList();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++)
        {
            host.Frame();
            host.BuildDrawList();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
