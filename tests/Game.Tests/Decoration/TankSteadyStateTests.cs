/*
 * Fills the tank with thirty fish and a piece on each spot, then checks that 600 frames, draw
 * lists included, allocate nothing.
 */
namespace BubbleReef.Game.Tests.Decoration;

[Collection(BubbleReef.Game.Tests.AllocationMeasurements.Name)]
public sealed class TankSteadyStateTests
{
    [Fact]
    public void A_full_tank_of_thirty_swimming_fish_allocates_nothing_frame_after_frame()
    {
        using var run = DecorationRun.Start();
        for (int i = 0; i < 30; i++) run.Manager.InstantiateFishPrefab(i % 20);
        // The pieces are 1, 5, 9, 13 and 17, one for each of spots 0 to 4.
        for (int d = 0; d < 20; d += 4) run.Manager.SetDeco(d + 1);
        // Bursts die out, every fish has bumped a wall and redirected, pools have grown.
        run.Host.Run(12f);
        run.Host.BuildDrawList();

        long allocated = AllocationMeasurements.Allocated(600, _ =>
        {
            run.Host.Frame();
            run.Host.BuildDrawList();
        });

        Assert.Equal(30, run.Fish().Count);
        Assert.Equal(0, allocated);
    }
}
