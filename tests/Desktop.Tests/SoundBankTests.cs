using BubbleReef.Content.Sound;
using BubbleReef.Desktop.Audio;
using BubbleReef.Engine;

namespace BubbleReef.Desktop.Tests;

public sealed class SoundBankTests
{
    [Fact]
    public async Task Every_sound_is_made_the_long_ones_two_at_a_time_in_order_and_a_failure_spares_the_rest()
    {
        var log = new MemoryLogSink();
        Log.Enabled = true;
        Log.AddSink(log);
        try
        {
            string[] names = ["SongA", "tap", "pop", "SongB", "broken", "chime", "drip", "SongC"];
            int longNow = 0, mostLongAtOnce = 0;
            var longOrder = new List<string>();
            var bank = new SoundBank();
            bank.Start(names, name =>
            {
                bool isLong = name.StartsWith("Song", StringComparison.Ordinal);
                if (isLong)
                {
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

            await bank.Completion.WaitAsync(TimeSpan.FromSeconds(30));
            Assert.InRange(mostLongAtOnce, 1, SoundBank.LongSoundThreads);
            // Started in the order given: the third waits for one of the first two.
            Assert.Equal("SongC", longOrder[^1]);
            Assert.Equal(names.Length - 1, bank.ReadyCount);
            Assert.All(names.Where(n => n != "broken"), n => Assert.True(bank.TryGet(n, out var data) && data.Name == n));
            Assert.False(bank.MayArrive("broken"));
            Assert.Contains(log.Lines, l => l.StartsWith("Sound 'broken' could not be made", StringComparison.Ordinal));
            Assert.Single(log.Lines, l => l.StartsWith("Sounds ready after", StringComparison.Ordinal) && l.Contains("SongA after", StringComparison.Ordinal) && l.Contains(": 7 sounds", StringComparison.Ordinal));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }
}
