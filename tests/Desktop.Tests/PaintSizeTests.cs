using BubbleReef.Desktop.Rendering;

namespace BubbleReef.Desktop.Tests;

/// <summary>How big a picture is painted: as big as it is drawn, growing when it is drawn bigger, without repainting on every bounce.</summary>
public class PaintSizeTests
{
    [Theory]
    // A patient on a card, shown at under half its size: painted at half.
    [InlineData(0.469f, 1f, 8)]
    // Exactly half is a hair over half once the margin is on: the next step up, never a softer one.
    [InlineData(0.5f, 1f, 9)]
    // Float noise just under a step stays on that step.
    [InlineData(0.4854f, 1f, 8)]
    // Drawn nearly full size, at full size, or bigger: the window's full scale, never above it.
    [InlineData(0.975f, 1f, 16)]
    [InlineData(1.6f, 1f, 16)]
    // A tiny icon still gets a share; a size nobody measured (asked for ahead of drawing) is full.
    [InlineData(0.01f, 1f, 1)]
    [InlineData(0f, 1f, 16)]
    // A picture painted at half detail, drawn at a quarter of its size: half of its (already halved) pixels.
    [InlineData(0.24f, 0.5f, 8)]
    public void The_share_is_the_drawn_size_rounded_up_to_a_sixteenth(float shown, float full, int share) =>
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
        var size = new PaintSize { Share = 8 };
        // A few frames bigger (a pop's overshoot) change nothing.
        Assert.Equal(0, Play(ref size, Repeat(14, PaintSize.HoldFrames - 1).Concat(Repeat(8, 30))));
        Assert.Equal(8, size.Share);
        // Held bigger: painted once at that size, then left alone however long it stays.
        Assert.Equal(1, Play(ref size, Repeat(12, 200)));
        Assert.Equal(12, size.Share);
        // Drawn smaller again within the scene: the bigger pixels stay.
        Assert.Equal(0, Play(ref size, Repeat(4, 100)));
        Assert.Equal(12, size.Share);
    }

    [Fact]
    public void A_picture_growing_from_a_card_to_the_middle_is_painted_again_once_when_it_settles()
    {
        var size = new PaintSize { Share = 8 };
        // Half a second of growth, a new sixteenth every few frames, then still at full size.
        var growth = Enumerable.Range(0, 30).Select(f => 8 + (f * 9 / 30));
        Assert.Equal(1, Play(ref size, growth.Concat(Repeat(PaintSize.Full, 120))));
        Assert.Equal(PaintSize.Full, size.Share);
    }

    [Fact]
    public void A_picture_that_never_stops_bouncing_is_painted_again_rarely_at_its_smallest_bigger_size()
    {
        var size = new PaintSize { Share = 8 };
        // Ten seconds of a bounce between ten and fourteen sixteenths, a new size every frame.
        var bounce = Enumerable.Range(0, 600).Select(f => 10 + f % 3 * 2);
        int repaints = Play(ref size, bounce);
        Assert.InRange(repaints, 1, 2);
        Assert.InRange(size.Share, 10, 12);
    }

    [Fact]
    public void A_picture_drawn_a_little_bigger_now_and_then_grows_by_good_steps()
    {
        var size = new PaintSize { Share = 8 };
        // Bubbles of one picture, a slightly bigger one every second, up to full size.
        var creep = Enumerable.Range(9, PaintSize.Full - 8).SelectMany(w => Repeat(w, 60));
        Assert.InRange(Play(ref size, creep), 1, 3);
        Assert.Equal(PaintSize.Full, size.Share);
    }

    [Fact]
    public void A_picture_not_painted_yet_waits_for_its_first_paint_however_big_it_is_drawn()
    {
        var size = new PaintSize();
        Assert.Equal(0, Play(ref size, Repeat(PaintSize.Full, 100)));
        Assert.Equal(0, size.Share);
    }
}
