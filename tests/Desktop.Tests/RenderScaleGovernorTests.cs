using BubbleReef.Desktop.Rendering;

namespace BubbleReef.Desktop.Tests;

/// <summary>The render scale follows frame times made up from a model of the machine.</summary>
public class RenderScaleGovernorTests
{
    /// <summary>Runs <paramref name="frames"/> drawn frames, each costing what <paramref name="cost"/> says at the scale of the moment; the scales moved to, in order.</summary>
    private static List<float> Run(RenderScaleGovernor governor, int frames, Func<float, int, double> cost)
    {
        var moves = new List<float>();
        for (int i = 0; i < frames; i++)
            if (governor.FrameDrawn(cost(governor.Scale, i))) moves.Add(governor.Scale);
        return moves;
    }

    [Fact]
    public void A_slow_machine_steps_down_until_its_frames_fit_and_stays_there()
    {
        // 4K on four busy cores: the canvas costs with its pixels, the scale-up a fixed 6 ms.
        var governor = new RenderScaleGovernor(0.5f, 0.4f, 0.5f);
        var moves = Run(governor, 3000, (k, _) => 6.0 + 40.0 * k * k);
        Assert.NotEmpty(moves);
        Assert.True(6.0 + 40.0 * governor.Scale * governor.Scale <= RenderScaleGovernor.BudgetMs);
        Assert.True(governor.Scale >= 0.4f - 1e-4f);
        // Once it fits it does not wander: every move was down, and there were few.
        Assert.True(moves.Count <= 3, string.Join(", ", moves));
        Assert.Equal(moves.OrderByDescending(m => m), moves);
    }

    [Fact]
    public void A_step_down_that_does_not_pay_is_taken_back_and_not_tried_again()
    {
        // 1080p on two cores: any scale-up costs more than the smaller canvas saves.
        var governor = new RenderScaleGovernor(1f, 0.75f, 1f);
        var moves = Run(governor, 5000, (k, _) => k >= 1f ? 20.0 : 21.0);
        Assert.Equal(2, moves.Count);
        Assert.Equal(1f - RenderScaleGovernor.Step, moves[0], 4);
        Assert.Equal(1f, moves[1]);
        Assert.Equal(1f, governor.Scale);
    }

    [Fact]
    public void After_a_busy_stretch_the_scale_comes_back_up_but_does_not_flicker()
    {
        // Busy for 600 frames, then a quiet machine whose frames cost a few milliseconds.
        var governor = new RenderScaleGovernor(0.5f, 0.4f, 0.5f);
        var moves = Run(governor, 600 + RenderScaleGovernor.SlowMemoryFrames + 2000, (k, i) => i < 600 ? 25.0 * k * k / 0.25 : 4.0);
        Assert.Equal(0.5f, governor.Scale);
        Assert.True(moves.Count <= 6, string.Join(", ", moves));

        // Frames right at the budget, slow and fast by turns: the scale steps down and stays.
        governor.Reset(0.5f, 0.4f, 0.5f);
        moves = Run(governor, 5000, (k, i) => (i / 30 % 2 == 0 ? 15.0 : 9.0) * k * k / 0.25);
        Assert.True(moves.Count <= 4, string.Join(", ", moves));
    }

    [Fact]
    public void A_new_window_size_starts_again_within_its_own_bounds()
    {
        var governor = new RenderScaleGovernor(1f, 0.75f, 1f);
        Run(governor, 1000, (k, _) => k >= 1f ? 20.0 : 21.0);
        governor.Reset(0.5f, 0.4f, 0.5f);
        Assert.Equal(0.5f, governor.Scale);
        // The window before never paid for a smaller canvas; this one does.
        Run(governor, 1000, (k, _) => 60.0 * k * k);
        Assert.True(governor.Scale < 0.5f);
    }
}
