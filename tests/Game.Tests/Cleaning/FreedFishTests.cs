using BubbleReef.Game.Cleaning;
using BubbleReef.Game.Common.Swimming;

namespace BubbleReef.Game.Tests.Cleaning;

public class FreedFishTests
{
    [Fact]
    public void Every_swimmer_of_the_reef_swims_from_the_start_and_every_fish_in_a_net_waits()
    {
        using var run = CleaningRun.Start();
        var swimmers = new List<ObjectMovementScript>();
        run.Host.Runtime.Lifecycle.FindAll(swimmers, includeInactive: true);
        Assert.NotEmpty(swimmers);
        foreach (var swim in swimmers) Assert.True(swim.swimsFromStart, swim.Owner.Name);
        foreach (var caught in run.Manager.fishesInNet) Assert.False(caught.Enabled, caught.Owner.Name);
    }

    /// <summary>
    /// Every fish let out of a net swims nose first: the pictures face left, so a fish standing
    /// unmirrored moves left and a mirrored one right, from the cut on and after every turn.
    /// The dice decide whether a fish turns round as it is freed; five seeds cover both draws.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_freed_fish_swims_the_way_it_faces_out_of_every_net(int seed)
    {
        using var run = CleaningRun.Start();
        run.SkipPhase();
        run.Host.Run(0.6f);
        run.Host.Runtime.Random.Reseed(seed);
        var nets = run.Scissors.targets;
        for (int i = 0; i < nets.Count; i++)
        {
            var fish = run.Manager.fishesInNet[i].Owner;
            Assert.False(fish.GetComponent<ObjectMovementScript>()!.Enabled, $"the fish in net {i} waits");
            run.CutNet(nets[i]);

            int backwards = 0, watched = 0;
            for (int f = 0; f < 60; f++)
            {
                var before = fish.Position;
                float facing = fish.LocalScale.X;
                run.Host.Frame();
                float dx = fish.Position.X - before.X;
                // A frame in which it turns round shows no facing to hold it to.
                if (fish.LocalScale.X != facing || dx == 0f) continue;
                watched++;
                if (MathF.Sign(dx) != -MathF.Sign(facing)) backwards++;
            }
            Assert.True(watched > 30, $"the fish from net {i} hardly swam");
            Assert.True(backwards == 0, $"the fish from net {i} swam tail first in {backwards} of {watched} frames (seed {seed})");
        }
    }
}
