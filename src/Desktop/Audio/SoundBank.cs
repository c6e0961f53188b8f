using System.Collections.Concurrent;
using System.Diagnostics;
using BubbleReef.Content.Sound;
using BubbleReef.Engine;

namespace BubbleReef.Desktop.Audio;

/// <summary>
/// Makes every sound of the library on background threads at start-up and hands out the ones
/// that are ready. The first frame never waits for it; a sound not made yet is simply not heard.
/// The long sounds (the music) are made one after another on a thread of their own, in the order
/// given, so only one song's work buffers exist at a time; the short ones are made beside them.
/// Only the first song is made at once: the others wait until the first scene's pictures are
/// painted (<see cref="MakeTheRest"/>), so that their work buffers do not add to the painters',
/// unless one of them is asked for first.
/// </summary>
internal sealed class SoundBank : ISoundSamples
{
    /// <summary>Sounds at least this long are made one at a time.</summary>
    public const float LongSoundSeconds = 5f;

    /// <summary>Threads that make the short sounds beside the long ones.</summary>
    public const int ShortSoundThreads = 2;

    private readonly ConcurrentDictionary<string, SoundData> _ready = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private HashSet<string> _names = new(StringComparer.Ordinal);
    private HashSet<string> _heldBack = new(StringComparer.Ordinal);
    private readonly ManualResetEventSlim _restWanted = new(false);

    /// <summary>The songs after the first are made by then even if nobody says so.</summary>
    public static readonly TimeSpan RestAfterAtMost = TimeSpan.FromSeconds(5);

    public Task Completion { get; private set; } = Task.CompletedTask;

    public int ReadyCount => _ready.Count;

    /// <summary>
    /// Starts making the sounds in the background, each lane in the order of
    /// <paramref name="names"/> (the one needed first comes first); logs once when all are made.
    /// </summary>
    /// <param name="restAfterAtMost">How long the songs after the first wait at most to be wanted (<see cref="RestAfterAtMost"/> unless given).</param>
    public void Start(IReadOnlyList<string> names, Func<string, SoundData> synthesize, Func<string, float> seconds, TimeSpan? restAfterAtMost = null)
    {
        var restWait = restAfterAtMost ?? RestAfterAtMost;
        var ordered = names.ToArray();
        _names = new HashSet<string>(ordered, StringComparer.Ordinal);
        var longOnes = ordered.Where(n => seconds(n) >= LongSoundSeconds).ToArray();
        var shortOnes = ordered.Where(n => seconds(n) < LongSoundSeconds).ToArray();
        var clock = Stopwatch.StartNew();
        long firstReadyMs = -1;
        int nextShort = -1;

        void Make(string name)
        {
            try
            {
                _ready[name] = synthesize(name);
                if (ordered.Length > 0 && name == ordered[0]) Interlocked.Exchange(ref firstReadyMs, clock.ElapsedMilliseconds);
            }
            catch (Exception e)
            {
                Log.Write($"Sound '{name}' could not be made: {e.Message}");
            }
        }

        Task Lane(Action work) => Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

        _heldBack = new HashSet<string>(longOnes.Skip(1), StringComparer.Ordinal);
        var lanes = new List<Task>
        {
            Lane(() =>
            {
                for (int i = 0; i < longOnes.Length; i++)
                {
                    if (i == 1) _restWanted.Wait(restWait);
                    Make(longOnes[i]);
                }
            }),
        };
        for (int t = 0; t < Math.Min(ShortSoundThreads, shortOnes.Length); t++)
            lanes.Add(Lane(() =>
            {
                for (int i = Interlocked.Increment(ref nextShort); i < shortOnes.Length; i = Interlocked.Increment(ref nextShort))
                    Make(shortOnes[i]);
            }));
        Completion = Task.WhenAll(lanes).ContinueWith(_ =>
        {
            long bytes = _ready.Values.Sum(d => (long)d.Samples.Length * sizeof(short));
            var first = ordered.Length > 0 && firstReadyMs >= 0 ? $" ({ordered[0]} after {firstReadyMs} ms)" : "";
            Log.Write($"Sounds ready after {clock.ElapsedMilliseconds} ms{first}: {_ready.Count} sounds, {bytes / (1024.0 * 1024.0):F1} MiB of samples");
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    public bool TryGet(string name, out SoundData data) => _ready.TryGetValue(name, out data!);

    public bool MayArrive(string name)
    {
        bool may = !Completion.IsCompleted && _names.Contains(name) && !_ready.ContainsKey(name);
        // A song held back is asked for: it is wanted now, not once the pictures are painted.
        if (may && _heldBack.Contains(name)) _restWanted.Set();
        return may;
    }

    /// <summary>The first scene is painted: the songs held back may be made now. Any thread; more calls do nothing.</summary>
    public void MakeTheRest() => _restWanted.Set();

    /// <summary>Logs once that a sound the game asked for does not exist.</summary>
    public void ReportUnknown(string name)
    {
        if (_reported.Add(name)) Log.Write($"Sound '{name}' is not in the sound library");
    }
}
