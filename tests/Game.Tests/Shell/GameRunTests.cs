/*
 * Checks that the game's static-looking state belongs to one run: a new run begins with the first
 * values, and runs on two threads do not see each other's. Hosts with an empty scene are enough,
 * since starting the run is what sets the values.
 */
using BubbleReef.Engine;
using BubbleReef.Engine.Hosting;
using BubbleReef.Game.Ads;
using BubbleReef.Game.Extras.SettingsMenu;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Shell;

public class GameRunTests
{
    private static HeadlessHost EmptyRun() => new HeadlessHost(s => s.Register("Empty", _ => { })).Start("Empty");

    [Fact]
    public void A_new_run_starts_from_the_first_values_whatever_the_last_run_left()
    {
        // Disposed before the next run starts, so the two follow one another on the same thread.
        using (EmptyRun())
        {
            // Each value set here differs from its first value, such as hair 9 against 5, so a
            // missed reset shows.
            GlobalVariables.fishIndexes[3]++;
            GlobalVariables.currentHair = 9;
            GlobalVariables.sceneLoading = true;
            SoundManager.soundOn = 0;
            AdsManager.maxAds = 4;
            Rate.alreadyRated = 1;
        }

        using var next = EmptyRun();
        Assert.Equal(new int[GlobalVariables.FishSpeciesCount], GlobalVariables.fishIndexes);
        Assert.Equal(new[] { -1, -1, -1, -1, -1 }, GlobalVariables.decoIndexes);
        Assert.Equal((5, 4, false), (GlobalVariables.currentHair, GlobalVariables.currentTail, GlobalVariables.sceneLoading));
        Assert.Equal((1, 1), (SoundManager.musicOn, SoundManager.soundOn));
        Assert.Equal((0, 0), (AdsManager.maxAds, Rate.alreadyRated));
    }

    [Fact]
    public void Runs_side_by_side_on_two_threads_share_neither_state_nor_log()
    {
        using var mine = EmptyRun();
        GlobalVariables.levelIndex = 1;
        // Neither run writes -1, so a thread that never got to its assignment is noticed.
        int theirs = -1;
        var other = new Thread(() =>
        {
            using var run = EmptyRun();
            GlobalVariables.levelIndex = 2;
            Log.Write("from the other run");
            theirs = GlobalVariables.levelIndex;
        });
        other.Start();
        // Waits for the other thread, so its result is final, while this run stays open
        // throughout.
        other.Join();

        Assert.Equal(2, theirs);
        Assert.Equal(1, GlobalVariables.levelIndex);
        Assert.DoesNotContain("from the other run", mine.LogLines.Lines);
    }
}
