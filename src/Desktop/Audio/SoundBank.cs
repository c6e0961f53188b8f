using System.Collections.Concurrent;
using BubbleReef.Content.Sound;
using BubbleReef.Engine;

namespace BubbleReef.Desktop.Audio;

/// <summary>
/// Makes every sound of the library on background threads at start-up and hands out the ones
/// that are ready. The first frame never waits for it; a sound not made yet is simply not heard.
/// </summary>
internal sealed class SoundBank : ISoundSamples
{
    private readonly ConcurrentDictionary<string, SoundData> _ready = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private HashSet<string> _names = new(StringComparer.Ordinal);

    public Task Completion { get; private set; } = Task.CompletedTask;

    public int ReadyCount => _ready.Count;

    /// <summary>Starts making the sounds in the background.</summary>
    public void Start(IReadOnlyList<string> names, Func<string, SoundData> synthesize)
    {
        var ordered = names.ToArray();
        _names = new HashSet<string>(ordered, StringComparer.Ordinal);
        Completion = Task.Factory.StartNew(() =>
        {
            var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
            Parallel.ForEach(ordered, options, name =>
            {
                try
                {
                    _ready[name] = synthesize(name);
                }
                catch (Exception e)
                {
                    Log.Write($"Sound '{name}' could not be made: {e.Message}");
                }
            });
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public bool TryGet(string name, out SoundData data) => _ready.TryGetValue(name, out data!);

    public bool MayArrive(string name) => !Completion.IsCompleted && _names.Contains(name) && !_ready.ContainsKey(name);

    /// <summary>Logs once that a sound the game asked for does not exist.</summary>
    public void ReportUnknown(string name)
    {
        if (_reported.Add(name)) Log.Write($"Sound '{name}' is not in the sound library");
    }
}
