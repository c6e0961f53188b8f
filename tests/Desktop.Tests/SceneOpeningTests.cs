/*
 * Tests the hold put on a newly loaded scene: after SceneLoaded, Step hands back a zero time step
 * until the pictures are painted or the longest wait is up, then the real one again. The clock is
 * passed in as plain numbers, so no test really waits.
 */
using BubbleReef.Desktop.Window;
using BubbleReef.Engine;

namespace BubbleReef.Desktop.Tests;

public sealed class SceneOpeningTests
{
    private const float Dt = 1f / 60f;

    [Fact]
    public void A_new_scene_waits_while_its_pictures_paint_and_then_runs_on()
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var opening = new SceneOpening();
            Assert.Equal(Dt, opening.Step(0.0, Dt, painting: true));
            opening.SceneLoaded();
            // Its first frame asks for the pictures, so it waits even before anything is painting.
            Assert.Equal(0f, opening.Step(1.0, Dt, painting: false));
            Assert.Equal(0f, opening.Step(1.1, Dt, painting: true));
            Assert.Equal(Dt, opening.Step(1.2, Dt, painting: false));
            Assert.Equal(Dt, opening.Step(1.3, Dt, painting: true));
            // The wait runs from the first Step after loading, at 1.0, to the one that lets go, at
            // 1.2, hence 200 ms. The painting at 1.3 starts no second wait.
            Assert.Equal(new[] { "The new scene waited 200 ms for its pictures" }, log.Lines.Where(l => l.StartsWith("The new scene", StringComparison.Ordinal)));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void A_scene_whose_pictures_never_finish_opens_after_the_longest_wait()
    {
        var opening = new SceneOpening();
        opening.SceneLoaded();
        double t = 5.0;
        int held = 0;
        // The count ends the loop if Step never lets go, so that the test fails instead of
        // hanging.
        while (opening.Step(t, Dt, painting: true) == 0f && held < 1000)
        {
            held++;
            t += Dt;
        }
        Assert.InRange(t - 5.0, SceneOpening.MaxWaitSeconds, SceneOpening.MaxWaitSeconds + 2 * Dt);
    }
}
