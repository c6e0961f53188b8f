/*
 * Plays the level from start to finish by dragging each tool, without the space key, so each stage
 * has to unlock the next. The one-second runs leave time for the stage change before Phase is
 * read.
 */
using BubbleReef.Game.Cleaning;

namespace BubbleReef.Game.Tests.Cleaning;

public class CleaningLevelTests
{
    [Fact]
    public void The_whole_reef_is_cleaned_with_the_finger_and_the_done_button_shows()
    {
        using var run = CleaningRun.Start();
        Assert.Equal(0, run.Phase);
        run.TossAllTrash();
        run.CleanAllOil();
        run.Host.Run(1f);
        Assert.Equal(1, run.Phase);
        run.HealAllCreatures();
        run.CutAllNets();
        run.Host.Run(1f);
        Assert.Equal(2, run.Phase);
        run.SolvePuzzle();
        Assert.True(run.Feeder.Owner.ActiveSelf);
        run.Feed();
        run.Host.Run(0.5f);
        Assert.True(run.Done.ActiveSelf);
    }
}
