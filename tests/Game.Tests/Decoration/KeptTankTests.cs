using BubbleReef.Engine.Storage;
using BubbleReef.Game.Decoration;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Decoration;

/// <summary>"Keep the aquarium": off, the tank is empty at the next start and nothing is stored; on, the child's tank comes back through the rebuild.</summary>
public sealed class KeptTankTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bubble-reef-tank-" + Guid.NewGuid().ToString("N"));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tank_comes_back_at_the_next_start_only_when_the_grown_ups_keep_it(bool keep)
    {
        using (var run = DecorationRun.Start(store: new SettingsStore(_dir)))
        {
            if (keep) KeptTank.Choose(true);
            run.TapFishButton(2);
            run.TapFishButton(2);
            run.TapFishButton(5);
            run.TapDecoButton(6);
            run.Host.Frames(2);
            // Thrown away again: what is kept is the tank as it is now, not as it was.
            run.CarryToBin(run.Fish().First(f => f.siblingIndex == 5));
            run.Host.Run(1f);
        }

        using var next = DecorationRun.Start(store: new SettingsStore(_dir));
        var fish = new int[GlobalVariables.FishSpeciesCount];
        var deco = new[] { -1, -1, -1, -1, -1 };
        if (keep)
        {
            fish[2] = 2;
            deco[1] = 6;
        }
        Assert.Equal(fish, GlobalVariables.fishIndexes);
        Assert.Equal(deco, GlobalVariables.decoIndexes);
        Assert.Equal(keep ? 2 : 0, next.FishOf(2));
        Assert.Null(TankChecks.CountsMatchTheTank(next.Host));
        // Not chosen, the device holds nothing new: the settings are what they were before this choice existed.
        Assert.Equal(keep, next.Host.Settings.HasKey(KeptTank.TankKey));
        Assert.Equal(keep, next.Host.Settings.HasKey(KeptTank.ChoiceKey));
    }

    [Fact]
    public void Turned_off_again_the_next_start_begins_with_an_empty_tank()
    {
        using (var run = DecorationRun.Start(store: new SettingsStore(_dir)))
        {
            KeptTank.Choose(true);
            run.TapFishButton(1);
            run.Host.Frames(2);
            KeptTank.Choose(false);
        }
        using var next = DecorationRun.Start(store: new SettingsStore(_dir));
        Assert.Equal(0, next.CountedFish);
    }

    [Theory]
    [InlineData("fish=0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0;deco=-1,-1,-1,-1,-1", true)]
    [InlineData("fish=30,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0;deco=3,4,-1,15,19", true)]
    [InlineData("fish=31,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0;deco=-1,-1,-1,-1,-1", false)]  // more than the tank holds
    [InlineData("fish=20,20,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0;deco=-1,-1,-1,-1,-1", false)] // together too many
    [InlineData("fish=-1,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0;deco=-1,-1,-1,-1,-1", false)]
    [InlineData("fish=0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0;deco=4,-1,-1,-1,-1", false)]   // a piece on another's place
    [InlineData("fish=0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0;deco=-1,-1,-1,-1,20", false)]  // no such piece
    [InlineData("fish=0,0,0;deco=-1,-1,-1,-1,-1", false)]
    [InlineData("fish=a,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0;deco=-1,-1,-1,-1,-1", false)]
    [InlineData("{\"fish\":[1]}", false)]
    public void A_stored_tank_is_read_only_when_it_is_one_the_game_could_make(string stored, bool read)
    {
        Assert.Equal(read, KeptTank.Parse(stored, out var fish, out var deco));
        if (read) Assert.Equal(stored, KeptTank.Format(fish, deco));
    }

    [Fact]
    public void A_damaged_stored_tank_starts_empty_with_a_log_line()
    {
        var store = new SettingsStore(_dir);
        store.SetInt(KeptTank.ChoiceKey, 1);
        store.SetString(KeptTank.TankKey, "fish=99");
        store.Flush();
        using var run = DecorationRun.Start(store: new SettingsStore(_dir));
        Assert.Equal(0, run.CountedFish);
        Assert.Contains(KeptTank.StartsEmpty(KeptTank.TankKey), run.Lines);
    }

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }
}
