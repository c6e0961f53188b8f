/*
 * Tests how a SoundBank makes its sounds in the background. Start takes the names, a maker and a
 * length for each name; short sounds are made freely, long ones one after another in the order
 * given. Songs after the first are held back until MakeTheRest is called or one of them is asked
 * for. The makers run on other threads, so the tests lock what they record and await Completion
 * before comparing.
 */
using BubbleReef.Content.Sound;
using BubbleReef.Desktop.Audio;
using BubbleReef.Engine;

namespace BubbleReef.Desktop.Tests;

public sealed class SoundBankTests
{
    [Fact]
    public async Task Every_sound_is_made_the_long_ones_one_at_a_time_in_order_and_a_failure_spares_the_rest()
    {
        var log = new MemoryLogSink();
        Log.Enabled = true;
        Log.AddSink(log);
        try
        {
            // Songs stand between short sounds, so their order and their limit are tested while
            // other work is going on.
            string[] names = ["SongA", "tap", "pop", "SongB", "broken", "chime", "drip", "SongC"];
            int longNow = 0, mostLongAtOnce = 0;
            var longOrder = new List<string>();
            var bank = new SoundBank();
            bank.Start(names, name =>
            {
                bool isLong = name.StartsWith("Song", StringComparison.Ordinal);
                if (isLong)
                {
                    // Counts the songs being made at this moment. Two at once would make it 2, and
                    // the highest value seen is kept under the lock together with the order.
                    int now = Interlocked.Increment(ref longNow);
                    lock (longOrder)
                    {
                        mostLongAtOnce = Math.Max(mostLongAtOnce, now);
                        longOrder.Add(name);
                    }
                }
                // Long enough for the threads to overlap if they were let to.
                Thread.Sleep(isLong ? 30 : 5);
                if (isLong) Interlocked.Decrement(ref longNow);
                if (name == "broken") throw new InvalidOperationException("no recipe");
                return SoundData.FromFloats(name, new float[isLong ? 100 : 10], loop: isLong);
            }, name => name.StartsWith("Song", StringComparison.Ordinal) ? 30f : 1f);
            bank.MakeTheRest();

            // Completion is reached even though one maker throws. The time limit turns a bank that
            // never finishes into a failed test.
            await bank.Completion.WaitAsync(TimeSpan.FromSeconds(30));
            Assert.Equal(1, mostLongAtOnce);
            Assert.Equal(["SongA", "SongB", "SongC"], longOrder);
            Assert.Equal(names.Length - 1, bank.ReadyCount);
            Assert.All(names.Where(n => n != "broken"), n => Assert.True(bank.TryGet(n, out var data) && data.Name == n));
            // A sound that failed will not come later either, so a caller must not go on waiting
            // for it.
            Assert.False(bank.MayArrive("broken"));
            Assert.Contains(log.Lines, l => l.StartsWith("Sound 'broken' could not be made", StringComparison.Ordinal));
            Assert.Single(log.Lines, l => l.StartsWith("Sounds ready after", StringComparison.Ordinal) && l.Contains("SongA after", StringComparison.Ordinal) && l.Contains(": 7 sounds", StringComparison.Ordinal));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Songs_after_the_first_wait_for_the_painted_scene_unless_one_is_asked_for(bool asked)
    {
        string[] names = ["SongA", "tap", "SongB", "SongC"];
        var made = new List<string>();
        var bank = new SoundBank();
        bank.Start(names, name =>
        {
            lock (made) made.Add(name);
            return SoundData.FromFloats(name, new float[10], loop: false);
        }, name => name.StartsWith("Song", StringComparison.Ordinal) ? 30f : 1f, restAfterAtMost: Timeout.InfiniteTimeSpan);

        while (!bank.TryGet("SongA", out _) || !bank.TryGet("tap", out _)) await Task.Delay(5);
        await Task.Delay(50); // time enough for a song that is not held back to be made
        Assert.False(bank.TryGet("SongB", out _));
        Assert.False(bank.Completion.IsCompleted);

        // Asking for the last song releases the hold for both that are left, but does not let it
        // jump the queue: SongB is still made before SongC.
        if (asked) Assert.True(bank.MayArrive("SongC"));
        else bank.MakeTheRest();
        await bank.Completion.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(["SongA", "SongB", "SongC"], made.Where(n => n.StartsWith("Song", StringComparison.Ordinal)));
        Assert.Equal(names.Length, bank.ReadyCount);
    }
}
