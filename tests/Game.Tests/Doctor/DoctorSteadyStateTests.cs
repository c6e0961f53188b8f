/*
 * Lets the doctor scene settle for six seconds, then expects 600 more frames, each with its draw
 * list, to allocate nothing; with patient 0 no patient is chosen.
 */
namespace BubbleReef.Game.Tests.Doctor;

[Collection(BubbleReef.Game.Tests.AllocationMeasurements.Name)]
public sealed class DoctorSteadyStateTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void The_room_allocates_nothing_frame_after_frame_once_it_has_settled(int patient)
    {
        using var run = DoctorRun.Start(patient: patient);
        run.Host.Run(6f);
        run.Host.BuildDrawList();

        long allocated = AllocationMeasurements.Allocated(600, _ =>
        {
            run.Host.Frame();
            run.Host.BuildDrawList();
        });

        Assert.Equal(0, allocated);
    }
}
