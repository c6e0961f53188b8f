using static BubbleReef.Game.Tests.DressUp.DressUpFixture;

namespace BubbleReef.Game.Tests.DressUp;

[Collection(BubbleReef.Game.Tests.AllocationMeasurements.Name)]
public sealed class DressUpSteadyStateTests
{
    [Fact]
    public void The_room_allocates_nothing_frame_after_frame_once_it_has_settled()
    {
        using var host = Host();
        Open(host, SceneNames.DressUp);
        // Sparkles of an item tap die out, pools have grown, every blink routine has looped.
        host.Tap("HairItem1");
        host.Run(8f);
        host.BuildDrawList();

        long allocated = AllocationMeasurements.Allocated(600, _ =>
        {
            host.Frame();
            host.BuildDrawList();
        });

        Assert.Equal(0, allocated);
    }
}
