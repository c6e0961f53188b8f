using BubbleReef.Desktop.Rendering;

namespace BubbleReef.Desktop.Tests;

/// <summary>How big a picture is painted: as big as it is drawn, growing when it is drawn bigger, without repainting on every bounce.</summary>
public class PaintSizeTests
{
    [Theory]
    // A patient on a card, shown at under half its size: painted at half.
    [InlineData(0.469f, 1f, 4)]
    // Exactly half is a hair over half once the margin is on: the next eighth, never a softer one.
    [InlineData(0.5f, 1f, 5)]
    // Float noise just under a step stays on that step.
    [InlineData(0.4854f, 1f, 4)]
    // Drawn nearly full size, at full size, or bigger: today's full scale, never above it.
    [InlineData(0.95f, 1f, 8)]
    [InlineData(1.6f, 1f, 8)]
    // A tiny icon still gets a share; a size nobody measured (asked for ahead of drawing) is full.
    [InlineData(0.01f, 1f, 1)]
    [InlineData(0f, 1f, 8)]
    // A picture painted at half detail, drawn at a quarter of its size: half of its (already halved) pixels.
    [InlineData(0.24f, 0.5f, 4)]
    public void The_share_is_the_drawn_size_rounded_up_to_an_eighth(float shown, float full, int share) =>
        Assert.Equal(share, PaintSize.Wanted(shown, full));

    /// <summary>Feeds one wanted share a frame; returns how often the picture was to be painted again.</summary>
    private static int Play(ref PaintSize size, IEnumerable<int> frames)
    {
        int repaints = 0;
        foreach (int wanted in frames)
            if (size.Drawn(wanted)) repaints++;
        return repaints;
    }

    private static IEnumerable<int> Repeat(int share, int frames) => Enumerable.Repeat(share, frames);

    [Fact]
    public void Drawn_bigger_and_held_there_it_is_painted_again_once_at_that_size_and_never_smaller()
    {
        var size = new PaintSize { Share = 4 };
        // A few frames bigger (a pop's overshoot) change nothing.
        Assert.Equal(0, Play(ref size, Repeat(7, PaintSize.HoldFrames - 1).Concat(Repeat(4, 30))));
        Assert.Equal(4, size.Share);
        // Held bigger: painted once at that size, then left alone however long it stays.
        Assert.Equal(1, Play(ref size, Repeat(6, 200)));
        Assert.Equal(6, size.Share);
        // Drawn smaller again within the scene: the bigger pixels stay.
        Assert.Equal(0, Play(ref size, Repeat(2, 100)));
        Assert.Equal(6, size.Share);
    }

    [Fact]
    public void A_picture_growing_from_a_card_to_the_middle_is_painted_again_once_when_it_settles()
    {
        var size = new PaintSize { Share = 4 };
        // Half a second of growth, a new eighth every few frames, then still at full size.
        var growth = Enumerable.Range(0, 30).Select(f => 4 + (f * 5 / 30));
        Assert.Equal(1, Play(ref size, growth.Concat(Repeat(PaintSize.Full, 120))));
        Assert.Equal(PaintSize.Full, size.Share);
    }

    [Fact]
    public void A_picture_that_never_stops_bouncing_is_painted_again_rarely_at_its_smallest_bigger_size()
    {
        var size = new PaintSize { Share = 4 };
        // Ten seconds of a bounce between five and seven eighths, a new size every frame.
        var bounce = Enumerable.Range(0, 600).Select(f => 5 + f % 3);
        int repaints = Play(ref size, bounce);
        Assert.InRange(repaints, 1, 2);
        Assert.InRange(size.Share, 5, 6);
    }

    [Fact]
    public void A_picture_not_painted_yet_waits_for_its_first_paint_however_big_it_is_drawn()
    {
        var size = new PaintSize();
        Assert.Equal(0, Play(ref size, Repeat(PaintSize.Full, 100)));
        Assert.Equal(0, size.Share);
    }
}
