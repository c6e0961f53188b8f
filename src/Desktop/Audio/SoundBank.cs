using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using BubbleReef.Content.Sound;
using BubbleReef.Engine;

namespace BubbleReef.Desktop.Audio;

/// <summary>
/// Makes every sound of the library on background threads at start-up and hands out the ones
/// that are ready. The first frame never waits for it; a sound not made yet is simply not heard.
/// The long sounds (the music) are made two at a time on threads of their own, in the order
/// given, and the short ones beside them: a song's work needs little more than its own length in
/// floats, and made at once, before the first scene's pictures fill the atlas, it never lands on
/// top of them.
/// </summary>
internal sealed class SoundBank : ISoundSamples
{
    /// <summary>Sounds at least this long are made on the long sounds' threads.</summary>
    public const float LongSoundSeconds = 5f;

    /// <summary>Threads that make the long sounds: every song the game has, at once.</summary>
    public const int LongSoundThreads = 2;

    /// <summary>Threads that make the short sounds beside the long ones.</summary>
    public const int ShortSoundThreads = 2;

    private readonly ConcurrentDictionary<string, SoundData> _ready = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private HashSet<string> _names = new(StringComparer.Ordinal);

    public Task Completion { get; private set; } = Task.CompletedTask;

    public int ReadyCount => _ready.Count;

    /// <summary>
    /// Starts making the sounds in the background, each lane in the order of
    /// <paramref name="names"/> (the one needed first comes first); logs once when all are made.
    /// </summary>
    public void Start(IReadOnlyList<string> names, Func<string, SoundData> synthesize, Func<string, float> seconds)
    {
        var ordered = names.ToArray();
        _names = new HashSet<string>(ordered, StringComparer.Ordinal);
        var longOnes = ordered.Where(n => seconds(n) >= LongSoundSeconds).ToArray();
        var shortOnes = ordered.Where(n => seconds(n) < LongSoundSeconds).ToArray();
        var clock = Stopwatch.StartNew();
        long firstReadyMs = -1;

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

        var lanes = new List<Task>();
        // Each group's threads take its sounds in turn, in the order given.
        void AddLanes(string[] group, int threads)
        {
            var next = new StrongBox<int>(-1);
            for (int t = 0; t < Math.Min(threads, group.Length); t++)
                lanes.Add(Lane(() =>
                {
                    for (int i = Interlocked.Increment(ref next.Value); i < group.Length; i = Interlocked.Increment(ref next.Value))
                        Make(group[i]);
                }));
        }

        AddLanes(longOnes, LongSoundThreads);
        AddLanes(shortOnes, ShortSoundThreads);
        Completion = Task.WhenAll(lanes).ContinueWith(_ =>
        {
            long bytes = _ready.Values.Sum(d => (long)d.Samples.Length * sizeof(short));
            var first = ordered.Length > 0 && firstReadyMs >= 0 ? $" ({ordered[0]} after {firstReadyMs} ms)" : "";
            Log.Write($"Sounds ready after {clock.ElapsedMilliseconds} ms{first}: {_ready.Count} sounds, {bytes / (1024.0 * 1024.0):F1} MiB of samples");
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    public bool TryGet(string name, out SoundData data) => _ready.TryGetValue(name, out data!);

    public bool MayArrive(string name) => !Completion.IsCompleted && _names.Contains(name) && !_ready.ContainsKey(name);

    /// <summary>Logs once that a sound the game asked for does not exist.</summary>
    public void ReportUnknown(string name)
    {
        if (_reported.Add(name)) Log.Write($"Sound '{name}' is not in the sound library");
    }
}
